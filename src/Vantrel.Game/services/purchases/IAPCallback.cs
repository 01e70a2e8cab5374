namespace Korvex.IAP;

/// <summary>Hears how each purchase ended, and credits what was bought.</summary>
public interface IAPCallback
{
    void OnPurchaseCompleted(string productId);

    void OnPurchaseFailed(string productId);
}
