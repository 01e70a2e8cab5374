/// <summary>Slides the picture of a tiled image, by so many tiles a scaled second.</summary>
public class ScrollingUV : Component
{
    public float offsetX;
    public float offsetY;

    protected override void OnFrame() => Require<ImageWidget>().TileOffset = new Vector2(offsetX, offsetY) * (float)Time.Elapsed;
}
