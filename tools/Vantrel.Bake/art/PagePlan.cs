namespace Vantrel.Bake;

/// <summary>Says which page a sprite goes on.</summary>
/// <remarks>
/// Figures, effects, widgets and text interleave freely on the screen, so they all share the first page and are drawn
/// together. Large pictures that few screens show get pages of their own, which the window holds only meanwhile.
/// </remarks>
internal static class PagePlan
{
    private static readonly string[] SheetsKeptApart =
    [
        "ground/", "enemies/loading", "field/truck", "field/bomber", "field/jeep",
        "home/crates", "home/buildings", "home/shop", "home/logo",
    ];

    public static string PageOf(string sprite) => sprite.Split('/') switch
    {
        // A screen shows one or two of these, and would stutter if it had to load them all.
        ["home", "places" or "banners", _] or ["platform", _, _] or ["enemies", _, "portrait"] => sprite,
        ["home", "crates", "rays" or "halo" or "sparkle"] => "light",
        ["research", _, "picture"] => "research",
        [var folder, var sheet, _] when SheetsKeptApart.Any(sprite.StartsWith) => $"{folder}/{sheet}",
        _ => "shared",
    };

    public static string SheetOf(BakedSprite sprite) => sprite.Path[..Math.Max(0, sprite.Path.LastIndexOf('/'))];
}
