namespace Vantrel.MenuScripts;

/// <summary>Makes and fills the small cards of the profile popup.</summary>
internal static class CollectionCards
{
    private static readonly Color LockedColor = new(0.5f, 0.5f, 0.5f, 1);

    public static void AddHero(SceneNode list, Hero hero)
    {
        var card = AddRanked(list, "Profile/prefabRewardHero", $"{(Config.HeroSkin)hero.id}", hero.levelHero, hero.idRank);
        card.FindDeepChilds<ImageWidget>("imgReward").Sprite = HomeManager.Instance.heroSprite[hero.id];
        card.FindDeepChilds<TextWidget>("txtPiece").Text = $"{GameManager.Instance.PieceHero}/{hero.PieceRequire}";
    }

    public static void AddWeapon(SceneNode list, Weapon weapon, bool isUsable)
    {
        var card = AddRanked(list, "Profile/prefabRewardWeapon", weapon.weaponName, weapon.levelWeapon, weapon.idRank);
        var (shadow, icon) = (card.FindDeepChilds<ImageWidget>("imgShadow"), card.FindDeepChilds<ImageWidget>("imgWeapon"));
        shadow.Sprite = icon.Sprite = weapon.weaponSprite;
        icon.Color = isUsable ? Color.White : LockedColor;
        card.FindDeepChilds("Lock").SetActive(!isUsable);
        foreach (var (rank, star) in card.FindDeepChilds("BackBar", "Stars").Children.Index())
        {
            star.SetActive(rank <= weapon.idRank);
        }
    }

    public static void AddSkill(SceneNode list, Sprite icon, int amount)
    {
        var card = Resources.Require<SceneObject>("Profile/prefabSkill").Copy(list).Node;
        card.FindDeepChilds<ImageWidget>("iconReward").Sprite = icon;
        card.FindDeepChilds<TextWidget>("txtAmount").Text = $"{amount}";
    }

    private static SceneNode AddRanked(SceneNode list, string template, string name, int level, int rank)
    {
        var card = Resources.Require<SceneObject>(template).Copy(list).Node;
        card.Require<ImageWidget>().Sprite = HomeManager.Instance.bgRankSprite.AtRank(rank);
        card.FindDeepChilds<ImageWidget>("Border").Sprite = HomeManager.Instance.fgRankSprite.AtRank(rank);
        card.FindDeepChilds<TextWidget>("txtName").Text = name;
        card.FindDeepChilds<TextWidget>("txtLevel").Text = $"{level}";
        return card;
    }
}
