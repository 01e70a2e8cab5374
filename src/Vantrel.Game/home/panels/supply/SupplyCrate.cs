/*
 * Switches one slot's card, crate models and labels between empty, waiting, unlocking and ready.
 * ShowKind must come first, since the animations play on whichever model it left active; the rack
 * then calls the method for the slot's state, and RunAppearAnimation for a crate that is new.
 */
namespace Vantrel.MenuScripts;

/// <summary>The widgets of one slot of the crate rack.</summary>
internal sealed class SupplyCrate(SceneNode slot)
{
    private readonly SceneObject silverCrate = slot.FindDeepChilds("SilverCrate").Owner;
    private readonly SceneObject goldenCrate = slot.FindDeepChilds("GoldenCrate").Owner;
    private readonly SceneObject backgroundProcessing = slot.FindDeepChilds("BackgroundProcessing").Owner;
    private readonly TextWidget tmpLock = slot.FindDeepChilds<TextWidget>("tmpLock");
    private readonly TextWidget tmpTimer = slot.FindDeepChilds<TextWidget>("tmpTimer");

    /// <summary>The card that holds all of the slot but its hollow.</summary>
    public ButtonWidget btnOpen { get; } = slot.FindDeepChilds<ButtonWidget>("ContainCrates");

    /// <summary>
    /// Falls back to the silver model whenever the golden one is inactive, so the answer is
    /// meaningful only after ShowKind has drawn a crate.
    /// </summary>
    private Animator Crate => (goldenCrate.IsActiveSelf ? goldenCrate : silverCrate).Require<Animator>();

    public void ShowKind(int type)
    {
        btnOpen.Owner.SetActive(type != SupplyCrateData.Empty);
        silverCrate.SetActive(type == SupplyCrateData.Silver);
        goldenCrate.SetActive(type == SupplyCrateData.Golden);
    }

    /// <param name="isLocked">Another crate is being unlocked.</param>
    public void ShowWaiting(SupplyCrateData crate, bool isLocked)
    {
        ShowParts(isProcessing: false, hasLabels: true);
        tmpTimer.Text = crate.HoursText;
        tmpLock.Text = isLocked ? "<sprite=2> LOCKED" : "<sprite=3>";
    }

    /// <summary>
    /// One number feeds both labels, so the clock and the price of opening now agree. For 3725
    /// seconds the clock reads 01:02:05.
    /// </summary>
    public void ShowUnlocking(double secondsLeft)
    {
        ShowParts(isProcessing: true, hasLabels: true);
        tmpTimer.Text = $"<sprite=0> <color=#FFC000>{SupplyTimes.ClockText(secondsLeft)}</color>";
        tmpLock.Text = $"{SupplyCrateConfig.GetPriceUnlock(secondsLeft)} <sprite=1>";
    }

    public void ShowReady()
    {
        // Keeps the processing background but hides both labels, as there is no time or price left
        // to tell.
        ShowParts(isProcessing: true, hasLabels: false);
        Crate.Play("Success");
    }

    public IEnumerator<Wait> RunAppearAnimation(float delay)
    {
        // Hidden is played before the wait, or the crate would stand in view until its turn. The
        // rack passes 0.3 seconds per index, so the crates drop in one by one.
        Crate.Play("Hidden");
        yield return Wait.Seconds(delay);
        Crate.Play("Appear");
    }

    private void ShowParts(bool isProcessing, bool hasLabels)
    {
        backgroundProcessing.SetActive(isProcessing);
        tmpTimer.Owner.SetActive(hasLabels);
        tmpLock.Owner.SetActive(hasLabels);
    }
}
