namespace Vantrel.Utilities;

/// <summary>The splash that a dying enemy leaves. It ends as a puddle, which fades.</summary>
public sealed class BloodEnemy : Component
{
    private const float SplashSeconds = 0.75f;
    private const float LifeSeconds = 2;
    private static readonly KeyNode<Color>[] Fading = [new(0, Color.White), new(0.8f, Color.White), new(1, Color.Clear)];

    public void PlaySheet(Sprite[] frames)
    {
        var view = GetComponentInChildren<SpriteView>()!;
        view.DOSpriteSheet(frames).SetCurve(PresetCurves.Linear).SetDuration(SplashSeconds).Play();
        view.DOColorSprite(Fading).SetDuration(LifeSeconds).OnComplete(Owner.Despawn).Play();
    }
}
