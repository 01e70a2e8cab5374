using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel;

/// <summary>The player's profile: read from the preferences at its first use, and saved as it changes.</summary>
public sealed class GameManager : ProfileCounters
{
    public const string KEY_HERO = "KeyHero";

    private const int HeroRewardPercent = 19;
    private const int RewardWeaponKinds = 3;
    private const int SilverCratePercent = 90;

    private static readonly PerRun<GameManager> Current = new(() => new GameManager());

    public readonly int maxLevel = LastLevel;
    public readonly int numHero = SavedHeroes.Count;

    /// <summary>The height of one row of the weapon grids.</summary>
    public readonly int heightItemUI = 344;

    /// <summary>By hero id.</summary>
    public readonly List<Hero> ListHero;

    /// <summary>The weapon that each hero carries, by hero id.</summary>
    public readonly List<Weapon> WeaponUsedList;

    /// <summary>The spare weapons of each family, under its first hero.</summary>
    public readonly Dictionary<Config.HeroSkin, List<Weapon>> DicWeapon;

    public readonly Dictionary<Config.HeroSkin, List<WeaponTable>> DicWeaponTable = WeaponFamily.All
        .ToDictionary(family => family.Key, family => Enumerable.Range(0, family.Names.Length).Select(family.Table).ToList());

    /// <summary>For each hero, the heroes of his weapon family, himself first.</summary>
    public readonly Dictionary<int, int[]> DicUseSameWeapon = Enumerable.Range(0, SavedHeroes.Count)
        .ToDictionary(id => id, id => WeaponFamily.OfHero(id).Heroes.OrderBy(other => other != id).ToArray());

    /// <summary>The campaign levels whose B-tag the player holds.</summary>
    public readonly List<int> ListOwnedBtag = LoadBtags();

    /// <summary>Whoever changes a slot calls <see cref="SaveSupplyCrates"/>.</summary>
    public readonly SupplyCrateData[] dataSupplyCrate = SavedCrates.Load();

    public readonly TurretData dataTurrets = ReadTable<TurretData>("Jsons/DataTurrets");
    public readonly EnemyData dataEnemies = ReadTable<EnemyData>("Jsons/DataEnemies");
    public readonly BtagData dataBtag = ReadTable<BtagData>("Jsons/DataBtag");
    public readonly KmSurvivalRewardData dataKmSurvival = ReadTable<KmSurvivalRewardData>("Jsons/DataKmSurvival");

    /// <summary>How much prices grow with each level.</summary>
    public readonly BigValue multiplyGold = RemoteConfigHelper.GetMultiplyGold();

    /// <summary>How much enemies' health grows with each campaign level.</summary>
    public readonly float multiplyHealth = RemoteConfigHelper.GetMultiplyHealthCampaign();

    /// <summary>How much enemies' health grows with each kilometre.</summary>
    public readonly float multiplyHealthSurvival = RemoteConfigHelper.GetMultiplyHealthSurvival();

    /// <summary>What one kill pays in the running battle.</summary>
    public BigValue goldEnemy;

    private int numCrate;

    private GameManager()
    {
        if (Prefs.HasKey(Config.FIRST_TIME) && SavedHeroes.Load() is { } heroes)
        {
            (ListHero, WeaponUsedList) = (heroes, SavedWeapons.LoadCarried());
            DicWeapon = WeaponFamily.All.ToDictionary(family => family.Key, SavedWeapons.LoadSpares);
        }
        else
        {
            (ListHero, WeaponUsedList) = (SavedHeroes.FirstRun(), SavedWeapons.FirstRun());
            DicWeapon = Enum.GetValues<Config.HeroSkin>().ToDictionary(hero => hero, _ => new List<Weapon>());
            Prefs.SetInt(Config.FIRST_TIME, 1);
            SaveJsonDataHero(ListHero);
            SaveJsonDataWeapon(DicWeapon);
            SaveJsonDataWeaponUsed();
        }

        SaveLimits.MendLooseNumbers();
        TimerHelper.InitializeOnce(PrefsKey.PREF_FIRST_AIR, Time.Now);
        TimerHelper.InitializeOnce(PrefsKey.PREF_FREE_SURVIVAL_CRATE, Time.Now);
        TimerHelper.InitializeOnce(PrefsKey.PREF_REWARD_SURVIVAL, NextSeasonEnd);
        Scenes.Unloaded += _ => updateText = null;
    }

    public static GameManager Instance => Current.Value;

    public static GameManager instance => Instance;

    /// <summary>The coming Monday; from a Sunday the one after, so that no season is shorter than a day.</summary>
    public static DateTime NextSeasonEnd => Time.Now.Date.AddDays(8 - (int)Time.Now.DayOfWeek);

    public TurretData.TurretModel[] DataTurrets => dataTurrets.Items;

    public EnemyData.EnemyModel[] DataEnemies => dataEnemies.enemies;

    public BtagModel[] DataBtag => dataBtag.Items;

    public KmSurvivalModel[] DataKmSurvival => dataKmSurvival.Items;

    public SupplyCrateData[] DataSupplyCrate => dataSupplyCrate;

    public void SaveJsonDataHero(List<Hero> heroes) => Prefs.SetList(KEY_HERO, heroes);

    public void SaveJsonDataWeapon(Dictionary<Config.HeroSkin, List<Weapon>> spares)
    {
        foreach (var (family, weapons) in spares)
        {
            SaveSpares(family, weapons);
        }
    }

