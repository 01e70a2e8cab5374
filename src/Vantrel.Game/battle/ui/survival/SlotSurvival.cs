namespace Vantrel;

/// <summary>A hero's skill in survival's bottom bar.</summary>
public sealed class SlotSurvival : Component
{
    public required SceneObject soldierContain;
    public required ImageWidget charImg, skillImg, cooldownSkillImg;
    public required ButtonSkill useSkillBtn;

    public void SetUpSlot(StaticUnit hero)
    {
        charImg.Sprite = UISurvival.Instance.charSprite[hero.characterId];
        skillImg.Sprite = UISurvival.Instance.skillSprite[hero.characterId];
        soldierContain.SetActive(true);
    }
}
