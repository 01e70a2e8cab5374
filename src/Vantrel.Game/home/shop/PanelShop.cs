/*
 * Sells crates, daily deals and store packs, and keeps the free crate's countdown. OnCreate finds
 * and binds the crate buttons, which LoadFreeCrate relies on, and OnFirstFrame fills the deals and
 * packs. A crate press goes through OpenTreasure, which either charges crystals and hands over at
 * once, or shows an ad and leaves the handover to OnUserEarnedReward. Store purchases come back
 * through OnPurchaseCompleted, which credits the currency.
 */
using System.Globalization;
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The Shop tab: daily deals, crates for crystals or an ad, and the app store's packs.</summary>
public sealed class PanelShop : BackdropPanel, IAPCallback, IAdCallback
{
    private const int FREE_WATCH_DURATION = 3600;
    private const int Stack = 10;

    /// <summary>
    /// The position here is the crate's kind, so the order must follow the numbers in CrateKinds.
    /// </summary>
    private static readonly string[] CrateShelves = ["ImgSurvivalCrateBG", "ImgPrototypeCrateBG", "ImgEliteCrateBG"];

    public required DailyDealPrototype[] dealPrototypes, dealPrototypesFree;

    /// <summary>In the order of their cards.</summary>
    public required PurchasePrototype[] purchaseGoldPrototypes, purchaseCrystalPrototypes;

    private ButtonWidget btnSurvivalCrateX1 = null!;
    private TextWidget tmpCrateCountdown = null!;

    /// <summary>Buys one or ten crates and opens them. A crate without a price costs an ad.</summary>
    public void OpenTreasure(int idTreasure, int numTreasure)
    {
        var crate = CrateKinds.Table(idTreasure);
        var price = numTreasure == 1 ? crate.pricex1Crate : crate.pricex10Crate;
        // The ad's callback hands over one survival crate whatever was asked for here, so only
        // that crate, bought singly, may have a price of 0.
        if (price == 0)
        {
            // The callback is set before the ad is shown, so that a receiver is in place when the
            // reward is earned.
            MyApplication.AdManager.SetRewardedAdCallback(this);
            MyApplication.AdManager.ShowRewardedAd();
        }
        else if (Till.TryCharge(RewardKey.E99, price))
        {
            HandOver(idTreasure, numTreasure);
        }
    }

    public void LoadFreeCrate()
    {
        var remaining = TimerHelper.GetInterval(PrefsKey.PREF_FREE_SURVIVAL_CRATE, FREE_WATCH_DURATION);
        // This runs on activation, on resuming and after an ad, so an earlier countdown may still
        // be going. It is stopped first, or two would write the same text.
        btnSurvivalCrateX1.StopAllRoutines();
        ShowFreeCrate(isReady: remaining <= 0);
        if (remaining > 0)
        {
            TimerHelper.OnCountDown(btnSurvivalCrateX1, remaining, ShowCountdown, () => ShowFreeCrate(isReady: true));
        }
    }

    /// <param name="normalize">1 is the top of the shop and 0 its bottom.</param>
    public void SetNormalizeScroll(float normalize) =>
        Node.FindDeepChilds<ScrollView>("Scroll View").VerticalPosition = normalize;

    public void OnPurchaseCompleted(string productId)
    {
        // Both lists are searched, and an identifier found in neither credits nothing. Keep each
        // identifier in one list, as one in both would pay twice.
        Credit(productId, purchaseGoldPrototypes, RewardKey.GOLD);
        Credit(productId, purchaseCrystalPrototypes, RewardKey.E99);
    }

    public void OnPurchaseFailed(string productId) { }

    public void OnUserEarnedReward(object? sender)
    {
        // The wait is restarted first, so that LoadFreeCrate reads the new one and disables the
        // button before the crate opens.
        TimerHelper.Reset(PrefsKey.PREF_FREE_SURVIVAL_CRATE, FREE_WATCH_DURATION);
        LoadFreeCrate();
        HandOver(CrateKinds.Survival, 1);
    }

    protected override void OnCreate()
    {
        btnSurvivalCrateX1 = CrateButton(CrateKinds.Survival, 1);
        tmpCrateCountdown = Node.FindDeepChilds<TextWidget>("tmpCountdown");
        foreach (var kind in Enumerable.Range(0, CrateShelves.Length))
        {
            // Each pass has its own kind, so each button keeps the crate it was bound to.
            CrateButton(kind, 1).SetAction(() => OpenTreasure(kind, 1));
            CrateButton(kind, Stack).SetAction(() => OpenTreasure(kind, Stack));
        }
    }

    protected override void OnActivate() => LoadFreeCrate();

    protected override void OnFirstFrame()
    {
        // Set before the packs are filled, so that no buy button works without a receiver for its
        // result.
        IAPController.Instance.SetIAPCallback(this);
        new DailyDeals(dealPrototypesFree, dealPrototypes).Fill(Node.FindDeepChilds("DailyDeal"));
        FillPacks("ContainGold", purchaseGoldPrototypes);
        FillPacks("ContainCrystal", purchaseCrystalPrototypes);
    }

    // The countdown stands still in the background, and the hour does not.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            LoadFreeCrate();
        }
    }

    private static void Credit(string productId, PurchasePrototype[] packs, RewardKey currency)
    {
        if (Array.Find(packs, pack => pack.PurchaseID == productId) is { } bought)
        {
            // The currency is paid before analytics are told.
            GameManager.Instance.ReceiveByKey(currency, bought.Amount);
            FirebaseLogEvent.onPurchase(bought.Name);
        }
    }

    private void FillPacks(string shelfName, PurchasePrototype[] packs)
    {
        var (shelf, store) = (Node.FindDeepChilds(shelfName), IAPController.Instance);
        foreach (var (index, pack) in packs.Index())
        {
            // The shelf needs a card for every pack: the pack at index 0 goes to "Suggestion1". An
            // amount of 12000 reads "12,000" in every locale.
            new ItemShop(ItemShop.Find(shelf, index)).Offer(
                pack.Name,
                pack.Amount.ToString("N0", CultureInfo.InvariantCulture),
                store.GetLocalizedPriceString(pack.PurchaseID),
                () => store.BuyProductById(pack.PurchaseID));
        }
    }

    /// <summary>
    /// Any count but 1 means the button for ten, just as OpenTreasure then takes the price for ten.
    /// </summary>
    private ButtonWidget CrateButton(int kind, int count) =>
        Node.FindDeepChilds<ButtonWidget>(CrateShelves[kind], count == 1 ? "WatchBtn" : "Openx10Btn");

    private void HandOver(int kind, int count)
    {
        // The popup is given its crates before it is told to open them, starting from the position
        // of the button that sells them.
        m_HomeManger.Popup.onOpen<PopupTreasures>(PopupKey.TREASURE)
            .PreloadBox(kind, count)
            .onOpenBox(CrateButton(kind, count).Node.Position);
        FirebaseLogEvent.onOpenCrate(CrateKinds.Title(kind), count);
    }

    private void ShowFreeCrate(bool isReady)
    {
        btnSurvivalCrateX1.Interactable = isReady;
        tmpCrateCountdown.Owner.SetActive(!isReady);
    }

    /// <summary>
    /// A full hour reads "01:00:00", and one second less "59:59", without the hours.
    /// </summary>
    private void ShowCountdown(TimeSpan left) =>
        tmpCrateCountdown.Text = left.Hours == 0 ? $@"Get free in {left:mm\:ss}" : $@"Get free in {left:hh\:mm\:ss}";
}
