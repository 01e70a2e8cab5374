namespace Vantrel.Content;

/// <summary>The research panel: the nine guns, in five groups by their kind.</summary>
internal static class ResearchPage
{
    private const float RowHeight = 208;
    private const float HeadingHeight = 74;
    private const float Gap = 14;
    private const float PictureX = -360;
    private const float ButtonX = 326;

    private static readonly Clip Hop = new Clip("Hop", 0.3f).Scale("", (0, 1), (0.35f, 1.25f), (1, 1));

    private static readonly (string Heading, (string Sheet, string Name)[] Guns)[] Groups =
    [
        ("TURRETS", [("turret0", "Turret"), ("turret1", "Turret II")]),
        ("ARTILLERY", [("canon", "Cannon")]),
        ("DRONES", [("drone", "Drone"), ("drone1", "Drone II")]),
        ("GATLINGS", [("gatling", "Gatling"), ("gatling1", "Gatling II")]),
        ("PLANES", [("plane", "Plane"), ("plane1", "Plane II")]),
    ];

    public static SceneObject Build() =>
        Page("PanelResearch", "RESEARCH", "btnBack",
            new SidePanelResearch
            {
                SpriteE99 = Sprite.Named("icons/money/crystal"),
                SpriteNut = Sprite.Named("icons/money/part"),
                SpriteTurrets = [.. Groups.SelectMany(group => group.Guns).Select(gun => Sprite.Named($"research/{gun.Sheet}/picture"))],
            },
            Scrolling(Column("Content", 24, Groups.Select((group, index) => Group(index, group.Heading, group.Guns))), padding: 28)
                .Fill(0, 130, 0, 0));

    private static SceneObject Group(int index, string heading, (string Sheet, string Name)[] guns) =>
        Well($"Panel ({index})", Label("Heading", heading, 40).Tinted(Palette.Violet).Top(40))
            .With(guns.Select((gun, row) => Item(row, gun.Name).Top(HeadingHeight + row * (RowHeight + Gap) + RowHeight / 2)))
            .Size(1020, HeadingHeight + guns.Length * (RowHeight + Gap) + 6);

    private static SceneObject Item(int row, string name) =>
        Panel($"Item ({row})",
            Surface("Stand", "home/ranks/back2", Surface("Frame", "home/ranks/frame2")).Size(220, 176).At(PictureX, 0),
            Picture("imgTurret", null, new ClipPlayer { Clip = Hop, PlaysOnActivate = false, UsesRealTime = true }).Size(172, 136).At(PictureX, 0),
            Label("txtName", name, 42).AlignedLeft().Wide(220).At(-116, 54),
            Label("txtLevel", "", 34).AlignedRight().Tinted(Palette.Gold).Wide(150).At(76, 52),
            Paragraph("txtAttribute", "", 34).AlignedLeft().Size(390, 96).At(-31, -30),
            Button("btnUpgrade", Tone.Buy,
                Label("Text", "", 36).Wide(240).At(0, 36),
                Picture("imgPrice").Size(52).At(-82, -20),
                Label("txtPrice", "", 42).Wide(160).At(32, -20)).Size(280, 156).At(ButtonX, 0),
            Icon("icons/signs/lock", 88, "icLock")).Size(980, RowHeight);
}
