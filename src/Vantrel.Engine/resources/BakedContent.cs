/*
 * Reads the baked indexes from a folder once, in the constructor, and serves them from memory
 * afterwards. The art index must exist, while a missing sound index just leaves no sounds.
 */
using System.Text.Json;

namespace Vantrel.Engine;

/// <summary>The index of the baked sprites, glyphs and sounds. It never changes, so any number of runs may share it.</summary>
public sealed class BakedContent
{
    public BakedContent(string folder)
    {
        // Set first, because Read builds its paths from it.
        Folder = folder;
        var art = Read<ArtIndex>("art.json") ?? throw new FileNotFoundException($"There is no baked art in {folder}.");
        Pages = art.Pages;
        AllSprites = [.. art.Sprites.Select(entry => new Sprite(entry, art.Pages[entry.Page]))];
        // Paths must be unique, as a duplicate throws here. The font comes later because it is
        // given this dictionary.
        Sprites = AllSprites.ToDictionary(sprite => sprite.Path);
        Sounds = (Read<SoundClip[]>("sounds.json") ?? []).ToDictionary(clip => clip.Path);
        Font = new Font(art.Font, Sprites);
    }

    public string Folder { get; }

    public IReadOnlyList<AtlasPage> Pages { get; }

    public IReadOnlyList<Sprite> AllSprites { get; }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    public IReadOnlyDictionary<string, SoundClip> Sounds { get; }

    internal Font Font { get; }

    /// <summary>
    /// Gives null for a missing file, but malformed JSON throws.
    /// </summary>
    private T? Read<T>(string file) where T : class
    {
        var path = Path.Combine(Folder, file);
        return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path)) : null;
    }
}
