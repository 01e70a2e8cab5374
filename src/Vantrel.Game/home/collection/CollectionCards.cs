/*
 * Each method copies a card template into the list and fills the copy's named children from a
 * hero, a weapon or a skill. PopupProfile calls them once for each card, spread over several
 * frames, so they read the values of the moment when the card is dealt.
 */
namespace Vantrel.MenuScripts;

/// <summary>Makes and fills the small cards of the profile popup.</summary>
internal static class CollectionCards
{
    private static readonly Color LockedColor = new(0.5f, 0.5f, 0.5f, 1);

    public static void AddHeroCard(SceneNode list, Hero hero)
    {
        var card = Add(list, "Profile/prefabRewardHero");
        card.Frame(RankPrototype.Of(hero.idRank));
        card.Paint("imgReward", HomeManager.Instance.heroSprite[hero.id]);
        card.Write("txtName", $"{(Config.HeroSkin)hero.id}");
        card.Write("txtLevel", $"{hero.levelHero}");
        // The pieces held are one count for all heroes; only the number required is the hero's
        // own.
        card.Write("txtPiece", $"{GameManager.Instance.PieceHero}/{hero.PieceRequire}");
    }

    public static void AddWeaponCard(SceneNode list, Weapon weapon, bool isUsable)
    {
        var card = Add(list, "Profile/prefabRewardWeapon");
        card.Frame(RankPrototype.Of(weapon.idRank));
        card.ShowWeapon(weapon);
        // The picture is tinted as well as locked, and white leaves it as it is.
        card.FindDeepChilds<ImageWidget>("imgWeapon").Color = isUsable ? Color.White : LockedColor;
        card.Switch("Lock", !isUsable);
    }

    public static void AddSkillCard(SceneNode list, Sprite icon, int amount)
    {
        var card = Add(list, "Profile/prefabSkill");
        card.Paint("iconReward", icon);
        card.Write("txtAmount", $"{amount}");
    }

    private static SceneNode Add(SceneNode list, string template) => Resources.Require<SceneObject>(template).Copy(list).Node;
}
