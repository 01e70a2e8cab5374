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
        // The wall midway between the band at the top and the skill row. Any lower, and the squad would first reach
        // those who come from the north while they are still under the band; any higher, and those from the south
        // while only their heads show over the skill row.
        MainCamera(ControlCamera.NearestSize, isSurvival: false, drop: 0.65f),
        CampaignHud.Build(),
        Node("GameController", new GameController()),
        Strongholds.Sandbags(),
        Aircraft.SquadHelicopter(),
        TapGun(),
        Node("CharacterPool"),
        Node("EnemyPool"),
        Node("BloodEnemyPool"),
        // Two rows, the front one wider, so that those in front cover no more than the feet and the sides of those
        // behind. They stand no further apart, or the reach of one row or the other would take in those who are still
        // under the band at the top or the skill row.
        Points("PosSpawnSoldier", (-1f, 0.65f), (1f, 0.65f), (-1.4f, -0.6f), (1.4f, -0.6f)),
        PatrolRound(),
        AttackArea(),
        Area("PosMove", 0, 6, 6, 1),

        // Enemies wait here for their turn, so these lie past the top and the bottom of the screen, and out of every
        // weapon's reach. None lies due east or west, or beyond the screen's sides, where it ends before the weapons'
        // reach does.
        Node("PosSpawn",
            Area("North", 0, 10, 8, 0.5f),
            Area("South", 0, -10.6f, 8, 0.5f),
            Area("NorthGate", 0, 10, 3, 0.5f),
            Area("NorthEast", 4.9f, 10, 1.2f, 0.5f),
            Area("NorthWest", -4.9f, 10, 1.2f, 0.5f)),
        Node("PosAround",
            Area("UpperLeft", -3.9f, 2.3f, 1, 1.6f),
            Area("UpperRight", 3.9f, 2.3f, 1, 1.6f),
            Area("LowerLeft", -3.9f, -2.6f, 1, 1.6f),
            Area("LowerRight", 3.9f, -2.6f, 1, 1.6f)),
    ];
}
