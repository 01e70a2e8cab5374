namespace Vantrel;

/// <summary>
/// A boss's health bar. It stands apart from his drawing, so that nothing on the field covers it, and over his head
/// unless it would cover the squad there: then it hangs under his feet.
/// </summary>
internal sealed class BossBar
{
    /// <summary>The heroes' heads and guns stand out over the wall's body by about this much.</summary>
    private const float SquadReach = 0.6f;

    // Once under his feet, it goes back over his head only with room to spare, rather than flicking to and fro.
    private const float Spare = 0.5f;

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
        var (at, size) = (boss.Position, Vector3.Abs(boss.WorldScale));
        var head = at + overHead * size;
        if (Squad() is { } squad)
        {
            var bar = Rect.Around(head.XY() + drawing.Centre * (scale * size).XY(), drawing.Size * (scale * size).XY());
            var margin = isUnderFeet ? SquadReach + Spare : SquadReach;
            isUnderFeet = bar.Overlaps(new Rect(squad.Min - new Vector2(margin), squad.Max + new Vector2(margin)));
        }

        frame.Position = isUnderFeet ? at + underFeet * size : head;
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

    // The wall's body, on which the squad stands.
    private static Rect? Squad() => HealthLand.instance?.GetComponent<BoxArea>() is { } wall
        ? Rect.Around(wall.Offset, wall.Size).Transformed(wall.Node.LocalToWorld)
        : null;
}
