namespace Vantrel.Common;

/// <summary>Despawns an effect when the particles on this object have died.</summary>
public class ParticleSystemCallback : Component
{
    /// <summary>What to despawn; none means this object.</summary>
    public SceneObject? rootObject;

    public bool IsDontDespawnOnDone;

    private Callback? actionCallback;

    public ParticleSystemCallback SetCallback(Callback? callback)
    {
        actionCallback = callback;
        return this;
    }

    public void SetRootObject() => rootObject = Owner;

    public ParticleStopAction GetStopAction() => Require<ParticleSystem>().StopAction;

    protected override void OnParticlesStopped()
    {
        actionCallback?.Invoke();
        if (!IsDontDespawnOnDone)
        {
            (rootObject ?? Owner).Despawn();
        }
    }
}
