namespace Vantrel.MenuScripts;

/// <summary>Makes gold and spare parts for every whole minute since it was last emptied, up to twelve hours.</summary>
public sealed class PopupFactory : BasePopup
{
    private const int COIN_PER_MINUTE = 100;
    private const int PART_PER_MINUTE = 5;
    private const int BONUS_COIN_PER_ACT = 50;
    private const int BONUS_PART_PER_ACT = 2;
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int MAX_TIME = 12 * Hour;

    public required Sprite borderCoin, borderPart;

    private DateTime beginTime;
    private int countedSeconds;

    /// <summary>Fixed when the popup opens, so that it pays what it shows.</summary>
    private int offeredMinutes;

    private TextWidget txtCooldown = null!;

    /// <summary>The belt and the gears, which stand still while the factory is full.</summary>
    private ClipPlayer[] machines = [];
    private ButtonWidget btnCollect = null!;
    private RewardedItem gold = null!;
    private RewardedItem parts = null!;

    private static int CompletedAct => Acts.ActOf(GameManager.Instance.Level) - 1;

    private static int CoinRate => COIN_PER_MINUTE + BONUS_COIN_PER_ACT * CompletedAct;

    private static int PartRate => PART_PER_MINUTE + BONUS_PART_PER_ACT * CompletedAct;

    /// <summary>Reads when the factory started, or starts it. The popup need not have been shown.</summary>
    public void InitDateTime()
    {
        txtCooldown = Node.FindDeepChilds<TextWidget>("icClock", "txtCooldown");
        machines = [.. Node.FindDeepChilds("Works").Owner.GetComponentsInChildren<ClipPlayer>(includeInactive: true)];
        if (TimerHelper.GetTime(PrefsKey.PREF_FACTORY_COOLDOWN) is { } stored)
        {
            beginTime = stored;
        }
        else
        {
            Restart();
        }
    }

    /// <summary>Counts up on a label, from the time that has really passed, for as long as the label is shown.</summary>
    public void OnCountTimer(TextWidget label)
    {
        label.StopAllRoutines();
        label.StartRoutine(Cooldown((int)Math.Clamp((Time.Now - beginTime).TotalSeconds, int.MinValue, MAX_TIME), label));
    }

    public void CollectOnClicked()
    {
        GameManager.Instance.Gold += CoinRate * offeredMinutes;
        GameManager.Instance.Sparepart += PartRate * offeredMinutes;
        UIRewardEffect.Instance.PlayAnimation(MenuDefination.RewardKey.GOLD, gold.TxtAmount.GetPosition());
        UIRewardEffect.Instance.PlayAnimation(MenuDefination.RewardKey.PART, parts.TxtAmount.GetPosition());
        Restart();
        OnCountTimer(controller.Home.PanelBarrack.TMPFactoryCout);
        Init();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var list = Node.FindDeepChilds<ScrollView>("Scroll View").Content;
        var item = list.GetChild(0).Owner;
        parts = new RewardedItem(item.Copy(list));
        gold = new RewardedItem(item);
        btnCollect = Node.FindDeepChilds<ButtonWidget>("btnCollect");
        btnCollect.SetAction(CollectOnClicked);

        Node.FindDeepChilds<TextWidget>("Coin", "txtPerMinute").Text = $"{CoinRate}/m";
        Node.FindDeepChilds<TextWidget>("Part", "txtPerMinute").Text = $"{PartRate}/m";
        Node.FindDeepChilds<TextWidget>("tmpDetail").Text =
            $"Next reward complete <color=#FFE666>ACT {CompletedAct + 1}</color>  "
            + $"<sprite=20> +{BONUS_COIN_PER_ACT}/m <sprite=21> +{BONUS_PART_PER_ACT}/m";
    }

    protected override void OnActivate() => Init();

    protected override void OnDeactivate() => ShowItems(false);

    // Each figure keeps the sign of a count that is below zero, as "00:-05" five seconds before the start.
    private static string Clock(int seconds) => seconds is >= Hour or <= -Hour
        ? $"{seconds / Hour:D2}:{seconds % Hour / Minute:D2}:{seconds % Minute:D2}"
        : $"{seconds % Hour / Minute:D2}:{seconds % Minute:D2}";

    private void Restart()
    {
        beginTime = Time.Now;
        TimerHelper.SetTargetTime(PrefsKey.PREF_FACTORY_COOLDOWN, beginTime);
    }

    private IEnumerator<Wait> Cooldown(int start, TextWidget label)
    {
        Work(start < MAX_TIME);
        for (countedSeconds = start; countedSeconds < MAX_TIME; countedSeconds++)
        {
            // The count is negative while a clock that was set back catches up with the start.
            txtCooldown.Text = label.Text = Clock(countedSeconds);
            yield return Wait.Seconds(1);
        }

        txtCooldown.Text = label.Text = "Limited";
        Work(false);
    }

    private void Work(bool isWorking)
    {
        foreach (var machine in machines)
        {
            machine.Enabled = isWorking;
        }
    }

    private void Init()
    {
        offeredMinutes = Math.Max(0, countedSeconds / Minute);
        var isReady = offeredMinutes > 0;
        btnCollect.Interactable = isReady;
        // The first minute is under way only once a clock that was set back has caught up with the start.
        Node.FindDeepChilds("txtEmpty").SetActive(!isReady && countedSeconds >= 0);
        if (isReady)
        {
            SetRewardItem(gold, MenuDefination.RewardKey.GOLD, CoinRate * offeredMinutes);
            SetRewardItem(parts, MenuDefination.RewardKey.PART, PartRate * offeredMinutes);
        }
        else
        {
            ShowItems(false);
        }
    }

    private void SetRewardItem(RewardedItem item, MenuDefination.RewardKey key, int amount)
    {
        // Any other product keeps the look that it has.
        switch (key)
        {
            case MenuDefination.RewardKey.GOLD:
                item.SetIcon(PreloadHome.Instance.iconCoin);
                item.SetBorder(borderCoin);
                break;
            case MenuDefination.RewardKey.PART:
                item.SetIcon(PreloadHome.Instance.iconPart);
                item.SetBorder(borderPart);
                break;
        }

        item.TxtAmount.Text = ((BigValue)amount).ToString();
        item.SetActive(true);
    }

    private void ShowItems(bool isShown)
    {
        gold.SetActive(isShown);
        parts.SetActive(isShown);
    }
}
