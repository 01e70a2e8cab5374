namespace Vantrel;

/// <summary>Lights a hero's skill button up while the skill can be used, and says how to use it.</summary>
public sealed class SkillCue : Component
{
    public required SceneObject ready;
    public required TextWidget txtHint;

    private StaticUnit? hero;

    public void Follow(StaticUnit unit, string hint) => (hero, txtHint.Text) = (unit, hint);

    protected override void OnFrame() => ready.SetActive(hero is { IsSkillReady: true, isDie: false });
}
