using static Vantrel.Content.StandInPieces;

namespace Vantrel.Content;

/// <summary>The stand-in ads, which sell made-up goods from the game's own world.</summary>
internal static class AdTemplates
{
    private static readonly Advert[] Adverts =
    [
        new("cereal", "BONE CRUNCH", "The breakfast that bites back!", Color.Hex(0x2a6cc0)),
        new("soda", "BRAIN FIZZ", "Now with 20% more thoughts!", Color.Hex(0x3e9434)),
        new("tape", "WALL TAPE", "Holds until the next wave!", Color.Hex(0x7a41bd)),
    ];

    public static SceneObject FullScreenAd()
    {
        var posters = Group("posters", Canvas.Size, [.. Adverts.Select(Poster)]).Carrying(new TouchArea());
        var close = Key(FullScreenAdView.CloseButtonName, new(120), Red, Icon("icons/signs/close", 64));
        var status = Words("", 52, new(900, 80));
        var fill = Plate(Face, new(740, 52), Gold);
        var bar = Plate(Well, new(760, 72), Color.White, fill).Carrying(new SliderWidget { Fill = fill.Require<ImageWidget>() });
        var view = new FullScreenAdView
        {
            posters = posters.Node,
            btnClose = close.Require<ButtonWidget>(),
            txtStatus = status.Require<TextWidget>(),
            sldReward = bar.Require<SliderWidget>(),
        };

        return Layer("FullScreenAd", view,
            posters,
            Plate(Well, new(440, 100), Color.White, Words("STAND-IN AD", 48, new(400, 80))).Placed(-280, 860),
            close.Placed(440, 860),
            status.Placed(0, -640),
            bar.Placed(0, -735),
            Words("Nothing here is for sale.", 34, new(900, 60)).Placed(0, -870));
    }

    public static SceneObject Banner()
    {
        var advert = Adverts[0];
        var strip = Plate(null, new(Canvas.Width, StandInScreen.BannerHeight), advert.Backdrop,
            Plate(null, new(Canvas.Width, 6), Ink).Placed(0, 52),
            Icon(advert.Picture, 92).Placed(-465, -3),
            Words(advert.Name, 44, new(600, 54), Gold).Placed(-90, 18),
            Words(advert.Slogan, 30, new(600, 40)).Placed(-90, -28),
            Plate(Well, new(270, 70), Color.White, Words("STAND-IN AD", 30, new(240, 50))).Placed(385, -3));
        return Layer("Banner", new BannerView { strip = strip.Ui }, strip);
    }

    private static SceneObject Poster(Advert advert) => Plate(null, Canvas.Size, advert.Backdrop,
        Icon("home/crates/rays", 1500).Placed(0, 60),
        Words(advert.Name, 124, new(1000, 160), Gold).Placed(0, 610),
        Icon(advert.Picture, 740).Placed(0, 60),
        Words(advert.Slogan, 58, new(1000, 90)).Placed(0, -430));

    private sealed record Advert(string Sprite, string Name, string Slogan, Color Backdrop)
    {
        public string Picture => $"platform/adverts/{Sprite}";
    }
}
