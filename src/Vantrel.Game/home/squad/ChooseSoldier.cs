namespace Vantrel.MenuScripts;

/// <summary>A hero's card in the squad picker, marked while he is in the squad.</summary>
public sealed class ChooseSoldier : Component
{
    public void SetSoldier(Hero hero)
    {
        SetSoldier(hero.id, hero.idRank, hero.isUse);
        Node.Write("txtLevel", $"{hero.levelHero}");
    }

    public void SetSoldier(int heroId, int rank, bool isInSquad)
    {
        Node.Paint("ImgSoldier", HomeManager.Instance.heroSprite[heroId]);
        Node.Paint("ImgFrame", HomeManager.Instance.fgRankSprite.AtRank(rank));
        Node.Write("txtName", $"{(Config.HeroSkin)heroId}");
        SetActive(isInSquad);
    }

    public void SetActive(bool isInSquad) => Node.Switch("Activetf", isInSquad);
}
