namespace Vantrel;

/// <summary>A hero's skill in survival's bottom bar.</summary>
public sealed class SlotSurvival : Component
{
    public required SceneObject soldierContain;
    public required ImageWidget charImg, bgSkillImg, skillImg, cooldownSkillImg;
    public required ButtonSkill useSkillBtn;

    private int slotIndex;

    private static UISurvival Hud => UISurvival.Instance;

    public SlotSurvival SetSlotIndex(int index)
    {
        slotIndex = index;
        return this;
    }

    public void SetUpSlot(StaticUnit hero) => Fill(hero.characterId, slotIndex);

    /// <summary>Makes it the tap unit's slot, for a bar that has room for one.</summary>
    public void SetUpAutoClick(HeroTable table)
    {
        Hud.tapUnit.baseDamage = TapLevel.Damage(table, TapLevel.Current);
        Fill(^1, ^1);
    }

    public void OnOffSlot(bool isFilled) => soldierContain.SetActive(isFilled);

    private void Fill(Index character, Index place)
    {
        charImg.Sprite = Hud.charSprite[character];
        skillImg.Sprite = Hud.skillSprite[character];
        bgSkillImg.Sprite = Hud.bgSkillSprite[place];
        OnOffSlot(true);
    }
}
