/*
 * Gathers a copied card for each revealed prize and later shows them all in a scrolling grid. Add
 * picks a template by the prize's key and appends the copy to a list, whose order is the order in
 * which Show pops the cards up. Show calls back only from the last card's tween, so it needs at
 * least one card. Clear hides the grid and empties it for the next run.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The grid of all that a run of the reward popup has revealed.</summary>
internal sealed class SummaryReward(SceneNode summary, IReadOnlyDictionary<RewardKey, RankPrototype> itemTypes)
{
    private const float PopSeconds = 0.3f;
    private const float SecondsApart = 0.25f;

    /// <summary>The cards cannot be skipped, so those of a large stack of crates follow each other faster.</summary>
    private const float LongestWait = 3;

    /// <summary>
    /// A card grows from nothing to 1.15 of its size in the first 80 percent of the time, then
    /// settles at 1.
    /// </summary>
    private static readonly KeyNode<Vector3>[] Pop = [new(0, Vector3.Zero), new(0.8f, new Vector3(1.15f)), new(1, Vector3.One)];

    private readonly GridLayout grid = summary.FindDeepChilds<GridLayout>("GridView");
    private readonly ScrollView scroll = summary.GetComponentInParent<ScrollView>()!;
    private readonly List<SceneNode> cards = [];

    public bool IsShown => summary.Owner.IsActiveSelf;

    public bool IsEmpty => cards.Count == 0;

    public void Add(Prize prize)
    {
        var card = prize.Key switch
        {
            RewardKey.HERO_CARD => HeroCard(prize),
            RewardKey.WEAPON_CARD => WeaponCard(prize),
            _ => ItemCard(itemTypes[prize.Key]),
        };
        card.Write("txtAmount", $"x{prize.Amount}");
        cards.Add(card);
    }

    /// <summary>Pops the cards up one after the other, and scrolls along with them.</summary>
    public void Show(Callback done)
    {
        // Rounds up, so a started row counts in full: 7 cards in 3 columns give (7 + 2) / 3 = 3
        // rows.
        var rows = (cards.Count + grid.Columns - 1) / grid.Columns;
        var height = rows * (grid.CellSize.Y + grid.Spacing.Y) + 2 * grid.Padding.Y;
        // The grid is never made shorter than the scroll view, however few the cards.
        grid.Ui.Size = grid.Ui.Size with { Y = MathF.Max(height, scroll.Ui.Size.Y) };
        summary.Owner.SetActive(true);

        // Up to 12 cards keep the full 0.25 seconds between them; 30 cards get 3 / 30 = 0.1.
        var apart = MathF.Min(SecondsApart, LongestWait / cards.Count);
        foreach (var (index, card) in cards.Index())
        {
            // A tween's delay counts in its own durations.
            var pop = card.DOScale(Pop).SetDuration(PopSeconds).SetDelay(index * apart / PopSeconds);
            (index == cards.Count - 1 ? pop.OnComplete(done) : pop).Play();
        }

        // Moves from the top to the bottom while the cards appear: 8 cards take 2 seconds, and the
        // last of them starts at 1.75.
        grid.DOFloat(1, 0).SetUpdateCallback(position => scroll.VerticalPosition = position).SetDuration(cards.Count * apart)
            .Play();
    }

    /// <summary>
    /// The list must be emptied together with the grid, or the next Show would animate destroyed
    /// cards.
    /// </summary>
    public void Clear()
    {
        summary.Owner.SetActive(false);
        grid.Node.DestroyChildren();
        cards.Clear();
    }

    private SceneNode HeroCard(Prize prize)
    {
        var card = NewCard("prefabRewardHero", prize.Rank);
        card.Write("txtName", prize.HadHero ? prize.HeroName : $"<color=#00AAFF>{prize.HeroName}</color>");
        card.Write("txtLevel", $"{prize.HeroLevel}");
        card.Paint("imgReward", prize.Portrait);
        return card;
    }

    private SceneNode WeaponCard(Prize prize)
    {
        var card = NewCard("prefabRewardWeapon", prize.Rank);
        var weapon = prize.Weapon;
        card.ShowWeapon(weapon);
        // Written after ShowWeapon, so that the tinted name is the one that stays.
        if (!prize.HadHero)
        {
            card.Write("txtName", $"<color=#FF6A00>{weapon.weaponName}</color>");
        }

        return card;
    }

    private SceneNode ItemCard(RankPrototype look)
    {
        var card = NewCard("prefabRewardItem", look);
        card.Paint("imgReward", look.BackIcon);
        return card;
    }

    /// <summary>
    /// The copy is switched on and the template left as it was. Templates must not be children of
    /// the grid, since Clear destroys those.
    /// </summary>
    private SceneNode NewCard(string template, RankPrototype look)
    {
        var card = summary.Find(template)!.Owner.Copy(grid.Node);
        card.SetActive(true);
        card.Node.Frame(look);
        return card.Node;
    }
}
