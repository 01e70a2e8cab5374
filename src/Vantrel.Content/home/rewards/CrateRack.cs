/*
 * Builds the row of supply-crate slots with its manager, and the popup that offers one crate. Each
 * slot holds a silver and a golden crate, both driven by the same state graph, inside a panel that
 * starts hidden, so an empty slot shows its dark patch alone. Pictures, titles and reward ranges
 * come from CrateKinds by kind, for slots and popup alike. Texts name their icons by number, and
 * each rich label brings its own table for them.
 */
namespace Vantrel.Content;

/// <summary>The four supply-crate slots above the tab bar, and the popup of one crate.</summary>
public static class CrateRack
{
    /// <summary>
    /// Four slots with gaps of 9 take 4 × 252 + 3 × 9 = 1035 of the row's 1040, so a wider slot
    /// needs a wider row.
    /// </summary>
    private const float SlotWidth = 252;
    private const float SlotHeight = 240;

    /// <summary>
    /// The number is what a text writes as &lt;sprite=0&gt;, so renumbering an entry changes the
    /// icon in every text that uses this table.
    /// </summary>
    private static readonly (int, string)[] Inline =
        [(0, "icons/signs/clock"), (1, "icons/money/crystal"), (2, "icons/signs/lock"), (3, "icons/skills/tap")];

    /// <summary>
    /// The clips find Box and Ready by name among the crate's children, so renaming either breaks
    /// them. Appear passes to Idle by itself; the other states have no transition and must be
    /// played from outside. Key times are fractions of the clip: Success moves until 0.64 of its
    /// 1.2 seconds, about 0.77, and rests until it loops.
    /// </summary>
    private static readonly AnimatorGraph CrateStates = new AnimatorGraph(
        new Clip("Idle", 2.4f).ScaleY("Box", 1, 1.03f, 1).Looping(),
        new Clip("Hidden", 1).Hide("Box"),
        new Clip("Appear", 0.7f)
            .MoveY("Box", (0, 420), (0.4f, 20), (0.42f, 0), (0.62f, 30), (0.8f, 0))
            .Fade("Box", (0, 0), (0.2f, 1))
            .ScaleY("Box", (0.38f, 1.1f), (0.48f, 0.72f), (0.62f, 1.06f), (1, 1)),
        new Clip("Success", 1.2f)
            .MoveY("Box", (0.1f, 0), (0.28f, 30), (0.46f, 0))
            .Turn("Box", (0.1f, 0), (0.22f, 6), (0.34f, -6), (0.46f, 0))
            .ScaleY("Box", (0, 1), (0.1f, 0.86f), (0.24f, 1.08f), (0.52f, 0.92f), (0.64f, 1))
            .Show("Ready")
            .Looping())
        .From("Appear", to: "Idle", Condition.Finished);

    /// <summary>
    /// Counting starts at 1, so the first slot is named SupplyCrate (1).
    /// </summary>
    public static SceneObject Build() =>
        Row("SupplyCrates", 9, Enumerable.Range(1, SupplyCrateConfig.Slots).Select(Slot))
            .Size(1040, SlotHeight)
            .With(new SupplyCrateManager());

    /// <summary>
    /// Two choices take 2 × 388 + 24 = 800 of the popup's 880 and three would take 1212, so the row
    /// has room for two at once. The hint hangs on btnUnlock, and its offset of 206, half of 388 +
    /// 24, centres it over a pair in which that button is on the left.
    /// </summary>
    public static SceneObject CratePopup() =>
        Popup("PopupSupplyCrate", "Supply Crate", 880, 1080,
            Well("lableGold",
                Offer("SilverCrate", CrateKinds.Silver, Palette.Muted),
                Offer("GoldenCrate", CrateKinds.Golden, Palette.Gold))
                .Size(800, 640).Top(420),
            RichLabel("tmpWarning", size: 42, sprites: Inline).Tinted(Palette.Gold).Size(780, 120).Bottom(268),
            Row("Choices", 24,
                Action("btnUnlock", Tone.Main, "")
                    .With(Label("Hint", "Crates unlock while you are away").Tinted(Palette.Muted).Wide(780).At(206, 150)),
                Action("btnWatch", Tone.Ad, "Half the time\n<sprite=4> Watch"),
                Action("btnOpenNow", Tone.Buy, "")).AcrossBottom(150, gap: 44),
            CloseButton("btnClose"),
            new PopupSupplyCrate());

    private static SceneObject Slot(int number) =>
        Patch($"SupplyCrate ({number})", Palette.Ink.WithAlpha(0.5f),
            Panel("ContainCrates",
                Glow("BackgroundProcessing", Color.Hex(0xff9a2e), 310).Additive().Playing(Motions.Pulse).Hidden(),
                Crate("SilverCrate", CrateKinds.Silver),
                Crate("GoldenCrate", CrateKinds.Golden),
                RichLabel("tmpTimer", size: 34, sprites: Inline).Wide(SlotWidth - 24).Top(36),
                RichLabel("tmpLock", size: 42, sprites: Inline).Wide(SlotWidth - 56).Bottom(36)).Clickable().Hidden())
            .Size(SlotWidth, SlotHeight);

    /// <summary>
    /// The box has its pivot at its foot, so the squashes in the clips press it down onto its base
    /// instead of shrinking it towards the middle.
    /// </summary>
    private static SceneObject Crate(string name, int kind) =>
        Widget(name, new Animator { Graph = CrateStates },
            Widget("Ready",
                Sparks.Rays("Light", Palette.Gold, 280),
                Label("txtReady", "OPEN!", 38).Tinted(Palette.Green).Wide(200).Bottom(36)).Hidden(),
            Picture("Box", CrateKinds.Table(kind).imgTopClose.Path).Size(168, 124).Pivoted(0.5f, 0).At(0, -60));

    private static SceneObject Offer(string name, int kind, Color colour)
    {
        var crate = CrateKinds.Table(kind);
        // These numbers belong to the table given to tmpBonusGold below, where 0 is gold, and not
        // to Inline, where 0 is the clock.
        var money = $"<sprite=0> {ShopCrates.Range(crate.MinGold, crate.MaxGold)}   "
            + $"<sprite=1> {ShopCrates.Range(crate.MinSparepart, crate.MaxSparepart)}   "
            + $"<sprite=2> {ShopCrates.Range(crate.MinCrystal, crate.MaxCrystal)}";
        return Widget(name,
            Sparks.Rays("Light", colour.WithAlpha(0.7f), 540).With(Sparks.Twinkle(480, 340, rate: 4)).Top(275),
            Picture("Box", crate.imgTopClose.Path).Scaled(1.4f).Top(285).Playing(Motions.Bob),
            Label("txtName", CrateKinds.Title(kind), 50).Tinted(colour).Wide(700).Top(60),
            RichLabel("tmpBonusGold", money, 36, (0, "icons/money/gold"), (1, "icons/money/part"), (2, "icons/money/crystal"))
                .Wide(750).Bottom(130),
            ShopCrates.Contents(crate).Bottom(60));
    }

    /// <summary>
    /// The ad icon takes number 4, the next one free after Inline, so an entry added to Inline must
    /// not use 4 as well.
    /// </summary>
    private static SceneObject Action(string name, Tone tone, string text) =>
        Button(name, tone, RichLabel("Text (TMP)", text, 42, [.. Inline, (4, "icons/signs/ad")]).Fill(20, 8, 20, 18))
            .Size(388, 150);
}
