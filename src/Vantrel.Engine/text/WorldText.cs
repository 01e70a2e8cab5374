namespace Vantrel.Engine;

/// <summary>Outlined text in the world, centred on its node.</summary>
public sealed class WorldText : View
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";

    /// <summary>In canvas pixels.</summary>
    public float Size { get; set; } = 48;

    public Color Outline { get; set; } = Color.Black;

    /// <summary>What it covers in world units about its node, before the node's scale.</summary>
    public Vector2 Extent => Set().Extent / Sprite.PixelsPerUnit;

    internal override void Draw(Painter painter) =>
        Set().Draw(painter, default, TextAlign.Centre, Color.White, Outline, 1 / Sprite.PixelsPerUnit);

    private TextBlock Set() => block.Set(new TextSetting(Text, Size, Size, Canvas.Size, Wraps: false, Sprites: null));
}
