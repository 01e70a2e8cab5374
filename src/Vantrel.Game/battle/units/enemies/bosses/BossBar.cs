namespace Vantrel;

/// <summary>
/// A boss's health bar. It stands apart from his drawing, so that nothing on the field covers it, and on his far side
/// from the wall, so that it covers none of the squad: under his feet when he comes from below, over his head otherwise.
/// </summary>
internal sealed class BossBar
{
    // Who walks along the wall keeps his bar where it was, rather than flicking it between his head and his feet.
    private const float SideMargin = 1;

    private readonly SceneNode boss;
    private readonly SceneNode frame;
    private readonly Vector3 scale;
    private readonly Rect drawing;
    private bool isUnderFeet;

    public BossBar(BossUnit unit, SceneNode frame)
    {
        (boss, this.frame, scale) = (unit.Node, frame, frame.LocalScale);
        drawing = frame.GetComponent<SpriteView>()?.Sprite is { } sprite
            ? new Rect(sprite.Bounds.Min / Sprite.PixelsPerUnit, sprite.Bounds.Max / Sprite.PixelsPerUnit)
            : default;
        frame.SetParent(null, keepWorldPlacement: false);
    }

    public void Show()
    {
        isUnderFeet = false;
        frame.Owner.SetActive(true);
    }

    public void Hide()
    {
        if (!frame.Owner.IsDestroyed)
        {
            frame.Owner.SetActive(false);
        }
    }

    public void Remove()
    {
        if (!frame.Owner.IsDestroyed)
        {
            frame.Owner.Destroy();
        }
    }

    /// <summary>Keeps it beside the boss, as large as it would be on him, and the same way round whichever way he looks.</summary>
    public void Follow(Vector3 overHead, Vector3 underFeet)
    {
        var (at, wall) = (boss.Position, HealthLand.instance?.Node.Position.Y ?? 0);
        if (at.Y < wall - SideMargin)
        {
            isUnderFeet = true;
        }
        else if (at.Y > wall + SideMargin)
        {
            isUnderFeet = false;
        }

        var size = Vector3.Abs(boss.WorldScale);
        frame.Position = at + (isUnderFeet ? underFeet : overHead) * size;
        frame.LocalScale = scale * size;
    }

    /// <summary>The bar and the body together.</summary>
    public Rect Covers(in Rect body)
    {
        if (!frame.Owner.IsActive)
        {
            return body;
        }

        var bar = drawing.Transformed(frame.LocalToWorld);
        return new Rect(Vector2.Min(body.Min, bar.Min), Vector2.Max(body.Max, bar.Max));
    }
}
