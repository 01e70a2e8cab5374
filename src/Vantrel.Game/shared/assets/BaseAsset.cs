namespace Korvex.DataAsset;

/// <summary>A cache of resources by path, filled once so that later look-ups never wait.</summary>
public abstract class BaseAsset
{
    public abstract IEnumerator<Wait> LoadAsync(string resPath);

    /// <summary>Loads a resource that holds several sprites; a cache that has no use for those gives no routine.</summary>
    public abstract IEnumerator<Wait>? LoadAtlasData(string resPath);

    public abstract void Release();

    public IEnumerator<Wait> Load(IEnumerable<string> allResPath) => InTurn(allResPath, LoadAsync);

    public IEnumerator<Wait> LoadAtlas(IEnumerable<string> allResPath) => InTurn(allResPath, LoadAtlasData);

    private static IEnumerator<Wait> InTurn(IEnumerable<string> paths, Func<string, IEnumerator<Wait>?> load)
    {
        foreach (var path in paths)
        {
            yield return Wait.For(load(path));
        }

        yield return Wait.Frame;
    }
}
