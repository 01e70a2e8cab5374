namespace Vantrel.Engine;

/// <summary>How to make each scene, by name, and each template and data asset, by path.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Func<SceneObject[]>> scenes = [];
    private readonly Dictionary<string, Func<object>> assets = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    public IEnumerable<string> AssetPaths => assets.Keys;

    internal List<(Layer A, Layer B)> TouchingLayers { get; } = [];

    /// <param name="build">Makes the scene's root objects, anew for each load.</param>
    public void AddScene(string name, Func<SceneObject[]> build) => scenes.Add(name, build);

    /// <param name="build">Makes the asset, once in a run, when it is first asked for.</param>
    public void Add(string path, Func<object> build) => assets.Add(path, build);

    /// <summary>Areas on these layers report contacts with each other. No others do.</summary>
    public void LetTouch(Layer layer, params Layer[] others) => TouchingLayers.AddRange(others.Select(other => (layer, other)));

    internal SceneObject[] BuildScene(string name) =>
        scenes.TryGetValue(name, out var build) ? build() : throw new ArgumentException($"There is no scene \"{name}\".");

    internal object? Build(string path) => assets.GetValueOrDefault(path)?.Invoke();
}
