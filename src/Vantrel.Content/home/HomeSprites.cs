namespace Vantrel.Content;

/// <summary>Pictures that several home screens show.</summary>
public static class HomeSprites
{
    /// <summary>The same sprite of every hero's sheet, by hero.</summary>
    public static Sprite[] OfHeroes(string sprite) =>
        [.. Enum.GetNames<Config.HeroSkin>().Select(hero => Sprite.Named($"heroes/{hero.ToLowerInvariant()}/{sprite}"))];

    /// <summary>A square-cornered picture in a round-cornered frame of ink. The items lie on the picture.</summary>
    public static SceneObject Framed(string name, string sprite, params IEnumerable<SceneItem> items) =>
        Patch($"{name}Frame", Palette.Ink, Surface(name, sprite, Rim().Fill(-7)).Fill(7).With(items));
}
