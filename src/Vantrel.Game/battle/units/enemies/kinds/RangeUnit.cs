namespace Vantrel;

/// <summary>It hits what its detector reports at once, from however far. Its size, speed and reward are its template's.</summary>
public sealed class RangeUnit : OrdinaryUnit
{
    public RangeUnit() => scaleRatio = 1;

    protected override BigValue Reward => baseCoin;

    protected override float FirstBurst => timeMove;

    public override void Attack()
    {
        if (CountDownAttack())
        {
            FaceUnit(posAttack);
            hl?.TakeDamageRange(baseDamage, false);
        }
    }
}
