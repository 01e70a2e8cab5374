/*
 * Splits the minutes asked for into short outings and plays each in a game of its own. The seed
 * decides both the moves and the starting profile, so the seed and minutes printed for a failed
 * outing replay it alone. Play turns an exception into a report and a false result; Run counts
 * those and succeeds only when there are none.
 */
namespace Vantrel.Playtest;

/// <summary>Plays at random, in outings that each have a seed of their own. One that fails does not stop the rest.</summary>
internal sealed class MonkeyVerb : IVerb
{
    private const int MinutesPerOuting = 5;
    private const int DefaultMinutes = 30;

    /// <summary>
    /// The seed picks an entry by its position, so adding or moving one changes the profile that a
    /// known seed plays.
    /// </summary>
    private static readonly (string Name, SavedProfile Save)[] Profiles =
    [
        ("new", SavedProfile.New),
        ("middle", SavedProfile.Middle),
        ("late", SavedProfile.Late),
        ("early", SavedProfile.Early),
        ("rich", SavedProfile.Late with { Level = ProfileCounters.LastLevel, Gold = 1e15, Parts = 1e9, Crystals = 100_000 }),

        // Every lesson is due for these two, one after the other.
        ("untaught and poor", SavedProfile.New with { Level = 90 }),
        ("untaught and late", SavedProfile.Late with { Tutorial = 0 }),
    ];

    public string Usage => "monkey [--seed N] [--minutes M]";

    public string Summary => "play at random for M minutes of game time, and fail on anything that breaks";

    public bool Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Option("seed", GameDriver.DefaultSeed), arguments.Option("minutes", DefaultMinutes));
        if (seed < 0 || minutes < 1)
        {
            throw new PlaytestException("--seed is 0 or more, and --minutes 1 or more");
        }

        // Twelve minutes become outings of 5, 5 and 2; with --seed 3 they play seeds 3, 4 and 5.
        var outings = Enumerable.Range(0, minutes).Chunk(MinutesPerOuting).Select(chunk => chunk.Length).ToList();
        var failures = outings.Index().Count(outing => !Play(seed + outing.Index, outing.Item));
        Console.WriteLine($"{minutes} minutes in {outings.Count} outings: {failures} failed");
        return failures == 0;
    }

    private static bool Play(int seed, int minutes)
    {
        // Seed 9 gives 9 % 7 = 2, the "late" profile. A negative seed would give a negative index,
        // which is why Run refuses one.
        var (profile, save) = Profiles[seed % Profiles.Length];
        // Disposed only after the catch block has run, so the errors expected there are set in
        // time.
        using var game = new GameDriver(seed).Load(save);
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(TimeSpan.FromMinutes(minutes));
            Console.WriteLine($"seed {seed}, {profile}: {monkey.Diary.Summary}");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED: monkey --seed {seed} --minutes {minutes} ({profile} profile), after");
            Console.Error.WriteLine(monkey.Diary.LastMoves);
            // A PlaytestException explains itself; anything else is printed whole, with its stack
            // trace.
            Console.Error.WriteLine(failure is PlaytestException ? failure.Message : failure);

            // A game that is already broken may well fail again as it quits.
            game.ExpectError("");
            return false;
        }
    }
}
