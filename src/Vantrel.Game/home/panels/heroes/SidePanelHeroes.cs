namespace Vantrel.MenuScripts;

/// <summary>Where the player picks a hero, levels him with gold, and at his level cap evolves him with hero pieces.</summary>
public sealed class SidePanelHeroes : BaseSidePanel
{
    private SoldierAttribute soldierAttribute = null!;
    private SceneNode skeletonParent = null!;
    private CardGrid grid = null!;

    /// <summary>The selected hero, whom the weapons and fusion panels work for too.</summary>
    public int currentIdHero { get; private set; }

    public SkeletonView? skeleton { get; private set; }

    public ButtonWidget BtnUpgrade => soldierAttribute.BtnUpdate;

    public ButtonWidget BtnEvolution => soldierAttribute.BtnEvolution;

    public ButtonWidget BtnWeapon => this.FindDeepChilds<ButtonWidget>("TopUpdate", "btnWeapon");

    private static GameManager Profile => GameManager.Instance;

    private Hero Selected => Profile.ListHero[currentIdHero];

    private BigValue Price => PriceOf(Selected);

    private IEnumerable<HeroShowScript> Cards => grid.Cards<HeroShowScript>();

    /// <summary>The gold that a hero's next level costs, or at his level cap his evolution.</summary>
    public static BigValue PriceOf(Hero hero) =>
        BigValue.Ceiling(BigValue.Pow(Profile.multiplyGold, hero.levelHero - 1) * HeroTable.Of(hero.id).baseGold);

    /// <summary>The card of an owned hero; for any other, the first card.</summary>
    public HeroShowScript GetUIHero(int idHero) => Cards.FirstOrDefault(card => card.Hero?.id == idHero) ?? Cards.First();

    /// <summary>The second card, which is Riddle's from the moment Riddle is owned.</summary>
    public ButtonWidget GetHeroRiddle() => Cards.ElementAt(1).Button;

    /// <summary>Deals the cards: the heroes who are owned, then the others.</summary>
    public void LoadUpdateHeroes()
    {
        grid.Clear();
        grid.Deal<HeroShowScript, Hero>(Profile.ListHero.OrderBy(hero => !hero.isHave), ShowCard);
    }

    /// <summary>Selects a hero.</summary>
    public void CreateHeroShow(int heroId)
    {
        currentIdHero = heroId;
        skeleton?.Owner.Destroy();
        skeleton = HeroPreview.Show(heroId, skeletonParent);
        grid.Select(GetUIHero(heroId));
        LoadHeroAttribute();
    }

    public void LoadHeroAttribute() => soldierAttribute.Show(Selected, Price);

    public void UpdateHeroButton()
    {
        if (Price <= Profile.Gold)
        {
            HomeManager.Instance.UpdateGoldText(-Price);
            Selected.SetLevelHero(1);
            SaveAndCheer();
        }
    }

    public void EvolutionHeroButton()
    {
        Profile.PieceHero -= Selected.PieceRequire;
        HomeManager.Instance.UpdateGoldText(-Price);
        Selected.UpRank();
        SaveAndCheer();
        this.FindDeepChilds<ClipPlayer>("Burst").Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        soldierAttribute = new SoldierAttribute(this.FindDeepChilds("TopUpdate"));
        skeletonParent = this.FindDeepChilds("Skeleton");
        grid = this.FindDeepChilds<CardGrid>("Scroll View");
        BtnUpgrade.SetAction(UpdateHeroButton);
        BtnEvolution.SetAction(EvolutionHeroButton);
        BtnWeapon.SetAction(() =>
        {
            controller.onClose();
            controller.onOpen(MenuDefination.SidePanelKey.WEAPONS);
        });
    }

    protected override void OnActivate()
    {
        LoadUpdateHeroes();
        CreateHeroShow(currentIdHero);
    }

    private void ShowCard(HeroShowScript card, Hero? hero)
    {
        if (hero is null)
        {
            card.OffHeroShow();
        }
        else if (hero.isHave)
        {
            card.SetUpHeroShow(hero, () => CreateHeroShow(hero.id));
        }
        else
        {
            card.OffHeroShowPotrait(HomeManager.Instance.heroPotraitSprite[hero.id], $"{(Config.HeroSkin)hero.id}");
        }
    }

    private void SaveAndCheer()
    {
        Profile.SaveJsonDataHero(Profile.ListHero);
        LoadHeroAttribute();
        skeletonParent.Require<ClipPlayer>().Play();
        foreach (var card in Cards)
        {
            card.ShowProgress();
        }
    }
}
