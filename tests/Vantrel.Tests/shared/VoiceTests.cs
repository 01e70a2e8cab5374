/*
 * Checks how sounds share voices: an ended voice is reused, a playing one is not, and a fade
 * touches only the sound it was started for. The tests on music compare the paths of the loops
 * that still play.
 */
using Vantrel.Tests.App;

namespace Vantrel.Tests.Shared;

public sealed class VoiceTests : AppTest
{
    private static IEnumerable<string> Looping =>
        Scenes.FindAll<SoundSource>().Where(source => source.IsPlaying && source.Loop).Select(source => source.Clip!.Path);

    [Fact]
    public void A_voice_that_has_ended_is_used_again_but_never_by_two_sounds()
    {
        var first = AudioUtilities.PlaySound(AudioKey.BUTTON_CLICKED);
        Game.Wait(1);
        first.Stop();

        // The ended voice is taken first; as it then plays again, the next request must get
        // another.
        Assert.Same(first, AudioUtilities.PlaySound(AudioKey.HEAVY_GUN));
        Assert.NotSame(first, AudioUtilities.PlaySound(AudioKey.HEAVY_GUN));
    }

    [Fact]
    public void The_last_of_two_quick_changes_of_music_wins_across_a_scene_change()
    {
        AudioUtilities.ChangeMusic(AudioKey.MUSIC_ACT_1);
        Game.Wait(0.5f);
        AudioUtilities.ChangeMusic(AudioKey.MUSIC_ACT_2);
        Game.Open("Menu").Wait(4);

        // One path in the list also proves that the first track has stopped.
        Assert.Equal([AudioKey.MUSIC_ACT_2], Looping);
    }

    [Fact]
    public void Stopping_a_voice_ends_its_own_fade_and_no_other()
    {
        var lightning = AudioUtilities.PlaySound(AudioKey.SKILL_ELECTRIC, isLoop: true);
        lightning.FadeOut(null, 1, 1);
        AudioUtilities.ChangeMusic(AudioKey.MUSIC_EXTRA);

        // The next loop may get the freed voice, and a fade that lived on would then silence it.
        lightning.Stop();
        AudioUtilities.PlaySound(AudioKey.HELICOPTER, isLoop: true);
        Game.Wait(2);

        Assert.Equal([AudioKey.MUSIC_EXTRA, AudioKey.HELICOPTER], Looping.Order());
    }
}
