/*
 * Registers one screen template with a weapons step and a fusion step, both hidden at first, under
 * a strip with the coin counter. The weapons step is made from WeaponsPage.Bench and RightSide, so
 * a change to that bench changes this screen too.
 */
namespace Vantrel.Content;

/// <summary>
/// The template of the older weapon screen, which no scene uses: kept for a scene to take up, and built with the other
/// templates, so that its wiring stays checked.
/// </summary>
public sealed class LegacyWeaponScreen : IContentPack
{
    public const string Path = "Legacy/WeaponScreen";

    /// <summary>
    /// Used both as the height of the top strip and as the top inset of the main block, so the two
    /// meet without overlapping.
    /// </summary>
    private const float TopHeight = 132;

    /// <summary>
    /// The trigger leads to Leave from any state, and the graph has no transition out of Leave, so
    /// a step that has faded needs something else to bring it back.
    /// </summary>
    private static readonly AnimatorGraph Fading =
        new AnimatorGraph(Motions.SlideIn, new Clip("Leave", 0.3f).Fade("", 1, 0))
            .FromAny("Leave", Condition.Trigger("isTrigger"));

    public void Register(Catalogue catalogue) => catalogue.Add(Path, Build);

    private static SceneObject Build() =>
        Screen("WeaponScreen", CanvasOrder.Main,
            Block("MainUI", Palette.Slate,
                Widget("UIWeapon", Step("UpgradePanel",
                    Ribbon("WEAPONS").Top(100),
                    Widget("TopUpdate", WeaponsPage.Bench(WeaponsPage.RightSide("RightPanel", "WeaponRighttBack")))
                        .Size(Canvas.Width, ArmouryPieces.BenchHeight))),
                Widget("UIFusion", Step("FusionPanel",
                    Ribbon("FUSION").Top(100),
                    Icon("icons/signs/fuse", 280).At(0, 140),
                    Paragraph("Hint", "Weapons are fused in the Barracks.", LargeText)
                        .Tinted(Palette.Muted).Size(760, 200).At(0, -140),
                    IconButton("BackBtn", Tone.Navigate, "icons/signs/back").TopLeft(80, 90)))).Fill(0, TopHeight, 0, 0),
            Strip("TopUI", Counter("CoinArea", "icons/money/gold", "TextCoinGame")).AcrossTop(TopHeight),
            new UIMenu());

    /// <summary>
    /// The fade group comes with the animator because the Leave clip fades the step as a whole.
    /// </summary>
    private static SceneObject Step(string name, params IEnumerable<SceneItem> items) =>
        Widget(name, new FadeGroup(), new Animator { Graph = Fading }).With(items).Hidden();
}
