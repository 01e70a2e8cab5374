namespace Vantrel.MenuScripts;

/// <summary>A panel that works on the weapon family of the hero who is selected in the heroes panel.</summary>
public abstract class FamilyPanel : BaseSidePanel
{
    public int currentIdHero => controller.GetSidePanel<SidePanelHeroes>(MenuDefination.SidePanelKey.HEROES).currentIdHero;

    protected static GameManager Profile => GameManager.Instance;

    protected CardGrid Grid { get; private set; } = null!;

    /// <summary>The family's spare weapons.</summary>
    protected List<Weapon> Pool => Profile.DicWeapon[WeaponFamily.OfHero(currentIdHero).Key];

    /// <summary>What the grid shows: the selected hero's weapon, his sibling's if the sibling is owned, then the pool.</summary>
    protected IEnumerable<Weapon> Weapons => Profile.DicUseSameWeapon[currentIdHero]
        .Where(id => id == currentIdHero || Profile.ListHero[id].isHave)
        .Select(id => Profile.WeaponUsedList[id])
        .Concat(Pool);

    protected override void OnCreate()
    {
        base.OnCreate();
        Grid = this.FindDeepChilds<CardGrid>("Scroll View");
    }

    protected void GoTo(MenuDefination.SidePanelKey key)
    {
        controller.onClose();
        controller.onOpen(key);
    }
}
