namespace Vantrel.Playtest;

/// <summary>The tutorial's overlay, on each kind of thing that it points at.</summary>
internal sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Lesson("first", step: 0, level: 1, presses: 0),
        Lesson("lets-go", step: 0, level: 1, presses: 1),
        Lesson("building", step: 1, level: 3, presses: 0),
        Lesson("weapon", step: 3, level: 6, presses: 2),
        Lesson("back", step: 4, level: 16, presses: 2),

        // By then a player has crates at home, with labels beside the tab.
        Lesson("adventure", step: 5, level: 41, presses: 0, SupplyCrateData.Silver, SupplyCrateData.Silver),
        Lesson("survival", step: 5, level: 41, presses: 1),
    ];

    /// <param name="crates">The kinds of the crates at home.</param>
    private static Shot Lesson(string name, int step, int level, int presses, params int[] crates) =>
        new($"tutorial-{name}", game =>
        {
            game.Load(SavedProfile.Bare with { Tutorial = step, Level = level, SupplyCrates = crates }).Start();
            game.FollowLesson(presses);
            game.Wait(1.5f);
        });
}
