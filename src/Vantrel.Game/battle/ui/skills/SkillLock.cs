using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel;

/// <summary>A global skill's place in the bar: its button or, until its level is passed, a lock that says why.</summary>
public sealed class SkillLock : Component
{
    public required RewardKey skill;
    public required ButtonWidget btnSkill, btnLock;

    public void Bind(Func<PopupNotice> openNotice)
    {
        var (_, level, name) = SkillStock.Locks.Single(entry => entry.Key == skill);
        var isUnlocked = GameManager.Instance.level > level;
        btnSkill.SetActive(isUnlocked);
        btnLock.SetActive(!isUnlocked);
        btnLock.SetAction(() => openNotice().SetInfo(level, name, UIManager.Instance.SkillIcon(skill)));
    }
}
