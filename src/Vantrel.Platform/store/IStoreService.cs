namespace Vantrel.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    ExistingPurchasePending,
}

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>The store keeps the purchase, and reports it again at each launch until it is confirmed.</summary>
    Pending,
}

public sealed record Product(string Id, string Title, decimal LocalizedPrice, string LocalizedPriceString);

/// <summary>An app store. It answers its listener later, on the main thread.</summary>
public interface IStoreService
{
    void Initialize(IReadOnlyDictionary<string, ProductType> products, IStoreListener listener);
}

/// <summary>The store once it has opened.</summary>
public interface IStoreController
{
    Product? FindProduct(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Finishes the product's pending purchase, if it has one.</summary>
    void ConfirmPendingPurchase(string productId);
}

/// <summary>What only some stores need to be asked.</summary>
public interface IStoreExtensions
{
    void RestoreTransactions(Action<bool> onFinished);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason error);

    PurchaseProcessingResult ProcessPurchase(string productId);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}
