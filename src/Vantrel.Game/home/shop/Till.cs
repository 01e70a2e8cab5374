using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>Takes payment for deals and crates.</summary>
internal static class Till
{
    /// <summary>Takes a price in crystals or gold, or tells the player that there is not enough.</summary>
    public static bool TryCharge(RewardKey priceKey, int price)
    {
        var isPaid = GameManager.Instance.BuyByKey(priceKey, price);
        if (!isPaid)
        {
            KxUtil.ShowShortToast(priceKey == RewardKey.E99 ? "Not enough Crystal" : "Not enough Gold");
        }

        return isPaid;
    }
}
