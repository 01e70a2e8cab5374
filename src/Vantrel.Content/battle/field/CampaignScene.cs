using static Vantrel.Content.FieldPieces;

namespace Vantrel.Content;

/// <summary>The campaign's field, with the wall at its middle, and the ground of each act.</summary>
public sealed class CampaignScene : IContentPack
{
    public void Register(Catalogue catalogue)
    {
        catalogue.AddScene("Campaign", Build);
        foreach (var act in Enumerable.Range(1, Enum.GetValues<Config.Location>().Length))
        {
            catalogue.Add($"Environment/EnvironmentAct{act}", () =>
                Drawing("Environment", $"ground/act{act}/ground", DrawOrder.Ground));
        }
    }

    private static SceneObject[] Build() =>
    [
        MainCamera(ControlCamera.NearestSize, isSurvival: false, drop: 1.1f),
        CampaignHud.Build(),
        Node("GameController", new GameController()),
        Strongholds.Sandbags(),
        Aircraft.SquadHelicopter(),
        TapGun(),
        Node("CharacterPool"),
        Node("EnemyPool"),
        Node("BloodEnemyPool"),
        Points("PosSpawnSoldier", (-0.45f, 0.45f), (1.35f, 0.2f), (-1.35f, -0.55f), (0.45f, -0.85f)),
        PatrolRound(),
        AttackArea(),
        Area("PosMove", 0, 6, 6, 1),

        // Enemies wait here for their turn, so these lie out of sight and out of every weapon's reach. None lies
        // due east or west, where the screen ends before the weapons' reach does.
        Node("PosSpawn",
            Area("North", 0, 10.4f, 8, 0.5f),
            Area("South", 0, -11.6f, 8, 0.5f),
            Area("NorthGate", 0, 10.4f, 3, 0.5f),
            Area("NorthEast", 6, 10.2f, 2, 0.5f),
            Area("NorthWest", -6, 10.2f, 2, 0.5f)),
        Node("PosAround",
            Area("UpperLeft", -4.4f, 2.5f, 1.2f, 2),
            Area("UpperRight", 4.4f, 2.5f, 1.2f, 2),
            Area("LowerLeft", -4.4f, -2.8f, 1.2f, 2),
            Area("LowerRight", 4.4f, -2.8f, 1.2f, 2)),
    ];
}
