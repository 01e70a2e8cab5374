namespace Vantrel;

/// <summary>Tells which level unlocks a global skill.</summary>
public sealed class PopupNotice : Component
{
    public required TextWidget tmpRequire, tmpSkillName;
    public required ImageWidget iconSkill;
    public required ButtonWidget btnClose;

    public static string Requirement(int level) => $"*Require pass level {level}";

    /// <summary>Shows the notice over the dimmed and frozen battle.</summary>
    public PopupNotice OnOpen()
    {
        BaseUIManager.instance.OpenPopup(Owner);
        return this;
    }

    public void SetInfo(int levelRequired, string skillName, Sprite sprite)
    {
        tmpSkillName.Text = skillName;
        iconSkill.Sprite = sprite;
        tmpRequire.Text = Requirement(levelRequired);
    }

    protected override void OnCreate() => btnClose.SetAction(() => BaseUIManager.instance.ClosePopup(Owner));
}
