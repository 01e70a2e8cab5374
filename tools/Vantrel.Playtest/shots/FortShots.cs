using static Vantrel.Config;

namespace Vantrel.Playtest;

/// <summary>The late fort with each size of squad and every gun, and what comes at it past the HUD's edges.</summary>
public sealed class FortShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, SquadSize).Select(heroes =>
            new Shot($"fort-squad-{heroes}", game => Fort(game, heroes).Wait(2))),
        new("fort-south-arrivals", game => Fort(game, SquadSize).Wait(9)),
        new("fort-survival-balloons", Balloons),
        new("fort-air-drop-landing", Landing),
    ];

    /// <summary>A player of the late campaign with every gun, who takes so many heroes to level 151.</summary>
    public static SavedProfile LateFort(int heroes) => SavedProfile.Late with
    {
        Heroes = [.. SavedProfile.Late.Heroes.Select(hero => hero.Slot != Hero.NoSlot && hero.Slot < heroes ? hero : hero with { Slot = Hero.NoSlot })],
        Research = [.. Enumerable.Repeat(10, Enum.GetValues<ResearchObject>().Length)],
    };

    private static GameDriver Fort(GameDriver game, int heroes) =>
        game.EnterBattle("Campaign", LateFort(heroes), played: 151).AwaitFighting();

    private static void Balloons(GameDriver game)
    {
        game.Set(KILOMETRE, 30).EnterBattle("Survival", SavedProfile.Late, played: 1).Step();
        var battle = BaseGameControl.instance;
        battle.unitTeam2List.ForEach(enemy => enemy.Owner.SetActive(false));
        battle.unitTeam2List.Clear();
        foreach (var area in Scenes.Require("PosSpawn").GetComponentsInChildren<BoxArea>())
        {
            var balloon = PoolManager.Instance.GetEnemyObject(PoolObjectEnemyType.EnemyBalloonNormal).Require<DynamicUnit>();
            balloon.Node.Position = area.Node.Position;
            balloon.SetUnit(1e12, 0);
            battle.unitTeam2List.Add(balloon);
        }

        game.Wait(12);
    }

    private static void Landing(GameDriver game)
    {
        // By then it has come down to the skill row.
        Fort(game, SquadSize).WaitUntil(() => BaseGameControl.instance.ObjAirDrop is not null, seconds: 20);
        game.Wait(28.5f);
    }
}