    public void SaveJsonDataWeaponUsed() => Prefs.SetList(Config.WEAPON_USED, WeaponUsedList);

    public void SaveSupplyCrates() => Prefs.SetArray(PrefsKey.PREF_SUPPLY_CRATE, dataSupplyCrate);

    /// <summary>The id of the hero's weapon family.</summary>
    public int FindMinWeapon(int idHero) => WeaponFamily.OfHero(idHero).Id;

    /// <summary>Pays a reward. Cards are not paid here: they need to know which hero or weapon.</summary>
    public void ReceiveByKey(RewardKey rewardKey, int amount)
    {
        switch (rewardKey)
        {
            case RewardKey.GOLD: Gold += amount; break;
            case RewardKey.E99: E99 += amount; break;
            case RewardKey.PART: Sparepart += amount; break;
            case RewardKey.HEALTH: SkillHealth += amount; break;
            case RewardKey.PETROL_BOMB: SkillPetrolBomb += amount; break;
            case RewardKey.CRITICAL: SkillCritical += amount; break;
            case RewardKey.BOMBARDMENT: SkillBombardment += amount; break;
            case RewardKey.ELECTRIC_JACK: SkillElectricJack += amount; break;
        }
    }

    /// <summary>Takes a price in crystals or gold, if the player has that much.</summary>
    public bool BuyByKey(RewardKey priceKey, int price)
    {
        var canPay = priceKey == RewardKey.E99 ? e99 >= price : priceKey == RewardKey.GOLD && gold >= price;
        if (canPay)
        {
            ReceiveByKey(priceKey, -price);
        }

        return canPay;
    }

    /// <summary>A hero's card both brings the hero and adds pieces.</summary>
    public void AddHero(int idHero, int amount)
    {
        if (!ListHero[idHero].isHave)
        {
            ListHero[idHero].SetHaveHero(true);
            SaveJsonDataHero(ListHero);
        }

        PieceHero += amount;
    }

    /// <param name="idHero">The weapon family, 0 to 3.</param>
    public void AddWeapon(int idHero, int idWeapon, int idRank)
    {
        var family = WeaponFamily.All[idHero];
        DicWeapon[family.Key].Add(family.Make(idWeapon, idRank));
        SaveSpares(family.Key, DicWeapon[family.Key]);
    }

    /// <summary>Grants a hero piece or one of the first weapons; the first time after a launch, the second hero.</summary>
    /// <returns>The icon of what was granted.</returns>
    public Sprite RandomReward()
    {
        var isFirst = numCrate++ == 0;
        if (isFirst || Rng.Range(0, 100) >= 100 - HeroRewardPercent)
        {
            var idHero = isFirst ? (int)Config.HeroSkin.Riddle : Rng.Range(0, numHero);
            AddHero(idHero, 1);
            return PreloadHome.Instance.heroSprite[idHero];
        }

        var (family, idWeapon) = (Rng.Range(0, WeaponFamily.All.Length), Rng.Range(0, RewardWeaponKinds));
        AddWeapon(family, idWeapon, idRank: 0);
        return PreloadHome.Instance.WeaponSprites(family)![idWeapon];
    }

    /// <summary>The two heroes trade weapons. The caller saves.</summary>
    public void SwapEquipWeapon(int idSoldier, int idSoldierTarget)
    {
        var carried = WeaponUsedList;
        (carried[idSoldier], carried[idSoldierTarget]) = (carried[idSoldierTarget], carried[idSoldier]);
        carried[idSoldier].SetIdSoldierUsed(idSoldier);
        carried[idSoldierTarget].SetIdSoldierUsed(idSoldierTarget);
    }

    public void AddOwnedBtag(int level)
    {
        if (!HaveBtag(level))
        {
            ListOwnedBtag.Add(level);
            Prefs.SetList(PrefsKey.LEVELS_OWNED_BTAG, ListOwnedBtag);
        }
    }

    public bool HaveBtag(int level) => ListOwnedBtag.Contains(level);

    public int GetBtagCount() => ListOwnedBtag.Count;

    public bool IsEmptySupplyCrate(int index) => dataSupplyCrate[index].type == SupplyCrateData.Empty;

    /// <summary>Puts a crate into the first empty slot, if there is one.</summary>
    public bool AddSupplyCrate()
    {
        var type = KxUtil.Random(100) < SilverCratePercent ? SupplyCrateData.Silver : SupplyCrateData.Golden;
        var index = Array.FindIndex(dataSupplyCrate, slot => slot.type == SupplyCrateData.Empty);
        if (index < 0)
        {
            return false;
        }

        dataSupplyCrate[index] = dataSupplyCrate[index] with { type = type, duration = SupplyCrateConfig.Intervals[type - 1] };
        SaveSupplyCrates();
        return true;
    }

    private static T ReadTable<T>(string path) => JsonHelper.Read<T>(Resources.Require<string>(path));

    private static List<int> LoadBtags()
    {
        var seen = new HashSet<int>();
        return Prefs.GetList<int>(PrefsKey.LEVELS_OWNED_BTAG, [], level => level is >= 1 and <= LastLevel && seen.Add(level));
    }

    private static void SaveSpares(Config.HeroSkin family, List<Weapon> weapons) => Prefs.SetList($"{family}", weapons);
}
