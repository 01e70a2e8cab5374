namespace Vantrel.MenuScripts;

/// <summary>Looks things up by rank.</summary>
public static class RankTables
{
    /// <summary>Ranks have no end, so all beyond the table look like its last.</summary>
    public static T AtRank<T>(this T[] table, int rank) => table[Math.Min(rank, table.Length - 1)];
}
