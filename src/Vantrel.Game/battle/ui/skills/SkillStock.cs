using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel;

/// <summary>The player's global skills: how many uses of each are left, and which the campaign has unlocked.</summary>
public static class SkillStock
{
    /// <summary>The skills that start locked, each with the level that must be passed. Health is there from the start.</summary>
    public static readonly IReadOnlyList<(RewardKey Key, int Level, string Name)> Locks =
    [
        (RewardKey.PETROL_BOMB, 5, "Petrol Bomb"),
        (RewardKey.CRITICAL, 10, "Critical"),
        (RewardKey.BOMBARDMENT, 15, "Bombardment"),
        (RewardKey.ELECTRIC_JACK, 20, "Electric"),
    ];

    public static List<RewardKey> Unlocked => Prefs.GetList(PrefsKey.LIST_UNLOCK_SKILLS, new List<RewardKey>());

    public static void Spend(RewardKey skill) => GameManager.Instance.ReceiveByKey(skill, -1);

    /// <summary>Notes the skills whose level has been passed since the last battle; each comes with one free use.</summary>
    public static void UnlockPassed()
    {
        var (profile, unlocked) = (GameManager.Instance, Unlocked);
        foreach (var (key, level, _) in Locks)
        {
            if (profile.level > level && !unlocked.Contains(key))
            {
                unlocked.Add(key);
                profile.ReceiveByKey(key, 1);
                Prefs.SetList(PrefsKey.LIST_UNLOCK_SKILLS, unlocked);
            }
        }
    }

    /// <summary>Draws the skill of a reward: health, or one that is unlocked.</summary>
    public static RewardKey DrawReward()
    {
        RewardKey[] notSkills = [RewardKey.GOLD, RewardKey.E99, RewardKey.PART, RewardKey.HERO_CARD, RewardKey.WEAPON_CARD];
        return CommonUtils.RandomEnumValue([.. notSkills, .. Locks.Select(skill => skill.Key).Except(Unlocked)]);
    }
}
