namespace Vantrel;

/// <summary>Survival's pills panel, which sells the HUD's three boosts.</summary>
public sealed class UIPills() : SlidingPanel(OpenHeight)
{
    public const float OpenHeight = 500;

    public required ButtonWidget btnSparePart, btnHeadShot, btnHeroesDmg;
    public required TextWidget txtPills;

    /// <summary>Shows the pills, and greys the boosts while they cannot be paid for.</summary>
    public void UpdatePillsText()
    {
        txtPills.Text = $"{Profile.Pills}";
        btnSparePart.Interactable = btnHeadShot.Interactable = btnHeroesDmg.Interactable = Profile.Pills >= PillBoost.Price;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSparePart.Clicked += UISurvival.Instance.UpSparePart;
        btnHeadShot.Clicked += UISurvival.Instance.UpHeadShot;
        btnHeroesDmg.Clicked += UISurvival.Instance.UpHeroesDmg;
        Profile.updateText += UpdatePillsText;
        UpdatePillsText();
    }
}
