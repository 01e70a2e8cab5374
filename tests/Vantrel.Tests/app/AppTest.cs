namespace Vantrel.Tests.App;

/// <summary>A game that has been launched, on an empty stage.</summary>
public abstract class AppTest : IDisposable
{
    protected GameDriver Game { get; } = new GameDriver().Start().Show(() => []);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
