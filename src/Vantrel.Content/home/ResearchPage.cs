/*
 * Builds the research panel from the Groups table: Group turns an entry into a well with a
 * heading, and Item turns each of its guns into a row. The same table gives SidePanelResearch its
 * sprites, flattened into one list, so rows and pictures stay in the same order. Adding a gun to
 * the table adds both its row and its sprite, and the heights follow.
 */
namespace Vantrel.Content;

/// <summary>The research panel: the nine guns, in five groups by their kind.</summary>
internal static class ResearchPage
{
    private const float RowHeight = 208;
    private const float HeadingHeight = 74;
    private const float Gap = 14;
    private const float PictureX = -360;
    private const float ButtonX = 326;

    private static readonly Vector2 Stand = new(220, 176);
    /// <summary>
    /// Peaks at 1.25 about a tenth of a second in, and ends at the scale it started from.
    /// </summary>
    private static readonly Clip Hop = new Clip("Hop", 0.3f).Scale("", (0, 1), (0.35f, 1.25f), (1, 1));

    /// <summary>What flies rocks in the air as it hovers; it only turns, so the hop on an upgrade still plays over it.</summary>
    private static readonly Clip Hover = new Clip("Hover", 2.4f).Turn("", -4, 4, -4).Looping();

    /// <summary>
    /// The order sets two ways of counting. Sprites run on through the groups, but rows start again
    /// in each: Gatling II is sprite 6, yet its row is Item (1) in Panel (3).
    /// </summary>
    private static readonly GunGroup[] Groups =
    [
        new("TURRETS", [("turret0", "Turret"), ("turret1", "Turret II")]),
        new("ARTILLERY", [("canon", "Cannon")]),
        new("DRONES", [("drone", "Drone"), ("drone1", "Drone II")], Flies: true),
        new("GATLINGS", [("gatling", "Gatling"), ("gatling1", "Gatling II")]),
        new("PLANES", [("plane", "Plane"), ("plane1", "Plane II")], Flies: true),
    ];

    public static SceneObject Build() =>
        Page("PanelResearch", "RESEARCH", "btnBack",
            new SidePanelResearch
            {
                SpriteE99 = Sprite.Named("icons/money/crystal"),
                SpriteNut = Sprite.Named("icons/money/part"),
                SpriteTurrets = [.. Groups.SelectMany(group => group.Guns).Select(gun => PictureOf(gun.Sheet))],
            },
            Scrolling(Column("Content", 24, Groups.Select(Group)), padding: 28).Fill(0, 130, 0, 0));

    private static Sprite PictureOf(string sheet) => Sprite.Named($"research/{sheet}/picture");

    /// <summary>
    /// Top takes the middle of a row, hence the half height: the first two rows lie at 74 + 104 =
    /// 178 and 178 + 222 = 400. A group of two guns is 74 + 2 × 222 + 6 = 524 high, a group of one
    /// 302.
    /// </summary>
    private static SceneObject Group(GunGroup group, int index) =>
        Well($"Panel ({index})", Label("Heading", group.Heading, 40).Tinted(Palette.Violet).Top(40))
            .With(group.Guns.Select((gun, row) =>
                Item(row, gun.Name, group.Flies).Top(HeadingHeight + row * (RowHeight + Gap) + RowHeight / 2)))
            .Size(1020, HeadingHeight + group.Guns.Length * (RowHeight + Gap) + 6);

    /// <summary>
    /// Measured from the row's middle, the stand ends at -250, the effect spans -232 to 168 and the
    /// button starts at 186, so there are 18 pixels between neighbours. The hop waits to be played,
    /// as PlaysOnActivate is false, and both clips run on real time, so a stopped game clock does
    /// not hold them.
    /// </summary>
    private static SceneObject Item(int row, string name, bool flies) =>
        Panel($"Item ({row})",
            Surface("Stand", "home/ranks/back2", HomeSprites.FineFrame("Frame", Stand, rank: 2))
                .Size(Stand.X, Stand.Y).At(PictureX, 0),
            Picture("imgTurret", null, new ClipPlayer { Clip = Hop, PlaysOnActivate = false, UsesRealTime = true })
                .Size(172, 136).At(PictureX, 0).With(flies ? [new ClipPlayer { Clip = Hover, UsesRealTime = true }] : []),
            Label("txtName", name, 42).AlignedLeft().Wide(220).At(-116, 56),
            Label("txtLevel", "", 34).AlignedRight().Tinted(Palette.Gold).Wide(150).At(88, 54),
            Patch("Effect", Palette.Night, Paragraph("txtAttribute", "", 34).AlignedLeft().Fill(20, 2, 12, 2))
                .Size(400, 102).At(-32, -32),
            Button("btnUpgrade", Tone.Buy,
                Label("Text", "", 36).Wide(240).At(0, 36),
                Picture("imgPrice").Size(52).At(-82, -20),
                Label("txtPrice", "", 42).Wide(160).At(32, -20)).Size(280, 156).At(ButtonX, 0),
            Icon("icons/signs/lock", 88, "icLock")).Size(980, RowHeight);

    private sealed record GunGroup(string Heading, (string Sheet, string Name)[] Guns, bool Flies = false);
}
