using System.Text.Json.Serialization;

namespace Vantrel;

/// <summary>What the player has made of one hero. Whoever changes it saves the profile's hero list.</summary>
public sealed class Hero(int id, bool isHave, bool isUse, int levelHero, int idSlot)
{
    public const int NoSlot = -1;
    public const int LevelsPerRank = 30;
    public const int PiecesPerRank = 15;

    public int id = id;
    public bool isHave = isHave;

    /// <summary>In the squad.</summary>
    public bool isUse = isUse;
    public int levelHero = levelHero;
    public int idSlot = idSlot;
    public int idRank;
    public int levelSurvival = 1;

    [JsonIgnore]
    public int MaxLevel => LevelsPerRank * (idRank + 1);

    /// <summary>The hero pieces that the next evolution takes.</summary>
    [JsonIgnore]
    public int PieceRequire => PiecesPerRank * (idRank + 1);

    public void SetLevelHero(int levels) => levelHero += levels;

    public void SetLevelSurvival(int levels) => levelSurvival += levels;

    public void UpRank() => idRank++;

    public void SetHaveHero(bool isOwned) => isHave = isOwned;

    public void UseHero(bool isInSquad) => isUse = isInSquad;

    public void SetIDSlot(int slot) => idSlot = slot;
}
