namespace Vantrel;

/// <summary>
/// A boss's health bar. It stands apart from his drawing, so that nothing on the field covers it, and over his head
/// unless it would cover the squad there: then it comes down over him, as far as his feet.
/// </summary>
internal sealed class BossBar
{
    /// <summary>The heroes' heads and guns stand out over the wall's body by about this much.</summary>
    private const float SquadReach = 0.6f;

    private readonly SceneNode boss;
    private readonly SceneNode frame;
    private readonly Vector3 scale;
    private readonly Rect drawing;

    public BossBar(BossUnit unit, SceneNode frame)
    {
        (boss, this.frame, scale) = (unit.Node, frame, frame.LocalScale);
        drawing = frame.GetComponent<SpriteView>()?.Sprite is { } sprite
            ? new Rect(sprite.Bounds.Min / Sprite.PixelsPerUnit, sprite.Bounds.Max / Sprite.PixelsPerUnit)
            : default;
        frame.SetParent(null, keepWorldPlacement: false);
    }

    public void Show() => frame.Owner.SetActive(true);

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

    /// <summary>Keeps it by the boss, as large as it would be on him, and the same way round whichever way he looks.</summary>
    public void Follow(Vector3 overHead, Vector3 underFeet)
    {
        var (at, size) = (boss.Position, Vector3.Abs(boss.WorldScale));
        var (place, shown) = (at + overHead * size, (scale * size).XY());
        var half = drawing.Size * shown / 2;
        if (Squad() is { } squad && at.Y < squad.Centre.Y && Rect.Around(place.XY(), 2 * half).Overlaps(Grown(squad)))
        {
            // It comes down over him as he nears, and hangs under his feet once he is at the wall.
            var highest = squad.Min.Y - SquadReach - half.Y;
            place.Y = MathF.Max(at.Y + underFeet.Y * size.Y, MathF.Min(place.Y, highest));
        }

        frame.Position = place;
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

    private static Rect Grown(in Rect squad) => new(squad.Min - new Vector2(SquadReach), squad.Max + new Vector2(SquadReach));

    // The wall's body, on which the squad stands.
    private static Rect? Squad() => HealthLand.instance?.GetComponent<BoxArea>() is { } wall
        ? Rect.Around(wall.Offset, wall.Size).Transformed(wall.Node.LocalToWorld)
        : null;
}
