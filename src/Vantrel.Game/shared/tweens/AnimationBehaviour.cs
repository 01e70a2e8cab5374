namespace Korvex.DOAnimations;

/// <summary>Steps every playing tween in the order they were started, and knows them by the id of their object.</summary>
public class AnimationBehaviour : Component
{
    private static readonly PerRun<AnimationBehaviour?> instance = new();

    private readonly Dictionary<int, List<BaseAnimation>> animationSaved = [];
    private readonly HashSet<int> keyDontDestroy = [];

    public static AnimationBehaviour Instance =>
        instance.Value ?? throw new InvalidOperationException("Tweens need the application object.");

    internal StepList<BaseAnimation> Playing { get; } = new();

    /// <summary>Registers a tween under the id, and steps it from the next round on.</summary>
    public void SetListener(int id, BaseAnimation animation)
    {
        if (!animationSaved.TryGetValue(id, out var tweens))
        {
            animationSaved[id] = tweens = [];
        }

        tweens.Add(animation);
        Playing.Add(animation);
    }

    /// <summary>Drops all the id's tweens where they are, without their callbacks.</summary>
    public void KillAnimation(int id)
    {
        if (animationSaved.Remove(id, out var tweens))
        {
            foreach (var tween in tweens)
            {
                tween.ReleaseUpdateOnBehaviour();
            }
        }
    }

    /// <summary>Drops the id's completed tweens.</summary>
    public void CleanUp(int id)
    {
        if (!animationSaved.TryGetValue(id, out var tweens))
        {
            return;
        }

        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            if (!tweens[i].IsPlaying)
            {
                tweens[i].ReleaseUpdateOnBehaviour();
                tweens.RemoveAt(i);
            }
        }

        if (tweens.Count == 0)
        {
            animationSaved.Remove(id);
        }
    }

    public void KillAll() => animationSaved.Keys.Except(keyDontDestroy).ToList().ForEach(KillAnimation);

    /// <summary>The id's tweens, now and later, outlive <see cref="KillAll"/>.</summary>
    public void SetDontDestroy(int id) => keyDontDestroy.Add(id);

    protected override void OnCreate()
    {
        if (instance.Value is null)
        {
            instance.Value = this;
            Scenes.Unloaded += onSceneUnload;
            Log.Info("Awake AnimationUIManager");
        }
    }

    protected override void OnFrame()
    {
        foreach (var tween in Playing.BeginRound())
        {
            try
            {
                tween.UpdateOnBehaviour();
            }
            catch (Exception exception)
            {
                // Left playing, it would fail again in every frame and hold up all the tweens behind it.
                Log.Exception(exception);
                tween.Stop();
            }
        }
    }

    private void onSceneUnload(string scene)
    {
        Time.Scale = 1;
        KillAll();
    }
}
