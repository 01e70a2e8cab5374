/*
 * Activation and ResetSpash both restart one routine, which lowers the view's alpha each frame.
 */
namespace Vantrel;

/// <summary>A muzzle flash that fades, ever faster, from each restart and then switches itself off.</summary>
public sealed class SplashGunFade : Component
{
    private const float Speed = 5;
    private const float LifeSeconds = 0.3f;

    public Color color = Color.White;

    public void ResetSpash()
    {
        // An earlier fade would otherwise switch the object off during the new one.
        StopAllRoutines();
        StartRoutine(FadeColor());
    }

    protected override void OnActivate() => ResetSpash();

    private IEnumerator<Wait> FadeColor()
    {
        var view = Require<SpriteView>();
        var (alpha, age) = (1f, 0f);
        while (age < LifeSeconds)
        {
            age += Time.Delta;
            // The share taken off grows with age: with frames of 0.1 s alpha goes 1, 0.5, 0.
            alpha = float.Lerp(alpha, 0, MathF.Min(age * Speed, 1));
            view.Color = color with { A = alpha };
            yield return Wait.Frame;
        }

        Owner.SetActive(false);
    }
}
