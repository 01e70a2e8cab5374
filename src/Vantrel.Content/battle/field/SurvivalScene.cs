using static Vantrel.Content.FieldPieces;

namespace Vantrel.Content;

/// <summary>Survival's field: the squad on its truck, on a desert road without an end.</summary>
public sealed class SurvivalScene : IContentPack
{
    private const int RoadPieces = 3;

    public void Register(Catalogue catalogue) => catalogue.AddScene("Survival", Build);

    private static SceneObject[] Build() =>
    [
        // The truck midway between the band at the top and the skill row, so that the squad first reaches those who
        // come from either side once they show.
        MainCamera(ControlCamera.WidestSize, isSurvival: true, drop: 0.55f),
        SurvivalHud.Build(),
        Node("ControlSurvival", new ControlSurvival()),
        Road().As(out SceneNode road),
        Strongholds.Truck(road),
        TapGun(),
        Node("CharacterPool"),
        Node("EnemyPool"),
        Points("PosSpawnSoldier", (-1.15f, 0.4f), (0.75f, 0.4f), (-2.1f, -0.62f), (-0.2f, -0.62f)),
        PatrolRound(),
        AttackArea(),

        // One for each enemy of a wave, hidden under the bars above and below, and out of the heroes' reach. None lies
        // east or west, where the screen ends before the heroes' reach does. A boss comes from the last.
        Node("PosSpawn",
            Area("NorthWest", -4, 9, 2, 0.6f),
            Area("NorthEast", 4, 9, 2, 0.6f),
            Area("SouthWest", -4, -9.6f, 2, 0.6f),
            Area("SouthEast", 4, -9.6f, 2, 0.6f),
            Area("South", 0, -9.6f, 2, 0.6f),
            Area("NorthMiddle", 0, 9, 2, 0.6f),
            Area("North", 0, 9, 5, 0.6f)),
    ];

    private static SceneObject Road()
    {
        const float spacing = ScrollMap.XChangePiece / RoadPieces;
        var pieces = Enumerable.Range(0, RoadPieces)
            .Select(index => Drawing($"Piece{index}", "ground/survival/ground", DrawOrder.Ground).At(index * spacing, 0))
            .ToArray();

        // Stretched so that a piece jumps exactly as far as the map slides in a round, or the road would fall behind.
        // The splashes lie on the road, and are left behind with it.
        return Node("ScrollingMap", pieces)
            .With(new ScrollMap { scrollChild = [.. pieces.Select(piece => piece.Node)] }, Node("BloodEnemyPool"))
            .Scaled(ScrollMap.DistanceChange / spacing, 1);
    }
}
