using Vantrel.Desktop;

namespace Vantrel.Tests.Desktop.Sound;

public class SoftwareMixerTests
{
    private const string Theme = "Musics/Boss Coming 2";
    private const string Shot = "Sounds/Aud_Enemy_Shot_6";
    private const string Lightning = "Sounds/LightningLoop";
    private const int Frame = ClipReader.Rate / 60;

    private readonly SoftwareMixer mixer = new(BakedClips.Folder);

    [Theory]
    [InlineData(Theme)]
    [InlineData(Lightning)]
    public void A_loop_comes_round_without_losing_a_frame(string path)
    {
        var clip = BakedClips.Decode(path);
        Play(0, path, volume: 0.5f, loop: true);

        Mix(clip.Length - Frame);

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
                Play(++voice, path);
            }

            Assert.InRange(Mix(Frame).Peak(), 0.3f, 0.95f);
        }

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

        Assert.Equal(BakedClips.Decode(Shot)[..Frame], Mix(Frame));
    }

    [Fact]
    public void Pausing_holds_a_voice_and_muting_or_stopping_silences_only_that_voice()
    {
        Play(0, Theme, loop: true);
        Play(1, Lightning, volume: 0.1f, loop: true);
        Play(2, "Sounds/FireIdleLoop");
        mixer.SetPaused(true);
        Assert.Equal(0, Mix(Frame).Peak());

        mixer.SetPaused(false);
        mixer.SetVolume(0, 0);
        mixer.Stop(2);
        Mix(Frame);

        var expected = BakedClips.Decode(Lightning)[Frame..(2 * Frame)];
        Assert.InRange(Mix(Frame).Zip(expected, (heard, clip) => heard - clip * 0.1f).Peak(), 0, 0.02f);
    }

    private void Play(int voice, string path, float volume = 1, bool loop = false) =>
        mixer.Play(voice, BakedClips.All[path], volume, pitch: 1, loop);

    private Vector2[] Mix(int count)
    {
        var frames = new Vector2[count];
        mixer.Mix(frames);
        return frames;
    }
}
