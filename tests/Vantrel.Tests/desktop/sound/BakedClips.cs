/*
 * Reads the list of baked clips once from the build's output folder and decodes them whole for the
 * sound tests.
 */
using System.Text.Json;
using Vantrel.Desktop;

namespace Vantrel.Tests.Desktop.Sound;

/// <summary>The clips that the build made, and ways to measure sound.</summary>
internal static class BakedClips
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "baked");

    /// <summary>
    /// Folder must stay declared above this, as static fields are set in the order of the text. Two
    /// clips of one path would throw here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SoundClip> All =
        JsonSerializer.Deserialize<SoundClip[]>(File.ReadAllText(Path.Combine(Folder, "sounds.json")))!.ToDictionary(c => c.Path);

    public static Vector2[] Decode(string path) => new ClipReader(Folder, All[path]).ReadToEnd();

    public static float Peak(this IEnumerable<Vector2> frames) =>
        frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>
    /// Root mean square over both channels: a steady (0.5, 0.5) gives 0.5.
    /// </summary>
    public static float Strength(this Vector2[] frames) => MathF.Sqrt(frames.Average(frame => frame.LengthSquared() / 2));
}
