namespace Vantrel;

/// <summary>What is seen of a flying bullet: its sprite, which pops in, and any trail and glow on the ground.</summary>
internal sealed class BulletLook(SceneNode bullet, SceneNode? glow)
{
    private const float PopInSeconds = 0.1f;
    private const float FramesPerSecond = 60;
    private const float FlightHeight = 1;

    private readonly SpriteView sprite = bullet.GetComponentInChildren<SpriteView>()!;
    private readonly TrailView? trail = bullet.GetComponentInChildren<TrailView>();

    public static BulletLook WithGlow(SceneNode bullet) => new(bullet, bullet.FindDeepChilds("sprGlow"));

    public void Appear(Sprite[] frames)
    {
        if (frames.Length > 0)
        {
            sprite.DOSpriteSheet(frames).SetCurve(PresetCurves.Linear).SetLoop(-1)
                .SetDuration(frames.Length / FramesPerSecond).Play();
        }

        bullet.DOScale(Vector3.Zero, Vector3.One).SetDuration(PopInSeconds).Play();
        SetVisible(true);
    }

    public void PlaceGlow()
    {
        glow?.Position = bullet.Position - new Vector3(0, FlightHeight, 0);
        glow?.Angle = 0;
    }

    /// <summary>Returns the bullet to its pool, after its trail has faded if it has one.</summary>
    public void AutoDespawn()
    {
        if (trail is null)
        {
            bullet.Owner.Despawn();
        }
        else
        {
            SetVisible(false);
            bullet.After(trail.Seconds, bullet.Owner.Despawn);
        }
    }

    public void PutAway()
    {
        sprite.DOKill();
        bullet.DOKill();
    }

    private void SetVisible(bool visible)
    {
        sprite.SetActive(visible);
        glow?.SetActive(visible);
    }
}
