namespace Vantrel.MenuScripts;

/// <summary>The reward track that B-tags climb.</summary>
public sealed record BtagData(BtagModel[] Items);

/// <summary>One step of the B-tag track.</summary>
public sealed record BtagModel(int index, int requireBtag, BtagReward[] rewards);

/// <summary>One of a step's rewards, by the name of its key.</summary>
public sealed record BtagReward(string rewardKey, int amount);
