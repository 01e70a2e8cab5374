/*
 * Builds the win and lose screens, each a hidden dimming block whose last item is the component
 * that fills it in. That component is also the out parameter, so the caller gets it without a
 * search. Most parts come in through Arriving, which takes a delay and adds a pop of 0.3 seconds,
 * so the delays set the order in which the player sees them. The banners play a clip of their own
 * instead. Both screens end in the same pair of buttons, made by WaysOut.
 */
using static Vantrel.Content.RewardCards;

namespace Vantrel.Content;

/// <summary>The campaign's win and lose screens. The banner ad lies over their lowest 110 pixels.</summary>
public static class ResultScreens
{
    /// <summary>When the buttons pop in, after the board and its tray.</summary>
    private const float ButtonsDelay = 0.6f;

    /// <summary>Over the blur, so that the HUD's own buttons sink out of sight.</summary>
    private static readonly Color Dusk = Palette.Dim.WithAlpha(0.55f);

    /// <summary>
    /// The banner starts at 2.2 times its size, shrinks past it to 0.92 after about 0.25 seconds,
    /// swings back to 1.04 at 0.36 and rests at 1.
    /// </summary>
    private static readonly Clip Slam = new Clip("Slam", 0.45f).Scale("", (0, 2.2f), (0.55f, 0.92f), (0.8f, 1.04f), (1, 1));

    /// <summary>
    /// The banner falls from 700 above its place, passes it by 24 at 0.36 seconds and settles at
    /// 0.8. The turn starts at 0.32 seconds, just before the landing, and ends at -3 instead of 0,
    /// so the banner stays hanging askew.
    /// </summary>
    private static readonly Clip Droop = new Clip("Droop", 0.8f)
        .MoveY("", (0, 700), (0.45f, -24), (0.65f, 10), (1, 0))
        .Turn("", (0.4f, 0), (0.65f, -5), (0.85f, -2), (1, -3));

    /// <summary>
    /// It starts and ends at the same scale, so the loop has no jump. It needs a node of its own:
    /// Arriving scales too, which is why the button plays this clip while the stand around it
    /// arrives.
    /// </summary>
    private static readonly Clip Tempt = new Clip("Tempt", 1).Scale("", 1, 1.3f, 1).Looping();

    /// <summary>
    /// The cards arrive 0.18 seconds apart, from 0.55 to 1.09, and the B-tag follows at 1.3, fully
    /// in at 1.6. The skill card and the B-tag start hidden, for WinScreen to show when they are
    /// won. Four cards of 190 with three gaps of 18 take 814 of the row's 860, so a fifth would not
    /// fit. The skill's picture is found by the name "icon", the default that Card gives it.
    /// </summary>
    public static SceneObject Win(out WinScreen screen) =>
        Widget("UIWin",
            Block("Win", Dusk,
                Rays(Palette.Gold.WithAlpha(0.55f), 1400).At(0, 560),
                Glow("Glow", Palette.Gold.WithAlpha(0.5f), 900).At(0, 560),
                Panel("Board").Size(920, 720).At(0, 110).Arriving(0.15f),
                Widget("TopWin",
                    Banner("victory", "VICTORY", Palette.Cream).Playing(Slam),
                    Widget("TextObject",
                        Label("LevelWinText", "", TitleText).Wide(700).At(0, 40).As(out TextWidget level),
                        Label("SurvivalRateText", "", 40).Wide(560).At(0, -34).As(out TextWidget rate))
                        .Size(800, 160).At(0, -240).Arriving(0.3f),
                    Widget("BTag",
                        Widget("iconBtag",
                            Glow("Glow", Palette.Gold, 190),
                            Icon("icons/money/btag", 124).Turned(-12),
                            Label("Name", "B-TAG", SmallText).Wide(130).At(0, -76))
                            .Hidden().Arriving(1.3f).As(out SceneObject btag))
                        .Size(130).At(360, -235)).Size(1080, 340).At(0, 530),
                Widget("MiddleWin",
                    Well("Tray", Label("Heading", "REWARDS").Tinted(Palette.Gold).Top(44)).Size(860, 370).Arriving(0.3f),
                    Row("RewardContainer", 18,
                        Card("Coin", "icons/money/gold", 3, out var gold).Arriving(0.55f),
                        Card("Crystal", "icons/money/crystal", 2, out var crystals).Arriving(0.73f),
                        Card("Sparepart", "icons/money/part", 1, out var parts).Arriving(0.91f),
                        Card("Skill", "icons/skills/health", 4, out var skillAmount).Hidden().Arriving(1.09f).As(out SceneObject skill))
                        .Size(860, 230).At(0, -32),
                    // It comes with the ways out, not before them, in the middle of where the last enemies fell.
                    Widget("WatchStand",
                        PriceButton("btnWatch", Tone.Ad, "icons/signs/ad", "x3 GOLD", 50).Size(420, 128)
                            .Playing(Tempt).As(out ButtonWidget tripleGold))
                        .Size(420, 128).At(0, -345).Arriving(ButtonsDelay)).Size(860, 370).At(0, -32),
                WaysOut("NextLevelBtn", "icons/signs/next", "NEXT", out var home, out var next).At(0, -590),
                Confetti(Palette.Gold),
                Confetti(Palette.Red),
                Confetti(Palette.Blue),
                Confetti(Palette.Green),
                screen = new WinScreen
                {
                    textLevel = level,
                    textSurvivalRate = rate,
                    iconBtag = btag,
                    textCoinCollect = gold,
                    textE99Collect = crystals,
                    textPartCollect = parts,
                    rewardSkill = skill,
                    iconSkill = skill.Node.Find("icon")!.Require<ImageWidget>(),
                    txtAmountSkill = skillAmount,
                    btnX2Gold = tripleGold,
                    barrackBtn = home,
                    nextStageBtn = next,
                }).Hidden());

