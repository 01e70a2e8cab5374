/*
 * Holds the baked sounds to the game's list of audio keys, then decodes each clip and measures its
 * length, loudness and ends. Paths turns the keys of BakedClips.All into one theory case for each
 * clip.
 */
using Vantrel.Desktop;

namespace Vantrel.Tests.Desktop.Sound;

public class BakedClipTests
{
    public static TheoryData<string> Paths => [.. BakedClips.All.Keys];

    [Fact]
    public void There_are_nine_pieces_of_music_and_twenty_eight_effects()
    {
        Assert.Equal(AudioKey.ALL.Distinct().Order(), BakedClips.All.Keys.Order());
        // A piece shorter than 30 seconds is not counted, so it shows up here as a wrong number.
        Assert.Equal(9, BakedClips.All.Values.Count(clip => clip.Path.StartsWith("Musics/") && clip.Seconds >= 30));
        Assert.Equal(28, BakedClips.All.Keys.Count(path => path.StartsWith("Sounds/")));
        Assert.True(BakedClips.All["Sounds/FireIdleLoop"].Seconds >= 6);
        Assert.True(BakedClips.All["Sounds/Helicopter sound"].Seconds >= 6);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_clip_is_whole_audible_unclipped_and_ends_cleanly(string path)
    {
        var frames = BakedClips.Decode(path);

        Assert.Equal(BakedClips.All[path].Seconds, (float)frames.Length / ClipReader.Rate, 0.0001f);
        Assert.InRange(frames.Strength(), 0.03f, 0.25f);
        Assert.InRange(frames.Peak(), 0.15f, 0.98f);
        // An average away from zero would mean that the wave is shifted to one side.
        Assert.InRange(frames.Average(frame => frame.X), -0.002f, 0.002f);
        if (path.StartsWith("Musics/") || path.EndsWith("Loop"))
        {
            // The jump from the last frame back to the first may be no larger than the largest
            // step within the 200 frames on either side.
            Vector2[] before = frames[^200..], after = frames[..200];
            Assert.InRange(Vector2.Distance(before[^1], after[0]), 0, Math.Max(LargestStep(before), LargestStep(after)));
            Assert.True(Math.Min(before.Strength(), after.Strength()) > 0.005f, "The loop has a gap.");
        }
        else
        {
            Assert.InRange(frames[^10..].Peak(), 0, 0.005f);
        }
    }

    private static float LargestStep(Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();
}
