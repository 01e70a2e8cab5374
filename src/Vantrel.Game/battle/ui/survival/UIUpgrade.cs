/*
 * Holds the purchase size that the rows share: changing it reprices the rows in use, while each
 * row does its own buying. The auto button only forwards its click to the HUD, which calls back to
 * flip the label.
 */
namespace Vantrel;

/// <summary>Survival's upgrade panel: a row for each hero, how many levels one purchase buys, and auto tap.</summary>
public sealed class UIUpgrade() : SlidingPanel(OpenHeight)
{
    public const float OpenHeight = 700;
    private static readonly int[] arrLevel = [1, 5, 10, 20, 50];

    public required ButtonWidget btnUpgradeValue, btnAuto;
    public required TextWidget txtUpgradeValue, txtAuto;
    public required SlotUpgrade[] slotUpgrade;

    private int num;
    private bool isAuto;

    /// <summary>The levels that one purchase buys.</summary>
    public int numUpdate => arrLevel[num];

    public void SetUpRows(IReadOnlyList<StaticUnit> squad)
    {
        // Pairs by position and stops at the shorter list, so rows beyond the squad are left as
        // they were.
        foreach (var (hero, row) in squad.Zip(slotUpgrade))
        {
            row.SetUpSlotUpgrade(hero, numUpdate);
        }
    }

    public void TurnOnOffAuto()
    {
        isAuto = !isAuto;
        txtAuto.Text = isAuto ? "ON" : "OFF";
    }

    public void ChangeValueLevel()
    {
        // Wraps round after the last size: 1, 5, 10, 20, 50, then 1 again.
        num = (num + 1) % arrLevel.Length;
        txtUpgradeValue.Text = $"LVL {numUpdate}";
        UpdateCoinSlot();
    }

    public void UpdateCoinSlot()
    {
        // A row without a hero has no unit to price, and setting a row up is what activates it.
        foreach (var row in slotUpgrade.Where(row => row.Owner.IsActiveSelf))
        {
            row.UpdateTextPrice(numUpdate);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnAuto.Clicked += BaseUIManager.instance.AutoTapOnClicked;
        btnUpgradeValue.Clicked += ChangeValueLevel;
    }
}
