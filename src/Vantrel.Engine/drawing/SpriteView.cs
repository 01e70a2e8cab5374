namespace Vantrel.Engine;

/// <summary>A sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteView : View
{
    public Sprite? Sprite { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Draw(Sprite, Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit), Color.White);
        }
    }
}
