namespace Vantrel.MenuScripts;

/// <summary>A hero's card in the squad picker, marked while he is in the squad.</summary>
public sealed class ChooseSoldier : Component
{
    public void SetSoldier(Hero hero)
    {
        var home = HomeManager.Instance;
        Node.FindDeepChilds<ImageWidget>("ImgSoldier").Sprite = home.heroSprite[hero.id];
        Node.FindDeepChilds<ImageWidget>("ImgFrame").Sprite = home.fgRankSprite.AtRank(hero.idRank);
        Node.FindDeepChilds<TextWidget>("txtName").Text = $"{(Config.HeroSkin)hero.id}";
        Node.FindDeepChilds<TextWidget>("txtLevel").Text = $"{hero.levelHero}";
        SetActive(hero.isUse);
    }

    public void SetActive(bool isInSquad) => Node.FindDeepChilds("Activetf").SetActive(isInSquad);
}
