namespace Korvex.DOAnimations;

/// <summary>The value of a key-frame tween at a time from 0 to 1.</summary>
public readonly record struct KeyNode<T>(float time, T value);

/// <summary>
/// A tween through two or more keys, the first at time 0. The curve must differ from each key's time to the next.
/// </summary>
public abstract class AdvancedAnimation<T>(KeyNode<T>[] keyFrames, SceneObject target) : BaseAnimation(target)
{
    // The key that ends the current segment.
    private int frame;

    public override void Play()
    {
        frame = 0;
        OnUpdate(0, keyFrames[0].value, keyFrames[0].value);
        base.Play();
    }

    protected abstract void OnUpdate(float evaluate, T startValue, T endValue);

    protected sealed override void OnUpdate(float evaluate)
    {
    }

    protected sealed override void Advance()
    {
        if (elapsedTime < 0)
        {
            return;
        }

        Trigger();
        if (elapsedTime >= keyFrames[frame].time && frame < keyFrames.Length - 1)
        {
            frame++;
        }

        var (from, to) = (keyFrames[frame - 1], keyFrames[frame]);
        var start = curve.Evaluate(from.time);
        OnUpdate((curve.Evaluate(elapsedTime) - start) / (curve.Evaluate(to.time) - start), from.value, to.value);
    }

    protected sealed override void Rewind() => (elapsedTime, frame) = (0, 0);
}
