using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>A daily deal. A free one has no price.</summary>
public sealed record DailyDealPrototype(
    string Name,
    RewardKey rewardKey,
    Sprite spriteReward,
    int amount,
    int price = 0,
    RewardKey priceKey = RewardKey.GOLD,
    Sprite? spritePrice = null);

/// <summary>A pack of the app store. Its name is also what analytics are told.</summary>
public sealed record PurchasePrototype(string PurchaseID, string Name, int Amount);

/// <summary>One of today's deals, as it is stored: its place in its list, and whether it has been taken.</summary>
public record struct DailyDealSaved(int index, bool isBought);
