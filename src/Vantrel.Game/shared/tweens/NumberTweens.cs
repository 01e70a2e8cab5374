namespace Korvex.DOAnimations.Basic;

/// <summary>Hands a number between two ends to a callback. It lives and dies with the tweens of its object.</summary>
public class ChangeFloat(SceneObject owner, float startValue, float endValue) : BaseAnimation(owner)
{
    private Callback<float>? updateCallback;

    public ChangeFloat SetUpdateCallback(Callback<float>? callback)
    {
        updateCallback = callback;
        return this;
    }

    /// <summary>Starts again, between new ends.</summary>
    public void Play(float start, float end)
    {
        Stop();
        (startValue, endValue) = (start, end);
        Play();
    }

    protected override void OnUpdate(float evaluate) => updateCallback?.Invoke(float.Lerp(startValue, endValue, evaluate));
}

/// <summary>Hands the curve's own value to a callback.</summary>
public class SimpleAnimation(SceneObject owner) : ChangeFloat(owner, 0, 1);
