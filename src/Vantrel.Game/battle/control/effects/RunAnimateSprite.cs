namespace Vantrel;

/// <summary>Shows its frames once whenever it is spawned, and goes back to its pool.</summary>
public sealed class RunAnimateSprite : Component
{
    private const float Seconds = 0.4f;

    public required Sprite[] spriteAnim;

    public void Despawn() => Owner.Despawn();

    protected override void OnActivate() => Require<SpriteView>().DOSpriteSheet(spriteAnim)
        .SetCurve(PresetCurves.Linear).SetDuration(Seconds).OnComplete(Despawn).Play();
}
