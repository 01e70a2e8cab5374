using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The rack of four supply crates on the home screen, with the countdown of the one that is being unlocked.</summary>
public sealed class SupplyCrateManager : Component
{
    public const int NoSlot = -1;

    private const float AppearApart = 0.3f;

    private SupplyCrate[] supplyCrates = [];

    /// <summary>The kinds as they were last drawn. A crate that is not among them is new, and drops in.</summary>
    private int[] drawnKinds = [];
    private RoutineHandle? countdown;
    private ICooldown? listener;

    /// <summary>Follows the running countdown.</summary>
    public interface ICooldown
    {
        void SetTimer(string timer);

        void OnCooldownCompleted(int index);
    }

    /// <summary>The slot that is being unlocked. It stays so, and keeps the others locked, until its crate is opened.</summary>
    public int IndexProcessing => Array.FindIndex(Slots, slot => slot.isProcessing);

    private static SupplyCrateData[] Slots => GameManager.Instance.dataSupplyCrate;

    public void SupplyCrateOnClicked(int index) =>
        HomeManager.Instance.Popup.onOpen<PopupSupplyCrate>(PopupKey.SUPPLY_CRATE).onEnable(index, IndexProcessing != NoSlot);

    public void SetCooldownListener(ICooldown? follower) => listener = follower;

    public void StarCooldown(int index, double interval)
    {
        countdown?.Stop();
        countdown = StartRoutine(Cooldown(index, interval));
    }

    /// <summary>Redraws after a slot has been emptied. Another slot's countdown runs on.</summary>
    public void ReloadSupplyCrate()
    {
        if (IndexProcessing == NoSlot)
        {
            countdown?.Stop();
        }

        Redraw();
    }

    protected override void OnCreate()
    {
        supplyCrates = [.. Slots.Select((_, index) => new SupplyCrate(Node.FindDeepChilds($"SupplyCrate ({index + 1})")))];
        foreach (var (index, crate) in supplyCrates.Index())
        {
            crate.btnOpen.SetAction(SupplyCrateOnClicked, index, AudioKey.POPUP_CLICKED);
        }

        drawnKinds = Prefs.GetArray(
            PrefsKey.PREF_DUMMY_ARRAY_SUPPLY_CRATE, new int[Slots.Length], kinds => kinds.Length == Slots.Length);
    }

    protected override void OnActivate() => ReloadTimer();

    protected override void OnFirstFrame()
    {
        HomeManager.Instance.Popup.GetPopup<PopupSupplyCrate>(PopupKey.SUPPLY_CRATE).SetController(this);
        Redraw();
    }

    protected override void OnApplicationPause(bool paused)
    {
        countdown?.Stop();
        if (!paused)
        {
            ReloadTimer();
        }
    }

    private void ReloadTimer()
    {
        if (IndexProcessing is var index and not NoSlot)
        {
            StarCooldown(index, Slots[index].SecondsLeft);
        }
    }

    private void Redraw()
    {
        foreach (var (index, slot) in Slots.Index())
        {
            supplyCrates[index].ShowKind(slot.type);
            if (slot.type != SupplyCrateData.Empty)
            {
                DrawCrate(index, slot);
            }

            drawnKinds[index] = slot.type;
        }

        Prefs.SetArray(PrefsKey.PREF_DUMMY_ARRAY_SUPPLY_CRATE, drawnKinds);
    }

    private void DrawCrate(int index, SupplyCrateData slot)
    {
        var crate = supplyCrates[index];
        if (index != IndexProcessing)
        {
            crate.ShowWaiting(slot, isLocked: IndexProcessing != NoSlot);
        }
        else if (slot.SecondsLeft > 0)
        {
            crate.ShowUnlocking(slot.SecondsLeft);
        }
        else
        {
            // A crate that is ready bounces, whether or not it has been seen before.
            crate.ShowReady();
            return;
        }

        if (drawnKinds[index] == SupplyCrateData.Empty)
        {
            StartRoutine(crate.RunAppearAnimation(AppearApart * index));
        }
    }

    private IEnumerator<Wait> Cooldown(int index, double interval)
    {
        Redraw();
        for (; interval > 0; interval--)
        {
            supplyCrates[index].ShowUnlocking(interval);
            listener?.SetTimer(SupplyTimes.ClockText(interval));
            yield return Wait.Seconds(1);
        }

        supplyCrates[index].ShowReady();
        listener?.OnCooldownCompleted(index);
    }
}
