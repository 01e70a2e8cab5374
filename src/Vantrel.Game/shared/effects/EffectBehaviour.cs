/*
 * Each activation plays the sprites over Duration seconds, and the end of the run despawns the
 * object.
 */
namespace Vantrel.Utilities;

/// <summary>Plays a run of sprites once and then despawns its object.</summary>
public class EffectBehaviour : Component
{
    public float Duration = 1;
    public bool randomRotation;
    public Sprite[] sprite_sequences = [];

    private SpriteView sprRenderer = null!;

    protected override void OnCreate() => sprRenderer = GetComponentInChildren<SpriteView>()!;

    protected override void OnActivate() =>
        sprRenderer.DOSpriteSheet(sprite_sequences).SetCurve(PresetCurves.Linear).SetDuration(Duration)
            .OnComplete(Owner.Despawn).Play();

    protected override void OnDeactivate()
    {
        // Ends a run cut short, so that its completion cannot despawn the object later.
        sprRenderer.DOKill();
        // The new angle shows from the next activation on.
        if (randomRotation)
        {
            sprRenderer.Node.Rotation = KxUtil.Random(0, 360);
        }
    }
}
