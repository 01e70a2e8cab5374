namespace Vantrel.Content;

/// <summary>
/// The clouds in the pictures of the places. Each drifts slowly to the right, the larger and nearer the faster, and
/// comes round again from the left, behind what stands before the place's sky; they are cut off at the picture's edge.
/// </summary>
internal static class Skies
{
    private const float DrawnHeight = 420;

    /// <summary>Canvas pixels a second, of a cloud at its drawn size, on a picture at its drawn size.</summary>
    private const float Speed = 9;

    /// <summary>How far past the edge a cloud at its drawn size goes before it comes round: it is out of sight.</summary>
    private const float Reach = 80;

    /// <summary>Where the middle of the cloud's drawing lies above the point that the places place it by.</summary>
    private const float Rise = 24;

    private sealed record Sky(float Opacity, params (float X, float Y, float Scale)[] Clouds);

    /// <summary>Each place's clouds, where its drawing has them, from its top left.</summary>
    private static readonly Dictionary<string, Sky> Drawn = new()
    {
        ["act1"] = new Sky(0.25f, (150, 80, 1.2f), (760, 70, 1)),
        ["act2"] = new Sky(0.8f, (130, 90, 1.2f), (620, 60, 0.9f), (800, 130, 1)),
        ["act3"] = new Sky(0.3f, (100, 80, 1.6f), (450, 60, 1.3f), (800, 70, 1.5f)),
        ["act4"] = new Sky(0.7f, (130, 80, 1.1f), (680, 80, 1.3f)),
        ["survival"] = new Sky(0.3f, (170, 80, 1.3f), (720, 60, 1)),
    };

    /// <summary>For a picture that shows whichever act the game puts in it.</summary>
    public static SceneObject OverActs(float inset = 0) =>
        Over(inset, [.. Enumerable.Range(1, Acts.Count).Select(act => $"act{act}")]);

    public static SceneObject OverSurvival(float inset = 0) => Over(inset, "survival");

    private static SceneObject Over(float inset, params string[] places) =>
        Widget("Clouds", new Mask(),
            new PlaceClouds { places = [.. places.Select(place => Sprite.Named($"home/places/{place}"))] })
            .With(places.Select(place => Widget(place,
                Widget("Sky", Drawn[place].Clouds.Select(cloud => Cloud(cloud, Drawn[place].Opacity)))
                    .Size(PlaceClouds.DrawnWidth, DrawnHeight),
                Surface("Front", $"home/places/{place}Front").Fill(-inset)).Fill())).Fill(inset);

    private static SceneObject Cloud((float X, float Y, float Scale) cloud, float opacity)
    {
        var (x, reach) = (cloud.X, Reach * cloud.Scale);
        var round = PlaceClouds.DrawnWidth + 2 * reach;
        var turn = (PlaceClouds.DrawnWidth + reach - x) / round;
        var drift = new Clip("Drift", round / (Speed * cloud.Scale))
            .Travel("", (0, 0, 0), (turn, PlaceClouds.DrawnWidth + reach - x, 0), (turn, -reach - x, 0), (1, 0, 0)).Looping();
        return Picture("Cloud", "home/places/cloud").Tinted(Color.White.WithAlpha(opacity)).Scaled(cloud.Scale)
            .TopLeft(x, cloud.Y - Rise * cloud.Scale).Playing(drift);
    }
}
