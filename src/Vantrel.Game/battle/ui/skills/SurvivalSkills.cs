namespace Vantrel;

/// <summary>Survival's global skills: a full heal, and damage that follows the levels bought during the run.</summary>
public sealed class SurvivalSkills : GlobalSkills
{
    protected override BigValue TeamDamage
    {
        get
        {
            ControlSurvival.Instance.CalculateTeamDamage();
            return base.TeamDamage;
        }
    }

    protected override void MendWall() => Wall.currentHealth = Wall.baseHealth;

    protected override bool BlocksFire(Area area) => true;
}
