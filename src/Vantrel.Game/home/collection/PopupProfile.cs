/*
 * Shows one tab at a time by building a list of actions, each of which adds one card or empty
 * slot, and letting the routine Deal run them in batches. TabBarOnClicked clears the old list,
 * collects the cards of the new tab and adds the slots that fill it up. Opening the popup deals
 * the last tab again, so the cards follow what the player now has. The avatar list writes straight
 * to the profile.
 */
namespace Vantrel.MenuScripts;

/// <summary>The player's avatar, and three tabs of what has been collected: heroes, weapons and global skills.</summary>
public sealed class PopupProfile : BasePopup
{
    public const int Columns = 5;

    /// <summary>
    /// Three rows, or 15 slots, are laid out even for an empty collection.
    /// </summary>
    private const int LeastSlots = 3 * Columns;

    /// <summary>Empty slots below the list's end, which fill the window while the list is short.</summary>
    private const int SpareSlots = 2 * Columns;

    /// <summary>More than the window shows. The rest follow frame by frame, so that hundreds open without a hitch.</summary>
    private const int CardsPerFrame = 5 * Columns;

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
    /// <summary>
    /// Kept while the popup is closed, so it opens again on the tab last seen.
    /// </summary>
    private int currentTab;

    private static GameManager Profile => GameManager.Instance;

    public void TabBarOnClicked(int index)
    {
        foreach (var (tab, button) in btnTabButtons.Index())
        {
            button.Interactable = tab != index;
        }

        // Before the loading, because LoadAllWeapons may turn on the notice that this turns off,
        // and before StartRoutine, because this stops all routines.
        ClearScrollView();
        var cards = index switch
        {
            0 => LoadAllHeroes(),
            1 => LoadAllWeapons(),
            _ => LoadAllSkills(),
        };
        StartRoutine(Deal([.. cards, .. CreateEmptySlot(cards.Count)]));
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

    /// <summary>
    /// Runs the actions in order, 25 to a frame. With 60 of them the first 25 are added in the
    /// first step, 25 in the next and 10 in the last.
    /// </summary>
    private static IEnumerator<Wait> Deal(Action[] cards)
    {
        foreach (var hand in cards.Chunk(CardsPerFrame))
        {
            Array.ForEach(hand, add => add());
            yield return Wait.Frame;
        }
    }

    private void onDropdownChanged(int value)
    {
        Profile.IndexAvatar = value;
        ShowName();
    }

    private void ShowName() => tmpPlayerName.Text = $"{(Config.HeroSkin)Profile.IndexAvatar}";

    private void ClearScrollView()
    {
        // First of all, or a deal still under way would go on adding the old tab's cards to the
        // new list.
        StopAllRoutines();
        scrollView.Content.DestroyChildren();
        scrollView.VerticalPosition = 1;
        tmpRequire.SetActive(false);
    }

    /// <summary>
    /// Only the heroes owned get a card, in the profile's order. The lambdas add nothing until Deal
    /// calls them.
    /// </summary>
    private List<Action> LoadAllHeroes() => Profile.ListHero.FindAll(hero => hero.isHave)
        .ConvertAll<Action>(hero => () => CollectionCards.AddHeroCard(scrollView.Content, hero));

    private List<Action> LoadAllWeapons()
    {
        var weapons = WeaponCollection.Of(Profile);
        // The notice is shown only if at least one weapon can't be used yet.
        tmpRequire.SetActive(weapons.Exists(entry => !entry.IsUsable));
        return weapons.ConvertAll<Action>(entry =>
            () => CollectionCards.AddWeaponCard(scrollView.Content, entry.Weapon, entry.IsUsable));
    }

    private List<Action> LoadAllSkills()
    {
        // In the order of spriteSkills, since the two are paired by position.
        int[] amounts =
        [
            Profile.SkillHealth, Profile.SkillJeepCar, Profile.SkillPetrolBomb,
            Profile.SkillCritical, Profile.SkillBombardment, Profile.SkillElectricJack,
        ];
        List<(Sprite Icon, int Amount)> held = [.. spriteSkills.Zip(amounts)];
        // Only after the pairing: taking out the empty skills any sooner would shift the icons
        // against the amounts.
        held.RemoveAll(skill => skill.Amount <= 0);
        return held.ConvertAll<Action>(skill => () => CollectionCards.AddSkillCard(scrollView.Content, skill.Icon, skill.Amount));
    }

    /// <summary>Fills up the row that the cards end in, and sizes the list to end with it.</summary>
    private IEnumerable<Action> CreateEmptySlot(int cards)
    {
        // Rounds up to whole rows, and a full last row gets an empty one after it: 23 cards give
        // 25 slots, but 25 cards give 30.
        var slots = Math.Max(LeastSlots, (cards / Columns + 1) * Columns);
        var template = Node.FindDeepChilds("EmptySlot").Owner;
        // The height covers the slots but not the spare ones, which hang below the end. For 25
        // slots it is 34 + 5 * 176 = 914.
        scrollView.Content.Size = scrollView.Content.Size with { Y = Margins + slots / Columns * RowPitch };
        // Takes the place of the cards not there: 23 cards in 25 slots leave 2, and with the 10
        // spare ones 12 are dealt.
        return Enumerable.Repeat<Action>(() => template.Copy(scrollView.Content).SetActive(true), slots + SpareSlots - cards);
    }
}
