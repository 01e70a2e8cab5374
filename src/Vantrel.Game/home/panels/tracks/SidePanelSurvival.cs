/*
 * Draws the survival track from saved kilometre counters and pays its two rewards, the milestones
 * and the prestige pool. OnCreate finds the widgets first, because the pool, odometer and
 * milestone row are then drawn through them. OnActivate starts the countdown. When no time
 * remains, CountComplete wipes the season's progress, sets the next end and redraws all three.
 * Progress lives in Prefs, so whatever changes a counter here must also call the matching draw
 * method.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The survival season: its kilometres, the rewards along them, its countdown and the prestige pool.</summary>
public sealed class SidePanelSurvival : BaseSidePanel
{
    public const string RowPath = "Survival/KmContent";
    public const string DigitPath = "Survival/NumberChar";

    /// <summary>Each kilometre beyond this one adds to the prestige pool.</summary>
    public const int PrestigeFrom = 5;

    /// <summary>What the first kilometre beyond that adds to the pool; each one after adds one more.</summary>
    public const int FirstPrestigeParts = 100;

    public static readonly Vector2 CarStart = new(-717, 440);
    public static readonly Vector2 CarStop = new(12, -64);

    /// <summary>
    /// Children of the odometer node that stay in place; SpawnImgKm destroys those after them and
    /// appends new digits.
    /// </summary>
    private const float CarSeconds = 2;
    private const int FixedOdometerParts = 2;
    private const int RowsInSight = 4;

    /// <summary>
    /// Parallel to numberKm: the position of a character here picks the sprite there, so both must
    /// keep the same order.
    /// </summary>
    public required char[] CharKmKeys;
    public required Sprite[] numberKm;

    /// <summary>By <see cref="SurvivalAchieveKey"/>.</summary>
    public required Sprite[] rewardImg;
    public required Sprite imgReachKm;
    public required Sprite imgComingKm;

    /// <summary>From one milestone to the next.</summary>
    public float width = 200;

    /// <summary>The prestige pool.</summary>
    public BigValue sparePart;

    private ButtonWidget btnClaim = null!;
    private TextWidget txtReward = null!;
    private TextWidget txtCountDown = null!;
    private ScrollView scrollViewAchievement = null!;

    /// <summary>
    /// The order is the index into rewardImg, and the names are parsed from each row's rewardKey,
    /// so neither reordering nor renaming is free. A key without a member here makes CreateItem
    /// throw.
    /// </summary>
    public enum SurvivalAchieveKey
    {
        GOLD,
        PART,
        E99,
        HEALTH,
        PETROL_BOMB,
        CRITICAL,
        BOMBARDMENT,
        ELECTRIC_JACK,
        SURVIVAL_CRATE,
        PROTOTYPE_CRATE,
    }

    public static int Kilometre
    {
        get => Prefs.GetInt(Config.KILOMETRE);
        set => Prefs.SetInt(Config.KILOMETRE, value);
    }

    /// <summary>
    /// Kept apart from Kilometre so that paying out the pool can zero it without taking back any
    /// milestones.
    /// </summary>
    public static int Kilometre_Prestige
    {
        get => Prefs.GetInt(Config.KILOMETRE_PRESTIGE);
        set => Prefs.SetInt(Config.KILOMETRE_PRESTIGE, value);
    }

    /// <summary>How many milestones have been claimed, from the first on.</summary>
    public static int Index_Claimed
    {
        get => Prefs.GetIntInRange(Config.SURVIVAL_INDEX_CLAIMED, 0, 0, Data.Length);
        set => Prefs.SetInt(Config.SURVIVAL_INDEX_CLAIMED, value);
    }

    public ButtonWidget BtnLetGo => this.FindDeepChilds<ButtonWidget>("btnLetGo");

    private static KmSurvivalModel[] Data => GameManager.Instance.DataKmSurvival;

    /// <summary>
    /// Serves as an end index into Data as well as a count, which holds only while the rows are
    /// sorted by rising kmRequire.
    /// </summary>
    private static int Reached => Data.Count(row => Kilometre >= row.kmRequire);

    /// <summary>The sum of end − begin terms, each a step greater than the one before.</summary>
    public static BigValue SumGoldLevel(int begin, int end, BigValue first, int step)
    {
        BigValue terms = end - begin;
        // Arithmetic series. With begin 5, end 8, first 100 and step 1 there are 3 terms: 3 * (200
        // + 2) / 2 = 303, which is 100 + 101 + 102. Equal bounds give 0.
        return terms * (first * 2 + (terms - 1) * step) / 2;
    }

    /// <summary>Pays the prestige pool out.</summary>
    public void PrestigeButton()
    {
        GameManager.Instance.Sparepart += sparePart;
        // ShowPool recomputes sparePart from this counter, so zeroing it first empties the pool
        // and a second press adds nothing.
        Kilometre_Prestige = 0;
        ShowPool();
    }

    public void ClaimAllReward()
    {
        // The end is exclusive: with 2 claimed and 5 reached, rows 2, 3 and 4 are paid. Keys for
        // which Named returns null drop out.
        var rewards = Data.Take(Index_Claimed..Reached)
            .Select(row => TrackReward.Named(row.rewardKey, row.amount)).OfType<TrackReward>().ToList();
        if (rewards.Count > 0)
        {
            RewardHaul.Reveal(controller.Home.Popup, rewards);
            // Moves past the whole range at once, including rows that paid nothing; CreateItem
            // then redraws the marks and disables the button.
            Index_Claimed = Reached;
            CreateItem();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var home = controller.Home;
        scrollViewAchievement = this.FindDeepChilds<ScrollView>("BGReward", "Scroll View");
        txtCountDown = this.FindDeepChilds<TextWidget>("BGReward", "txtCountDown");
        txtReward = this.FindDeepChilds<TextWidget>("Top", "Info", "txtReward");
        btnClaim = Bind(ClaimAllReward, "btnClaim");
        Bind(home.PlaySurvivalClick, "btnLetGo");
        Bind(() => home.Popup.onOpen(PopupKey.PRESTIGE), "Top", "btnPrestige");
        Bind(() => home.Popup.onOpen(PopupKey.TIPSURVIVAL), "BGReward", "btnTip");
        this.FindDeepChilds<TextWidget>("Top", "txtDistance").SetText(Prefs.GetInt(Config.FURTHEST));
        ShowPool();
        SpawnImgKm();
        CreateItem();
    }

    protected override void OnActivate()
    {
        this.FindDeepChilds("Top", "Car").DOAnchoredMove(CarStart.XYZ(), CarStop.XYZ()).SetDuration(CarSeconds).Play();
        onCount();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            // The old countdown has to stop before onCount starts another from the stored target
            // time, or both would write the same text.
            StopAllRoutines();
            onCount();
        }
    }

    private ButtonWidget Bind(Callback action, params string[] path)
    {
        var button = this.FindDeepChilds<ButtonWidget>(path);
        button.SetAction(action);
        return button;
    }

    private void ShowPool()
    {
        // Max keeps the number of terms from going negative: at 3 kilometres the sum would
        // otherwise be -2 terms, or -197.
        sparePart = SumGoldLevel(PrestigeFrom, Math.Max(PrestigeFrom, Kilometre_Prestige), FirstPrestigeParts, step: 1);
        txtReward.SetText(BigValue.Floor(sparePart));
    }

    private void SpawnImgKm()
    {
        var odometer = this.FindDeepChilds("Top", "DistancePoint", "ContentChar");
        foreach (var old in odometer.Children.Skip(FixedOdometerParts))
        {
            old.Owner.Destroy();
        }

        // At least two digits, so 7 shows as 07 and 123 takes three wheels.
        foreach (var digit in $"{Kilometre:D2}")
        {
            var wheel = Resources.Require<SceneObject>(DigitPath).Copy(odometer);
            wheel.Node.Paint("imgText", numberKm[Array.IndexOf(CharKmKeys, digit)]);
        }
    }

    private void CreateItem()
    {
        var content = scrollViewAchievement.Content;
        content.DestroyChildren();
        content.Size = content.Size with { X = (Data.Length + 0.5f) * width };
        foreach (var (index, model) in Data.Index())
        {
            var row = Resources.Require<SceneObject>(RowPath).Copy(content).Ui;
            var isReached = Kilometre >= model.kmRequire;
            row.AnchoredPosition = new Vector2(width * index, 0);
            row.Write("txtKm", $"{model.kmRequire}");
            row.Write("txtReward", $"{model.amount}");
            row.Paint("imgReward", rewardImg[(int)Enum.Parse<SurvivalAchieveKey>(model.rewardKey)]);
            row.Paint("imgReach", isReached ? imgReachKm : imgComingKm);
            // Only a milestone that is reached but not yet claimed stays unblurred.
            row.Switch("Blur", !isReached || index < Index_Claimed);
            row.Switch("imgReceived", isReached && index < Index_Claimed);
        }

        btnClaim.Interactable = Index_Claimed < Reached;
        // Scrolls so that the next unclaimed milestone sits near the middle. With 10 rows and 5
        // claimed this is (5 - 2) / (10 - 4) = 0.5.
        scrollViewAchievement.HorizontalPosition = (Index_Claimed - RowsInSight / 2f) / (Data.Length - RowsInSight);
    }

    private void onCount()
    {
        var remaining = TimerHelper.GetInterval(PrefsKey.PREF_REWARD_SURVIVAL, 0);
        if (remaining > 0)
        {
            TimerHelper.OnCountDown(this, remaining, Countdown, CountComplete);
        }
        else
        {
            CountComplete();
        }
    }

    private void Countdown(TimeSpan left)
    {
        // The day part is left out below one day: 26 hours read 1d 02h 00m 00s, and 2 hours read
        // 02h 00m 00s.
        var days = left.Days > 0 ? $"{left.Days}{Unit('d')} " : "";
        txtCountDown.Text = $"End in: {days}{left.Hours:d2}{Unit('h')} {left.Minutes:d2}{Unit('m')} {left.Seconds:d2}{Unit('s')}";

        static string Unit(char letter) => $"<color=yellow>{letter}</color>";
    }

    private void CountComplete()
    {
        var profile = GameManager.Instance;
        (Index_Claimed, Kilometre, Kilometre_Prestige, profile.Lid, profile.Pills) = (0, 0, 0, 0, 0);
        profile.ListHero.ForEach(hero => hero.levelSurvival = 1);
        profile.SaveJsonDataHero(profile.ListHero);
        // Must come before onCount, which would otherwise find no time remaining and call this
        // method again without end.
        TimerHelper.SetTargetTime(PrefsKey.PREF_REWARD_SURVIVAL, GameManager.NextSeasonEnd);
        onCount();

        // The kilometres that filled the pool are gone, so it can no longer be paid out.
        ShowPool();
        SpawnImgKm();
        CreateItem();
    }
}
