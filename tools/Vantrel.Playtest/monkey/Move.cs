/*
 * The table of moves from which Monkey.Play draws by weight; after each one it draws a frame and
 * checks the invariants. Moves that aim at a button are noted in the diary by AnyButton, and the
 * others get their note from Named. All chance comes from the monkey's own dice, so the number and
 * order of the rolls in a move decide what a seed replays.
 */
using Vantrel.Platform;

namespace Vantrel.Playtest;

/// <summary>One thing that the monkey does, and how often against the others.</summary>
internal sealed record Move(double Weight, Action<Monkey> Make)
{
    private const int OtherFinger = 1;

    /// <summary>
    /// Weights are relative and need no fixed total. They add up to 103.8 here, so a plain press
    /// comes up about 48 times in a hundred and a restart about 0.3 times. Pick walks the table in
    /// order, so reordering it also changes what a seed plays.
    /// </summary>
    public static readonly Move[] All =
    [
        new(50, monkey => monkey.Game.Tap(monkey.AnyButton("press")).Wait(monkey.Between(0, 0.6f))),
        new(8, DoubleClick),
        new(3, Hammer),
        new(4, PressTwoAtOnce),
        new(4, DragFromButton),
        Named("tap", 12, monkey => monkey.Game.Tap(monkey.AnyPoint())),
        Named("drag", 8, monkey => monkey.Game.Drag(monkey.AnyPoint(), monkey.AnyPoint(), monkey.Between(0, 0.5f))),
        Named("pinch", 2, monkey => monkey.Game.Pinch(monkey.Between(0, 900), monkey.Between(0, 900))),
        Named("wheel", 2, monkey => monkey.Game.Wheel(monkey.AnyPoint(), monkey.Between(-9, 9), thenWait: 0.1f)),
        Named("wait", 4, monkey => monkey.Game.Wait(monkey.Between(0, 4))),
        Named("watch", 1, Watch),
        Named("rout the enemy", 1, Rout),
        Named("breach the wall", 0.5, Breach),
        Named("minimise", 2, monkey => monkey.Game.Suspend(AnyJump(monkey))),
        Named("set the clock", 1, monkey => monkey.Game.Clock.Advance(AnyJump(monkey))),
        Named("change the network", 1, ChangeNetwork),
        Named("restart", 0.3, Restart),
    ];

    /// <summary>
    /// A frozen time scale counts as no fight, and so does a scene without a battle, since Any is
    /// false on an empty sequence.
    /// </summary>
    private static bool IsFighting => Time.Scale > 0 && Scenes.FindAll<BaseGameControl>().Any(battle => !battle.isEnd);

    /// <summary>
    /// The note is the first half of the combined delegate, so the diary names the move even if the
    /// move itself throws.
    /// </summary>
    private static Move Named(string name, double weight, Action<Monkey> make) =>
        new(weight, (monkey => monkey.Diary.Note(name)) + make);

    /// <summary>
    /// Both taps land on the same point, whatever the first one has brought up there.
    /// </summary>
    private static void DoubleClick(Monkey monkey)
    {
        var point = monkey.AnyButton("double click");
        monkey.Game.Tap(point).Wait(monkey.Between(0, 0.15f)).Tap(point);
    }

    // This is what empties a purse, or runs into a level cap.
    private static void Hammer(Monkey monkey)
    {
        var point = monkey.AnyButton("hammer");
        // The count is a fraction: 3.2 runs through 3.2, 2.2, 1.2 and 0.2, which makes four taps.
        for (var taps = monkey.Between(3, 60); taps > 0; taps--)
        {
            monkey.Game.Tap(point);
        }
    }

    private static void PressTwoAtOnce(Monkey monkey)
    {
        // Both points are chosen before a finger goes down, so they may be the same button.
        var (first, second) = (monkey.AnyButton("hold"), monkey.AnyButton("and press"));
        // The second finger is lifted while the first still holds, which makes its press complete
        // within the other's.
        monkey.Game.FingerDown(first).FingerDown(second, OtherFinger).Runtime.Screen.Release(OtherFinger, second);
        monkey.Game.Wait(monkey.OneIn(2) ? 0 : monkey.Between(0, 1)).FingerUp(first);
    }

    // This is how a skill is thrown.
    private static void DragFromButton(Monkey monkey) =>
        monkey.Game.Drag(monkey.AnyButton("drag from"), monkey.AnyPoint(), monkey.Between(0, 1));

    // A battle only comes to its end if it is left alone for a while.
    private static void Watch(Monkey monkey) => monkey.Game.Wait(IsFighting ? monkey.Between(10, 60) : 1);

    // Nor would a monkey often win one, and so see what victories lead to.
    private static void Rout(Monkey monkey)
    {
        // The limit is in played time, which only the frames of the Wait below move on; the loop
        // ends sooner if the battle does.
        var until = monkey.Diary.Seconds + monkey.Between(10, 90);
        while (monkey.Diary.Seconds < until && IsFighting)
        {
            BattleSetUps.Slay();
            monkey.Game.Wait(0.5f);
        }
    }

    private static void Breach(Monkey monkey)
    {
        if (IsFighting && BaseGameControl.instance.isStart)
        {
            monkey.Game.LoseBattle();
        }
    }

    /// <summary>From a second to a year, forwards or back.</summary>
    private static TimeSpan AnyJump(Monkey monkey) =>
        TimeSpan.FromSeconds(Math.Pow(10, monkey.Between(0, 7.5f)) * (monkey.OneIn(3) ? -1 : 1));

    private static void Restart(Monkey monkey)
    {
        // Rolled once outside the delegate, so that both services fail or work together and the
        // delegate itself uses no dice.
        var isOffline = monkey.OneIn(4);
        monkey.Game.PrepareDevice = phone => phone.Ads.Responder.Fails = phone.RemoteConfig.Responder.Fails = isOffline;
        monkey.Game.Away(AnyJump(monkey));
    }

    private static void ChangeNetwork(Monkey monkey)
    {
        var phone = monkey.Game.Phone;
        phone.Ads.FailsToShow = monkey.OneIn(4);
        // Each service rolls for itself, so one may fail while another answers late or from
        // another thread.
        foreach (var service in (Responder[])[phone.Ads.Responder, phone.Store.Responder, phone.Analytics.Responder])
        {
            service.Fails = monkey.OneIn(4);
            service.Delay = monkey.OneIn(3) ? monkey.Between(0, 5) : 0;
            service.UsesOtherThread = monkey.OneIn(3);
        }
    }
}
