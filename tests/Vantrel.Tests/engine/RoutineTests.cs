/*
 * Checks when routines begin, wait, end and are dropped. Noting builds a routine that writes one
 * note before its wait and one after it, so the notes show in which frame each half ran. Routines
 * are started on a bare Owner node or, where the order within a frame matters, on a probe.
 */
namespace Vantrel.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    private SceneNode Owner => field ??= SceneObject.Create("owner").Node;

    /// <summary>
    /// A step is a sixtieth of a second. Double speed halves the frames of a scaled wait to 30,
    /// while a real wait takes 60 even with time at a standstill.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 60)]
    [InlineData(false, 2, 30)]
    [InlineData(true, 2, 60)]
    [InlineData(true, 0, 60)]
    public void A_second_lasts_so_many_frames(bool real, float scale, int frames)
    {
        Time.Scale = scale;
        Owner.StartRoutine(Noting("a", real ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        AssertNotes("a begins");

        Game.Step(frames - 1);
        AssertNotes();
        Game.Step();
        AssertNotes("a ends");
    }

    [Fact]
    public void A_scaled_wait_stands_still_with_time()
    {
        Time.Scale = 0;
        var routine = Owner.StartRoutine(Noting("a", Wait.Seconds(0.1f)));

        Game.Wait(2);

        Assert.True(routine.IsRunning);
    }

    [Fact]
    public void Started_within_a_frame_one_waits_for_its_end_and_the_other_for_the_next()
    {
        var probe = NewProbe("frame");
        probe.Then = call =>
        {
            // The probe notes only "frame", but Then is given the first-frame call as well.
            if (call == "first")
            {
                probe.StartRoutine(Noting("next", Wait.Frame));
                probe.StartRoutine(Noting("end", Wait.EndOfFrame));
            }
        };

        Show(Thing("p", probe));
        AssertNotes("next begins", "end begins", "p frame", "end ends");
        Game.Step();
        AssertNotes("p frame", "next ends");
    }

    [Fact]
    public void A_nested_routine_starts_at_once_and_hands_back_at_once()
    {
        Owner.StartRoutine(Noting("outer", Wait.For(Noting("inner", Wait.Frame))));
        AssertNotes("outer begins", "inner begins");

        Game.Step();
        AssertNotes("inner ends", "outer ends");
    }

    [Fact]
    public void Routines_do_not_come_back_with_their_object()
    {
        Owner.StartRoutine(Noting("a", Wait.Frame));
        Owner.Owner.SetActive(false);
        // This one does not even begin: the notes have no "while inactive begins".
        Owner.StartRoutine(Noting("while inactive", Wait.Frame));
        Owner.Owner.SetActive(true);
        Owner.StartRoutine(Noting("b", Wait.Frame));
        Owner.StartRoutine(Noting("c", Wait.Frame)).Stop();

        Game.Step(2);

        // Switching off ended a and Stop ended c after their first halves, so only b reaches its
        // end.
        AssertNotes("a begins", "b begins", "c begins", "b ends");
    }

    private IEnumerator<Wait> Noting(string name, Wait wait)
    {
        // An iterator's body does not run when it is called, so this note marks the moment the
        // routine is started.
        Notes.Add($"{name} begins");
        yield return wait;
        Notes.Add($"{name} ends");
    }
}
