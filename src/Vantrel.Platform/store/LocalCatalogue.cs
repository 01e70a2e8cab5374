namespace Vantrel.Platform;

/// <summary>The products and prices that a real store would hold on its own side, under the names the shop gives them.</summary>
internal static class LocalCatalogue
{
    private static readonly decimal[] PackPrices = [0.99m, 4.99m, 9.99m, 19.99m, 49.99m, 99.99m];

    private static readonly string[] GoldTitles =
        ["Pocket Change", "Stack of Gold", "Sack of Gold", "Chest of Gold", "Cart of Gold", "Gold Vault"];

    private static readonly string[] CrystalTitles =
        ["Crystal Shards", "Crystal Cluster", "Crystal Pouch", "Crystal Chest", "Crystal Cart", "Crystal Vault"];

    public static IEnumerable<Product> Products => Packs("gold", GoldTitles).Concat(Packs("crystal", CrystalTitles));

    private static IEnumerable<Product> Packs(string currency, string[] titles) => PackPrices.Select((price, index) =>
        new Product($"app.quellvox.vantrel.{currency}.pack{index + 1}", titles[index], price, $"${price:0.00}"));
}
