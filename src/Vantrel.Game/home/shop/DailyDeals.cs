/*
 * Chooses, stores and sells three deals, slot 0 from the free list and slots 1 and 2 from the
 * priced one. Fill is the entry: it reads back the choice if it was made today, or else rolls a
 * new one, then binds the cards. A press ends in Deliver, for priced deals only once the Till has
 * been paid. The priced list needs at least two entries, as the default choice uses both.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The shop's free deal and its two priced ones, rolled anew for each calendar day.</summary>
internal sealed class DailyDeals(DailyDealPrototype[] free, DailyDealPrototype[] priced)
{
    private const int Slots = 3;
    private const int FreeSlot = 0;

    private DailyDealSaved[] packSaved = [new(0, false), new(0, false), new(1, false)];

    public void Fill(SceneNode shelf)
    {
        // Compares dates and not elapsed hours: a roll at 23:50 is replaced by the first Fill
        // after midnight. A missing date also leads to a roll.
        if (TimerHelper.GetTime(PrefsKey.DAILY_DEAL_DATE)?.Date == Time.Now.Date)
        {
            packSaved = Prefs.GetArray(PrefsKey.DAILY_DEAL_INDEX_KID, packSaved, IsSound);
        }
        else
        {
            Roll();
        }

        foreach (var (slot, saved) in packSaved.Index())
        {
            var (card, deal) = (new ItemDailyDeal(ItemShop.Find(shelf, slot)), ListOf(slot)[saved.index]);
            card.Offer(deal, slot == FreeSlot
                ? () => CollectFreeDeal(deal, card)
                : () => BuyDailyDealOnClicked(slot, deal, card));
            card.ShowBought(saved.isBought);
        }
    }

    public void CollectFreeDeal(DailyDealPrototype deal, ItemDailyDeal card) => Deliver(FreeSlot, deal, card);

    /// <summary>Sells a priced deal, or tells the player that there is not enough to pay for it.</summary>
    public void BuyDailyDealOnClicked(int slot, DailyDealPrototype deal, ItemDailyDeal card)
    {
        if (Till.TryCharge(deal.priceKey, deal.price))
        {
            Deliver(slot, deal, card);
        }
    }

    private DailyDealPrototype[] ListOf(int slot) => slot == FreeSlot ? free : priced;

    /// <summary>
    /// Each index is checked against its own slot's list, so 4 is refused for a list of four deals.
    /// </summary>
    private bool IsSound(DailyDealSaved[] saved) =>
        saved.Length == Slots && saved.Index().All(slot => slot.Item.index >= 0 && slot.Item.index < ListOf(slot.Index).Length);

    private void Roll()
    {
        TimerHelper.SetTargetTime(PrefsKey.DAILY_DEAL_DATE, Time.Now);
        var (gift, first) = (KxUtil.Random(free.Length), KxUtil.Random(priced.Length));
        var second = CommonUtils.RandomEnumValue(0, priced.Length, [first]);
        // Positions are stored, not deals, so reordering a list changes what a saved slot stands
        // for until the next roll.
        packSaved = [new(gift, false), new(first, false), new(second, false)];
        Save();
    }

    private void Deliver(int slot, DailyDealPrototype deal, ItemDailyDeal card)
    {
        GameManager.Instance.ReceiveByKey(deal.rewardKey, deal.amount);
        // The array holds structs, and indexing it changes the element in place; a copy taken from
        // it would leave the saved state unchanged.
        packSaved[slot].isBought = true;
        Save();
        card.ShowBought(true);
        // The button is hidden by now, but only its position is needed.
        UIRewardEffect.Instance.PlayAnimation(deal.rewardKey, card.btnBuy.Node.Position);
    }

    private void Save() => Prefs.SetArray(PrefsKey.DAILY_DEAL_INDEX_KID, packSaved);
}
