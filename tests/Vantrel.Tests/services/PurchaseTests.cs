/*
 * Tests IAPController against the local store, from opening it to the news that a shop receives.
 * OpenStore sets up a bench with one consumable product, OpenShop registers a listener, and Buy
 * asks for the product and answers the store's dialogue. Purchases that end without a listener are
 * followed across restarts by opening several benches on one folder.
 */
using Vantrel.Tests.Platform;

namespace Vantrel.Tests.Services;

public sealed class PurchaseTests
{
    private const string Pack = "app.quellvox.vantrel.crystal.pack2";

    private static IAPController Purchases => IAPController.Instance;

    /// <summary>
    /// The store can decline a confirmed purchase, and the player can cancel; the shop hears of
    /// both as a failure.
    /// </summary>
    [Theory]
    [InlineData(StoreDialogueView.ConfirmButtonName, false, "completed")]
    [InlineData(StoreDialogueView.ConfirmButtonName, true, "failed")]
    [InlineData(StoreDialogueView.CancelButtonName, false, "failed")]
    public void The_shop_hears_once_how_a_purchase_ended(string button, bool isDeclined, string outcome)
    {
        using var bench = OpenStore(null);
        var shop = OpenShop();
        bench.Device.Store.Responder.Fails = isDeclined;
        bench.Device.Store.Responder.UsesOtherThread = true;

        Buy(bench, button);

        // Comparing the whole list also rules out a second report of the same purchase.
        Assert.Equal([$"{outcome} {Pack}"], shop.Heard);
        Assert.Empty(bench.Device.Store.Pending);
        Assert.False(bench.Shows<StoreDialogueView>());
        Assert.Equal(("$4.99", ""), (Purchases.GetLocalizedPriceString(Pack), Purchases.GetLocalizedPriceString("unknown")));
    }

    [Fact]
    public void A_store_that_does_not_open_has_no_prices_and_sells_nothing()
    {
        using var bench = OpenStore(null, fails: true);

        Purchases.BuyProductById(Pack);

        Assert.Equal("", Purchases.GetLocalizedPriceString(Pack));
        // No dialogue may open for a store that never became ready.
        Assert.Null(bench.Device.Store.Asking);
    }

    [Fact]
    public void A_purchase_that_no_shop_hears_of_outlasts_a_quit_and_is_credited_once()
    {
        using var folder = new TemporaryFolder();
        // This bench is disposed at the end of the block, so the device is flushed before another
        // one opens the same folder.
        using (var bench = OpenStore(folder.Location))
        {
            // The shop is destroyed after it has registered, so neither result below has a living
            // listener.
            OpenShop().Owner.Destroy();
            Buy(bench, StoreDialogueView.ConfirmButtonName);
            // A cancelled purchase must leave nothing behind: the list expected at the end has no
            // failure in it.
            Buy(bench, StoreDialogueView.CancelButtonName);
        }

        var heard = new List<string>();
        // Two launches with two visits each give the purchase four chances to be reported. One
        // entry in total means that it was settled for good the first time.
        for (var launch = 0; launch < 2; launch++)
        {
            using var bench = OpenStore(folder.Location);
            for (var visit = 0; visit < 2; visit++)
            {
                var shop = OpenShop();
                bench.Wait(1);
                heard.AddRange(shop.Heard);
            }
        }

        Assert.Equal([$"completed {Pack}"], heard);
    }

    /// <summary>
    /// The responder is set before the store is opened, since its opening is what has to fail. The
    /// caller owns the bench and must dispose it.
    /// </summary>
    private static ServiceBench OpenStore(string? folder, bool fails = false)
    {
        var bench = new ServiceBench(folder);
        bench.Device.Store.Responder.Fails = fails;
        Purchases.InitializePurchasing(new Dictionary<string, ProductType> { [Pack] = ProductType.Consumable });
        bench.Wait(1);
        return bench;
    }

    private static Shop OpenShop()
    {
        var shop = SceneObject.Create("Shop").AddComponent<Shop>();
        Purchases.SetIAPCallback(shop);
        return shop;
    }

    /// <summary>
    /// The first wait lets the dialogue appear before its button is looked for, and the second lets
    /// the answer reach the shop.
    /// </summary>
    private static void Buy(ServiceBench bench, string button)
    {
        Purchases.BuyProductById(Pack);
        bench.Wait(1);
        bench.Press(button);
        bench.Wait(1);
    }

    /// <summary>
    /// A component, so that a test can destroy its owner as leaving the shop would.
    /// </summary>
    private sealed class Shop : Component, IAPCallback
    {
        public List<string> Heard { get; } = [];

        public void OnPurchaseCompleted(string productId) => Heard.Add($"completed {productId}");

        public void OnPurchaseFailed(string productId) => Heard.Add($"failed {productId}");
    }
}
