using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>Which hero or weapon a card shows. For a weapon, the hero is the first of its family.</summary>
public readonly record struct CardFace(int IdHero, int IdWeapon = 0, int IdRank = 0);

/// <summary>A reward that has been paid, with what its card tells of the profile as it was before.</summary>
public sealed record Prize(RewardKey Key, int Amount, CardFace Face, bool HadHero, int PiecesBefore)
{
    public string HeroName => ((Config.HeroSkin)Face.IdHero).ToString();

    public int HeroLevel => GameManager.Instance.ListHero[Face.IdHero].levelHero;

    public Sprite Portrait => HomeManager.Instance.heroSprite[Face.IdHero];

    public Weapon Weapon => WeaponFamily.All[Face.IdHero].Make(Face.IdWeapon, Face.IdRank);

    public RankPrototype Rank => RankPrototype.Of(Face.IdRank);

    /// <summary>Pays the reward. A weapon card is one weapon, whatever its amount.</summary>
    public static Prize Grant(RewardKey key, int amount, CardFace face)
    {
        var profile = GameManager.Instance;
        var prize = new Prize(key, amount, face, profile.ListHero[face.IdHero].isHave, profile.PieceHero);
        switch (key)
        {
            case RewardKey.HERO_CARD: profile.AddHero(face.IdHero, amount); break;
            case RewardKey.WEAPON_CARD: profile.AddWeapon(face.IdHero, face.IdWeapon, face.IdRank); break;
            default: profile.ReceiveByKey(key, amount); break;
        }

        return prize;
    }
}
