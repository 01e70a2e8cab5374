namespace Vantrel.MenuScripts;

/// <summary>The numbers by which crates are handed to the reward popup.</summary>
public static class CrateKinds
{
    public const int Survival = 0;
    public const int Prototype = 1;
    public const int Elite = 2;
    public const int Silver = 3;
    public const int Golden = 4;

    private static readonly string[] Names = ["Survival", "Prototype", "Elite", "Silver", "Golden"];

    public static CrateTable Table(int kind) => CrateTable.Named(Names[kind]);

    public static string Title(int kind) => $"{Names[kind].ToUpperInvariant()} CRATE";
}
