/*
 * Keeps one application object for the run and hangs the shared services on it. Creation claims
 * the single slot and adds the services, and the first frame then starts the subclass's Initialize
 * as a routine, so that routine can count on every service being there.
 */
using Korvex.DataAsset;

namespace Korvex.App;

/// <summary>The one object that lives for the whole run, with the services that every scene needs.</summary>
public abstract class BaseApplication : Component
{
    public readonly AudioAssets assetAudios = new();
    public readonly SpriteAssets assetSprites = new();

    private static readonly PerRun<BaseApplication?> Current = new();

    public static BaseApplication? instance => Current.Value;

    public AdmobManager adMnger { get; private set; } = null!;

    protected AudioManager audioManager { get; private set; } = null!;

    protected MainThreadDispatcher mainThreadDispatcher { get; private set; } = null!;

    /// <summary>The launch sequence.</summary>
    protected abstract IEnumerator<Wait> Initialize();

    protected override void OnCreate()
    {
        // A second application object removes itself and leaves the first, with its services, in
        // place.
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Current.Value = this;
        Owner.AddComponent<AnimationBehaviour>();
        adMnger = Owner.AddComponent<AdmobManager>();
        audioManager = Owner.AddComponent<AudioManager>();
        mainThreadDispatcher = Owner.AddComponent<MainThreadDispatcher>();
        Owner.IsKept = true;
    }

    protected override void OnFirstFrame()
    {
        // A duplicate that was turned away in OnCreate must not run the launch sequence a second
        // time.
        if (instance == this)
        {
            StartRoutine(Initialize());
        }
    }
}
