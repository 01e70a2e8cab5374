namespace Vantrel;

/// <summary>Survival's pills panel, and what each of its three boosts does.</summary>
public sealed class UIPills() : SlidingPanel(OpenHeight)
{
    public const float OpenHeight = 500;

    public required PillBoost sparePart, headShot, heroesDamage;
    public required TextWidget txtPills;

    private static List<StaticUnit> Squad => BaseGameControl.instance.unitTeam1List;

    public void UpdateSkillTime()
    {
        sparePart.Step();
        headShot.Step();
        heroesDamage.Step();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sparePart.Bind(DoubleKillReward);
        headShot.Bind(isOn => Squad.ForEach(hero => hero.ratioCrit = isOn ? GlobalSkills.CertainCritical : hero.baseRatioCrit));
        heroesDamage.Bind(isOn => Squad.ForEach(hero => hero.currentDamage = isOn ? hero.baseDamage * 2 : hero.baseDamage));
        Profile.updateText += UpdatePillsText;
        UpdatePillsText();
    }

    /// <summary>The controller works the kill reward out from this at each new kilometre.</summary>
    private static void DoubleKillReward(bool isOn)
    {
        var run = ControlSurvival.Instance;
        run.baseGoldEnemy = isOn ? run.baseGoldEnemy * 2 : run.baseGoldEnemy / 2;
    }

    private void UpdatePillsText() => txtPills.Text = $"{Profile.Pills}";
}
