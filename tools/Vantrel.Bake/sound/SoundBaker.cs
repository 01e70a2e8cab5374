/*
 * Turns each score in the music folder and each recipe in the effects folder into a job: a sound
 * source paired with the text that defines it. Bake names an output file for each job, then passes
 * Bakery.Refresh the path, a fingerprint of the text and a callback that renders and encodes. The
 * jobs run in parallel, so no two may share a file. The index is built from the same jobs and
 * refreshed in the same way once they are done.
 */
using System.Text.Json;

namespace Vantrel.Bake;

/// <summary>Turns the recipes and scores under <c>audio/</c> into Ogg files, and lists them in <c>sounds.json</c>.</summary>
internal static class SoundBaker
{
    private const string Folder = "sounds";

    public static void Bake(Bakery bakery)
    {
        var sources = Path.Combine(bakery.Sources, "audio");
        var jobs = ReadMusic(sources).Concat(ReadEffects(sources)).ToArray();
        // Folders are dropped, case is lowered, and spaces and underscores become hyphens, so
        // "doors/Iron Gate" and "iron_gate" both give sounds/iron-gate.ogg. With no duplicate,
        // FirstOrDefault returns a default pair whose null Key fails the pattern.
        if (jobs.CountBy(job => FileOf(job.Source)).FirstOrDefault(file => file.Value > 1).Key is { } twice)
        {
            throw new BakeException(sources, $"two sounds would be baked to {twice}");
        }

        Parallel.ForEach(jobs, job => bakery.Refresh(
            Path.Combine(bakery.Output, FileOf(job.Source)),
            Bakery.Fingerprint(job.Text),
            file => OggFile.Write(file, job.Source.Render(), job.Source.Loops)));

        var clips = jobs.Select(job =>
            new SoundClip(job.Source.Path, FileOf(job.Source), (float)job.Source.Length / Samples.Rate));
        var index = JsonSerializer.Serialize(clips);
        var indexFile = Path.Combine(bakery.Output, "sounds.json");
        bakery.Refresh(indexFile, Bakery.Fingerprint(index), file => File.WriteAllText(file, index));
    }

    private static IEnumerable<(IClipSource Source, string Text)> ReadMusic(string sources)
    {
        var recipes = Block.Read(Path.Combine(sources, "instruments.txt"));
        var instruments = recipes.ToDictionary(recipe => recipe.Name, Layer.ReadAll);
        foreach (var blocks in FilesIn(sources, "music").Select(Block.Read))
        {
            var score = new Score(blocks, instruments);
            // Recipes of the instruments in the band count as part of the piece's text, so that
            // editing one changes the fingerprint of the pieces that use it and leaves the others
            // alone.
            var used = blocks.Concat(recipes.Where(recipe => score.Players.ContainsKey(recipe.Name)));
            yield return (new Performance(score), string.Join('\n', used.Select(block => block.Text)));
        }
    }

    private static IEnumerable<(IClipSource Source, string Text)> ReadEffects(string sources) =>
        FilesIn(sources, "effects").SelectMany(Block.Read).Select(recipe => ((IClipSource)new Effect(recipe), recipe.Text));

    private static IEnumerable<string> FilesIn(string sources, string folder) =>
        Directory.GetFiles(Path.Combine(sources, folder)).Order(StringComparer.Ordinal);

    private static string FileOf(IClipSource source) =>
        $"{Folder}/{Path.GetFileName(source.Path).ToLowerInvariant().Replace(' ', '-').Replace('_', '-')}.ogg";
}
