using Audio = Korvex.Audios.Pooler.Audio;

namespace Vantrel;

/// <summary>What the controllers of both modes share, and through which units, bullets and the HUD reach the battle.</summary>
public abstract class BaseGameControl : Component
{
    public const string DamageNumberPath = "FloatingText";
    public const string BloodPath = "Gameplay/Explosions/Enemies/BloodEnemy";
    public const string BloodFramesPath = "EnemySmall/SequenceZombieDie";

    private const int ReadyDamageNumbers = 200;
    private const float DeathCryVolume = 0.7f;
    private static readonly Vector3 LoneHeroPlace = new(0, 0.7f, 0);
    private static readonly Range[] BloodRuns = [0..8, 8..16, 16..25];
    private static readonly PerRun<BaseGameControl?> Current = new();

    /// <summary>The squad, in the order of the heroes' ids.</summary>
    public readonly List<StaticUnit> unitTeam1List = [];

    /// <summary>The enemies that have been sent and are not yet dead.</summary>
    public readonly List<UnitBase> unitTeam2List = [];

    /// <summary>The area inside the wall that enemies make for.</summary>
    public BoxArea posAttack = null!;

    /// <summary>The side areas that some enemies pass through first. Survival has none.</summary>
    public BoxArea[] posAround = [];

    /// <summary>The wave clock, in scaled seconds.</summary>
    public float timePlayCurrent;

    public float timeStun = 5;

    /// <summary>The heroes' base damage together, which research guns and global skills are measured by.</summary>
    public BigValue teamDamage;

    /// <summary>The field takes touches: the squad has landed or, in survival, the truck stands still.</summary>
    public bool isStart;

    public bool isPause;
    public bool isEnd;

    /// <summary>This battle's crate, once it has been dropped.</summary>
    public SceneObject? ObjAirDrop;

    public string MUSIC_THEME_KEY = "";
    public SceneObject prefabTextDamage = null!;

    internal readonly DamageNumberBoard damageNumbers = new();

    protected SceneNode enemyPool = null!;

    private BoxArea[] posSpawn = [];
    private SceneNode bloodEnemyPool = null!;
    private SceneObject prefabBloodEnemy = null!;
    private Sprite[][] sequenceBloodEnemy = [];
    private Audio? audioEnemyDie;

    protected BaseGameControl() => StartOrder = StartOrders.BattleController;

    public static BaseGameControl instance => Current.Value!;

    public static GameManager InstanceGM => GameManager.instance;

    public void PlayMusicBossComing()
    {
        if (MUSIC_THEME_KEY is not (AudioKey.MUSIC_BOSS_COMMING or AudioKey.MUSIC_BOSS_COMMING_2))
        {
            PlayTheme(KxUtil.Random(2) == 1 ? AudioKey.MUSIC_BOSS_COMMING_2 : AudioKey.MUSIC_BOSS_COMMING);
        }
    }

    /// <summary>Plays a death cry, unless the last one still sounds.</summary>
    public void PlaySoundEnemyDie(string audioKey)
    {
        if (audioEnemyDie is not { IsPlaying: true })
        {
            audioEnemyDie = AudioUtilities.PlaySound(audioKey, DeathCryVolume, 0.9f, 1.2f);
        }
    }

    public void PlayBloodEnemyFX(Vector3 pos)
    {
        var frames = sequenceBloodEnemy[KxUtil.Random(sequenceBloodEnemy.Length)];
        SpawnPool.Spawn<BloodEnemy>(prefabBloodEnemy, pos, default, bloodEnemyPool, false).PlaySheet(frames);
    }

    protected static BoxArea[] AreasUnder(string name) => [.. Scenes.Require(name).GetComponentsInChildren<BoxArea>()];

    /// <summary>From the last to the first, so that a unit may leave the list in its own step.</summary>
    protected static void StepUnits<T>(List<T> units) where T : UnitBase
    {
        for (var i = units.Count - 1; i >= 0; i--)
        {
            // A bomber may have taken several with it.
            if (i < units.Count)
            {
                units[i].OnUpdate();
            }
        }
    }

    /// <summary>Fills the HUD's enemy bar anew.</summary>
    protected static void ShowEnemyHealth(BigValue total)
    {
        var hud = BaseUIManager.instance;
        hud.hpEnemy = hud.hpEnemyCurrent = total;
        hud.UpdateHpEnemyBar(0);
    }

    protected override void OnCreate()
    {
        Current.Value ??= this;
        Time.Scale = 1;
        prefabTextDamage = Resources.Require<SceneObject>(DamageNumberPath);
        SpawnPool.Preload(prefabTextDamage, BaseUIManager.instance.poolTextDamage, ReadyDamageNumbers);
        prefabBloodEnemy = Resources.Require<SceneObject>(BloodPath);
        var bloodFrames = Resources.LoadSprites(BloodFramesPath);
        sequenceBloodEnemy = [.. BloodRuns.Select(run => bloodFrames[run])];

        posAttack = Scenes.Require("Locot").Require<BoxArea>();
        posSpawn = AreasUnder("PosSpawn");
        enemyPool = Scenes.Require("EnemyPool").Node;
        bloodEnemyPool = Scenes.Require("BloodEnemyPool").Node;
        MusterSquad();
    }

    protected override void OnFirstFrame() => StartRoutine(DelaySpawnAirDrop());

    protected override void OnAnimate() => damageNumbers.Tidy(unitTeam2List);

    protected void PlayTheme(string path) => AudioUtilities.ChangeMusic(MUSIC_THEME_KEY = path);

    /// <summary>Takes an enemy from its pool and has it join the battle somewhere in a spawn area.</summary>
    protected DynamicUnit SendEnemy(int kind, int spawnArea, BigValue health, BigValue damage)
    {
        var enemy = PoolManager.Instance.GetEnemyObject((PoolObjectEnemyType)kind).Require<DynamicUnit>();
        enemy.Node.SetParent(enemyPool);
        enemy.Node.Position = posSpawn[spawnArea].GetRandomPointInsideCollider();
        enemy.SetUnit(health, damage);
        unitTeam2List.Add(enemy);
        return enemy;
    }

    private void MusterSquad()
    {
        var (characterPool, slots) = (Scenes.Require("CharacterPool").Node, Scenes.Require("PosSpawnSoldier").Node);
        var squad = InstanceGM.ListHero.FindAll(record => record.isUse);
        foreach (var record in squad)
        {
            var template = Resources.Require<SceneObject>($"Soldier/{(Config.HeroSkin)record.id}");
            var hero = template.Copy(characterPool).Require<StaticUnit>();
            hero.Node.Position = squad.Count == 1 ? LoneHeroPlace : slots.GetChild(record.idSlot).Position;
            hero.SetWeapon(record.id, InstanceGM.WeaponUsedList[record.id].idWeapon);
            unitTeam1List.Add(hero);
            teamDamage += hero.baseDamage;
        }
    }

    private IEnumerator<Wait> DelaySpawnAirDrop()
    {
        yield return Wait.Seconds(KxUtil.Random(5, 15));
        ObjAirDrop = AirDrop.Drop();
    }
}
