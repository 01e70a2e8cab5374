namespace Vantrel.Playtest;

/// <summary>How one battle of the campaign ended.</summary>
internal readonly record struct BattleResult(bool IsWon, float Seconds, float WallPercent);

/// <summary>How a level went: the number of battles that it took, and the last of them.</summary>
internal sealed record LevelResult(int Level, int Tries, BattleResult Last, string Squad)
{
    public const string Heading = "level tries seconds  wall  squad (hero and level, weapon and level)";

    public override string ToString() => $"{Level,5} {Tries,5} {Last.Seconds,7:0} {Last.WallPercent,4:0}%  {Squad}";
}

/// <summary>What a player's way through the campaign has shown.</summary>
internal sealed class CampaignResult
{
    public List<LevelResult> Levels { get; } = [];

    /// <summary>What the player held after each level.</summary>
    public List<Holding> Holdings { get; } = [];

    public HashSet<int> HeroesFielded { get; } = [];

    /// <summary>By their names.</summary>
    public HashSet<string> WeaponsThatWon { get; } = [];

    /// <summary>Won or lost.</summary>
    public float LongestBattleSeconds { get; set; }

    public int FirstSurvivalKilometres { get; set; }

    /// <summary>From wherever the season stood, once the campaign is over.</summary>
    public int LastSurvivalKilometres { get; set; }

    /// <summary>The shop as the player last saw it, with its deals and packs.</summary>
    public PanelShop? Shop { get; set; }

    public Tutorial.TutorialController.TutorialStepKey TutorialStep { get; set; }

    /// <summary>The buttons of each lesson that was followed, by the level that was to be played next.</summary>
    public List<(int Level, List<string> Pressed)> Lessons { get; } = [];

    public IEnumerable<LevelResult> Won => Levels.Where(level => level.Last.IsWon);
}
