namespace Vantrel;

/// <summary>Runs one campaign level: flies the squad in, sends the waves by the clock, and calls the win or the loss.</summary>
public sealed class GameController : BaseGameControl
{
    /// <summary>A group without a spawn area of its own draws one of the first so many.</summary>
    private const int OpenSpawnAreas = 2;

    /// <summary>Those who start here gather in "PosMove" before they go on.</summary>
    private const int GatheringSpawnArea = 2;

    /// <summary>Far enough back that the second wave cannot fall due while the notice of a new enemy is up.</summary>
    private const float ClockAtNotice = -4.5f;

    private const int FirstLevelWithoutBonusHealth = 60;
    private const int BonusHealthPerLevel = 50;
    private const int DamagePerLevel = 2;
    private const float GrowlVolume = 0.6f;

    private static readonly string[] Themes =
        [AudioKey.MUSIC_ACT_1, AudioKey.MUSIC_ACT_2, AudioKey.MUSIC_ACT_3, AudioKey.MUSIC_ACT_4];

    // The side areas open to an enemy, by its spawn area.
    private static readonly int[][] FirstWaveSides = [[0, 1], [2, 3], [0, 1], [1, 3], [0, 3]];
    private static readonly int[][] LaterWaveSides = [[0, 2], [1, 3], [0, 1], [1, 3], [0, 3]];

    public readonly List<UnitBase> unitResearch = [];
    public LevelGame levelGame = null!;

    /// <summary>How many waves have been sent.</summary>
    public int currentWave;

    private int level;
    private float timePlayReach;
    private BoxArea posMove = null!;
    private BigValue[] hpEnemyArr = [];
    private BigValue[] damageEnemyArr = [];

    private bool HasWavesLeft => currentWave < levelGame.waveList.Count;

    /// <summary>Sends the first wave and flies the squad in.</summary>
    public void StartGame()
    {
        SpawnNewWave();
        AnimHelicopter();
    }

    public void SpawnNewWave()
    {
        var sides = currentWave == 0 ? FirstWaveSides : LaterWaveSides;
        foreach (var group in levelGame.waveList[currentWave++].waveThreadList)
        {
            for (var i = 0; i < group.numEnemy; i++)
            {
                var area = group.posID == 0 ? Rng.Range(0, OpenSpawnAreas) : group.posID - 1;
                var enemy = SendEnemy(group.idEnemy, area, hpEnemyArr[group.idEnemy], damageEnemyArr[group.idEnemy]);
                enemy.posAttack = area == GatheringSpawnArea ? posMove.GetRandomPointInsideCollider() : enemy.Node.Position;
                enemy.SetDynamicUnit(group.timeDelay, sides[area]);
            }

            timePlayReach = group.timeDelay;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        level = InstanceGM.CurrentLevel = Prefs.GetIntInRange(Config.CURRENTLEVEL, 1, 1, ProfileCounters.LastLevel);
        levelGame = Resources.Require<LevelGame>(LevelGame.PathOf(level));
        Resources.Require<SceneObject>($"Environment/EnvironmentAct{Config.ActOf(level) + 1}").Copy();
        posAround = AreasUnder("PosAround");
        posMove = Scenes.Require("PosMove").Require<BoxArea>();
        unitTeam1List.ForEach(hero => hero.Owner.SetActive(false));
        foreach (var gun in InstanceGM.DataTurrets.Where(gun => gun.Unlocked))
        {
            var template = Resources.Require<SceneObject>($"Reseach/{(Config.ResearchObject)gun.id}");
            unitResearch.Add(template.Copy().Require<UnitBase>());
        }
    }

    protected override void OnFirstFrame()
    {
        CalculateHpEnemyLevel();
        if (levelGame.idNewEnemy > 0)
        {
            StartRoutine(UINewEnemy.instance.OpenUIEnemy());
            timePlayCurrent = ClockAtNotice;
        }
        else
        {
            StartGame();
        }

        base.OnFirstFrame();
        StartRoutine(Growl());
        PlayTheme(Themes[Config.ActOf(level)]);
        FirebaseLogEvent.onScreenPlaying(InstanceGM.level);
    }

    protected override void OnFrame()
    {
        if (isPause || isEnd)
        {
            return;
        }

        timePlayCurrent += Time.Delta;
        if (timePlayReach <= timePlayCurrent && HasWavesLeft)
        {
            timePlayCurrent = 0;
            SpawnNewWave();
        }

        StepUnits(unitTeam1List);
        StepUnits(unitTeam2List);
        StepUnits(unitResearch);
        if (HealthLand.instance.currentHealth <= 0)
        {
            isEnd = true;
            UIManager.Instance!.ShowLoseUI();
        }
        else if (!HasWavesLeft && unitTeam2List.Count == 0)
        {
            isEnd = true;
            UIManager.Instance!.ShowWinUI();
        }
    }

    private static IEnumerator<Wait> Growl()
    {
        while (true)
        {
            yield return Wait.Seconds(KxUtil.Random(10, 20));
            AudioUtilities.PlaySound(AudioKey.ZOMBIE_WHOOP, GrowlVolume);
        }
    }

    /// <summary>Works out each kind's health and damage at this level, and shares the level's gold among its enemies.</summary>
    private void CalculateHpEnemyLevel()
    {
        var growth = Growth.At(level, InstanceGM.multiplyHealth);
        var bonus = level < FirstLevelWithoutBonusHealth ? BonusHealthPerLevel * level : 0;
        var kinds = InstanceGM.DataEnemies;
        hpEnemyArr = [.. kinds.Select(kind => Math.Min(Math.Truncate(growth * kind.baseHealth), int.MaxValue) + bonus)];
        damageEnemyArr = [.. kinds.Select(kind => kind.baseDamage + DamagePerLevel * (level - 1))];

        var groups = levelGame.waveList.SelectMany(wave => wave.waveThreadList).ToList();
        ShowEnemyHealth(groups.Aggregate(BigValue.Zero, (total, group) => total + hpEnemyArr[group.idEnemy] * group.numEnemy));
        InstanceGM.goldEnemy = BigValue.Ceiling(levelGame.levelGold / groups.Sum(group => group.numEnemy));
    }

    /// <summary>The squad is let down on the way, and the field answers to touches once the helicopter has gone.</summary>
    private void AnimHelicopter() => DropIn.Fly(Scenes.Require("Helicopter"), ActiveSoldier, () => isStart = true);

    private void ActiveSoldier()
    {
        for (var i = 0; i < unitTeam1List.Count; i++)
        {
            unitTeam1List[i].Owner.SetActive(true);
            UIManager.Instance!.slotUIArr[i].SetSkillVisible(true);
        }
    }
}
