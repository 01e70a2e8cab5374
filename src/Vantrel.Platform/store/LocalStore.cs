namespace Vantrel.Platform;

/// <summary>Stands in for an app store: asks the player to confirm, and charges nothing.</summary>
public sealed class LocalStore(IPreferences preferences, MainThreadQueue mainThread)
    : IStoreService, IStoreController, IStoreExtensions
{
    /// <summary>
    /// Pending purchases are saved with the profile, so that one is credited and finished in the same snapshot.
    /// </summary>
    public const string PendingKey = "local_store_pending";

    private Dictionary<string, Product> products = [];
    private IStoreListener? listener;

    public Responder Responder { get; } = new();

    /// <summary>The product that the dialogue is asking about.</summary>
    public Product? Asking { get; private set; }

    /// <summary>The ids of the purchases that were paid for and have not been finished, oldest first.</summary>
    public List<string> Pending
    {
        get => [.. preferences.GetString(PendingKey).Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        private set => preferences.SetString(PendingKey, string.Join(' ', value));
    }

    public void Initialize(IReadOnlyDictionary<string, ProductType> products, IStoreListener listener)
    {
        this.products = LocalCatalogue.Products.Where(product => products.ContainsKey(product.Id)).ToDictionary(p => p.Id);
        this.listener = listener;
        if (Responder.Fails || this.products.Count == 0)
        {
            var reason = Responder.Fails
                ? InitializationFailureReason.PurchasingUnavailable
                : InitializationFailureReason.NoProductsAvailable;
            Answer(() => listener.OnInitializeFailed(reason));
            return;
        }

        Answer(() => listener.OnInitialized(this, this));
        Pending.FindAll(this.products.ContainsKey).ForEach(Deliver);
    }

    public Product? FindProduct(string productId) => products.GetValueOrDefault(productId);

    public void InitiatePurchase(string productId)
    {
        if (Asking is not null)
        {
            Refuse(productId, PurchaseFailureReason.ExistingPurchasePending);
        }
        else if ((Asking = FindProduct(productId)) is null)
        {
            Refuse(productId, PurchaseFailureReason.ProductUnavailable);
        }
    }

    public void ConfirmPendingPurchase(string productId)
    {
        var pending = Pending;
        if (pending.Remove(productId))
        {
            Pending = pending;
        }
    }

    // Consumables are all that it sells, and those are never restored.
    public void RestoreTransactions(Action<bool> onFinished) => Answer(() => onFinished(!Responder.Fails));

    /// <summary>What the dialogue's two buttons do.</summary>
    public void CloseDialogue(bool confirmed)
    {
        if (Asking?.Id is not { } productId)
        {
            return;
        }

        Asking = null;
        if (confirmed && !Responder.Fails)
        {
            Pending = [.. Pending, productId];
            Deliver(productId);
        }
        else
        {
            Refuse(productId, confirmed ? PurchaseFailureReason.PaymentDeclined : PurchaseFailureReason.UserCancelled);
        }
    }

    private void Deliver(string productId) => Answer(() =>
    {
        if (listener?.ProcessPurchase(productId) == PurchaseProcessingResult.Complete)
        {
            ConfirmPendingPurchase(productId);
        }
    });

    private void Refuse(string productId, PurchaseFailureReason reason) =>
        Answer(() => listener?.OnPurchaseFailed(productId, reason));

    private void Answer(Action answer) => Responder.Later(() => mainThread.Enqueue(answer));
}
