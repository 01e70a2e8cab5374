/*
 * Builds the B-tag page from a scrolling track, a tally above it and a foot with a hidden claim
 * button, and hands its script the step template and two backings. The rail and the step column
 * share one scrolled content, with the rail first so that the steps come over it. The column
 * starts without steps. Register is separate from the page and adds one reward template for each
 * entry of IconPaths.
 */
using static Vantrel.MenuScripts.SidePanelBtag;

namespace Vantrel.Content;

/// <summary>The B-tag track, which climbs from the foot of its page.</summary>
public sealed class BtagPage : IContentPack
{
    private const float StepHeight = 190;
    private const float Gap = 20;
    private const float RailX = 80;

    public static SceneObject Build() =>
        Page("PanelB-tag", "B-TAGS", "btnBack",
            Scrolling(Widget("Content", Rail(), Steps())).Fill(0, 330, 0, 190),
            Strip("Tally",
                Icon("icons/money/btag", 130).Left(100),
                Label("txtBtag", "0", 84).Tinted(Palette.Gold).AlignedLeft().Wide(170).Left(260),
                Paragraph("Hint", "Win a level with the wall at <color=#76DD4F>90%</color> or more to earn its B-tag.")
                    .Size(660, 150).Right(370)).AcrossTop(206, gap: 124),
            Strip("Foot",
                Label("Waiting", "Earn more B-tags to climb the track!").Tinted(Palette.Muted).Wide(700),
                Button("btnClaimAll", Tone.Buy, "CLAIM ALL", TitleText).Size(760, 136).Hidden()).AcrossBottom(196, gap: -6),
            new SidePanelBtag
            {
                prefabStep = Step(),
                spriteBackLock = Sprite.Named("ui/frames/panel"),
                spriteBackUnlock = Face(Tone.Navigate),
            });

    public void Register(Catalogue catalogue)
    {
        // The loop variables are new on each pass, so each stored lambda keeps its own key even
        // though it runs later.
        foreach (var (key, path) in IconPaths)
        {
            catalogue.Add(path, () =>
                Well(key.ToString(),
                    Icon(RewardLooks.TrackIconOf(key), 92).Top(56),
                    Label("txtAmount", "0", 32).Wide(160).Bottom(26)).Size(170, 146));
        }
    }

    /// <summary>
    /// The patch must stay ahead of the slider in the arguments: As sets fill, and SliderWidget
    /// reads it next. The insets leave a strip 48 wide, from RailX - 24 to RailX + 24.
    /// </summary>
    private static SceneObject Rail() =>
        Surface("sldProgress", "ui/frames/pill",
            Patch("Fill", Palette.Gold).Fill(8)
                .Set<ImageWidget>(image => image.FillMethod = FillMethod.FromBottom).As(out ImageWidget fill),
            new SliderWidget { Fill = fill })
            .Fill(RailX - 24, 0, Canvas.Width - RailX - 24, 0);

    /// <summary>
    /// Half a gap at both ends makes each step take 190 + 20 = 210, so three steps need 630.
    /// </summary>
    private static SceneObject Steps() =>
        Widget("ContainRewards",
            new StackLayout
            {
                IsColumn = true,
                Spacing = new Vector2(Gap),
                Padding = new Vector2(30, Gap / 2),
                Alignment = Vector2.One,
                FitsContent = true,
            }).AcrossTop(0).Pivoted(0.5f, 1);

    /// <summary>
    /// The disc's offset, 80 - 160 = -80, lies outside the step and meets the rail while the step's
    /// left edge is 160 from the content's. That edge follows from the step's width of 890 and the
    /// column's side padding of 30, so change them together.
    /// </summary>
    private static SceneObject Step() =>
        Panel("Step",
            Picture("Target", "ui/frames/disc", Label("txtTargetBtag", "0", 42).Fill(10))
                .Tinted(Palette.Slate).Size(112).Left(RailX - 160),
            Row("Reward", 14).Set<StackLayout>(row => row.Alignment = new Vector2(0, 0.5f)).Fill(26, 0, 280, 8),
            Button("btnClaim", Tone.Buy, "CLAIM", label: "txtClaim").Size(240, 110).Right(150, 4),
            Icon("icons/signs/tick", 110, "imgClaimed").Right(150, 4)).Size(890, StepHeight);
}
