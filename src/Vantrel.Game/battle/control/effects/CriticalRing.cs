namespace Vantrel;

/// <summary>The ring that turns on the ground round the wall, and round the melee hero, while every hit is critical.</summary>
public static class CriticalRing
{
    private const float FadeInSeconds = 0.5f;
    private const float HoldSeconds = 9.5f;
    private const float FadeOutSeconds = 1;
    private const float TurnSeconds = 8;
    private const float Tilt = 55;

    public static void Play(SpriteView ring)
    {
        var (clear, solid) = (ring.Color with { A = 0 }, ring.Color with { A = 1 });

        // The skill can be used again while the last ring is still fading, which would take the new one with it.
        ring.DOKill();
        ring.Owner.SetActive(true);
        ring.DOColorSprite(clear, solid).SetDuration(FadeInSeconds).OnComplete(FadeOut).Play();
        ring.DORotate(new Vector3(Tilt, 0, 0), new Vector3(Tilt, 0, 360))
            .SetCurve(PresetCurves.Linear).SetDuration(TurnSeconds).SetLoop(-1).Play();

        void FadeOut() => ring.DOColorSprite(solid, clear)
            .SetDuration(FadeOutSeconds).SetDelay(HoldSeconds / FadeOutSeconds)
            .OnComplete(() => ring.Owner.SetActive(false)).Play();
    }
}
