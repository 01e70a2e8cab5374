namespace Vantrel;

/// <summary>The wall. Its health is that of all the heroes together, and the battle is lost with it.</summary>
public sealed class HealthLand : HealthReceiver
{
    private static readonly PerRun<HealthLand?> Current = new();

    /// <summary>The markers that the player drags to aim the petrol bomb and a hero's grenade.</summary>
    public SpriteView iconPetrolBombFX = null!, iconGrenadeFX = null!;

    private SpriteView criticalFX = null!;

    public static HealthLand instance => Current.Value!;

    public SpriteView IconPetrol => iconPetrolBombFX;

    public SpriteView IconGrenade => iconGrenadeFX;

    /// <summary>Fills the wall to the heroes' present total.</summary>
    public void CalculateHealth()
    {
        currentHealth = baseHealth = 0;
        foreach (var hero in BaseGameControl.instance.unitTeam1List)
        {
            currentHealth = baseHealth += hero.currentHealth;
            UpdateHealth();
        }
    }

    /// <summary>Shows the health on the HUD.</summary>
    public void UpdateHealth() => BaseUIManager.instance.UpdateHpBar(currentHealth, Fraction);

    /// <summary>Rounded up to a whole number.</summary>
    public float GetPercentHealth() => MathF.Ceiling(Fraction * 100);

    public void PlayCriticalFX() => CriticalRing.Play(criticalFX);

    protected override void OnCreate()
    {
        Current.Value ??= this;
        var parapet = GetComponentInChildren<SortingGroup>()!;
        parapet.SortingOrder = Config.SortingOrder(parapet.Node.Position.Y);
        criticalFX = Node.FindDeepChilds<SpriteView>("CriticalFX");
        iconPetrolBombFX = Node.FindDeepChilds<SpriteView>("IconPetrolBomb");
        iconGrenadeFX = Node.FindDeepChilds<SpriteView>("IconSkillBomb");
    }

    protected override void OnFirstFrame() => CalculateHealth();

    protected override void OnHurt()
    {
        UpdateHealth();
        BaseUIManager.instance.OnHurtEffect();
    }

    protected override void OnContactEnter(Area other)
    {
        base.OnContactEnter(other);
        if (other.Tag == Tags.Fire)
        {
            TakeDamageRange(other.Require<FireDamage>().damage, false);
        }
    }
}
