namespace Vantrel;

/// <summary>Returns its object to the pool manager's effects some time after each activation.</summary>
public class TurnOffEffectByTime : Component
{
    public float timeTurnOff;

    protected override void OnActivate() => this.After(timeTurnOff, Require<PoolObject>().TurnOffEffect);
}
