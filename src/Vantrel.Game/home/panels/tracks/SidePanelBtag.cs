/*
 * Shows a list of steps, each reached at a number of B-tags, and pays out their rewards through
 * the treasure popup. OnCreate loads the claimed steps, and OnFirstFrame then draws the rows and
 * scrolls to the next one. A step's index in Data also identifies its row and its claim, so
 * reordering Data would shift saved claims to other steps. Both ways of claiming end in
 * MarkClaimed, which updates the rows, the list and the save together.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The track that B-tags climb, with its steps claimed singly or all together.</summary>
public sealed class SidePanelBtag : BaseSidePanel
{
    /// <summary>The path of each reward's icon template.</summary>
    public static readonly IReadOnlyDictionary<BtagRewardKey, string> IconPaths = new Dictionary<BtagRewardKey, string>
    {
        [BtagRewardKey.COIN] = "Btag/prefabCoin",
        [BtagRewardKey.CRYSTAL] = "Btag/prefabCrystal",
        [BtagRewardKey.PART] = "Btag/prefabPart",
        [BtagRewardKey.SURVIVAL_CRATE] = "Btag/prefabCommonBox",
        [BtagRewardKey.PROTOTYPE_CRATE] = "Btag/prefabPrototypeCrate",
        [BtagRewardKey.HEALTH] = "Btag/prefabSkillHealth",
        [BtagRewardKey.JEEP_CAR] = "Btag/prefabSkillJeepCar",
        [BtagRewardKey.PETROL_BOMB] = "Btag/prefabSkillPetrolBomb",
        [BtagRewardKey.CRITICAL] = "Btag/prefabSkillCritical",
        [BtagRewardKey.BOMBARDMENT] = "Btag/prefabSkillBombardment",
        [BtagRewardKey.ELECTRIC_JACK] = "Btag/prefabSkillElectricJack",
    };

    public required SceneObject prefabStep;
    public required Sprite spriteBackLock;
    public required Sprite spriteBackUnlock;

    private readonly List<BtagRow> rewardItems = [];
    /// <summary>
    /// Indices into Data of the steps already paid out, in the order they were claimed.
    /// </summary>
    private List<int> listBtagClaimed = [];
    private ButtonWidget btnClaimAll = null!;

    /// <summary>
    /// These names are matched against rewardKey in the step data, so renaming one makes Listed
    /// skip its rewards. Each member also needs an entry in IconPaths, which DrawStep reads by key.
    /// </summary>
    public enum BtagRewardKey
    {
        COIN,
        CRYSTAL,
        PART,
        SURVIVAL_CRATE,
        PROTOTYPE_CRATE,
        HEALTH,
        JEEP_CAR,
        PETROL_BOMB,
        CRITICAL,
        BOMBARDMENT,
        ELECTRIC_JACK,
    }

    public static int BtagPoint => GameManager.Instance.GetBtagCount();

    private static BtagModel[] Data => GameManager.Instance.DataBtag;

    /// <summary>
    /// Worked out afresh at each enumeration from the current B-tags and claims, so its result
    /// changes as soon as a step is marked.
    /// </summary>
    private IEnumerable<int> Claimable =>
        Enumerable.Range(0, Data.Length).Where(step => BtagPoint >= Data[step].requireBtag && !IsClaimed(step));

    public bool IsClaimed(int id) => listBtagClaimed.Contains(id);

    public void ClaimOnClicked(int index)
    {
        var treasures = controller.Home.Popup.onOpen<PopupTreasures>(PopupKey.TREASURE);
        var rewards = RewardsOf(index).ToList();

        // A crate counts what is queued as it is loaded, so all else goes in first.
        treasures.PreloadSingleItem([.. from reward in rewards where reward.Crate is null select (reward.Key, reward.Amount)]);
        // Taken while the claim button is still in place; MarkClaimed hides it at the end.
        treasures.buttonPos = rewardItems[index].BtnClaim.Node.Position;
        if (rewards.Find(reward => reward.Crate is not null).Crate is { } crate)
        {
            treasures.PreloadBox(crate, 1).onOpenBox();
        }
        else
        {
            treasures.onOpenSingleItem();
        }

        MarkClaimed([index]);
    }

    public void ClaimAllOnClicked()
    {
        // Fixed as a list, so the steps paid out and the steps marked are the same ones.
        var steps = Claimable.ToList();
        RewardHaul.Reveal(controller.Home.Popup, steps.SelectMany(RewardsOf));
        MarkClaimed(steps);
    }

    public void OnBtagClear()
    {
        // The empty list has to be saved as well, or the old claims would return at the next load.
        listBtagClaimed.Clear();
        SaveJson();
    }

    public void SaveJson() => Prefs.SetList(PrefsKey.BTAG_ARRAY_CLAIMED, listBtagClaimed);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The check accepts only numbers that can index Data.
        listBtagClaimed = Prefs.GetList<int>(PrefsKey.BTAG_ARRAY_CLAIMED, [], step => step >= 0 && step < Data.Length);
        btnClaimAll = this.FindDeepChilds<ButtonWidget>("btnClaimAll");
        btnClaimAll.SetAction(ClaimAllOnClicked);
    }

    protected override void OnFirstFrame()
    {
        var track = this.FindDeepChilds<ScrollView>("Scroll View");
        var rows = track.FindDeepChilds<Layout>("ContainRewards");
        track.FindDeepChilds<SliderWidget>("sldProgress").Value = ShareClimbed();
        this.FindDeepChilds<TextWidget>("txtBtag").SetText(BtagPoint);
        rewardItems.AddRange(Data.Select((step, index) => DrawStep(step, index, rows.Node)));
        btnClaimAll.SetActive(Claimable.Any());

        // The track opens on the first step that is still to be claimed.
        rows.Rebuild();
        // The content takes its height from the rows, so this has to follow the rebuild, and the
        // centring has to follow this.
        track.Content.Size = track.Content.Size with { Y = rows.Ui.Size.Y };
        // When all steps are claimed, the track opens on the last one.
        var next = Enumerable.Range(0, Data.Length).FirstOrDefault(step => !IsClaimed(step), Data.Length - 1);
        track.CentreOn(rewardItems[next].Node);
    }

    /// <summary>The steps are unevenly spaced in B-tags but evenly on the page, each level with the middle of its row.</summary>
    private static float ShareClimbed()
    {
        // Counting gives the index of the next step only if requireBtag rises from step to step.
        var reached = Data.Count(step => BtagPoint >= step.requireBtag);
        var last = reached == 0 ? 0 : Data[reached - 1].requireBtag;
        // With all steps reached there is no next one to read, so the share is set to 1.
        var towardsNext = reached == Data.Length ? 1 : (float)(BtagPoint - last) / (Data[reached].requireBtag - last);
        // Take steps at 10, 20, 40 and 80 with 30 B-tags: 2 are reached and half the way to 40 is
        // done, so (2 + 0.5 - 0.5) / 4 = 0.5. That lies midway between the second row's middle at
        // 0.375 and the third's at 0.625.
        return (reached + towardsNext - 0.5f) / Data.Length;
    }

    /// <summary>
    /// Names that the enum lacks are filtered out first, because Enum.Parse would throw on them.
    /// </summary>
    private static IEnumerable<(BtagRewardKey Key, int Amount)> Listed(BtagModel step) =>
        from reward in step.rewards
        where Enum.IsDefined(typeof(BtagRewardKey), reward.rewardKey)
        select (Enum.Parse<BtagRewardKey>(reward.rewardKey), reward.amount);

    /// <summary>
    /// OfType drops the rewards for which TrackReward.Named gives null.
    /// </summary>
    private static IEnumerable<TrackReward> RewardsOf(int step) =>
        Listed(Data[step]).Select(reward => TrackReward.Named($"{reward.Key}", reward.Amount)).OfType<TrackReward>();

    private BtagRow DrawStep(BtagModel step, int index, SceneNode parent)
    {
        var row = new BtagRow(prefabStep.Copy(parent).Ui, step.requireBtag);
        // Each new row goes in front of the earlier ones, so the first step ends up last among the
        // siblings and the highest step first.
        row.Node.SiblingIndex = 0;
        row.BtnClaim.SetAction(ClaimOnClicked, index);
        foreach (var (key, amount) in Listed(step))
        {
            row.SetReward(Resources.Require<SceneObject>(IconPaths[key]), amount);
        }

        var isReached = BtagPoint >= step.requireBtag;
        row.Background.Sprite = isReached ? spriteBackUnlock : spriteBackLock;
        row.SetAvailable(isReached && !IsClaimed(index));
        // A claim on a step that is not reached now is not drawn as claimed, though it stays in
        // the list.
        row.SetClaimed(isReached && IsClaimed(index));
        return row;
    }

    private void MarkClaimed(List<int> steps)
    {
        foreach (var step in steps)
        {
            rewardItems[step].SetAvailable(false);
            rewardItems[step].SetClaimed(true);
            listBtagClaimed.Add(step);
            FirebaseLogEvent.onClaimBtag(step);
        }

        // Asked after the claims are added, so the button goes once nothing reached is left
        // unclaimed.
        btnClaimAll.SetActive(Claimable.Any());
        SaveJson();
    }
}
