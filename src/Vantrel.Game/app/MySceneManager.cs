/*
 * Covers the screen, swaps the scene and uncovers it again, all in one routine on an object that
 * outlives the scenes. The static calls go to the single instance, so they need its OnCreate to
 * have run.
 */
namespace Vantrel;

/// <summary>Changes scenes behind a black cover, which fades on real time and takes every touch while it is there.</summary>
public class MySceneManager : Component
{
    public const float DURATION = 0.6f;

    private static readonly PerRun<MySceneManager?> Current = new();

    private ImageWidget fadingImage = null!;

    public static MySceneManager instance => Current.Value!;

    public static void Load(string sceneName) => instance.LoadScene(sceneName);

    /// <param name="action">Runs in the new scene, before its first frame.</param>
    public static void LoadSceneAndPanel(string sceneName, Callback? action) => instance.LoadScene(sceneName, action);

    public void LoadScene(string name, Callback? action = null) => StartRoutine(Switch(name, action));

    protected override void OnCreate()
    {
        if (Current.Value is not null)
        {
            Owner.Destroy();
            return;
        }

        Current.Value = this;
        Owner.IsKept = true;
        fadingImage = this.FindDeepChilds<ImageWidget>("FadingImage");
        // Subscribed only by the manager that stays, past the duplicate check, so one handler
        // releases the pool at each unload.
        Scenes.Unloaded += _ => SpawnPool.Release();
    }

    private IEnumerator<Wait> Switch(string name, Callback? action)
    {
        fadingImage.onActive();
        yield return Wait.For(Fade(0, 1));

        var load = Scenes.LoadAsync(name, action);
        // The cover stays fully black until the load is done, however long that takes.
        while (!load.IsDone)
        {
            yield return Wait.Frame;
        }

        yield return Wait.For(Fade(1, 0));
        fadingImage.onDeactive();
    }

    private IEnumerator<Wait> Fade(float alpha, float target)
    {
        fadingImage.Color = Color.Black.WithAlpha(alpha);
        while (alpha != target)
        {
            // A full fade takes 0.6 seconds: a frame of 0.06 seconds moves alpha by 0.1.
            // MoveTowards stops exactly on the target, which lets the loop compare for equality.
            alpha = Maths.MoveTowards(alpha, target, Time.RealDelta / DURATION);
            yield return Wait.Frame;
            fadingImage.Color = Color.Black.WithAlpha(alpha);
        }
    }
}
