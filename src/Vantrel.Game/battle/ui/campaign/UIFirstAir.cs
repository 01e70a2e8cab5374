using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel;

/// <summary>The gift that comes every five minutes: the level's gold and parts, or twice that and a skill for an ad.</summary>
public sealed class UIFirstAir : PausingPanel, IAdCallback
{
    private const double CoolDownSeconds = 300;
    private const int ExtraFactor = 2;

    /// <summary>The HUD's gift button, and the countdown on it.</summary>
    public required ButtonWidget btnFirstAir;
    public required TextWidget tmpFirstAirCountdown;

    public required ButtonWidget btnBack, btnClaim, btnExtraClaim;
    /// <summary>The plain gift's gold and parts; the doubled gift's gold, parts and skill.</summary>
    public required Gift supplyGift1, supplyGift2, extraGift1, extraGift2, extraGift3;

    private BigValue gold;
    private int part;
    private RewardKey skillKey;
    private RoutineHandle? countdown;

    private static UIManager Hud => UIManager.Instance;

    private static GameManager Profile => GameManager.Instance;

    public override void Open()
    {
        AllowClaims(true);
        base.Open();
    }

    // The ad's close follows its reward, and must not offer the gift again while the panel is leaving.
    public void OnAdClosed(object sender, bool userEarnedReward) => AllowClaims(!IsClosing);

    public void OnUserEarnedReward(object sender)
    {
        ClaimButton(isExtra: true);
        FirebaseLogEvent.onWatchAds("First Air");
    }

    public void LoadFirstAir()
    {
        countdown?.Stop();
        var seconds = TimerHelper.GetInterval(PrefsKey.PREF_FIRST_AIR, CoolDownSeconds);
        ShowReady(seconds <= 0);
        if (seconds > 0)
        {
            countdown = TimerHelper.OnCountDown(btnFirstAir, seconds, ShowTimeLeft, () => ShowReady(true));
        }
    }

    public void ReloadRewards()
    {
        skillKey = SkillStock.DrawReward();
        extraGift3.imgGift.Sprite = Hud.SkillIcon(skillKey);
    }

    public void ClaimButton(bool isExtra)
    {
        var factor = isExtra ? ExtraFactor : 1;
        AllowClaims(false);
        Hud.gold += gold * factor;
        Profile.Sparepart = Profile.sparepart + part * factor;
        if (isExtra)
        {
            Profile.ReceiveByKey(skillKey, 1);
            Hud.ReloadSkills();
            ReloadRewards();
        }

        TimerHelper.Reset(PrefsKey.PREF_FIRST_AIR, CoolDownSeconds);
        LoadFirstAir();
        BackButton();
    }

    protected override void OnCreate()
    {
        btnBack.SetAction(BackButton);
        btnClaim.SetAction(() => ClaimButton(isExtra: false));
        btnExtraClaim.SetAction(WatchForExtra);
    }

    protected override void OnFirstFrame()
    {
        var level = ((GameController)BaseGameControl.instance).levelGame;
        (gold, part) = (level.levelGold, level.part);
        (supplyGift1.txtGift.Text, supplyGift2.txtGift.Text) = ($"{gold}", $"{part}");
        (extraGift1.txtGift.Text, extraGift2.txtGift.Text) = ($"{gold * ExtraFactor}", $"{part * ExtraFactor}");
        extraGift3.txtGift.Text = "1";
        ReloadRewards();
        LoadFirstAir();
    }

    // The countdown stands still in the background and under a full-screen ad, and the clock does not.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            LoadFirstAir();
        }
    }

    private void ShowTimeLeft(TimeSpan left) => tmpFirstAirCountdown.Text = BaseUIManager.CountdownText(left);

    private void ShowReady(bool isReady)
    {
        btnFirstAir.Interactable = isReady;
        tmpFirstAirCountdown.SetActive(!isReady);
    }

    private void WatchForExtra()
    {
        AllowClaims(false);
        this.OfferRewardedAd();
    }

    private void AllowClaims(bool allowed) => btnClaim.Interactable = btnExtraClaim.Interactable = allowed;
}
