/*
 * Plays baked clips on a mixer and compares the frames that it gives with the decoded clips. Each
 * Mix call moves the playing voices on, so the order and sizes of the calls decide which part of a
 * clip is heard next. xUnit makes a new instance for each test, so no voice carries over.
 */
using Vantrel.Desktop;

namespace Vantrel.Tests.Desktop.Sound;

public class SoftwareMixerTests
{
    private const string Theme = "Musics/Boss Coming 2";
    private const string Shot = "Sounds/Aud_Enemy_Shot_6";
    private const string Lightning = "Sounds/LightningLoop";
    /// <summary>
    /// The sound frames in a sixtieth of a second.
    /// </summary>
    private const int Frame = ClipReader.Rate / 60;

    private readonly SoftwareMixer mixer = new(BakedClips.Folder);

    [Theory]
    [InlineData(Theme)]
    [InlineData(Lightning)]
    public void A_loop_rises_without_a_click_and_comes_round_without_losing_a_frame(string path)
    {
        var clip = BakedClips.Decode(path);
        Play(0, path, volume: 0.5f, loop: true);

        Assert.InRange(Mix(Frame)[0].Length(), 0, 0.01f);
        // With the frame above, this leaves the loop at clip.Length - Frame, so the next 2 * Frame
        // frames run across its seam.
        Mix(clip.Length - 2 * Frame);

        Assert.Equal(clip[^Frame..].Concat(clip[..Frame]).Select(frame => frame / 2), Mix(2 * Frame));
    }

    [Fact]
    public void Every_effect_at_once_again_and_again_does_not_clip_and_does_not_cost_the_music_its_voice()
    {
        Play(0, Theme, volume: 0.45f, loop: true);
        var voice = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var path in BakedClips.All.Keys.Where(path => path.StartsWith("Sounds/")))
            {
                // A new number for each sound, from 1 up, so that none replaces an earlier one or
                // the theme on voice 0.
                Play(++voice, path);
            }

            Assert.InRange(Mix(Frame).Peak(), 0.3f, 0.95f);
        }

        // Gives the effects, none of them played as loops, time to end, so that the theme is what
        // is measured next.
        Mix(7 * ClipReader.Rate);
        Assert.InRange(Mix(ClipReader.Rate).Strength(), 0.04f, 0.1f);
    }

    [Fact]
    public void A_volley_is_no_louder_than_one_shot()
    {
        for (var gun = 0; gun < 9; gun++)
        {
            Play(gun, Shot);
        }

        // Exact equality: nine shots begun together are neither added up nor altered.
        Assert.Equal(BakedClips.Decode(Shot)[..Frame], Mix(Frame));
    }

    [Fact]
    public void Pausing_fades_and_holds_every_voice_and_muting_or_stopping_silences_only_that_voice()
    {
        var lightning = BakedClips.Decode(Lightning);
        Play(0, Theme, loop: true);
        Play(1, Lightning, volume: 0.1f, loop: true);
        Play(2, "Sounds/FireIdleLoop");
        Mix(Frame);
        mixer.SetPaused(true);
        var fading = Mix(Frame);
        // The fade must begin from sound, not cut it at once, and be over 100 frames before the
        // end of this mix.
        Assert.InRange(fading[..8].Peak(), 0.01f, 1);
        Assert.InRange(LargestStep(fading), 0, LargestStep(lightning) + 0.05f);
        Assert.Equal(0, fading[^100..].Peak());
        Assert.Equal(0, Mix(Frame).Peak());

        mixer.SetPaused(false);
        mixer.SetVolume(0, 0);
        mixer.Stop(2);
        Assert.InRange(Mix(Frame)[0].Length(), 0, 0.01f);

        // The lightning has moved on by the frame before the pause and the short fade, and not at all while paused.
        var heard = Mix(Frame);
        // One frame before the pause and one after it put the lightning at 2 * Frame, plus the
        // unknown part of a frame that the fade used up. Each start in that range is tried, at the
        // volume of 0.1, and the best match counts.
        var closest = Enumerable.Range(2 * Frame, Frame).Min(start =>
            heard.Zip(lightning[start..], (sound, clip) => sound - clip * 0.1f).Peak());
        Assert.InRange(closest, 0, 0.02f);
    }

    [Fact]
    public void A_shot_fired_again_while_the_last_still_sounds_is_played_a_little_higher_or_lower()
    {
        var shot = BakedClips.Decode(Shot);
        Play(0, Shot);
        Mix(Frame);

        Play(1, Shot);
        // The first shot is now at Frame, so taking its frames away leaves the second shot alone.
        var again = Mix(Frame).Zip(shot[Frame..], (heard, first) => heard - first).ToArray();

        // The second shot must differ from the clip, while the next check keeps its loudness about
        // the same.
        Assert.InRange(again.Zip(shot, (copy, clip) => copy - clip).Peak(), 0.05f, 2);
        Assert.InRange(again.Strength() / shot[..Frame].Strength(), 0.8f, 1.25f);
    }

    private void Play(int voice, string path, float volume = 1, bool loop = false) =>
        mixer.Play(voice, BakedClips.All[path], volume, pitch: 1, loop);

    private static float LargestStep(Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();

    private Vector2[] Mix(int count)
    {
        var frames = new Vector2[count];
        mixer.Mix(frames);
        return frames;
    }
}
