using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Content;

/// <summary>What the shop has to offer, apart from its crates.</summary>
internal static class ShopStock
{
    // Gold is left out of the deals: a fixed sum of it is worth nothing a few acts on, while parts, crystals and skills
    // keep their worth to the end.
    public static DailyDealPrototype[] FreeDeals() =>
    [
        Free(RewardKey.E99, 30),
        Free(RewardKey.PART, 2000),
        Free(RewardKey.HEALTH, 2),
        Free(RewardKey.PETROL_BOMB, 2),
    ];

    public static DailyDealPrototype[] PricedDeals() =>
    [
        Priced(RewardKey.PART, 5000, 80, RewardKey.E99),
        Priced(RewardKey.PART, 1200, 30000, RewardKey.GOLD),
        Priced(RewardKey.E99, 30, 20000, RewardKey.GOLD),
        Priced(RewardKey.HEALTH, 3, 5000, RewardKey.GOLD),
        Priced(RewardKey.PETROL_BOMB, 3, 30, RewardKey.E99),
        Priced(RewardKey.CRITICAL, 3, 35, RewardKey.E99),
        Priced(RewardKey.BOMBARDMENT, 3, 45, RewardKey.E99),
        Priced(RewardKey.ELECTRIC_JACK, 3, 50, RewardKey.E99),
    ];

    // Each pack is ten times the one before, so that there is one worth buying at every stage of the campaign.
    public static PurchasePrototype[] GoldPacks() => Packs("gold",
        ("Pocket Change", 50_000),
        ("Stack of Gold", 500_000),
        ("Sack of Gold", 5_000_000),
        ("Chest of Gold", 50_000_000),
        ("Cart of Gold", 500_000_000),
        ("Gold Vault", 2_000_000_000));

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
