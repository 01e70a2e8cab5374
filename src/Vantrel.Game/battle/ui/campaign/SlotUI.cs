/*
 * Fills one card with either a hero or the tap unit and sells it levels for gold. Both set-up
 * paths go through Fill, which puts the card's own purchase handler on the upgrade button, and
 * then through ShowLevel, which sets the level and the price that the next click checks and pays.
 * A hero's card needs its slot index before SetUpSlot.
 */
namespace Vantrel;

/// <summary>A card of the campaign's bottom bar: a hero, or the tap unit, with its skill and a lasting level-up.</summary>
public sealed class SlotUI : Component
{
    private const string EvolveMessage = "Back to Home to Evolve!";

    public required SceneObject soldierContain, nullContain, InfoUpgrade, txtEvolution;
    public required ImageWidget charImg, bgSkillImg, skillImg, cooldownSkillImg, blurMeleeSoldierDieImg;
    public required TextWidget attackCharText, levelCharText, coinUpdateText;
    public required ButtonWidget updateLevelHeroBtn;
    public required ButtonSkill useSkillBtn;

    /// <summary>
    /// Set for a hero's card only; the tap unit's card works through Hud.tapUnit instead.
    /// </summary>
    private StaticUnit unit = null!;
    private BigValue baseGold;
    private int slotIndex, level, maxLevel;

    private static UIManager Hud => UIManager.Instance;

    private static GameManager Profile => GameManager.Instance;

    /// <summary>
    /// Gold that exactly matches the price is enough.
    /// </summary>
    private bool IsAffordable => baseGold <= Profile.gold;

    public SlotUI SetSlotIndex(int index)
    {
        slotIndex = index;
        return this;
    }

    public SlotUI SetUpSlot(StaticUnit hero)
    {
        unit = hero;
        maxLevel = Profile.ListHero[hero.characterId].MaxLevel;
        Fill(hero.characterId, slotIndex, UpdateButton);
        ShowLevel(hero.heroTable, hero.levelSoldier, $"ATK: {hero.baseDamage}");
        ReloadUnit();
        return this;
    }

    /// <summary>Makes it the tap unit's slot.</summary>
    public void SetUpAutoClick(HeroTable table, int tapLevel)
    {
        // Index ^1 takes the last portrait, skill icon and background, which belong to the tap
        // unit.
        Fill(^1, ^1, () => UpdateButtonTap(table));
        SetTapLevel(table, tapLevel);
    }

    public void SetSkillVisible(bool isVisible) => useSkillBtn.Interactable = isVisible;

    public void ChangeFormButton() => updateLevelHeroBtn.Interactable = IsAffordable;

    public void UpdateButton()
    {
        if (!IsAffordable)
        {
            return;
        }

        if (level < maxLevel)
        {
            // Paid before ShowLevel runs, since that replaces baseGold with the price of the
            // following level.
            Hud.gold -= baseGold;
            RaiseHero();
            ShowLevel(unit.heroTable, unit.levelSoldier, $"ATK: {unit.currentDamage}");
            ReloadUnit();
            Celebrate();
        }

        // Tested again rather than as an else, because ShowLevel has just raised the level: the
        // purchase that reaches maxLevel also brings up the message.
        if (level >= maxLevel)
        {
            KxUtil.ShowShortToast(EvolveMessage);
        }
    }

    public void UpdateButtonTap(HeroTable table)
    {
        if (IsAffordable)
        {
            Hud.gold -= baseGold;
            TapLevel.Current = level + 1;
            SetTapLevel(table, level + 1);
            Celebrate();
        }
    }

    /// <summary>
    /// The skill button stays locked until SetSkillVisible(true) is called.
    /// </summary>
    protected override void OnCreate() => SetSkillVisible(false);

    private void Fill(Index character, Index place, Callback levelUp)
    {
        charImg.Sprite = Hud.charSprite[character];
        skillImg.Sprite = Hud.skillSprite[character];
        bgSkillImg.Sprite = Hud.bgSkillSprite[place];
        updateLevelHeroBtn.SetAction(levelUp);
        OnOffSlot(true);
    }

    private void OnOffSlot(bool isFilled)
    {
        nullContain.SetActive(!isFilled);
        soldierContain.SetActive(isFilled);
    }

    private void RaiseHero()
    {
        unit.levelSoldier++;
        unit.CalculateBaseDamageAndHealth();
        unit.currentHealth += unit.heroTable.healthUpdatePerLevel;
        // Copies the unit's health into the hero's own bar, so it must follow the changes above.
        // Heroes without that component skip it.
        unit.GetComponent<InvidualHealth>()?.UpdateHealth();
        HealthLand.instance.UpdateHealth();
        Profile.ListHero[unit.characterId].SetLevelHero(1);
        Profile.SaveJsonDataHero(Profile.ListHero);
    }

    private void SetTapLevel(HeroTable table, int tapLevel)
    {
        Hud.tapUnit.baseDamage = TapLevel.Damage(table, tapLevel);
        ShowLevel(table, tapLevel, $"ATK : {Hud.tapUnit.baseDamage}");
    }

    private void ShowLevel(HeroTable table, int newLevel, string attack)
    {
        level = newLevel;
        // The price of the step from this level to the next, rounded up. Level 1 costs the table's
        // baseGold, level 3 costs it times multiplyGold squared.
        baseGold = BigValue.Ceiling(BigValue.Pow(Profile.multiplyGold, level - 1) * table.baseGold);
        levelCharText.Text = $"{level}";
        attackCharText.Text = attack;
        coinUpdateText.Text = baseGold.ToString();
    }

    private void ReloadUnit()
    {
        // At maxLevel the upgrade info gives way to the evolution text, but the button itself is
        // not locked here.
        InfoUpgrade.SetActive(level < maxLevel);
        txtEvolution.SetActive(level >= maxLevel);
    }

    private void Celebrate() => Require<ClipPlayer>().Play();
}
