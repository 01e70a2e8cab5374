namespace Korvex.IAP;

/// <summary>Listens to the app store, and hands each purchase to the shop exactly once.</summary>
public class IAPController : IStoreListener
{
    private static readonly PerRun<IAPController> Current = new(() => new IAPController());

    /// <summary>Purchases that came while no shop listened. The store holds them as pending, so they outlast a quit.</summary>
    private readonly Queue<string> uncredited = new();
    private IAPCallback? callback;

    public static IAPController Instance => Current.Value;

    public IStoreController? m_StoreController { get; private set; }

    public IStoreExtensions? m_StoreExtensionProvider { get; private set; }

    public bool IsInitialized => m_StoreController is not null && m_StoreExtensionProvider is not null;

    // The shop goes with the home scene, and does not say so.
    private IAPCallback? Shop => callback is Component { IsDestroyed: true } ? null : callback;

    public void InitializePurchasing(IReadOnlyDictionary<string, ProductType> iapList) => Device.Store.Initialize(iapList, this);

    public void SetIAPCallback(IAPCallback? cb)
    {
        callback = cb;

        // Not inside the call: the shop is still setting itself up.
        Device.MainThread.Enqueue(CreditWaitingPurchases);
    }

    public void BuyProductById(string productId) => m_StoreController?.InitiatePurchase(productId);

    /// <summary>The price as the store writes it; empty while the store is closed or does not know the product.</summary>
    public string GetLocalizedPriceString(string productId) =>
        m_StoreController?.FindProduct(productId)?.LocalizedPriceString ?? "";

    public decimal GetLocalizedPrice(string productId) => m_StoreController?.FindProduct(productId)?.LocalizedPrice ?? 0m;

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        KxLog.LogInfo("In-App Purchasing successfully initialized");
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
        RestorePurchases();
    }

    public void OnInitializeFailed(InitializationFailureReason error) =>
        KxLog.LogError($"OnInitializeFailed  InitializationFailureReason:\n \t{error}");

    public PurchaseProcessingResult ProcessPurchase(string productId)
    {
        if (Shop is not { } shop)
        {
            uncredited.Enqueue(productId);
            return PurchaseProcessingResult.Pending;
        }

        Credit(shop, productId);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        KxLog.LogInfo($"Purchase failed - Product: '{productId}', PurchaseFailureReason: {reason}");
        if (m_StoreController is null)
        {
            return;
        }

        // Finishing it here would throw away an earlier purchase of the same pack, paid for and not yet credited.
        if (!uncredited.Contains(productId))
        {
            m_StoreController.ConfirmPendingPurchase(productId);
        }

        Shop?.OnPurchaseFailed(productId);
    }

    private static void Credit(IAPCallback shop, string productId)
    {
        shop.OnPurchaseCompleted(productId);
        KxLog.LogInfo($"Purchase Complete - Product: {productId}");
    }

    private void CreditWaitingPurchases()
    {
        while (Shop is { } shop && uncredited.TryDequeue(out var productId))
        {
            Credit(shop, productId);
            m_StoreController?.ConfirmPendingPurchase(productId);
        }
    }

    private void RestorePurchases()
    {
        if (m_StoreExtensionProvider is null)
        {
            KxLog.LogWarning("RestorePurchases FAIL. Not initialized.");
        }
        else if (Device.Native.Platform is RuntimePlatform.IPhonePlayer or RuntimePlatform.OSXPlayer)
        {
            KxLog.LogDebug("RestorePurchases started ...");
            m_StoreExtensionProvider.RestoreTransactions(succeeded => KxLog.LogInfo(
                $"RestorePurchases continuing: {succeeded}. If no further messages, no purchases available to restore."));
        }
        else if (Device.Native.Platform == RuntimePlatform.Android)
        {
            KxLog.LogInfo("RestorePurchases automatically on Android Platform!");
        }
        else
        {
            KxLog.LogError($"RestorePurchases FAIL. Not supported on this platform. Current = {Device.Native.Platform}");
        }
    }
}
