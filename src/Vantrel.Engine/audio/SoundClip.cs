namespace Vantrel.Engine;

/// <summary>A baked sound; <c>sounds.json</c> lists them all.</summary>
/// <param name="Path">The resource path that the game loads it by.</param>
/// <param name="File">Its file, relative to the folder of baked content.</param>
public sealed record SoundClip(string Path, string File, float Seconds);
