/*
 * Lays out a card with one back and three alternative faces, for a hero, a weapon and an item. The
 * clips of RevealMotions reach its widgets by name: they show Table, squeeze Flip until it is
 * edge-on and at that moment exchange CardBack for one of the faces. The weapon picture, stars,
 * level and border are also used, at other sizes, by the summary in TreasuresPopup.
 */
namespace Vantrel.Content;

/// <summary>The large cards of the reward popup, with their light and their captions.</summary>
internal static class RevealCards
{
    private const float Width = 460;
    /// <summary>
    /// Half of it places the captions: txtName at 300 + 150 = 450 above the card's middle,
    /// txtAmount at 300 + 76 = 376 below it.
    /// </summary>
    private const float Height = 600;

    /// <summary>
    /// Flight takes the clips' moves, turns and growth, and Flip the squeeze of the turning. Shine
    /// and Info lie beside Flight, not in it, so light and captions keep still while the card flies
    /// and spins. Table rests at CardHeight, and the clips for a single card offset it by
    /// -CardHeight, back to the middle.
    /// </summary>
    public static SceneObject Build() =>
        Widget("RewardContainer", new Animator { Graph = RevealMotions.Graph() },
            Widget("Table",
                Widget("Shine", new SoundCue { Sound = AudioKey.SKILL_HEALTH, Volume = 0.6f },
                    Sparks.Rays("Light", Color.White, 1500),
                    Picture("Ring", "effects/particles/ring").Size(700).Additive(),
                    Sparks.Blast(),
                    Sparks.Twinkle(980, 980, rate: 14)).Hidden(),
                Widget("Flight",
                    Widget("Flip", Surface("CardBack", "home/crates/cardBack").Size(Width, Height), Hero(), Weapon(), Item())
                        .Playing(Motions.Bob)),
                Widget("Info", new FadeGroup(),
                    Label("txtName", size: 72).Size(900, 200).At(0, Height / 2 + 150),
                    Label("txtAmount", size: 92).Wide(900).At(0, -Height / 2 - 76)))
                .Size(0).At(0, RevealMotions.CardHeight).Hidden());

    /// <summary>A weapon lying aslant, over its shadow.</summary>
    public static SceneObject WeaponPicture(float width) =>
        Picture("imgShadow", null, Picture("imgWeapon").Fill().At(0, width * 0.035f))
            .Tinted(Palette.Ink.WithAlpha(0.35f)).Size(width, width * 0.56f).Turned(22);

    /// <summary>
    /// Makes one icon for each value of Config.Rank, named after that value. The row is five icons
    /// wide whatever the number of ranks: a size of 64 gives 320.
    /// </summary>
    public static SceneObject Stars(float size) =>
        Row("Stars", 0, Enum.GetValues<Config.Rank>().Select(rank => Icon("icons/signs/star", size, $"{rank}")))
            .Size(size * 5, size);

    /// <summary>The level in the top left corner of a card.</summary>
    public static SceneObject Level(float size) =>
        Surface("Level", "ui/frames/pill",
            Label("Caption", "Lv", size).Tinted(Palette.Muted).Wide(size * 1.4f).Left(size),
            Label("txtLevel", "1", size).Fill(size * 1.6f, 0, size * 0.25f, 0)).Size(size * 3.7f, size * 1.6f);

    public static SceneObject Border() => Surface("Border", "home/ranks/frame0");

    /// <summary>
    /// Hidden until the clip for this kind of card shows it, at the moment when Flip has no width.
    /// </summary>
    private static SceneObject Card(string name, params IEnumerable<SceneItem> items) =>
        Surface(name, "home/ranks/back0", Glow("imgGlow", Color.White.WithAlpha(0.75f), 440).At(0, 40), Border())
            .Size(Width, Height).With(items).Hidden();

    /// <summary>
    /// The picture has Back to itself so that the clip can scale it from 0.7 over 1.15 to 1 while
    /// the labels keep their size.
    /// </summary>
    private static SceneObject Hero() =>
        Card("RewardHero",
            Widget("Back", Picture("imgHero").Fill(), Rim()).Size(350).Top(225),
            Level(34).TopLeft(70, 34),
            Picture("imgRank").Size(120, 104).TopRight(46, 40),
            Label("txtName", size: 58).Bottom(150),
            Bar("Slider", Palette.Green, "Fill",
                Label("txtProgress", size: 34).Fill(50, 0, 20, 0),
                Icon("icons/money/piece", 76).Left(10))
                .Size(340, 58).Bottom(70, 12),
            Surface("txtNew", Face(Tone.Danger).Path, Label("Text", "NEW!", 40).Fill(10, 0, 10, 2 * Lift))
                .Size(170, 84).Right(20, -50).Turned(10).Playing(Motions.Pulse));

    /// <summary>
    /// The clip swings Back from -70 to 0, while the slant of 22 belongs to the picture inside, so
    /// the slant remains when the swing is over. txtRequire is wider than the card and hangs below
    /// its lower edge.
    /// </summary>
    private static SceneObject Weapon() =>
        Card("RewardWeapon",
            Widget("Back", WeaponPicture(380)).Size(0).At(0, 60),
            Level(34).TopLeft(70, 34),
            Picture("imgRank").Size(120, 104).TopRight(46, 40),
            Stars(64).Bottom(160),
            Label("txtName", size: 52).Bottom(80),
            Label("txtRequire", size: 38).Wide(800).Tinted(Color.Hex(0xff9a4a)).Bottom(-160));

    private static SceneObject Item() => Card("RewardItem", Picture("imgReward").Size(320).At(0, 10));
}
