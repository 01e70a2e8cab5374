/*
 * Draws a sprite into a widget's rectangle. Draw picks the sprite and the box, then takes the
 * first way that applies: a sector for a partial radial fill, tiles, nine slices for a sprite with
 * borders, or one stretched piece. Each way pairs places in the box with shares of the sprite,
 * from 0 to 1, for the painter.
 */
namespace Vantrel.Engine;

/// <summary>How an image shows a <see cref="ImageWidget.FillAmount"/> below 1.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>A sector that ends at twelve o'clock, so that its edge sweeps clockwise as it empties.</summary>
    Radial,
}

/// <summary>A sprite stretched over a widget, keeping its borders if it has any; without a sprite, flat colour.</summary>
public sealed class ImageWidget : View
{
    public Sprite? Sprite { get; set; }

    /// <summary>It is shown whole and unstretched, as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>It repeats at its own size, moved by <see cref="TileOffset"/>.</summary>
    public bool IsTiled { get; set; }

    /// <summary>In tiles.</summary>
    public Vector2 TileOffset { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>
    /// NaN fails the comparison and so becomes 0.
    /// </summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    internal override void Draw(Painter painter)
    {
        // A disabled button without a DisabledSprite keeps its usual picture.
        var sprite = (GetComponent<ButtonWidget>() is { Interactable: false } button ? button.DisabledSprite : null)
            ?? Sprite ?? Sprite.White;
        var box = this.Ui.Rect;
        if (KeepsAspect)
        {
            // A 50 by 50 sprite in a 200 by 100 box gives 4 and 2; the smaller makes it 100 by
            // 100.
            var fit = box.Size / sprite.Size;
            box = Rect.Around(box.Centre, sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        var filled = FillMethod == FillMethod.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        if (FillMethod == FillMethod.Radial && FillAmount < 1)
        {
            DrawSector(painter, sprite, box);
        }
        else if (IsTiled)
        {
            DrawTiles(painter, sprite, box);
        }
        else if (sprite.Borders is { } borders)
        {
            // The box is cut before it is sliced, so a partly filled bar keeps the border at its
            // moving end.
            DrawSlices(painter, sprite, box with { Max = box.At(filled) }, borders.BottomLeft, borders.TopRight);
        }
        else
        {
            painter.Draw(sprite, box with { Max = box.At(filled) }, new Rect(Vector2.Zero, filled));
        }
    }

    private static void DrawSlices(Painter painter, Sprite sprite, Rect box, Vector2 near, Vector2 far)
    {
        // Borders shrink, both ways alike, where the box is too small for them.
        var room = box.Size / Vector2.Max(near + far, Vector2.One);
        // Borders of 20 and 20 in a box 30 wide give 0.75: each is drawn 15 wide and the middle
        // vanishes.
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + near * scale, box.Max - far * scale, box.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                painter.Draw(sprite, Cell(edges, x, y), Cell(shares, x, y));
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void DrawTiles(Painter painter, Sprite sprite, Rect box)
    {
        // Only the offset's fraction counts, so the first tile starts less than one tile before
        // the box and leaves no gap: at 1.25 it starts a quarter tile to the left.
        var start = box.Min - (TileOffset - new Vector2(MathF.Floor(TileOffset.X), MathF.Floor(TileOffset.Y))) * sprite.Size;
        for (var y = start.Y; y < box.Max.Y; y += sprite.Size.Y)
        {
            for (var x = start.X; x < box.Max.X; x += sprite.Size.X)
            {
                var corner = new Vector2(x, y);
                var shown = new Rect(corner, corner + sprite.Size).Intersect(box);
                painter.Draw(sprite, shown, new Rect((shown.Min - corner) / sprite.Size, (shown.Max - corner) / sprite.Size));
            }
        }
    }

    private void DrawSector(Painter painter, Sprite sprite, Rect box)
    {
        const float Eighth = 45;
        var (middle, sweep) = (new Vector2(0.5f), FillAmount * 360);
        // The box's corners lie at odd multiples of 45 degrees, so no step crosses one and each
        // piece is a triangle, with the centre given twice.
        for (var angle = 0f; angle < sweep; angle += Eighth)
        {
            var (from, to) = (OnEdge(angle), OnEdge(MathF.Min(angle + Eighth, sweep)));
            painter.Draw(
                sprite, [box.Centre, box.At(from), box.At(to), box.Centre], [middle, from, to, middle], Color.White, Color.White);
        }

        static Vector2 OnEdge(float angle)
        {
            var direction = Maths.Direction(90 + angle);
            // Dividing by the larger part reaches the edge of a square: 45 degrees gives (-1, 1),
            // then (0, 1), the top left corner.
            return direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) / 2 + new Vector2(0.5f);
        }
    }
}
