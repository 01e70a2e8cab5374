namespace Vantrel.Content;

/// <summary>Pictures that several screens show.</summary>
public static class HomeSprites
{
    /// <summary>How far inside a framed picture's edge its rim ends.</summary>
    public const float InsideRim = 6;

    private const float Fineness = 0.62f;

    /// <summary>The same sprite of every hero's sheet, by hero.</summary>
    public static Sprite[] OfHeroes(string sprite) =>
        [.. Enum.GetNames<Config.HeroSkin>().Select(hero => Sprite.Named($"heroes/{hero.ToLowerInvariant()}/{sprite}"))];

    /// <summary>A rank's frame for a small card, drawn finer than usual so that it leaves the picture room.</summary>
    public static SceneObject FineFrame(string name, Vector2 card, int rank = 0) =>
        Surface(name, $"home/ranks/frame{rank}").Size(card.X / Fineness, card.Y / Fineness).Scaled(Fineness);

    /// <summary>A square-cornered picture in a round-cornered frame of ink. The items lie on the picture.</summary>
    public static SceneObject Framed(string name, string sprite, params IEnumerable<SceneItem> items) =>
        Patch($"{name}Frame", Palette.Ink, Surface(name, sprite, Rim().Fill(-7)).Fill(7).With(items));
}
