namespace Vantrel.MenuScripts;

/// <summary>The scrolling rows of four cards under the heroes, weapons and fusion panels.</summary>
/// <remarks>A screenful is dealt at once and the rest frame by frame, so that hundreds open without a hitch.</remarks>
public sealed class CardGrid : Component
{
    public const int Columns = 4;

    private const int LeastCards = 12;
    private const int CardsAtOnce = 16;
    private const int CardsPerFrame = 8;

    public required string cardPath;

    private readonly List<GridCard> cards = [];
    private Callback<int> show = null!;
    private int wanted;
    private int dealt;

    private ScrollView View => Require<ScrollView>();

    /// <summary>Takes all cards back, to be dealt again.</summary>
    public void Clear()
    {
        cards.ForEach(card => card.SetActive(false));
        (wanted, dealt) = (0, 0);
    }

    /// <summary>Fills a clear grid with a card for each item, and empty cards to make up three rows.</summary>
    public void Deal<TCard, TItem>(IEnumerable<TItem> items, Action<TCard, TItem?> showItem)
        where TCard : GridCard where TItem : class
    {
        var hand = items.ToList();
        wanted = Math.Max(LeastCards, hand.Count);
        show = index => showItem((TCard)cards[index], hand.ElementAtOrDefault(index));
        View.Content.SizeDelta = new Vector2(0, GameManager.Instance.heightItemUI * ((wanted + Columns - 1) / Columns));
        View.VerticalPosition = 1;
        DealMore(CardsAtOnce);
    }

    /// <summary>The cards that have been dealt so far, in the grid's order.</summary>
    public IEnumerable<TCard> Cards<TCard>() where TCard : GridCard => cards.Take(dealt).Cast<TCard>();

    /// <summary>Deals what is left now, for whoever needs every card.</summary>
    public void Finish() => DealMore(wanted);

    /// <summary>Frames one card, or none.</summary>
    public void Select(GridCard? chosen) => cards.ForEach(card => card.IsSelected = card == chosen);

    public void MoveToEnd(GridCard card)
    {
        Finish();
        cards.Remove(card);
        cards.Insert(dealt - 1, card);
        card.Node.SiblingIndex = dealt - 1;
    }

    public void Reveal(GridCard card)
    {
        View.Content.Require<Layout>().Rebuild();
        View.Reveal(card.Ui);
    }

    protected override void OnFrame() => DealMore(CardsPerFrame);

    private void DealMore(int count)
    {
        for (var end = Math.Min(wanted, dealt + count); dealt < end; dealt++)
        {
            if (dealt == cards.Count)
            {
                cards.Add(Resources.Require<SceneObject>(cardPath).Copy(View.Content).Require<GridCard>());
                cards[dealt].Loading();
            }

            cards[dealt].IsSelected = false;
            cards[dealt].Button.RemoveAllListeners();
            cards[dealt].SetActive(true);
            show(dealt);
        }
    }
}
