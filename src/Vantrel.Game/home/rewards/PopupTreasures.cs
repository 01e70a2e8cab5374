using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>Opens crates and shows gifts, a reward for each press, and pays each reward as it is revealed.</summary>
/// <remarks>Open it through the navigator before starting a run. Rewards and waiting crates may be handed in earlier.</remarks>
public sealed class PopupTreasures : BasePopup
{
    private static readonly Vector3 NoButton = new(0, -1, 0);

    /// <summary>The caption and looks of each currency and skill; <c>BackIcon</c> is its picture.</summary>
    public required IReadOnlyDictionary<RewardKey, RankPrototype> ItemTypes;

    /// <summary>Where in the world the rewards fly from when the popup closes.</summary>
    public Vector3 buttonPos = NoButton;

    private readonly RewardQueue queue = new();
    private readonly List<(RewardKey Key, Vector3 Start)> listEffect = [];
    private CrateGraphic crate = null!;
    private RewardCards cards = null!;
    private SummaryReward summary = null!;
    private ButtonWidget btnPress = null!;
    private Callback? closedCallback;
    private bool isCrateRun;
    private bool isAnimationPlaying;
    private bool isLidOpening;

    /// <summary>Rolls crates of one of the <see cref="CrateKinds"/>, after whatever is queued already.</summary>
    public PopupTreasures PreloadBox(int index, int amount)
    {
        queue.Roll(index, amount);
        return this;
    }

    public PopupTreasures PreloadSingleItem(params (RewardKey Key, int Amount)[] keyValues)
    {
        queue.Add(keyValues);
        return this;
    }

    /// <summary>Hands in crates to be opened after the first run of the popup's next opening.</summary>
    public void AddOwnedBox(int indexBox, int amount) => queue.AddBox(indexBox, amount);

    /// <summary>Sets what runs, once, when the popup closes.</summary>
    public PopupTreasures SetCallback(Callback? closed)
    {
        closedCallback = closed;
        return this;
    }

    /// <summary>Says which hero or weapon the cards are that do not come from a crate.</summary>
    public PopupTreasures PresetCardInfo(int idHero, int idRank, int idWeapon)
    {
        queue.Preset = new CardFace(idHero, idWeapon, idRank);
        return this;
    }

    public void onOpenBox(Vector3 buttonPos)
    {
        this.buttonPos = buttonPos;
        onOpenBox();
    }

    public void onOpenBox()
    {
        StartRun(fromCrate: true);
        crate.DropIn(queue.IndexCrate, landed: () => btnPress.Owner.SetActive(true));
        crate.ShowCount(queue.Count);
    }

    public void onOpenSingleItem(Vector3 buttonPos)
    {
        this.buttonPos = buttonPos;
        onOpenSingleItem();
    }

    public void onOpenSingleItem()
    {
        StartRun(fromCrate: false);
        crate.Hide();
        Press();
    }

    // Without the base's close button: what has been paid for is not to be closed unseen.
    protected override void OnCreate()
    {
        crate = new CrateGraphic(Node.FindDeepChilds("Creates"));
        cards = new RewardCards(Node.FindDeepChilds("RewardContainer"), ItemTypes);
        summary = new SummaryReward(Node.FindDeepChilds("Summary"), ItemTypes);
        btnPress = Node.FindDeepChilds<ButtonWidget>("btnPress");
        btnPress.SetAction(Press);
    }

    protected override void OnActivate() => queue.LineUpBoxes();

    // The game quits or leaves the scene: what is not yet revealed is still the player's.
    protected override void OnDestroy() => queue.GrantAll();

    private void StartRun(bool fromCrate)
    {
        queue.DrawsCards = isCrateRun = fromCrate;
        cards.ShowNone();
        summary.Clear();
        btnPress.Owner.SetActive(!fromCrate);
    }

    private void Press()
    {
        if (isAnimationPlaying)
        {
            Skip();
        }
        else if (queue.Count > 0)
        {
            OpenNext();
        }
        else if (!summary.IsShown && !summary.IsEmpty)
        {
            ShowSummary();
        }
        else if (queue.RollNextBox())
        {
            onOpenBox();
        }
        else
        {
            Close();
        }
    }

    private void OpenNext()
    {
        isAnimationPlaying = true;
        if (isCrateRun)
        {
            isLidOpening = true;
            crate.Burst(lidOpened: Reveal);
        }
        else
        {
            Reveal();
        }
    }

    private void Reveal()
    {
        isLidOpening = false;
        var prize = queue.GrantNext();
        crate.ShowCount(queue.Count);
        cards.Reveal(prize, isCrateRun, done: () => isAnimationPlaying = false);
        summary.Add(prize);
        listEffect.Add((prize.Key, buttonPos));
    }

    private void Skip()
    {
        if (summary.IsShown)
        {
            return;
        }

        if (isLidOpening)
        {
            crate.SkipToEnd();
            Reveal();
        }

        cards.SkipToEnd();
        isAnimationPlaying = false;
    }

    private void ShowSummary()
    {
        crate.Hide();
        cards.Hide();
        isAnimationPlaying = true;
        summary.Show(done: () => isAnimationPlaying = false);
    }

    private void Close()
    {
        (var closed, closedCallback) = (closedCallback, null);
        closed?.Invoke();
        listEffect.ForEach(effect => UIRewardEffect.Instance.PlayAnimation(effect.Key, effect.Start));
        listEffect.Clear();
        summary.Clear();
        controller.onClose();
        buttonPos = NoButton;
    }
}
