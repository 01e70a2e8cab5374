namespace Vantrel.Tests.Playtest;

/// <summary>The monkey's checks can fail.</summary>
public sealed class MonkeyTests : IDisposable
{
    private static readonly Dictionary<string, Action<GameDriver>> Faults = new()
    {
        ["logged an error"] = _ => KxLog.LogError("Something is wrong"),
        ["gold stands at -"] = _ => GameManager.Instance.gold = -1e15,
        ["hero pieces stands at -"] = _ => GameManager.Instance.numPieceSoldier = -1000,
        ["the squad is empty"] = _ => GameManager.Instance.ListHero.ForEach(hero => hero.isUse = false),
        ["two heroes in one slot"] = _ => GameManager.Instance.ListHero.ForEach(hero => hero.idSlot = 0),
        ["no way out"] = game => game.Show(() => []),
    };

    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Middle);

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Complaints))]
    public void APlantedFaultIsFound(string complaint)
    {
        var monkey = new Monkey(game, seed: 1);
        var isPlanted = false;
        game.PlayFrame += _ =>
        {
            if (!isPlanted && monkey.Diary.LastMoves != "")
            {
                isPlanted = true;
                Faults[complaint](game);
            }
        };

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => monkey.Play(TimeSpan.FromSeconds(10))).Message);
    }
}
