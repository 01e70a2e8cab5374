namespace Vantrel;

/// <summary>The plain attacker, who walks all the way without a rest.</summary>
public class MeleeUnit : OrdinaryUnit
{
    protected override float FirstBurst => 1000;
}