    /// <summary>
    /// The parts follow each other at 0.15, 0.3, 0.4, 0.5 and 0.6 seconds: board, level, gold,
    /// advice, buttons. LoseScreen uses the same field names as the win screen, so its nextStageBtn
    /// holds the retry button. The gold reads "0" until it is written.
    /// </summary>
    public static SceneObject Lose(out LoseScreen screen) =>
        Widget("UILose",
            Block("Lose", Dusk,
                Vignette("Gloom", Palette.Red.WithAlpha(0.3f)),
                Panel("Board").Size(920, 740).At(0, 30).Arriving(0.15f),
                Widget("TopLose",
                    Banner("defeat", "DEFEAT", Palette.Muted).Playing(Droop),
                    Label("LevelLoseText", "", TitleText).Wide(700).At(0, -190).Arriving(0.3f).As(out TextWidget level))
                    .Size(1080, 340).At(0, 460),
                Well("MiddleLose",
                    Label("Heading", "GOLD COLLECTED").Tinted(Palette.Gold).Top(46),
                    Widget("RewardImg",
                        Picture("Pile", "home/shop/gold2").At(-190, 0),
                        Widget("BGNumCoin", Label("NumCoinText", "0", 76).Wide(360).As(out TextWidget gold))
                            .Size(360, 100).At(130, 0))
                        .Size(700, 190).At(0, -30)).Size(860, 310).At(0, 40).Arriving(0.4f),
                Paragraph("Advice", "The gold is yours to keep. Level up your heroes and weapons, then try again!")
                    .Tinted(Palette.Muted).Size(780, 150).At(0, -220).Arriving(0.5f),
                WaysOut("RetryBtn", "icons/signs/replay", "RETRY", out var home, out var retry).At(0, -470),
                screen = new LoseScreen { textLevel = level, textCoinCollect = gold, barrackBtn = home, nextStageBtn = retry })
            .Hidden());

    /// <summary>
    /// The title is a child of the picture, so it moves, scales and turns with whichever clip the
    /// caller plays on the banner.
    /// </summary>
    private static SceneObject Banner(string sprite, string title, Color color) =>
        Picture("Banner", $"home/banners/{sprite}", Label("txtTitle", title, 76).Wide(560).Tinted(color).At(0, -28));

    /// <summary>
    /// The first button is the way home on both screens; the name, icon and text belong to the
    /// second. Two buttons of 440 and a gap of 40 make 920, the width of the board above. With the
    /// delay of 0.6 and the pop of 0.3, they can be pressed after 0.9 seconds.
    /// </summary>
    private static SceneObject WaysOut(string name, string icon, string text, out ButtonWidget home, out ButtonWidget onward) =>
        Row("BotWin", 40,
            PriceButton("BarrackBtn", Tone.Navigate, "icons/signs/home", "BARRACKS", 46).Size(440, 140).As(out home),
            PriceButton(name, Tone.Main, icon, text, 54).Size(440, 140).As(out onward)).Size(1000, 140).Arriving(ButtonsDelay);

    /// <summary>
    /// A recipe has one start colour, so the win screen adds one system for each of its four
    /// colours, 104 pieces in all. Each piece thins out to 0.3 of its opacity. The directions, 25
    /// to 155, lie evenly around 90, so the burst spreads equally to both sides.
    /// </summary>
    private static SceneObject Confetti(Color color) =>
        OnCanvas(Node("Confetti", new ParticleSystem
        {
            Recipe = new ParticleRecipe(Sprite.Named("ui/hud/confetti"))
            {
                Burst = 26,
                Area = new Vector2(3, 0.4f),
                Life = (2.4f, 4),
                Direction = (25, 155),
                Speed = (5, 15),
                Gravity = 6,
                Drag = 1.5f,
                Size = (0.22f, 0.38f),
                Angle = (0, 360),
                Spin = (-360, 360),
                StartColor = color,
                EndColor = color.WithAlpha(0.3f),
                EndSize = 0.6f,
                FollowsNode = true,
            },
        })).At(0, 540);
}
