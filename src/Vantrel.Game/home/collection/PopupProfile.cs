namespace Vantrel.MenuScripts;

/// <summary>The player's avatar, and three tabs of what has been collected: heroes, weapons and global skills.</summary>
public sealed class PopupProfile : BasePopup
{
    public const int Columns = 5;

    private const int LeastSlots = 3 * Columns;

    /// <summary>Empty slots below the list's end, which fill the window while the list is short.</summary>
    private const int SpareSlots = 2 * Columns;

    private const float RowPitch = 176;
    private const float Margins = 34;

    private static readonly string[] TabNames = ["tabHeroes", "tabWeapons", "tabSkills"];

    /// <summary>Health, jeep car, petrol bomb, critical, bombardment, electric jack.</summary>
    public required Sprite[] spriteSkills;

    private DropdownWidget avatarDropdown = null!;
    private TextWidget tmpPlayerName = null!;
    private SceneObject tmpRequire = null!;
    private ScrollView scrollView = null!;
    private ButtonWidget[] btnTabButtons = [];
    private int currentTab;

    private static GameManager Profile => GameManager.Instance;

    public void TabBarOnClicked(int index)
    {
        foreach (var (tab, button) in btnTabButtons.Index())
        {
            button.Interactable = tab != index;
        }

        scrollView.Content.DestroyChildren();
        scrollView.VerticalPosition = 1;
        tmpRequire.SetActive(false);
        CreateEmptySlot(index switch
        {
            0 => LoadAllHeroes(),
            1 => LoadAllWeapons(),
            _ => LoadAllSkills(),
        });
        currentTab = index;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var info = Node.FindDeepChilds("PlayerInfo");
        avatarDropdown = info.FindDeepChilds<DropdownWidget>("Avatar");
        tmpPlayerName = info.FindDeepChilds<TextWidget>("nameBG", "tmpPlayerName");
        tmpRequire = info.FindDeepChilds("tmpRequire").Owner;
        scrollView = Node.FindDeepChilds<ScrollView>("Scroll View");
        btnTabButtons = [.. TabNames.Select(name => Node.FindDeepChilds<ButtonWidget>("TabBar", name))];

        avatarDropdown.ValueChanged += onDropdownChanged;
        foreach (var (tab, button) in btnTabButtons.Index())
        {
            button.SetAction(TabBarOnClicked, tab);
        }
    }

    protected override void OnActivate()
    {
        TabBarOnClicked(currentTab);
        avatarDropdown.Value = Profile.IndexAvatar;
        ShowName();
    }

    private void onDropdownChanged(int value)
    {
        Profile.IndexAvatar = value;
        ShowName();
    }

    private void ShowName() => tmpPlayerName.Text = $"{(Config.HeroSkin)Profile.IndexAvatar}";

    private int LoadAllHeroes()
    {
        var heroes = Profile.ListHero.FindAll(hero => hero.isHave);
        heroes.ForEach(hero => CollectionCards.AddHero(scrollView.Content, hero));
        return heroes.Count;
    }

    private int LoadAllWeapons()
    {
        var weapons = WeaponCollection.Of(Profile);
        weapons.ForEach(entry => CollectionCards.AddWeapon(scrollView.Content, entry.Weapon, entry.IsUsable));
        tmpRequire.SetActive(weapons.Exists(entry => !entry.IsUsable));
        return weapons.Count;
    }

    private int LoadAllSkills()
    {
        int[] amounts =
        [
            Profile.SkillHealth, Profile.SkillJeepCar, Profile.SkillPetrolBomb,
            Profile.SkillCritical, Profile.SkillBombardment, Profile.SkillElectricJack,
        ];
        List<(Sprite Icon, int Amount)> held = [.. spriteSkills.Zip(amounts)];
        held.RemoveAll(skill => skill.Amount <= 0);
        held.ForEach(skill => CollectionCards.AddSkill(scrollView.Content, skill.Icon, skill.Amount));
        return held.Count;
    }

    /// <summary>Fills up the row that the cards end in, and sizes the list to end with it.</summary>
    private void CreateEmptySlot(int cards)
    {
        var slots = Math.Max(LeastSlots, (cards / Columns + 1) * Columns);
        var template = Node.FindDeepChilds("EmptySlot").Owner;
        for (var i = cards; i < slots + SpareSlots; i++)
        {
            template.Copy(scrollView.Content).SetActive(true);
        }

        scrollView.Content.Size = scrollView.Content.Size with { Y = Margins + slots / Columns * RowPitch };
    }
}
