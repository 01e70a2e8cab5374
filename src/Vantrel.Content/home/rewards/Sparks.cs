/*
 * Makes ready particle emitters and a wheel of rays for the crate, the cards, the summary and the
 * shop. Star effects begin with the recipe from Stars and override what differs, while Dust has a
 * recipe of its own. All the recipes pass through Emitter, which puts them on the canvas under a
 * name.
 */
namespace Vantrel.Content;

/// <summary>The sparks, dust and light of crates and cards. Each plays when it is switched on.</summary>
public static class Sparks
{
    private static readonly Color Sand = Color.Hex(0xb9b2d0, 0.6f);

    /// <summary>Wheeling rays in a halo.</summary>
    public static SceneObject Rays(string name, Color color, float size) =>
        Widget(name,
            Surface("Rays", "home/crates/rays").Tinted(color).Playing(Motions.Wheel),
            Surface("Halo", "home/crates/halo").Tinted(color).Fill(size * 0.08f)).Size(size);

    /// <summary>Stars that come and go over an area, given in canvas pixels.</summary>
    public static SceneObject Twinkle(float width, float height, float rate = 9) => Emitter("Twinkle", Stars() with
    {
        Rate = rate,
        Area = new Vector2(width, height) / 2 / Sprite.PixelsPerUnit,
        Direction = 90,
        Speed = (0.2f, 0.7f),
        Life = (0.8f, 1.5f),
        Size = (0.3f, 0.65f),
    });

    /// <summary>
    /// The directions spread 42 to either side of 90, the same middle that Twinkle uses. Unlike
    /// Twinkle it sets a Burst instead of a Rate.
    /// </summary>
    public static SceneObject Fountain() => Emitter("Fountain", Stars() with
    {
        Burst = 34,
        Area = new Vector2(1.3f, 0.1f),
        Direction = (48, 132),
        Speed = (9, 21),
        Gravity = 17,
        Life = (0.7f, 1.3f),
        StartColor = Palette.Gold,
    });

    /// <summary>
    /// Sets no Direction and so keeps the recipe's default. Its stars are larger than the usual 0.4
    /// to 0.95, and Drag slows them where Fountain uses Gravity.
    /// </summary>
    public static SceneObject Blast() => Emitter("Blast", Stars() with
    {
        Burst = 56,
        Area = new Vector2(1.6f, 2.2f),
        Speed = (9, 20),
        Drag = 3.2f,
        Size = (0.7f, 1.4f),
        Life = (0.7f, 1.3f),
    });

    /// <summary>
    /// Grows towards its end, where the stars shrink to 0.1.
    /// </summary>
    public static SceneObject Dust() => Emitter("Dust", new ParticleRecipe(Sprite.Named("effects/particles/glow"))
    {
        Burst = 26,
        Area = new Vector2(2.1f, 0.15f),
        Speed = (1, 5),
        Drag = 4,
        Life = (0.35f, 0.6f),
        Size = (1, 1.7f),
        EndSize = 1.8f,
        StartColor = Sand,
    });

    /// <summary>
    /// A change here reaches Twinkle, Fountain and Blast, except in the values that they override:
    /// Size, for one, counts for Fountain alone.
    /// </summary>
    private static ParticleRecipe Stars() => new(Sprite.Named("home/crates/sparkle"))
    {
        Size = (0.4f, 0.95f),
        EndSize = 0.1f,
        Spin = (-160, 160),
        StartColor = Palette.Cream,
    };

    /// <summary>
    /// FollowsNode is set here for every recipe, so setting it in a recipe has no effect. The name
    /// goes to the outer object that OnCanvas returns; the node inside is called Particles.
    /// </summary>
    private static SceneObject Emitter(string name, ParticleRecipe recipe) =>
        OnCanvas(Node("Particles", new ParticleSystem { Recipe = recipe with { FollowsNode = true } })).Named(name);
}
