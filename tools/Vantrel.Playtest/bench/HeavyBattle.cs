namespace Vantrel.Playtest;

/// <summary>Four heroes and nine guns at x2 speed, against a horde whose fallen are replaced at once.</summary>
internal sealed class HeavyBattle
{
    public const int Horde = 100;

    private const int Level = 149;
    private const int GunLevel = 10;
    private const double EndlessHealth = 1e30;

    // Long enough for the horde to reach the wall, for the pools to fill and for the hot code to be optimised.
    private const int WarmUpFrames = 1800;

    private static readonly SavedProfile Profile = SavedProfile.Late with
    {
        Research = [.. Enum.GetValues<Config.ResearchObject>().Select(_ => GunLevel)],
    };

    private readonly GameDriver game;
    private readonly int enemies;
    private readonly GameController battle;
    private readonly int[] kinds;
    private readonly WaveThread recruit = new(0, 1, 0);
    private int recruited;

    public HeavyBattle(GameDriver game, int enemies = Horde)
    {
        (this.game, this.enemies) = (game, enemies);
        GameManager.Instance.CurrentLevel = Level;
        battle = game.Open("Campaign").AwaitFighting().Find<GameController>();
        kinds = [.. from wave in battle.levelGame.waveList from each in wave.waveThreadList select each.idEnemy];
        battle.levelGame = new LevelGame { waveList = [new Wave { waveThreadList = [recruit] }] };
        HealthLand.instance.currentHealth = HealthLand.instance.baseHealth = EndlessHealth;
        BaseUIManager.instance.Pace.IsDoubled = true;
    }

    /// <summary>Starts a game, at home, with the squad and the guns that the battle needs.</summary>
    public static GameDriver Start(GameDriver game) => game.Load(Profile).Set(PrefsKey.PREF_SHOW_DAMAGE, 1).Start();

    public HeavyBattle WarmUp()
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            Step();
            game.Draw();
        }

        return this;
    }

    public void Step()
    {
        while (battle.unitTeam2List.Count < enemies)
        {
            (recruit.idEnemy, battle.currentWave) = (kinds[recruited++ % kinds.Length], 0);
            battle.SpawnNewWave();
        }

        game.Step();
        if (battle.isEnd || battle.isPause)
        {
            throw new PlaytestException("the heavy battle has stopped");
        }
    }
}
