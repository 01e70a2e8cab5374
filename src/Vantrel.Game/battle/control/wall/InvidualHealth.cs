namespace Vantrel;

/// <summary>The melee hero's own health, with the bar that is its object's first child. At zero the hero dies.</summary>
/// <remarks>The unit's own figure is left alone, because the wall's health is summed from it.</remarks>
public sealed class InvidualHealth : HealthReceiver
{
    /// <summary>Takes the unit's health over, as after a rebirth or an upgrade.</summary>
    public void UpdateHealth()
    {
        var unit = Require<UnitBase>();
        (currentHealth, baseHealth) = (unit.currentHealth, unit.baseHealth);
        DrawBar();
    }

    protected override void OnFirstFrame() => currentHealth = baseHealth = Require<UnitBase>().currentHealth;

    protected override void OnHurt()
    {
        if (currentHealth <= 0)
        {
            Require<UnitBase>().Die();
        }

        DrawBar();
    }

    private void DrawBar() => Node.GetChild(0).LocalScale = new Vector3(Fraction, 1, 1);
}
