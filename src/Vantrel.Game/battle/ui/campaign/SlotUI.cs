namespace Vantrel;

/// <summary>A card of the campaign's bottom bar.</summary>
public sealed class SlotUI : Component
{
    public required ButtonSkill useSkillBtn;

    public void SetSkillVisible(bool isVisible) => useSkillBtn.Interactable = isVisible;
}
