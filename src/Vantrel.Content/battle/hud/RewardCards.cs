namespace Vantrel.Content;

/// <summary>How a battle's screens show what they pay.</summary>
public static class RewardCards
{
    /// <summary>A framed icon over its amount: the icon, "Border" and "txtAmount". The rank gives its colour.</summary>
    public static SceneObject Card(string name, string icon, int rank, out TextWidget amount, string iconName = "icon") =>
        Surface(name, $"home/ranks/back{rank}",
            Glow("Glow", Color.White.WithAlpha(0.45f), 170).At(0, 26),
            Icon(icon, 116, iconName).At(0, 26),
            Surface("Border", $"home/ranks/frame{rank}"),
            Label("txtAmount", "1", 42).Wide(150).Bottom(54).As(out amount)).Size(190, 230);

    /// <summary>Slowly turning light, for behind something that is won.</summary>
    public static SceneObject Rays(Color color, float size) =>
        Picture("Rays", "home/crates/rays").Tinted(color).Size(size).Playing(Motions.Wheel);

    /// <summary>Makes a widget pop in, some seconds after it is shown. Its buttons can be pressed once it is in.</summary>
    public static SceneObject Arriving(this SceneObject widget, float delay)
    {
        const float PopSeconds = 0.3f;
        var (seconds, start) = (delay + PopSeconds, delay / (delay + PopSeconds));
        return widget.Playing(new Clip("Arrive", seconds).Scale("", (start, 0), (float.Lerp(start, 1, 0.6f), 1.15f), (1, 1)))
            .Settling(seconds);
    }
}
