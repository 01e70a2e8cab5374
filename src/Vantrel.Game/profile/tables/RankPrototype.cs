namespace Vantrel.Scriptable;

/// <summary>How the cards of one rank look.</summary>
public sealed record RankPrototype(string Name, Sprite Border, Sprite Background, Sprite BackIcon, Color Glow)
{
    public const string Path = "Ranks";

    public static RankPrototype[] All => Resources.Require<RankPrototype[]>(Path);

    /// <summary>A rank beyond the last looks like the last.</summary>
    public static RankPrototype Of(int idRank) => All[Math.Min(idRank, All.Length - 1)];
}
