namespace Vantrel.MenuScripts;

/// <summary>The reward track of a survival season.</summary>
public sealed record KmSurvivalRewardData(KmSurvivalModel[] Items);

/// <summary>One milestone of the survival track; its reward goes by the name of its key.</summary>
public sealed record KmSurvivalModel(int index, int kmRequire, string rewardKey, int amount);
