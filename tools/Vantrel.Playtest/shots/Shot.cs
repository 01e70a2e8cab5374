namespace Vantrel.Playtest;

/// <summary>A picture worth looking at: its file's name, and how to get there from a game that has not yet started.</summary>
public sealed record Shot(string Name, Action<GameDriver> Stage)
{
    public static IEnumerable<Shot> All => Discovery.All<IShotList>().SelectMany(list => list.Shots);
}

/// <summary>One feature's pictures. Every class that implements this is found by the <c>shots</c> verb.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
