/*
 * Plants one fault at a time in a running game and checks that the monkey stops with the matching
 * complaint. The keys of Faults serve both as test cases and as the text expected in the message,
 * so a reworded complaint must be changed here too.
 */
namespace Vantrel.Tests.Playtest;

/// <summary>The monkey's checks can fail.</summary>
public sealed class MonkeyTests : IDisposable
{
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["logged an error"] = () => KxLog.LogError("Something is wrong"),
        ["gold stands at -"] = () => GameManager.Instance.gold = -1e15,
        ["hero pieces stands at -"] = () => GameManager.Instance.numPieceSoldier = -1000,
        ["the squad is empty"] = () => GameManager.Instance.ListHero.ForEach(hero => hero.isUse = false),
        ["two heroes in one slot"] = () => GameManager.Instance.ListHero.ForEach(hero => hero.idSlot = 0),
        ["no way out"] = () => MySceneManager.instance.FindDeepChilds<ImageWidget>("FadingImage").onActive(),
    };

    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Middle);

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_planted_fault_is_found(string complaint)
    {
        var monkey = new Monkey(game, seed: 1);
        // Waits until the monkey has noted a move, so the fault strikes during play and not at the
        // start. It is then planted again on each frame, so that play cannot undo it before the
        // check runs.
        game.PlayFrame += _ =>
        {
            if (monkey.Diary.LastMoves != "")
            {
                Faults[complaint]();
            }
        };

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => monkey.Play(TimeSpan.FromSeconds(10))).Message);
    }
}
