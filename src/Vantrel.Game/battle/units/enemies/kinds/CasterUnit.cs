namespace Vantrel;

/// <summary>An attacker with a skill, which it uses once in every attack period while it rests near the wall.</summary>
public abstract class CasterUnit : OrdinaryUnit
{
    protected CasterUnit() => attackRange = 8;

    protected override void WhileResting()
    {
        if (IsWallInRange && CountDownAttack())
        {
            FaceUnit(Vector3.Zero);
            UseSkill();
        }
    }

    protected abstract void UseSkill();
}
