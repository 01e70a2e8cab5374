/*
 * Stands in for the sound device, so that the test can tell which loops are audible after each
 * press of a settings switch. Play, SetVolume and Stop keep a table of voices, and Heard reads it.
 */
namespace Vantrel.Tests.Shared;

public sealed class SoundSwitchTests : ISoundOutput
{
    private readonly Dictionary<int, (string Path, float Volume)> voices = [];

    /// <summary>
    /// A muted loop stays in the table at volume 0, so silence is told by the volume. The order is
    /// fixed because a dictionary promises none.
    /// </summary>
    private IEnumerable<string> Heard => voices.Values.Where(voice => voice.Volume > 0).Select(voice => voice.Path).Order();

    [Theory]
    [InlineData("btnMusic", AudioKey.HELICOPTER)]
    [InlineData("btnSound", AudioKey.MUSIC_MAIN)]
    public void A_switch_silences_its_own_group_only_even_after_a_restart(string button, string left)
    {
        using var game = new GameDriver { Sound = this };
        game.Load(SavedProfile.Bare).Start().Press("btnSetting");
        AudioUtilities.PlaySound(AudioKey.HELICOPTER, isLoop: true);

        game.Press(button);
        Assert.Equal([left], Heard);

        // Forgets the loops heard so far, so the next check rests on new calls of Play alone.
        voices.Clear();
        game.Away().Press("btnSetting");
        AudioUtilities.PlaySound(AudioKey.HELICOPTER, isLoop: true);
        Assert.Equal([left], Heard);

        game.Press(button);
        Assert.Equal([AudioKey.MUSIC_MAIN, AudioKey.HELICOPTER], Heard);
    }

    // Only loops are kept: the device is not told when a click has played to its end.
    void ISoundOutput.Play(int voice, SoundClip clip, float volume, float pitch, bool loop)
    {
        if (loop)
        {
            voices[voice] = (clip.Path, volume);
        }
    }

    void ISoundOutput.SetVolume(int voice, float volume)
    {
        // A voice that was not kept, such as a click, is passed over.
        if (voices.TryGetValue(voice, out var playing))
        {
            voices[voice] = (playing.Path, volume);
        }
    }

    void ISoundOutput.Stop(int voice) => voices.Remove(voice);

    void ISoundOutput.SetPaused(bool paused) { }
}
