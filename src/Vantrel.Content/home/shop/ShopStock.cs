using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Content;

/// <summary>What the shop has to offer, apart from its crates.</summary>
internal static class ShopStock
{
    public static DailyDealPrototype[] FreeDeals() =>
    [
        Free(RewardKey.GOLD, 5000),
        Free(RewardKey.E99, 25),
        Free(RewardKey.PART, 300),
        Free(RewardKey.HEALTH, 2),
    ];

    public static DailyDealPrototype[] PricedDeals() =>
    [
        Priced(RewardKey.GOLD, 25000, 60, RewardKey.E99),
        Priced(RewardKey.PART, 1500, 80, RewardKey.E99),
        Priced(RewardKey.PART, 400, 8000, RewardKey.GOLD),
        Priced(RewardKey.E99, 30, 20000, RewardKey.GOLD),
        Priced(RewardKey.HEALTH, 3, 5000, RewardKey.GOLD),
        Priced(RewardKey.PETROL_BOMB, 3, 30, RewardKey.E99),
        Priced(RewardKey.CRITICAL, 3, 35, RewardKey.E99),
        Priced(RewardKey.BOMBARDMENT, 3, 45, RewardKey.E99),
        Priced(RewardKey.ELECTRIC_JACK, 3, 50, RewardKey.E99),
    ];

    public static PurchasePrototype[] GoldPacks() => Packs("gold",
        ("Pocket Change", 50_000),
        ("Stack of Gold", 300_000),
        ("Sack of Gold", 750_000),
        ("Chest of Gold", 2_000_000),
        ("Cart of Gold", 7_500_000),
        ("Gold Vault", 25_000_000));

    public static PurchasePrototype[] CrystalPacks() => Packs("crystal",
        ("Crystal Shards", 100),
        ("Crystal Cluster", 550),
        ("Crystal Pouch", 1200),
        ("Crystal Chest", 2600),
        ("Crystal Cart", 7000),
        ("Crystal Vault", 15_000));

    private static DailyDealPrototype Free(RewardKey key, int amount) =>
        new(RewardLooks.NameOf(key), key, RewardLooks.PictureOf(key), amount);

    private static DailyDealPrototype Priced(RewardKey key, int amount, int price, RewardKey currency) =>
        Free(key, amount) with { price = price, priceKey = currency, spritePrice = Sprite.Named(RewardLooks.IconOf(currency)) };

    private static PurchasePrototype[] Packs(string currency, params (string Name, int Amount)[] packs) =>
        [.. packs.Select((pack, i) =>
            new PurchasePrototype($"app.quellvox.vantrel.{currency}.pack{i + 1}", pack.Name, pack.Amount))];
}
