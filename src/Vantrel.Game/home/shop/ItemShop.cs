namespace Vantrel.MenuScripts;

/// <summary>A card of the shop.</summary>
internal class ItemShop(SceneNode card)
{
    public ButtonWidget btnBuy { get; } = card.FindDeepChilds<ButtonWidget>("btnBuy");

    protected SceneNode Card => card;

    /// <summary>The card at a place, counted from 0, of one of the shop's shelves.</summary>
    public static SceneNode Find(SceneNode shelf, int index) => shelf.FindDeepChilds($"Suggestion{index + 1}");

    public void Offer(string name, string amount, string price, Callback buy)
    {
        card.Write("txtName", name);
        card.Write("txtAmount", amount);
        card.Write("txtPrice", price);
        btnBuy.SetAction(buy);
    }
}

/// <summary>The card of a daily deal, which is sold once.</summary>
internal sealed class ItemDailyDeal(SceneNode card) : ItemShop(card)
{
    public void Offer(DailyDealPrototype deal, Callback buy)
    {
        var isFree = deal.price == 0;
        Offer(deal.Name, $"{deal.amount}", isFree ? "FREE" : $"{deal.price}", buy);
        Card.Paint("imgItem", deal.spriteReward);
        Card.Paint("imgIconPrice", deal.spritePrice);
        Card.Switch("imgIconPrice", !isFree);
    }

    public void ShowBought(bool isBought)
    {
        btnBuy.Owner.SetActive(!isBought);
        Card.Switch("Bought", isBought);
    }
}
