namespace Vantrel;

/// <summary>Survival's pills panel, which sells the HUD's three boosts.</summary>
public sealed class UIPills() : SlidingPanel(OpenHeight)
{
    public const float OpenHeight = 500;

    public required ButtonWidget btnSparePart, btnHeadShot, btnHeroesDmg;
    public required TextWidget txtPills;

    public void UpdatePillsText() => txtPills.Text = $"{Profile.Pills}";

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
