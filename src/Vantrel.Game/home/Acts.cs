namespace Vantrel.MenuScripts;

/// <summary>How the campaign's levels fall into acts and areas. Levels, acts and areas all count from 1.</summary>
public static class Acts
{
    public const int Count = 4;
    public const int LevelsInAct = Config.LevelsPerAct;
    public const int LevelsInArea = 10;
    public const int AreasInAct = LevelsInAct / LevelsInArea;

    private const int LevelsToBonus = 5;

    public static int ActOf(int level) => Config.ActOf(level) + 1;

    public static int PlaceInAct(int level) => (level - 1) % LevelsInAct + 1;

    public static int AreaOf(int level) => (PlaceInAct(level) - 1) / LevelsInArea + 1;

    public static int FirstLevel(int act, int area = 1) => (act - 1) * LevelsInAct + (area - 1) * LevelsInArea + 1;

    public static string LocationOf(int act) => $"{(Config.Location)(act - 1)}";

    /// <summary>Winning it gives a global skill as well.</summary>
    public static bool HasBonus(int level) => level % LevelsToBonus == 0;
}
