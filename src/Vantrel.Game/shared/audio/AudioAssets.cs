using Korvex.DataAsset;

namespace Korvex.Audios;

/// <summary>Sound clips by path. Nothing is loaded on demand: a path that was not preloaded plays as silence.</summary>
public class AudioAssets : BaseAsset
{
    private readonly Dictionary<string, SoundClip> clipDict = [];

    public IReadOnlyDictionary<string, SoundClip> ClipDictionary => clipDict;

    public SoundClip? GetAudioClip(string key) => clipDict.GetValueOrDefault(key);

    public override IEnumerator<Wait> LoadAsync(string resPath) =>
        KxUtil.LoadAsyncAsset<SoundClip>(resPath, onSuccess: clip => clipDict.TryAdd(resPath, clip));

    public override IEnumerator<Wait>? LoadAtlasData(string resPath) => null;

    public override void Release()
    {
        foreach (var clip in clipDict.Values)
        {
            KxUtil.UnloadAsset(clip);
        }
    }
}
