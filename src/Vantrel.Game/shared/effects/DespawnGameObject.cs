namespace Vantrel;

/// <summary>Despawns its object some time after each activation.</summary>
public class DespawnGameObject : Component
{
    public float timeDespawn = 5;

    protected override void OnActivate() => this.After(timeDespawn, Owner.Despawn);
}
