/*
 * Shows the title and price of the product the store is asking about and hands the player's answer
 * back. OnPresent ties both buttons to CloseDialogue and fills the labels at once.
 */
namespace Vantrel.Platform;

/// <summary>The store's question: buy this, or not?</summary>
public sealed class StoreDialogueView : StandInView<LocalStore>
{
    public const string ConfirmButtonName = "btnConfirmPurchase";
    public const string CancelButtonName = "btnCancelPurchase";

    public required TextWidget txtProduct;
    public required TextWidget txtPrice;
    public required ButtonWidget btnConfirm;
    public required ButtonWidget btnCancel;

    protected override void OnPresent()
    {
        btnConfirm.Clicked += () => Subject.CloseDialogue(confirmed: true);
        btnCancel.Clicked += () => Subject.CloseDialogue(confirmed: false);
        OnFrame();
    }

    /// <summary>
    /// CloseDialogue clears Asking, so after an answer the labels keep their last texts.
    /// </summary>
    protected override void OnFrame()
    {
        if (Subject.Asking is { } product)
        {
            (txtProduct.Text, txtPrice.Text) = (product.Title, product.LocalizedPriceString);
        }
    }
}
