namespace Vantrel.Platform;

/// <summary>The products and prices that a real store would hold on its own side.</summary>
internal static class LocalCatalogue
{
    private static readonly decimal[] PackPrices = [0.99m, 4.99m, 9.99m, 19.99m, 49.99m, 99.99m];

    public static IEnumerable<Product> Products => Packs("gold", "Gold").Concat(Packs("crystal", "Crystal"));

    private static IEnumerable<Product> Packs(string currency, string title) => PackPrices.Select((price, index) =>
        new Product($"app.quellvox.vantrel.{currency}.pack{index + 1}", $"{title} Pack {index + 1}", price, $"${price:0.00}"));
}
