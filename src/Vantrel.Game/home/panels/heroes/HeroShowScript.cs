namespace Vantrel.MenuScripts;

/// <summary>A card of the heroes panel: a hero who is owned, one who is still to be found, or nobody.</summary>
public sealed class HeroShowScript : GridCard
{
    private SceneNode haveHeroUI = null!, dontHaveHeroUI = null!, activeHeroUI = null!, inactiveHeroUI = null!;

    /// <summary>None unless the card shows an owned hero.</summary>
    public Hero? Hero { get; private set; }

    public override void Loading()
    {
        base.Loading();
        haveHeroUI = this.FindDeepChilds("HaveHero");
        dontHaveHeroUI = this.FindDeepChilds("DontHaveHero");
        activeHeroUI = dontHaveHeroUI.FindDeepChilds("ActiveHero");
        inactiveHeroUI = dontHaveHeroUI.FindDeepChilds("InactiveHero");
    }

    public void SetUpHeroShow(Hero hero, Callback onChosen)
    {
        SetLook(hero, isEmpty: false);
        haveHeroUI.FindDeepChilds<ImageWidget>("HeroImg").Sprite = HomeManager.Instance.heroSprite[hero.id];
        haveHeroUI.FindDeepChilds<TextWidget>("NameHeroText").SetText((Config.HeroSkin)hero.id);
        Button.SetAction(onChosen, AudioKey.WEAPON_SELECT);
        ShowProgress();
    }

    /// <summary>Shows the hero's rank, his level, and the shared pieces against what his next evolution takes.</summary>
    public void ShowProgress()
    {
        if (Hero is not null)
        {
            // In the rank's colours, as the hero's card is everywhere else.
            haveHeroUI.FindDeepChilds<ImageWidget>("BackHeroShow").Sprite = HomeManager.Instance.bgRankSprite.AtRank(Hero.idRank);
            haveHeroUI.FindDeepChilds<ImageWidget>("Frame").Sprite = HomeManager.Instance.fgRankSprite.AtRank(Hero.idRank);
            haveHeroUI.Write("LevelText", $"{Hero.levelHero}");
            UpdateNumPieceText(GameManager.Instance.PieceHero, Hero.PieceRequire);
        }
    }

    public void UpdateNumPieceText(int numPiece, int numMaxPiece)
    {
        haveHeroUI.Write("NumPieceText", $"{numPiece}/{numMaxPiece}");
        haveHeroUI.FindDeepChilds<ImageWidget>("FrontPieceBar").FillAmount = (float)numPiece / numMaxPiece;
    }

    public void OffHeroShowPotrait(Sprite portrait, string nameHero)
    {
        SetLook(null, isEmpty: false);
        dontHaveHeroUI.FindDeepChilds<ImageWidget>("LockHeroImg").Sprite = portrait;
        dontHaveHeroUI.FindDeepChilds<TextWidget>("NameHeroTxt").Text = nameHero;
    }

    public void OffHeroShow() => SetLook(null, isEmpty: true);

    private void SetLook(Hero? owned, bool isEmpty)
    {
        Hero = owned;
        Button.Interactable = owned is not null;
        haveHeroUI.SetActive(owned is not null);
        dontHaveHeroUI.SetActive(owned is null);
        activeHeroUI.SetActive(!isEmpty);
        inactiveHeroUI.SetActive(isEmpty);
    }
}
