/*
 * Builds the survival page and its two popups through public static methods, while Register adds
 * the two templates that are repeated on the page: an odometer digit and one stop of the reward
 * track. The page stacks the desert scene with the prestige strip, the season rewards and the
 * start button. The digit row and the reward track are built without digits or stops. The page's
 * script is given the sprites for digits, rewards and markers.
 */
using static Vantrel.MenuScripts.SidePanelSurvival;

namespace Vantrel.Content;

/// <summary>The survival season's page, and the two popups that it opens.</summary>
public sealed class SurvivalPage : IContentPack
{
    private const string Part = "icons/money/part";

    /// <summary>
    /// Wheel positions in the truck drawing's own units, not canvas units: two wheels lie close
    /// together, 0.96 apart, and the third far off at the other end.
    /// </summary>
    private static readonly float[] Axles = [-1.96f, -1, 2.25f];
    /// <summary>
    /// A turn of -900 degrees in two seconds is two and a half rounds, so the wheel ends half a
    /// round away from where it began.
    /// </summary>
    private static readonly Clip Roll = new Clip("Roll", 2).Turn("", 0, -900);

    /// <summary>
    /// The popup leaves at most 1100 - 90 - 24 = 986 for the tips. Five rows of 176 with four gaps
    /// of 16 take 944, while a sixth would need 1136, so a new tip calls for a taller popup or
    /// lower rows.
    /// </summary>
    private static readonly (string Icon, string Text)[] Tips =
    [
        ("icons/signs/road", "Hold the truck for as many kilometres as you can. A defeat only sets you back a little."),
        ("icons/money/lid", "Enemies drop lids. Spend them on the road to level your squad for survival."),
        ("icons/money/pill", "Pills buy short, strong boosts."),
        ("icons/signs/prestige", "Prestige turns the kilometres that you have driven into spare parts."),
        ("icons/signs/clock", "A new season starts on Monday. Kilometres, rewards, lids, pills and survival levels start over."),
    ];

    /// <summary>
    /// The top block ends at 124 + 720 = 844, 16 above the rewards at 860. Enum.GetValues sorts by
    /// numeric value and not by declaration, so renumbering SurvivalAchieveKey reorders the reward
    /// sprites.
    /// </summary>
    public static SceneObject Build() =>
        Page("PanelSurvival", "SURVIVAL", "btnBack",
            Widget("Top", Desert(), Prestige()).AcrossTop(720, gap: 124),
            Panel("BGReward",
                Label("Heading", "SEASON REWARDS", 42).AlignedLeft().Wide(400).TopLeft(236, 66),
                Label("txtCountDown", size: 34).AlignedRight().Wide(450).TopRight(360, 66),
                IconButton("btnTip", Tone.Navigate, "icons/signs/question", 92).TopRight(72, 68),
                Well("Track", Scrolling(Widget("Content"), sideways: true).Fill(6)).Fill(24, 128, 24, 164),
                Button("btnClaim", Tone.Buy, "CLAIM").Size(400, 116).Bottom(86)).AcrossTop(690, gap: 860, sides: 20),
            Button("btnLetGo", Tone.Main, "LET'S GO!", 68).Size(620, 160).Bottom(120),
            new SidePanelSurvival
            {
                CharKmKeys = [.. "0123456789"],
                numberKm = Sprite.Frames("ui/odometer/digit"),
                rewardImg = [.. Enum.GetValues<SurvivalAchieveKey>().Select(key => Sprite.Named(RewardLooks.TrackIconOf(key)))],
                imgReachKm = Sprite.Named("home/banners/markerDone"),
                imgComingKm = Sprite.Named("home/banners/markerLocked"),
            });

    /// <summary>
    /// PrestigeFrom is written into the sentence, so the terms follow its value and need no edit
    /// when it changes.
    /// </summary>
    public static SceneObject PrestigePopup() =>
        Popup("PopupPrestige", "PRESTIGE", 880, 1040,
            Glow("Light", Palette.Violet, 620).Top(280),
            Picture("Emblem", "home/banners/prestige").Top(280).Playing(Motions.Bob),
            Paragraph("Terms", $"Every kilometre beyond the first {PrestigeFrom} since your last prestige "
                + "adds spare parts to the pool. Cash it in!").Size(760, 160).Top(560),
            Well("SparePartEarn",
                Icon(Part, 100).Left(80),
                Label("txtSparePart", "0", 64).Tinted(Palette.Gold).Fill(150, 0, 40, 0)).Size(560, 140).Bottom(310),
            PriceButton("btnPrestige", Tone.Ad, "icons/signs/ad", "PRESTIGE", 52).Size(520, 140).Bottom(125),
            CloseButton("btnClose"),
            new PopUpPrestige());

