using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The luck of a crate: how much it holds, and which heroes and weapons its cards turn out to be.</summary>
public static class CrateRoll
{
    private static GameManager Profile => GameManager.Instance;

    /// <summary>What a stack of crates holds, in the order of its reveals: summed by kind, but weapon by weapon.</summary>
    public static List<(RewardKey Key, int Amount)> Contents(CrateTable crate, int count)
    {
        int fragments = 0, weapons = 0, skills = 0, parts = 0, crystals = 0, gold = 0;
        for (var i = 0; i < count; i++)
        {
            fragments += Between(crate.MinHeroFragment, crate.MaxHeroFragment);
            weapons += Between(crate.MinAmountWeapon, crate.MaxAmountWeapon);
            skills += Between(crate.MinSkill, crate.MaxSkill);
            parts += Between(crate.MinSparepart, crate.MaxSparepart);
            crystals += Between(crate.MinCrystal, crate.MaxCrystal);
            gold += Between(crate.MinGold, crate.MaxGold);
        }

        List<(RewardKey Key, int Amount)> contents =
        [
            (RewardKey.HERO_CARD, fragments),
            .. Enumerable.Repeat((RewardKey.WEAPON_CARD, 1), weapons),
            (SkillStock.DrawReward(), skills),
            (RewardKey.PART, parts),
            (RewardKey.E99, crystals),
            (RewardKey.GOLD, gold),
        ];
        return contents.FindAll(reward => reward.Amount > 0);
    }

    /// <summary>Later heroes and weapons turn up only as the campaign goes on.</summary>
    public static CardFace DrawFace(RewardKey key, CrateTable crate) => key switch
    {
        RewardKey.HERO_CARD => new CardFace(DrawHero()),
        RewardKey.WEAPON_CARD => DrawWeapon(crate),
        _ => default,
    };

    private static int Between(int least, int most) => KxUtil.Random(least, most + 1);

    private static int DrawHero() => Profile.Level switch
    {
        <= 40 => (int)Config.HeroSkin.Jackal,
        <= 60 => KxUtil.Random(3),
        <= 80 => KxUtil.Random(4),
        _ => KxUtil.Random(Profile.numHero),
    };

    private static CardFace DrawWeapon(CrateTable crate)
    {
        var family = (Config.HeroSkin)Profile.FindMinWeapon(KxUtil.Random(Profile.numHero));
        var kinds = Profile.Level switch
        {
            <= 20 => 2,
            <= 40 => 4,
            <= 60 => family == Config.HeroSkin.Bulldog ? 5 : 6,
            _ => Profile.DicWeaponTable[family].Count,
        };
        return new CardFace((int)family, KxUtil.Random(kinds), KxUtil.Random(crate.maxIdRankWeapon + 1));
    }
}
