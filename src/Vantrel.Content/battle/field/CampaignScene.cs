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
        // The wall midway between the top buttons and the hero cards. Any lower, and the guns would first reach
        // those who come from the north while they are still under the buttons.
        MainCamera(ControlCamera.NearestSize, isSurvival: false, drop: 0.25f),
        CampaignHud.Build(),
        Node("GameController", new GameController()),
        Strongholds.Sandbags(),
        Aircraft.SquadHelicopter(),
        TapGun(),
        Node("CharacterPool"),
        Node("EnemyPool"),
        Node("BloodEnemyPool"),
        // Two rows a hero's height apart, so that those in front cover no more than the feet of those behind.
        Points("PosSpawnSoldier", (-1.05f, 0.8f), (1.05f, 0.8f), (-1.05f, -0.75f), (1.05f, -0.75f)),
        PatrolRound(),
        AttackArea(),
        Area("PosMove", 0, 6, 6, 1),

        // Enemies wait here for their turn, so these lie past the top and the bottom of the screen, and out of every
        // weapon's reach. None lies due east or west, where the screen ends before the weapons' reach does.
        Node("PosSpawn",
            Area("North", 0, 10, 8, 0.5f),
            Area("South", 0, -10.6f, 8, 0.5f),
            Area("NorthGate", 0, 10, 3, 0.5f),
            Area("NorthEast", 5.5f, 10, 2, 0.5f),
            Area("NorthWest", -5.5f, 10, 2, 0.5f)),
        Node("PosAround",
            Area("UpperLeft", -3.9f, 2.3f, 1, 1.6f),
            Area("UpperRight", 3.9f, 2.3f, 1, 1.6f),
            Area("LowerLeft", -3.9f, -2.6f, 1, 1.6f),
            Area("LowerRight", 3.9f, -2.6f, 1, 1.6f)),
    ];
}
