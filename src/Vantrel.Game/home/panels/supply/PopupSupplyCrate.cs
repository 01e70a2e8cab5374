/*
 * Draws one slot of the crate array and carries out what its buttons ask. The rack hands itself
 * over through SetController and then calls onEnable, which fixes the slot and price that the
 * buttons use. Starting an unlock stores the end time and starts the rack's countdown, which
 * reports back through SetTimer and OnCooldownCompleted. An ad's reward arrives separately and
 * applies to the slot remembered when the ad was started. Each change to a slot is written to the
 * array and saved before the rack redraws from it.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>Shows one supply crate, and offers to unlock it, to halve the wait for an ad, or to open it.</summary>
public sealed class PopupSupplyCrate : BasePopup, SupplyCrateManager.ICooldown, IAdCallback
{
    private const string Caption = "Text (TMP)";

    private SupplyCrateManager rack = null!;
    private TextWidget tmpWarning = null!;
    private ButtonWidget btnUnlock = null!;
    private ButtonWidget btnWatch = null!;
    private ButtonWidget btnOpenNow = null!;
    private int shownIndex;
    /// <summary>
    /// Kept apart from shownIndex, since the popup may show another slot by the time the reward
    /// arrives.
    /// </summary>
    private int watchedIndex;

    /// <summary>Fixed when the slot is shown, so that the button charges what it says. 0 for a crate that is ready.</summary>
    private int price;

    private static SupplyCrateData[] Slots => GameManager.Instance.dataSupplyCrate;

    public void SetController(SupplyCrateManager crateRack) => rack = crateRack;

    /// <param name="isLocked">Some crate, this one or another, is being unlocked.</param>
    public void onEnable(int index, bool isLocked)
    {
        var slot = Slots[shownIndex = index];
        Node.Switch("SilverCrate", slot.type == SupplyCrateData.Silver);
        Node.Switch("GoldenCrate", slot.type == SupplyCrateData.Golden);

        // An idle crate can start unlocking. If its ad is unused it offers unlock and watch; once
        // watched, unlock and open now. A crate being unlocked, or waiting behind another, offers
        // only open now.
        var isIdle = !slot.isProcessing && !isLocked;
        var offersAd = isIdle && !slot.isWatched;
        // A crate that has not started is priced on its full duration, and one under way on what
        // remains of it.
        var secondsLeft = slot.isProcessing ? slot.SecondsLeft : slot.duration;
        btnUnlock.Owner.SetActive(isIdle);
        btnUnlock.Node.Write(Caption, $"Start unlock\n<sprite=0> {slot.HoursText}");
        btnWatch.Owner.SetActive(offersAd);
        btnOpenNow.Owner.SetActive(!offersAd);
        price = secondsLeft > 0 ? SupplyCrateConfig.GetPriceUnlock(secondsLeft) : 0;
        btnOpenNow.Node.Write(Caption, price > 0 ? $"OPEN NOW\n<sprite=1> x{price}" : "OPEN NOW");

        tmpWarning.Owner.SetActive(!isIdle);
        if (!slot.isProcessing)
        {
            tmpWarning.Text = "Another unlock in processing";
        }
        else if (secondsLeft > 0)
        {
            // Followed only while this crate counts down, so another crate's timer does not
            // overwrite the warning text.
            rack.SetCooldownListener(this);
            SetTimer(SupplyTimes.ClockText(secondsLeft));
        }
        else
        {
            tmpWarning.Text = "<color=green><size=55>SULPPLY BOX READY</size></color>";
        }
    }

    public void SetTimer(string timer) => tmpWarning.Text = $"<color=white>Unlocking take:</color>\n<sprite=0> {timer}";

    /// <summary>
    /// The finished crate still counts as processing until it is opened, hence isLocked is true.
    /// Drawing the slot again replaces the timer text and works out the price anew.
    /// </summary>
    public void OnCooldownCompleted(int index) => onEnable(index, isLocked: true);

    public void OnUserEarnedReward(object? sender)
    {
        // A reward can come late, when the crate has been opened or another is being unlocked.
        var slot = Slots[watchedIndex];
        if (slot.type == SupplyCrateData.Empty)
        {
            return;
        }

        // Stored before StartUnlockOnClicked, which reads the slot afresh: a wait of 7200 seconds
        // becomes 3600, and the unlock then ends 3600 seconds from now.
        Slots[watchedIndex] = slot with { duration = slot.duration / 2, isWatched = true };
        if (slot.isProcessing || rack.IndexProcessing == SupplyCrateManager.NoSlot)
        {
            StartUnlockOnClicked(watchedIndex);
        }
        else
        {
            // Another crate holds the countdown, so this one just keeps its shorter wait, and the
            // rack redraws its label.
            GameManager.Instance.SaveSupplyCrates();
            rack.ReloadSupplyCrate();
        }

        FirebaseLogEvent.onWatchAds(slot.type == SupplyCrateData.Golden ? "Unlock Golden Crate" : "Unlock Silver Crate");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tmpWarning = Node.FindDeepChilds<TextWidget>("tmpWarning");
        btnUnlock = Bind("btnUnlock", StartUnlockOnClicked);
        btnWatch = Bind("btnWatch", WatchVideoOnClicked);
        btnOpenNow = Bind("btnOpenNow", BuyOpenOnClicked);
    }

    // The scene may switch the popup off before the rack has made itself known.
    protected override void OnDeactivate() => rack?.SetCooldownListener(null);

    private ButtonWidget Bind(string name, Callback<int> action)
    {
        var button = Node.FindDeepChilds<ButtonWidget>(name);
        // Reads shownIndex at the click, not at binding, so one binding made in OnCreate serves
        // whichever slot is shown.
        button.SetAction(() => action(shownIndex));
        return button;
    }

    private void StartUnlockOnClicked(int index)
    {
        var slot = Slots[index];
        // The end is stored as a point in time, so the rack can work out the seconds left again
        // after a pause. The slot must be marked before StarCooldown, whose redraw looks for the
        // processing slot.
        Slots[index] = slot with { isProcessing = true, dateTime = TimerHelper.ToText(Time.Now.AddSeconds(slot.duration)) };
        GameManager.Instance.SaveSupplyCrates();
        rack.StarCooldown(index, slot.duration);
        onEnable(index, isLocked: true);
    }

    private void WatchVideoOnClicked(int index)
    {
        watchedIndex = index;
        MyApplication.AdManager.SetRewardedAdCallback(this);
        MyApplication.AdManager.ShowRewardedAd();
    }

    private void BuyOpenOnClicked(int index)
    {
        // A price of 0 skips the till altogether. Otherwise the crate opens only if the charge
        // succeeds.
        if (price == 0 || Till.TryCharge(RewardKey.E99, price))
        {
            OpenNowOnClicked(index);
        }
    }

    private void OpenNowOnClicked(int index)
    {
        // Read now, because the slot is replaced below and the log still needs the kind.
        var isGolden = Slots[index].type == SupplyCrateData.Golden;
        controller.onClose();
        controller.onOpen<PopupTreasures>(PopupKey.TREASURE).PreloadBox(isGolden ? CrateKinds.Golden : CrateKinds.Silver, 1)
            .onOpenBox();

        // Just the duration carries over. With isProcessing back to false, ReloadSupplyCrate no
        // longer finds this slot as the one being unlocked, and can stop its countdown and free
        // the others.
        Slots[index] = new SupplyCrateData { duration = Slots[index].duration };
        GameManager.Instance.SaveSupplyCrates();
        rack.ReloadSupplyCrate();
        FirebaseLogEvent.onOpenCrate(isGolden ? "Golden Crate" : "Silve Crate", 1);
    }
}
