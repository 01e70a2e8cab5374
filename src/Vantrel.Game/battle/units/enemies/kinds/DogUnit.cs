namespace Vantrel;

/// <summary>A plain attacker on four fast legs.</summary>
public sealed class DogUnit : MeleeUnit
{
    public DogUnit() => currentSpeed = 0.85f;
}
