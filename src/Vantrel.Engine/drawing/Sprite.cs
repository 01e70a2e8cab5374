namespace Vantrel.Engine;

/// <summary>A baked drawing. Its measures are canvas pixels with y up; in the world, 96 of them are one unit.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 96;

    internal Sprite(SpriteEntry entry, AtlasPage page)
    {
        var pageSize = new Vector2(page.Width, page.Height);
        var size = new Vector2(entry.Width, entry.Height) / entry.Density;
        var bottomLeft = new Vector2(-entry.Pivot[0], entry.Pivot[1] - size.Y);
        Path = entry.Path;
        Page = entry.Page;
        Bounds = new Rect(bottomLeft, bottomLeft + size);
        Joint = new Vector2(entry.Joint[0], -entry.Joint[1]);
        Uv = new Rect(
            new Vector2(entry.X, entry.Y + entry.Height) / pageSize, new Vector2(entry.X + entry.Width, entry.Y) / pageSize);
        if (entry.Slice is [var left, var top, var right, var bottom])
        {
            Borders = (new Vector2(left, bottom), new Vector2(right, top));
        }
    }

    /// <summary>A plain block, for flat colour.</summary>
    public static Sprite White => Named("white");

    /// <summary>"folder/sheet/name".</summary>
    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>What it covers, about its pivot.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>Where its pivot lies in the drawing that it was cut from.</summary>
    public Vector2 Joint { get; }

    internal int Page { get; }

    /// <summary>From its bottom left corner to its top right one on the page.</summary>
    internal Rect Uv { get; }

    internal (Vector2 BottomLeft, Vector2 TopRight)? Borders { get; }

    /// <summary>The sprite at that path, which must be there.</summary>
    public static Sprite Named(string path) => Runtime.Current.Options.Baked.Sprites.GetValueOrDefault(path)
        ?? throw new InvalidOperationException($"There is no sprite \"{path}\".");

    /// <summary>The sprites "<paramref name="prefix"/>0", "…1" and so on, as far as they go.</summary>
    public static Sprite[] Frames(string prefix) =>
    [
        Named($"{prefix}0"),
        .. Enumerable.Range(1, 999).Select(index => $"{prefix}{index}")
            .TakeWhile(Runtime.Current.Options.Baked.Sprites.ContainsKey).Select(Named),
    ];

    public override string ToString() => Path;
}
