namespace Vantrel;

/// <summary>What the win and the lose screen share: the level, the battle's gold, and the ways on and home.</summary>
public abstract class ResultScreen : Component
{
    public required TextWidget textLevel, textCoinCollect;
    public required ButtonWidget barrackBtn;

    /// <summary>Plays the selected level: the next one after a win, the same one after a loss.</summary>
    public required ButtonWidget nextStageBtn;

    protected static GameManager Profile => GameManager.Instance;

    protected BigValue goldInGame { get; private set; }

    public void Show(BigValue battleGold)
    {
        goldInGame = battleGold;
        Owner.SetActive(true);
        textLevel.Text = $"ACT {ActNumber(Profile.currentLevel)} - LEVEL {Profile.currentLevel}";
        textCoinCollect.Text = goldInGame.ToString();
        Conclude();
        MyApplication.AdManager.ShowBannerAd();
    }

    public static void NextStageButton()
    {
        MySceneManager.Load("Campaign");
        MyApplication.AdManager.ShowInterstitialAd();
    }

    public static void BarrackButton()
    {
        HomeTrip.Begin();
        MyApplication.AdManager.ShowInterstitialAd();
    }

    protected static int ActNumber(int level) => Config.ActOf(level) + 1;

    /// <summary>Pays, saves and logs what the battle came to.</summary>
    protected abstract void Conclude();

    protected override void OnCreate()
    {
        nextStageBtn.SetAction(NextStageButton);
        barrackBtn.SetAction(BarrackButton);
    }
}
