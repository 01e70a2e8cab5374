namespace Vantrel;

/// <summary>The campaign's HUD.</summary>
public sealed class UIManager : BaseUIManager
{
    public SlotUI[] slotUIArr = [];

    public static UIManager Instance => (instance as UIManager)!;

    public override void EarnCoin(BigValue coin) => InstanceGM.Gold += coin;

    public void ShowWinUI() => Pace.IsDoubled = false;

    public void ShowLoseUI() => Pace.IsDoubled = false;
}
