/*
 * Builds the factory popup as a single tree: the moving works at the top, then the clock, the two
 * rates, the goods waiting and the collect button. Build attaches a PopupFactory and hands it two
 * border sprites, while the gears turn by themselves on looping clips. Texts that change start
 * blank or with a sample, under fixed names such as txtCooldown.
 */
namespace Vantrel.Content;

/// <summary>The factory's popup: the works, their rates, and what is waiting to be collected.</summary>
internal static class FactoryPopup
{
    private const float TurnSeconds = 5;
    /// <summary>
    /// These are both the drawn sizes and the gear ratio: the small gear's turn lasts 5 × 61 / 84,
    /// about 3.63 seconds, so the two rims pass at the same speed. After a change of size the ratio
    /// follows, but the places given in Build do not.
    /// </summary>
    private const float BigGear = 84, SmallGear = 61;

    private static readonly Clip Turning = new Clip("Turning", TurnSeconds).Spin("", -360).Looping();

    /// <summary>The small gear meshes with the big one, so it turns the other way and faster.</summary>
    private static readonly Clip Meshing = new Clip("Meshing", TurnSeconds * SmallGear / BigGear).Spin("", 360).Looping();

    /// <summary>
    /// The belt comes before Machines among the children of Works, so the machine's front covers
    /// the loads at the start of their path.
    /// </summary>
    public static SceneObject Build() =>
        Popup("PopupFactory", "FACTORY", 920, 1160, CloseButton("btnClose"),
            new PopupFactory { borderCoin = Sprite.Named("home/ranks/frame3"), borderPart = Sprite.Named("home/ranks/frame1") },
            Picture("Works", "home/banners/factory",
                FactoryBelt.Build(),
                Surface("Machines", "home/banners/factoryFront"),
                Picture("Gear", "home/banners/cog").Size(BigGear).At(-262, -46).Playing(Turning),
                Picture("GearSmall", "home/banners/cogSteel").Size(SmallGear).At(-326, -66).Playing(Meshing),
                Picture("Cog", "home/banners/cog").TopRight(34, 40).Playing(Turning)).Top(250),
            Surface("icClock", "ui/frames/pill",
                Icon("icons/signs/clock", 84).Left(30),
                Label("txtCooldown", "00:00", LargeText).Tinted(Palette.Gold).Fill(76, 0, 24, 0)).Size(340, 76).Top(410),
            Counter("Coin", "icons/money/gold", "txtPerMinute").Top(510, -170),
            Counter("Part", "icons/money/part", "txtPerMinute").Top(510, 180),
            RichLabel("tmpDetail", "", 32, (20, "icons/money/gold"), (21, "icons/money/part")).Wide(840).Top(596),
            Well("Output",
                Paragraph("txtEmpty", "The machines are at work.\nCome back in a minute!", 40).Tinted(Palette.Muted).Fill(30),
                Scrolling(Row("Content", 32, Product())).Size(464, 280)).Size(830, 310).Top(800),
            Button("btnCollect", Tone.Buy, "COLLECT", 56).Size(440, 136).Bottom(106));

    /// <summary>
    /// The negative fill lets the border reach 4 pixels past the card.
    /// </summary>
    private static SceneObject Product() =>
        Patch("RewardItem", Palette.Slate,
            Glow("Glow", Palette.Cream.WithAlpha(0.5f), 190).At(0, 28),
            Picture("iconReward").Size(124).At(0, 28),
            Surface("border", "home/ranks/frame0").Fill(-4),
            Label("txtAmount", "", 42).Wide(170).Bottom(50)).Size(200, 240);
}
