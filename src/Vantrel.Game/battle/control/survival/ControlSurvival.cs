using static PoolObjectEnemyType;

namespace Vantrel;

/// <summary>Runs survival: a wave whenever the field is clear, a drive every fifth kilometre, a boss every tenth.</summary>
public sealed class ControlSurvival : BaseGameControl
{
    public const int SkippedKilometres = 20;

    private const string Scene = "Survival";
    private const int EnemiesPerWave = 7;
    private const int PillsPerWave = 20;
    private const int DamagePerKilometre = 10;
    private const float RewardGrowth = 1.07f;
    private const int KilometresPerDrive = 5;
    private const int KilometresPerBoss = 10;
    private const int FirstMixedKilometre = 20;
    private const int FirstLongKilometre = 41;
    private const float DriveSeconds = 2;
    private const float DriveSpeed = 3;

    public int kilometre;
    public int kilometre_prestige;

    /// <summary>Which of the kilometre's waves is on, from 1.</summary>
    public int currentWave;

    /// <summary>The kill reward of the first kilometre. The spare-parts boost doubles it while it runs.</summary>
    public int baseGoldEnemy = 50;

    private SceneNode scrollMap = null!;

    // A drive is due as soon as the field is clear.
    private bool isMove;

    public static ControlSurvival Instance => (ControlSurvival)instance;

    /// <summary>Waves to a kilometre.</summary>
    public int numWave => kilometre < FirstLongKilometre ? 3 : 4;

    public static BigValue Pow(BigValue value, int power)
    {
        BigValue product = 1;
        for (var i = 0; i < power; i++)
        {
            product *= value;
        }

        return product;
    }

    /// <summary>The price of all the steps from one to another, when each costs so many times the one before.</summary>
    public static BigValue SumGoldLevel(int begin, int end, BigValue baseGold, BigValue exponentiation) => exponentiation == 1
        ? baseGold * (end - begin)
        : baseGold * (1 - Pow(exponentiation, end - begin)) / (1 - exponentiation);

    public void CalculateTeamDamage() =>
        teamDamage = unitTeam1List.Aggregate(BigValue.Zero, (sum, hero) => sum + hero.baseDamage);

    public void SkipLevel() => RestartFurtherOn(SkippedKilometres);

    protected override void OnCreate()
    {
        base.OnCreate();
        scrollMap = Scenes.Require("ScrollingMap").Node;
        kilometre = Prefs.GetIntInRange(Config.KILOMETRE, 0, 0);
        kilometre_prestige = Prefs.GetIntInRange(Config.KILOMETRE_PRESTIGE, 0, 0);
        SetKillReward();
        isStart = true;
    }

    protected override void OnFirstFrame()
    {
        PlayTheme(AudioKey.MUSIC_SURVIAL);
        base.OnFirstFrame();
        FirebaseLogEvent.onScreenSurvival();
    }

    protected override void OnFrame()
    {
        if (isPause || isEnd)
        {
            return;
        }

        if (!isStart)
        {
            SlideRoad();
            return;
        }

        UISurvival.Instance!.UpdateSkillTime();
        timePlayCurrent += Time.Delta;
        if (unitTeam2List.Count == 0)
        {
            OnFieldClear();
        }

        StepUnits(unitTeam1List);
        StepUnits(unitTeam2List);
        if (HealthLand.instance.currentHealth <= 0)
        {
            RestartFurtherOn(-1);
        }
    }

    private static int DrawKind(PoolObjectEnemyType first, PoolObjectEnemyType last) => Rng.Range((int)first, (int)last + 1);

    /// <summary>The field is clear during a drive, so whoever is still on it is a corpse, and stays where it fell.</summary>
    private void SlideRoad()
    {
        var way = scrollMap.Right * Time.Delta * DriveSpeed;
        scrollMap.Position -= way;
        foreach (var corpse in enemyPool.Children)
        {
            corpse.Position -= way;
        }
    }

    private void OnFieldClear()
    {
        // The bar's total was not rounded as each enemy's health was, so a sliver may be left.
        var hud = BaseUIManager.instance;
        hud.UpdateHpEnemyBar(hud.hpEnemyCurrent);
        if (isMove)
        {
            StartRoutine(Drive());
            return;
        }

        SpawnEnemyNewKm();
        CountWave();
    }

    private void SpawnEnemyNewKm()
    {
        var isBossWave = (kilometre + 1) % KilometresPerBoss == 0 && currentWave == numWave;
        var kind = isBossWave
            ? DrawKind(EnemyTeslaBoss, EnemyClockBoss)
            : DrawKind(EnemySkeletonChef, kilometre < FirstMixedKilometre ? EnemySkeletonScissor : EnemyMushroom);
        var row = InstanceGM.DataEnemies[kind];
        var health = (BigValue)row.baseHealth * Growth.At(kilometre, InstanceGM.multiplyHealthSurvival);

        // At kilometre 0 the growth is a discount, which must not have an enemy heal the wall.
        var damage = Math.Max(0, row.baseDamage + DamagePerKilometre * (kilometre - 1));
        var count = isBossWave ? 1 : EnemiesPerWave;
        for (var area = EnemiesPerWave - count; area < EnemiesPerWave; area++)
        {
            SendEnemy(kind, area, BigValue.Floor(health), damage).baseCoin = InstanceGM.goldEnemy;
        }

        ShowEnemyHealth(health * count);
    }

    /// <summary>The wave that ends a kilometre has that kilometre's strength, but is shown as the next one's first.</summary>
    private void CountWave()
    {
        InstanceGM.Pills += PillsPerWave;
        if (++currentWave > numWave)
        {
            currentWave = 1;
            Travel(1);
            isMove = kilometre % KilometresPerDrive == 0;
            SetKillReward();
        }

        UISurvival.Instance!.UpdateLevelText(kilometre, currentWave, numWave);
    }

    private void SetKillReward() => InstanceGM.goldEnemy = baseGoldEnemy * Growth.At(kilometre, RewardGrowth);

    private void Travel(int kilometres)
    {
        Prefs.SetInt(Config.KILOMETRE, kilometre = Math.Max(0, kilometre + kilometres));
        Prefs.SetInt(Config.KILOMETRE_PRESTIGE, kilometre_prestige = Math.Max(0, kilometre_prestige + kilometres));
        if (kilometres > 0 && kilometre > Prefs.GetInt(Config.FURTHEST))
        {
            Prefs.SetInt(Config.FURTHEST, kilometre);
        }
    }

    private void RestartFurtherOn(int kilometres)
    {
        // Nothing that happens while the screen fades may count.
        isEnd = true;
        Travel(kilometres);
        MySceneManager.Load(Scene);
    }

    private IEnumerator<Wait> Drive()
    {
        isStart = false;
        yield return Wait.Seconds(DriveSeconds);
        (isStart, isMove) = (true, false);
    }
}
