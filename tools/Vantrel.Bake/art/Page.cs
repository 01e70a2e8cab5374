using System.IO.Compression;

namespace Vantrel.Bake;

/// <summary>Sprites packed into one texture, tallest first, each dropped where it comes to lie lowest.</summary>
internal sealed class Page
{
    private const int MaxWidth = 4096;
    private const int MaxHeight = 8192;

    // Sprites keep to a grid, with a gutter between them, so that the first mipmap levels do not mix neighbours.
    private const int Cell = 4;
    private const int SizeStep = 32;
    private const int WidthsTried = 24;

    private readonly (BakedSprite Sprite, int X, int Y)[] placed;
    private readonly int[] skyline;

    private Page(string file, IReadOnlyCollection<BakedSprite> sprites, int columns)
    {
        skyline = new int[columns];
        placed = new (BakedSprite, int, int)[sprites.Count];
        foreach (var (index, sprite) in sprites.Index().OrderByDescending(each => (Rows(each.Item), Columns(each.Item))))
        {
            placed[index] = Place(sprite);
        }

        var width = placed.Max(p => p.X + p.Sprite.Texels.Width + Gutter(p.Sprite));
        Entry = new AtlasPage(file, RoundUp(width, SizeStep), RoundUp(skyline.Max() * Cell, SizeStep));
    }

    public AtlasPage Entry { get; }

    /// <summary>Tries widths from a square's to twice that, and keeps the packing that wastes least.</summary>
    public static Page Tightest(string file, IReadOnlyCollection<BakedSprite> sprites)
    {
        var side = Math.Sqrt(sprites.Sum(sprite => (double)Columns(sprite) * Rows(sprite)));
        return Enumerable.Range(0, WidthsTried)
            .Select(step => Math.Min(Math.Max((int)(side + side * step / WidthsTried), sprites.Max(Columns)), MaxWidth / Cell))
            .Distinct()
            .Select(columns => new Page(file, sprites, columns))
            .MinBy(page => page.Entry.Width * page.Entry.Height)!;
    }

    /// <summary>In the order in which the sprites were given.</summary>
    public IEnumerable<SpriteEntry> SpriteEntries(int pageNumber) =>
        from p in placed
        let s = p.Sprite
        select new SpriteEntry(s.Path, pageNumber, p.X, p.Y, s.Texels.Width, s.Texels.Height, s.Density,
            [s.Pivot.X, s.Pivot.Y], [s.Joint.X, s.Joint.Y], s.Slice);

    /// <summary>Writes every mipmap level, largest first, as one deflated stream: far quicker to load than a PNG.</summary>
    public void Write(string file)
    {
        var level = new Texels(Entry.Width, Entry.Height);
        foreach (var (sprite, x, y) in placed)
        {
            level.Paste(sprite.Texels, x, y, Gutter(sprite));
        }

        using var stream = new DeflateStream(File.Create(file), new ZLibCompressionOptions { CompressionLevel = 2 });
        stream.Write(level.Bytes);
        while (level.Width > 1 || level.Height > 1)
        {
            level = level.Halved();
            stream.Write(level.Bytes);
        }
    }

    private (BakedSprite, int, int) Place(BakedSprite sprite)
    {
        var columns = Columns(sprite);
        var (left, top) = (0, int.MaxValue);
        for (var x = 0; x + columns <= skyline.Length; x++)
        {
            if (x == 0 || skyline[x] != skyline[x - 1])
            {
                var floor = new ArraySegment<int>(skyline, x, columns).Max();
                (left, top) = floor < top ? (x, floor) : (left, top);
            }
        }

        if (top > MaxHeight / Cell - Rows(sprite))
        {
            throw new BakeException(sprite.Path, $"does not fit on a page of {MaxWidth} × {MaxHeight} texels");
        }

        skyline.AsSpan(left, columns).Fill(top + Rows(sprite));
        return (sprite, left * Cell + Gutter(sprite), top * Cell + Gutter(sprite));
    }

    // A trimmed sprite brings a clear edge of its own.
    private static int Gutter(BakedSprite sprite) => sprite.Boxed ? Cell : Cell / 2;

    private static int Columns(BakedSprite sprite) => RoundUp(sprite.Texels.Width + Gutter(sprite) * 2, Cell) / Cell;

    private static int Rows(BakedSprite sprite) => RoundUp(sprite.Texels.Height + Gutter(sprite) * 2, Cell) / Cell;

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
