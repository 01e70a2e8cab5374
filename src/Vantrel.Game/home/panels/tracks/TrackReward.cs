using static Vantrel.MenuScripts.MenuDefination;
using static Vantrel.MenuScripts.SidePanelBtag;

namespace Vantrel.MenuScripts;

/// <summary>What one step of a track pays: an amount of something, or one crate of a kind.</summary>
public readonly record struct TrackReward(RewardKey Key, int Amount, int? Crate = null)
{
    /// <param name="trackKey">The name of a key of either track. Most are named as the reward that they pay.</param>
    /// <returns>None for the jeep car, which cannot be paid, and for a name that neither track knows.</returns>
    public static TrackReward? Named(string trackKey, int amount = 0) => trackKey switch
    {
        nameof(BtagRewardKey.SURVIVAL_CRATE) => new(default, 1, CrateKinds.Survival),
        nameof(BtagRewardKey.PROTOTYPE_CRATE) => new(default, 1, CrateKinds.Prototype),
        nameof(BtagRewardKey.COIN) => new(RewardKey.GOLD, amount),
        nameof(BtagRewardKey.CRYSTAL) => new(RewardKey.E99, amount),
        _ when Enum.IsDefined(typeof(SidePanelSurvival.SurvivalAchieveKey), trackKey) =>
            new(Enum.Parse<RewardKey>(trackKey), amount),
        _ => null,
    };
}
