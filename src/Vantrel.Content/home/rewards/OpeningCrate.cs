/*
 * Builds the crate's tree of widgets and the three clips its animator can play. The clips find
 * their targets by widget name, so a widget and its tracks must be renamed together. Movements are
 * split over nested widgets: Stand sets the crate's place, Body drops, squashes and shakes, and
 * Rocker inside it carries the idle wobble, so they add up instead of overwriting one another.
 * Clip keys are shares of a clip, from 0 to 1.
 */
namespace Vantrel.Content;

/// <summary>The crate of the reward popup. It drops into the middle, and moves down as its first card comes out.</summary>
internal static class OpeningCrate
{
    /// <summary>Where its seam is while it gives out cards.</summary>
    public const float Mouth = -560;

    private const float Zoom = 1.7f;
    /// <summary>
    /// Times Zoom this is 163.2. Build lifts the picture by that much inside Body and lowers Stand
    /// by the same, to -723.2, so the seam lies at Mouth while Body turns and squashes about the
    /// floor.
    /// </summary>
    private const float FloorBelowSeam = 96;
    /// <summary>
    /// An offset from Stand's own place, not a height on the screen: it puts the seam at -560 + 480
    /// = -80.
    /// </summary>
    private const float Raised = 480;
    private const float Lands = 0.38f;
    private const float Bursts = 0.24f;

    private static readonly Clip Appear = new Clip("Appear", 1)
        .MoveY("Stand", Raised, Raised)
        .MoveY("Body", (0, 1300), (Lands * 0.6f, 900), (Lands - 0.01f, 30), (Lands, 0), (0.46f, 0), (0.6f, 90), (0.74f, 0))
        .ScaleX("Body", (0, 0.85f), (Lands, 0.9f), (0.44f, 1.28f), (0.56f, 0.93f), (0.76f, 1.08f), (0.9f, 1))
        .ScaleY("Body", (0, 1.2f), (Lands, 1.12f), (0.44f, 0.7f), (0.56f, 1.08f), (0.76f, 0.92f), (0.9f, 1))
        .Scale("Shadow", (0, 0.2f), (Lands, 1))
        .Scale("Aura", (Lands, 0), (0.8f, 1))
        .Scale("txtTitle", (0.5f, 0), (0.75f, 1.15f), (0.9f, 1))
        .Show("Dust", from: Lands)
        .Show("Aura")
        .Show("txtTitle");

    /// <summary>
    /// The lids change places at Bursts, between the deepest squash at 0.21 and the stretch at
    /// 0.29.
    /// </summary>
    private static readonly Clip Open = new Clip("Open", 1)
        .Turn("Body", (0, 0), (0.04f, 7), (0.08f, -8), (0.12f, 9), (0.16f, -7), (0.2f, 4), (Bursts, 0))
        .ScaleX("Body", (0, 1), (0.21f, 1.2f), (0.29f, 0.88f), (0.42f, 1.06f), (0.56f, 1))
        .ScaleY("Body", (0, 1), (0.21f, 0.76f), (0.29f, 1.22f), (0.42f, 0.95f), (0.56f, 1))
        .Show("ImgTopCrates", until: Bursts)
        .Show("ImgTopOpen", from: Bursts)
        .Show("Burst", from: Bursts)
        .Scale("Flash", (Bursts, 0.4f), (0.34f, 1.3f), (0.8f, 0.55f))
        .Fade("Flash", (0.3f, 1), (0.6f, 0.2f));

    /// <summary>
    /// Its first keys equal the values on which Appear ends (Stand at Raised, Aura and txtTitle at
    /// 1), so nothing jumps when it follows that clip.
    /// </summary>
    private static readonly Clip OpenFirst = (Open with { Name = "OpenFirst" })
        .MoveY("Stand", (0, Raised), (Bursts, 0))
        .Scale("Aura", (0, 1), (Bursts, 0.3f))
        .Scale("txtTitle", (0, 1), (Bursts, 0))
        .Show("Aura", until: Bursts)
        .Show("txtTitle", until: Bursts);

    /// <summary>
    /// The empty path means the widget that plays the clip, here Rocker.
    /// </summary>
    private static readonly Clip Restless = new Clip("Restless", 1.7f)
        .Turn("", (0.66f, 0), (0.73f, 2.5f), (0.8f, -2.5f), (0.87f, 1.5f), (0.94f, 0))
        .Looping();

    /// <summary>
    /// Dust and Burst start hidden because their SoundCue plays on being switched on, which the
    /// Show tracks do at Lands and at Bursts.
    /// </summary>
    public static SceneObject Build() =>
        Widget("Creates", new Animator { Graph = new AnimatorGraph(Appear, Open, OpenFirst) },
            Widget("Stand",
                Sparks.Rays("Aura", Palette.Gold.WithAlpha(0.55f), 1250).With(Sparks.Twinkle(760, 620)).At(0, 190).Hidden(),
                Label("txtTitle", size: 88).Wide(960).Tinted(Palette.Gold).At(0, 700).Hidden(),
                Glow("Shadow", Palette.Ink, 0).Size(680, 150),
                Widget("Body",
                    Widget("Rocker",
                        Widget("Treasure", Picture("ImgBotCrates"), Picture("ImgTopCrates"), Picture("ImgTopOpen").Hidden())
                            .Size(0).Scaled(Zoom).At(0, FloorBelowSeam * Zoom)).Size(0).Playing(Restless)).Size(0),
                Sparks.Dust().With(new SoundCue { Sound = AudioKey.EXPLOSION_DULL, Volume = 0.45f }).Hidden(),
                Widget("Burst", new SoundCue { Sound = AudioKey.MELEE_SKILL_WHOOSH },
                    Glow("Flash", Palette.Gold, 0).Size(820, 520).At(0, 110).Additive(),
                    Sparks.Fountain()).Size(0).At(0, FloorBelowSeam * Zoom + 30).Hidden(),
                Picture("PanelAmount", "ui/frames/disc", Label("txtCount", "0", 56).Fill(10))
                    .Tinted(Palette.Red).Size(112).At(235, 50).Playing(Motions.PopIn))
                .Size(0).At(0, Mouth - FloorBelowSeam * Zoom));
}
