namespace Vantrel;

/// <summary>What a boss's skeleton calls the animations that all bosses have.</summary>
public sealed record BossClips(string Walk, string Rest, string Attack, string Death);