    public static SceneObject TipPopup() =>
        Popup("PopupTipSurvival", "SURVIVAL", 940, 1100,
            Column("Tips", 16, Tips.Select(tip =>
                Well("Tip",
                    Icon(tip.Icon, 100).Left(80),
                    Paragraph("Text", tip.Text, 34).AlignedLeft().Fill(160, 8, 24, 8)).Size(860, 176))).Fill(0, 90, 0, 24),
            CloseButton("btnClose"),
            new PopUpTipSurvival());

    public void Register(Catalogue catalogue)
    {
        // At 128 high, a digit just fits the 130 of the DistancePoint box that holds the digit
        // row.
        catalogue.Add(DigitPath, () => Well("NumberChar", Picture("imgText", "ui/odometer/digit0")).Size(92, 128));
        // The height of 386 is exactly what the track leaves: 690 less the insets of 128 and 164
        // is 398, and the scroller takes 6 more at each end. The road is as wide as the stop, 200,
        // so stops laid side by side join into one line although each road is shifted by 50.
        catalogue.Add(RowPath, () =>
            Widget("KmContent",
                Block("Road", Palette.Slate).Size(200, 18).Top(254, 50),
                Panel("RewardBG",
                    Picture("imgReward", Part).Size(104).Top(70),
                    Label("txtReward", "0", 34).Wide(150).Bottom(34),
                    Patch("Blur", Palette.Night.WithAlpha(0.5f), Icon("icons/signs/tick", 100, "imgReceived").At(0, 16)).Fill(4))
                    .Size(176, 184).Top(108, 25),
                Picture("imgReach", "home/banners/markerLocked").Size(84).Top(254, 25),
                Widget("KMBG",
                    Label("txtKm", "0", 42).Wide(170).Top(24),
                    Label("Unit", "KM", 26).Tinted(Palette.Muted).Wide(170).Top(60)).Size(170, 80).Top(338, 25))
                .Size(200, 386).Left(0).Pivoted(0, 0.5f));
    }

    private static SceneObject Desert()
    {
        // The truck's way slopes; its road is turned to lie level, and the truck turned back.
        var slope = Maths.AngleOf(CarStop - CarStart);
        // With a slope of 10 degrees, Road turns by -10 and Car by 10: the truck's own turn comes
        // to 0, while a move from CarStart to CarStop inside Road comes out level. Both turns must
        // use the same angle, or the truck tilts.
        return Widget("Desert", new Mask(),
            Picture("View", "home/places/survival", Skies.OverSurvival()).Size(1200, 560),
            Widget("Road", Widget("Car", Truck()).Size(0, 0).Turned(slope)).Size(0, 0).Bottom(165, -40).Turned(-slope),
            Widget("DistancePoint",
                Row("ContentChar", 8, Icon("icons/signs/road", 84), Label("Unit", "KM", TitleText).Wide(110))
                    .Set<StackLayout>(row => row.Alignment = new Vector2(0, 0.5f))).Size(800, 130).Top(96, -100),
            Surface("Best", "ui/frames/pill",
                Icon("icons/signs/trophy", 84).Left(26),
                Label("Caption", "BEST", SmallText).Tinted(Palette.Gold).Wide(90).Left(116),
                Label("txtDistance", "0", 42).AlignedRight().Fill(160, 0, 26, 0)).Size(290, 76).TopRight(170, 96)).AcrossTop(560);
    }

    /// <summary>
    /// The desert's 560 and this strip's 166 add up to 726 in a block of 720, so the strip overlaps
    /// the scene by 6 and leaves no seam.
    /// </summary>
    private static SceneObject Prestige() =>
        Strip("Info",
            Label("Caption", "Prestige pool").Tinted(Palette.Muted).AlignedLeft().Wide(260).Left(170),
            Counter("Pool", Part, "txtReward").Size(300, 76).Left(480),
            PriceButton("btnPrestige", Tone.Navigate, "icons/signs/prestige", "PRESTIGE").Size(350, 112).Right(205))
        .AcrossBottom(166);

    /// <summary>
    /// The order is the order of layers, from the shadow up to the wheels. All the wheels share one
    /// height, so a new axle needs just another number in Axles.
    /// </summary>
    private static SceneObject Truck() =>
        OnCanvas(Node("Truck",
        [
            Drawing("Shadow", "field/truck/shadow"),
            Drawing("Back", "field/truck/back"),
            Drawing("Front", "field/truck/front"),
            .. Axles.Select(x => Drawing("Wheel", "field/truck/wheel").At(x, -1.48f).Playing(Roll)),
        ])).Scaled(0.8f);
}
