/*
 * Paints the drawings below the art folder into sprites, groups them into pages and writes the
 * index that tells where each sprite lies. Bake goes from the list of sheets through WriteIndex to
 * WritePage, while SpritesUnder stops at the sprites. Each product goes through the bakery's
 * Refresh, so a change repaints only the sheets it touches, though a change to the style or the
 * shared definitions touches all.
 */
using System.Text.Json;
using SkiaSharp;

namespace Vantrel.Bake;

/// <summary>Bakes <c>art/</c> and the typeface into pages and their index.</summary>
internal sealed class ArtBaker
{
    private const string Icon = "icon";
    private const int WhiteSize = 8;

    private readonly Bakery bakery;
    private readonly string folder;
    private readonly string defsFile;
    private readonly string style;

    private ArtBaker(Bakery bakery)
    {
        this.bakery = bakery;
        folder = Path.Combine(bakery.Sources, "art");
        defsFile = Path.Combine(folder, "defs.svg");
        style = File.ReadAllText(Path.Combine(folder, "style.css"));
    }

    public static void Bake(Bakery bakery)
    {
        var baker = new ArtBaker(bakery);
        var sheets = baker.Sheets();
        // Pages are looked at only from within WriteIndex. That is enough, since this fingerprint
        // covers every sheet that a page can be made from.
        bakery.Refresh(Path.Combine(bakery.Output, "art.json"), baker.Fingerprint(sheets),
            file => baker.WriteIndex(file, sheets));
        bakery.Refresh(Path.Combine(bakery.Output, "icon.rgba"), baker.Fingerprint(Icon),
            file => File.WriteAllBytes(file, baker.Paint(Icon)[0].Texels.Bytes));
        // Made from no source, so it is copied again only when the tool itself changes or the copy
        // is missing.
        bakery.Refresh(Path.Combine(bakery.Output, Typeface.LicenceFile), Bakery.Fingerprint(),
            file => File.Copy(Path.Combine(AppContext.BaseDirectory, Typeface.LicenceFile), file, overwrite: true));
    }

    public static BakedSprite[] SpritesUnder(Bakery bakery, string prefix)
    {
        var baker = new ArtBaker(bakery);
        // Either may begin the other: the prefix "a/b/c" needs the sheet "a/b", and the prefix "a"
        // does too. The sprites are then filtered by their full paths.
        var sheets = baker.Sheets().Where(sheet => sheet.StartsWith(prefix) || prefix.StartsWith(sheet));
        var sprites = baker.WithBuiltIns(sheets).Where(sprite => sprite.Path.StartsWith(prefix)).ToArray();
        return sprites.Length > 0 ? sprites : throw new BakeException(baker.folder, $"no sprite's path begins with \"{prefix}\"");
    }

    private void WriteIndex(string file, string[] sheets)
    {
        // The order must survive the parallel work, because a page's place in the array is the
        // number its sprites carry in the index. Intersect keeps the order of the sheets and drops
        // names that are none.
        var pages = WithBuiltIns(sheets).GroupBy(sprite => PagePlan.PageOf(sprite.Path))
            .AsParallel().AsOrdered()
            .Select(group => WritePage(group.Key, [.. sheets.Intersect(group.Select(PagePlan.SheetOf))], [.. group]))
            .ToArray();
        var index = new ArtIndex(
            [.. pages.Select(page => page.Entry)],
            [.. pages.SelectMany((page, number) => page.SpriteEntries(number))],
            Typeface.Measure());
        File.WriteAllText(file, JsonSerializer.Serialize(index));
    }

    private Page WritePage(string name, string[] sheets, BakedSprite[] sprites)
    {
        var page = Page.Tightest($"pages/{name}.page", sprites);
        // The page is returned even when its file is up to date, as the index needs its entries
        // either way.
        bakery.Refresh(Path.Combine(bakery.Output, page.Entry.File), Fingerprint(sheets), page.Write);
        return page;
    }

    private IEnumerable<BakedSprite> WithBuiltIns(IEnumerable<string> sheets)
    {
        var block = Texels.Paint(WhiteSize, WhiteSize, default, 1, canvas => canvas.Clear(SKColors.White));
        var white = new BakedSprite("white", block, 1, new SKPoint(-WhiteSize / 2f, -WhiteSize / 2f), default, Boxed: true);
        return [white, .. Typeface.Glyphs(), .. sheets.AsParallel().AsOrdered().SelectMany(Paint)];
    }

    private BakedSprite[] Paint(string sheet)
    {
        var kept = bakery.CacheFile(sheet + ".sprites");
        // The sprites are read back from the cache even when just painted, so both ways give the
        // same result.
        bakery.Refresh(kept, Fingerprint(sheet), file =>
            BakedSprite.Save(file, new SheetPainter(new Sheet(FileOf(sheet), style, defsFile), sheet).PaintAll()));
        return BakedSprite.Load(kept);
    }

    /// <summary>
    /// Only subfolders are searched, so the icon and the definitions beside them get onto no page.
    /// Ordinal order keeps fingerprints and page numbers the same on every machine.
    /// </summary>
    private string[] Sheets() =>
    [
        .. Directory.GetDirectories(folder)
            .SelectMany(group => Directory.GetFiles(group, "*.svg", SearchOption.AllDirectories))
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// The names count as well as the contents, so a sheet that is renamed but not redrawn still
    /// gives a new fingerprint.
    /// </summary>
    private string Fingerprint(params string[] sheets) =>
        Bakery.Fingerprint([style, File.ReadAllText(defsFile), .. sheets, .. sheets.Select(FileOf).Select(File.ReadAllText)]);

    private string FileOf(string sheet) => Path.Combine(folder, sheet + ".svg");
}
