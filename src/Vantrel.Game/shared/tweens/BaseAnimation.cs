namespace Korvex.DOAnimations;

/// <summary>A callback that fires once, when a tween's time has passed <paramref name="timeEvent"/> (0 to 1).</summary>
public sealed record TriggerEvent(float timeEvent, Callback? triggerAction);

/// <summary>A change to an object over time. Build one with a <c>DO…</c> function, set its options, and play it once.</summary>
public abstract class BaseAnimation(SceneObject target)
{
    protected Curve curve = PresetCurves.InOutEase;

    /// <summary>From 0 to 1 in each pass; negative while the delay runs.</summary>
    protected float elapsedTime;

    private float duration = 1;
    private float delay;
    private int loop;
    private bool unscaleTime;
    private Callback? onComplete;
    private TriggerEvent?[] triggers = [];

    public bool IsPlaying { get; private set; }

    public int GetInstanceID() => target.Id;

    public BaseAnimation SetCurve(Curve curve) => With(out this.curve, curve);

    /// <param name="duration">Seconds for one pass.</param>
    public BaseAnimation SetDuration(float duration) => With(out this.duration, duration);

    /// <param name="delay">The wait before the first pass, in durations.</param>
    public BaseAnimation SetDelay(float delay) => With(out this.delay, delay);

    /// <param name="loop">Passes after the first; negative for no end.</param>
    public BaseAnimation SetLoop(int loop) => With(out this.loop, loop);

    public BaseAnimation SetUnscaleTime() => With(out unscaleTime, true);

    public BaseAnimation OnComplete(Callback? onComplete) => With(out this.onComplete, onComplete);

    /// <summary>A trigger that has fired is taken out of the array.</summary>
    public BaseAnimation OnEventTrigger(params TriggerEvent?[] triggerEvents) => With(out triggers, triggerEvents);

    /// <summary>Lets all the tweens of its object run on across scene changes.</summary>
    public BaseAnimation SetDontDestroy()
    {
        AnimationBehaviour.Instance.SetDontDestroy(GetInstanceID());
        return this;
    }

    /// <summary>Applies the starting value at once, even with a delay.</summary>
    public virtual void Play()
    {
        (IsPlaying, elapsedTime) = (true, -delay);
        UpdateManual(0);
        AnimationBehaviour.Instance.SetListener(GetInstanceID(), this);
    }

    /// <summary>Ends it where it is, without its callback.</summary>
    public void Stop()
    {
        IsPlaying = false;
        AnimationBehaviour.Instance.CleanUp(GetInstanceID());
    }

    public void UpdateManual(float time) => OnUpdate(curve.Evaluate(time));

    /// <summary>The driver steps it no more. It stays registered, and is not marked as completed.</summary>
    public void ReleaseUpdateOnBehaviour() => AnimationBehaviour.Instance.Playing.Remove(this);

    /// <summary>Fires the triggers whose time has passed.</summary>
    public void Trigger()
    {
        for (var i = 0; i < triggers.Length; i++)
        {
            if (triggers[i] is { } trigger && trigger.timeEvent < elapsedTime)
            {
                trigger.triggerAction?.Invoke();
                triggers[i] = null;
            }
        }
    }

    internal void UpdateOnBehaviour()
    {
        if (target.IsDestroyed)
        {
            Stop();
        }
        else if (elapsedTime < 1)
        {
            elapsedTime += duration > 0 ? (unscaleTime ? Time.RealDelta : Time.Delta) / duration : 1;
            Advance();
        }
        else if (loop != 0)
        {
            loop -= loop > 0 ? 1 : 0;
            Rewind();
        }
        else if (IsPlaying)
        {
            onComplete?.Invoke();
            Stop();
        }
    }

    protected abstract void OnUpdate(float evaluate);

    /// <summary>Brings the target up to the time just reached.</summary>
    protected virtual void Advance()
    {
        Trigger();
        UpdateManual(elapsedTime);
    }

    protected virtual void Rewind() => elapsedTime = 0;

    /// <summary>Stops the tween if its object is switched off.</summary>
    protected bool HideInHierarchy()
    {
        if (!target.IsActive)
        {
            Stop();
        }

        return !target.IsActive;
    }

    private BaseAnimation With<T>(out T option, T value)
    {
        option = value;
        return this;
    }
}
