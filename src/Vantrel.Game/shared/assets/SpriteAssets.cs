/*
 * Fills two separate caches by path: single sprites through LoadAsync and sheets through
 * LoadAtlasData, which the inherited Load and LoadAtlas run path by path. GetSprite and
 * GetAllSprite only read them, giving null for a path not loaded. Release unloads both and empties
 * them.
 */
namespace Korvex.DataAsset;

/// <summary>Single sprites and whole sheets, by path.</summary>
public class SpriteAssets : BaseAsset
{
    private readonly Dictionary<string, Sprite> spriteDict = [];
    private readonly Dictionary<string, Sprite[]> allSpriteDict = [];

    public IReadOnlyDictionary<string, Sprite> SpriteDictionary => spriteDict;

    public Sprite? GetSprite(string key) => spriteDict.GetValueOrDefault(key);

    public Sprite[]? GetAllSprite(string key) => allSpriteDict.GetValueOrDefault(key);

    public override IEnumerator<Wait> LoadAsync(string resPath) =>
        KxUtil.LoadAsyncAsset<Sprite>(resPath, onSuccess: sprite => spriteDict[resPath] = sprite);

    public override IEnumerator<Wait> LoadAtlasData(string resPath)
    {
        // A path without sprites is not stored, so GetAllSprite gives null for it, not an empty
        // array.
        if (Resources.LoadSprites(resPath) is { Length: > 0 } sprites)
        {
            allSpriteDict[resPath] = sprites;
        }

        yield return Wait.Frame;
    }

    public override void Release()
    {
        Unload("entry.Value", spriteDict.Values);
        Unload("aSprite", allSpriteDict.Values.SelectMany(sheet => sheet));
        spriteDict.Clear();
        allSpriteDict.Clear();
    }

    private static void Unload(string label, IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            KxLog.LogDebug($"{label} = {sprite}");
            KxUtil.UnloadAsset(sprite);
        }
    }
}
