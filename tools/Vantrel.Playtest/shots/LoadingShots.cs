namespace Vantrel.Playtest;

/// <summary>The first screen, with its text at its brightest.</summary>
public sealed class LoadingShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("loading", game => game.Launch().Wait(1.2f))];
}
