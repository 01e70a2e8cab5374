/*
 * Builds the object trees of the full-screen ad and the banner, both fed by one static list of
 * adverts. Widgets that a view needs are caught with As(out ...) while the screen's arguments are
 * evaluated, from left to right, so the view that takes them has to come after them in the list.
 * Poster and Notice make the parts inside.
 */
namespace Vantrel.Content;

/// <summary>The stand-in ads, which sell made-up goods from the game's own world.</summary>
internal static class AdTemplates
{
    /// <summary>
    /// The banner uses element 0; the full-screen ad makes a poster of each element, in this order.
    /// </summary>
    private static readonly Advert[] Adverts =
    [
        new("cereal", "BONE CRUNCH", "The breakfast that bites back!", Color.Hex(0x2a6cc0)),
        new("soda", "BRAIN FIZZ", "Now with 20% more thoughts!", Color.Hex(0x3e9434)),
        new("tape", "WALL TAPE", "Holds until the next wave!", Color.Hex(0x7a41bd)),
    ];

    /// <summary>
    /// Each poster fills the holder, so they lie over one another, and none is switched off here;
    /// the view gets the holder's node.
    /// </summary>
    public static SceneObject FullScreenAd() =>
        Screen("FullScreenAd", 0,
            Widget("Posters", Adverts.Select(Poster)).Blocking().As(out SceneNode posters),
            Notice(48).Size(440, 100).TopLeft(260, 100),
            IconButton(FullScreenAdView.CloseButtonName, Tone.Danger, "icons/signs/close", 120).TopRight(100, 100)
                .As(out ButtonWidget close),
            Label("Status", size: 52).Wide(900).Bottom(320).As(out TextWidget status),
            Slider("Reward", Palette.Gold).Size(760, 72).Bottom(225).As(out SliderWidget reward),
            Label("SmallPrint", "Nothing here is for sale.").Wide(900).Bottom(90),
            new FullScreenAdView { posters = posters, btnClose = close, txtStatus = status, sldReward = reward });

    /// <summary>
    /// The 6-pixel edge at the top leaves an area whose middle is 3 lower, hence the -3 of the icon
    /// and the notice. The notice is 270 wide round a point 155 from the right, which leaves 155 -
    /// 135 = 20 pixels free.
    /// </summary>
    public static SceneObject Banner() =>
        Screen("Banner", 0,
            Block("Strip", Adverts[0].Backdrop,
                Block("Edge", Palette.Ink).AcrossTop(6),
                Icon(Adverts[0].Picture, 92).Left(75, -3),
                Label("Name", Adverts[0].Name, 44).Tinted(Palette.Gold).Wide(600).At(-90, 18),
                Label("Slogan", Adverts[0].Slogan, 30).Wide(600).At(-90, -28),
                Notice(30).Size(270, 70).Right(155, -3)).Size(Canvas.Width, StandInScreen.BannerHeight).As(out UiNode strip),
            new BannerView { strip = strip });

    private static SceneObject Notice(float size) => Well("Notice", Label("Text", "STAND-IN AD", size).Fill(10));

    private static SceneObject Poster(Advert advert) =>
        Block(advert.Name, advert.Backdrop,
            Icon("home/crates/rays", 1500, "Rays").At(0, 60).Playing(Motions.Wheel),
            Label("Name", advert.Name, 124).Tinted(Palette.Gold).Wide(1000).At(0, 610),
            Icon(advert.Picture, 740).At(0, 60).Playing(Motions.Bob),
            Label("Slogan", advert.Slogan, TitleText).Wide(1000).At(0, -430));

    private sealed record Advert(string Sprite, string Name, string Slogan, Color Backdrop)
    {
        public string Picture => $"platform/adverts/{Sprite}";
    }
}
