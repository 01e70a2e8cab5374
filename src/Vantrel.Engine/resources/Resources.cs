namespace Vantrel.Engine;

/// <summary>Templates, data assets, texts, sprites and sound clips, by path.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, object>> Loaded = new(() => []);

    /// <summary>The asset at that path, the same one every time; none if there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var options = Runtime.Current.Options;
        if (!Loaded.Value.TryGetValue(path, out var asset) && (asset = options.Catalogue.Build(path)) is not null)
        {
            Loaded.Value[path] = asset;
        }

        return asset as T
            ?? options.Baked.Sprites.GetValueOrDefault(path) as T
            ?? options.Baked.Sounds.GetValueOrDefault(path) as T;
    }

    /// <summary>The asset at that path, which must be there.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>A request that is done in the next frame.</summary>
    public static LoadRequest LoadAsync<T>(string path) where T : class => new(Load<T>(path), Time.FrameCount + 1);

    /// <summary>The sprites of a sheet in the order they are drawn in, or those that a catalogue entry lists.</summary>
    public static Sprite[] LoadSprites(string path) => Load<Sprite[]>(path)
        ?? [.. Runtime.Current.Options.Baked.AllSprites
            .Where(sprite => sprite.Path == path || sprite.Path.StartsWith(path + "/"))];

    /// <summary>Forgets an asset, so that the next load makes it anew.</summary>
    public static void Unload(object asset)
    {
        foreach (var path in Loaded.Value.Where(entry => entry.Value == asset).Select(entry => entry.Key).ToList())
        {
            Loaded.Value.Remove(path);
        }
    }
}
