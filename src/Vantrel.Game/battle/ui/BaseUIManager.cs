namespace Vantrel;

/// <summary>What the HUDs of both modes share: the health bars, the popups that freeze the battle, x2 speed and auto tap.</summary>
public abstract class BaseUIManager : Component
{
    private static readonly PerRun<BaseUIManager?> Current = new();

    public readonly Color IconSkill_ValidColor = new(0.4f, 0.95f, 1);
    public readonly Color IconSkill_InvalidColor = new(1, 0.15f, 0);
    public readonly LayerMask LayerPlayer = LayerMask.Of("Player");

    /// <summary>For whoever tests the spot that a skill is aimed at.</summary>
    public readonly Area?[] resultOverlapPlayers = new Area?[2];

    public required SceneNode m_Canvas;
    public required SceneNode poolTextDamage;
    public required ImageWidget imgHurtEffect;
    public Color colorHurt = new(1, 0, 0, 0.2f);

    /// <summary>The health of all the enemies together, and what is left of it; the controller sets both.</summary>
    public BigValue hpEnemy, hpEnemyCurrent;

    public TextWidget textHpPlayer = null!, textHpEnemy = null!;
    public ImageWidget hpBarPlayer = null!, hpBarEnemy = null!;

    // The controller needs the HUD when it is created, and the wall sums the squad's health only after the HUD has set it.
    protected BaseUIManager() => StartOrder = -10;

    public static BaseUIManager instance => Current.Value!;

    public static GameManager InstanceGM => GameManager.Instance;

    public BattlePace Pace { get; } = new();

    public bool isX2Speed => Pace.IsDoubled;

    public void UpdateHpBar(BigValue hp, float fillAmount)
    {
        textHpPlayer.Text = BigValue.Floor(hp).ToString();
        hpBarPlayer.FillAmount = fillAmount;
    }

    public void UpdateHpEnemyBar(BigValue hpLost)
    {
        hpEnemyCurrent = hpLost < hpEnemyCurrent ? hpEnemyCurrent - hpLost : 0;
        textHpEnemy.Text = $"{BigValue.Floor(hpEnemyCurrent)}/{BigValue.Floor(hpEnemy)}";
        hpBarEnemy.FillAmount = hpEnemy > 0 ? (float)(hpEnemyCurrent / hpEnemy) : 0;
    }

    /// <summary>Pays a kill's reward.</summary>
    public abstract void EarnCoin(BigValue coin);

    public void OnHurtEffect() => imgHurtEffect.Color = colorHurt;

    public void AirDropOnClicked() => Pace.Hold(Owner);

    protected override void OnCreate() => Current.Value ??= this;
}
