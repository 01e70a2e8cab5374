/*
 * Holds the profile's numbers in memory and mirrors them in the preferences. The field
 * initialisers load them when the object is made, and each property's setter puts the new value in
 * its field and saves it under the same key. The setters of the currencies, the pills and the
 * avatar go through SaveAndShow, which then calls updateText. GameManager derives from this class
 * and pays rewards and prices through the properties.
 */
namespace Vantrel;

/// <summary>The profile's plain numbers. Read the fields; write through the properties, which save at once.</summary>
public abstract class ProfileCounters
{
    /// <summary>
    /// Four acts of 40 levels. It bounds the unlocked and the selected level here, and GameManager
    /// filters the saved B-tags by it.
    /// </summary>
    public const int LastLevel = 160;

    public BigValue gold = Prefs.GetAmount(Config.GOLD);
    public BigValue sparepart = Prefs.GetAmount(Config.PART);

    /// <summary>The currency of survival upgrades.</summary>
    public BigValue lid = Prefs.GetAmount(Config.LID);

    /// <summary>Crystals.</summary>
    public int e99 = ReadCount(Config.E99);
    public int pills = ReadCount(Config.PILL);
    public int indexAvatar = Prefs.GetIntInRange(PrefsKey.INDEX_AVATAR, 0, 0, SavedHeroes.Count - 1);

    /// <summary>The highest campaign level that is unlocked.</summary>
    public int level = Prefs.GetIntInRange(Config.LEVEL, 1, 1, LastLevel);

    /// <summary>The campaign level that is selected.</summary>
    public int currentLevel = Prefs.GetIntInRange(Config.CURRENTLEVEL, 1, 1, LastLevel);

    /// <summary>Hero pieces: one count for all heroes.</summary>
    public int numPieceSoldier = ReadCount(Config.NUMPIECE);
    /// <summary>
    /// A profile without this key starts with one, while the other skills start at 0.
    /// </summary>
    public int skillHealth = ReadCount(PrefsKey.SKILL_HEALTH, defaultValue: 1);
    public int skillJeepCar = ReadCount(PrefsKey.SKILL_JEEP_CAR);
    public int skillPetrolBomb = ReadCount(PrefsKey.SKILL_PETROL_BOMB);
    public int skillCritical = ReadCount(PrefsKey.SKILL_CRITICAL);
    public int skillBombardment = ReadCount(PrefsKey.SKILL_BOMBARDMENT);
    public int skillElectricJack = ReadCount(PrefsKey.SKILL_ELECTRIC_JACK);
    public bool isShowDamage = Prefs.GetBool(PrefsKey.PREF_SHOW_DAMAGE, true);

    /// <summary>Refreshes the counters on screen when a currency or the avatar changes. Cleared with each scene.</summary>
    public Callback? updateText;

    /// <summary>
    /// The assignment is evaluated as an argument, so the field already has its new value when
    /// updateText runs. Gold += 5 therefore saves once and refreshes once. The setter checks no
    /// range: whoever spends must compare first, as GameManager.BuyByKey does.
    /// </summary>
    public BigValue Gold { get => gold; set => SaveAndShow(Config.GOLD, gold = value); }

    public BigValue Sparepart { get => sparepart; set => SaveAndShow(Config.PART, sparepart = value); }

    public BigValue Lid { get => lid; set => SaveAndShow(Config.LID, lid = value); }

    public int E99 { get => e99; set => SaveAndShow(Config.E99, e99 = value); }

    public int Pills { get => pills; set => SaveAndShow(Config.PILL, pills = value); }

    public int IndexAvatar { get => indexAvatar; set => SaveAndShow(PrefsKey.INDEX_AVATAR, indexAvatar = value); }

    /// <summary>
    /// From here down the setters save without calling updateText, so a screen that shows these
    /// numbers has to refresh itself.
    /// </summary>
    public int Level { get => level; set => Prefs.SetInt(Config.LEVEL, level = value); }

    public int CurrentLevel { get => currentLevel; set => Prefs.SetInt(Config.CURRENTLEVEL, currentLevel = value); }

    public int PieceHero { get => numPieceSoldier; set => Prefs.SetInt(Config.NUMPIECE, numPieceSoldier = value); }

    public int SkillHealth { get => skillHealth; set => Prefs.SetInt(PrefsKey.SKILL_HEALTH, skillHealth = value); }

    public int SkillJeepCar { get => skillJeepCar; set => Prefs.SetInt(PrefsKey.SKILL_JEEP_CAR, skillJeepCar = value); }

    public int SkillPetrolBomb
    {
        get => skillPetrolBomb;
        set => Prefs.SetInt(PrefsKey.SKILL_PETROL_BOMB, skillPetrolBomb = value);
    }

    public int SkillCritical { get => skillCritical; set => Prefs.SetInt(PrefsKey.SKILL_CRITICAL, skillCritical = value); }

    public int SkillBombardment
    {
        get => skillBombardment;
        set => Prefs.SetInt(PrefsKey.SKILL_BOMBARDMENT, skillBombardment = value);
    }

    public int SkillElectricJack
    {
        get => skillElectricJack;
        set => Prefs.SetInt(PrefsKey.SKILL_ELECTRIC_JACK, skillElectricJack = value);
    }

    public bool IsShowDamage { get => isShowDamage; set => Prefs.SetBool(PrefsKey.PREF_SHOW_DAMAGE, isShowDamage = value); }

    private static int ReadCount(string key, int defaultValue = 0) =>
        Prefs.GetIntInRange(key, defaultValue, 0, SaveLimits.HighestCount);

    private void SaveAndShow(string key, BigValue amount)
    {
        Prefs.SetAmount(key, amount);
        // Null when no screen has registered, as after a scene is unloaded, when GameManager
        // clears it.
        updateText?.Invoke();
    }

    /// <summary>
    /// The value's type picks the overload: int counters come here and are stored with SetInt, to
    /// match the GetIntInRange that loads them, while BigValue amounts use the one above.
    /// </summary>
    private void SaveAndShow(string key, int number)
    {
        Prefs.SetInt(key, number);
        updateText?.Invoke();
    }
}
