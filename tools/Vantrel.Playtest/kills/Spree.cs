namespace Vantrel.Playtest;

/// <summary>A rich player's way to some counter or battle, and the steps that he then takes there.</summary>
public sealed record Spree(string Name, SavedProfile Profile, Action<GameDriver> Way, Step[] Steps)
{
    /// <summary>Nothing should change once the steps are done. This long is watched for it.</summary>
    public const float SecondsToLinger = 2;

    private const float NearTheEnd = 0.15f;

    private static readonly SavedProfile Rich = SavedProfile.Late with { Gold = 1e12, Parts = 1e9, Crystals = 100_000 };

    /// <summary>Level 20, to be won for the first time: it pays every reward that a win can, a skill and a crate too.</summary>
    private static readonly SavedProfile Climbing = Rich with
    {
        Level = 20,
        Btags = 19,
        SupplyCrates = [SupplyCrateData.Golden, SupplyCrateData.Silver],
    };

    public static readonly Spree[] All =
    [
        AtHome("heroes", ["btnHeroes", "HeroCard[1]"], ["EvolutionBtn", .. Enumerable.Repeat("UpgradeBtn", 9)]),
        AtHome("weapons", ["btnHeroes", "btnWeapon"], [.. Enumerable.Repeat("UpgradeBtn", 8), "WeaponCard[3]", "EquipBtn"]),
        AtHome("fusion", ["btnHeroes", "btnWeapon", "FusionBtn", "FusionCard[5]", "FusionCard[6]", "FusionCard[7]"],
            ["FusionBtn", "btnBack", .. Enumerable.Repeat("UpgradeBtn", 6)]),
        AtHome("research", ["btnResearch"], [.. Enumerable.Repeat("btnUpgrade[1]", 10)]),
        AtHome("shop", ["btnShop"],
        [
            "DailyDeal/Suggestion1/btnBuy", "DailyDeal/Suggestion2/btnBuy",
            "ContainGold/Suggestion1/btnBuy", "btnConfirmPurchase",
            "DailyDeal/Suggestion3/btnBuy",
            "ContainCrystal/Suggestion2/btnBuy", "btnConfirmPurchase",
        ]),
        new("shop crates", Rich, Presses("btnShop"),
            [Step.Press("ImgPrototypeCrateBG/WatchBtn"), Step.Reveal, Step.Press("ImgEliteCrateBG/Openx10Btn"), Step.Reveal]),
        new("supply crates", Rich, Presses(),
        [
            Step.Press("SupplyCrate (1)/ContainCrates"), Step.Press("btnUnlock"), Step.Press("btnOpenNow"), Step.Reveal,
            Step.Press("SupplyCrate (2)/ContainCrates"), Step.WatchAd("btnWatch"), Step.Press("btnOpenNow"), Step.Reveal,
        ]),
        new("battle", Climbing, IntoBattle, [Step.FightToTheEnd, Step.WatchAd("btnWatch"), Step.GoHome("BarrackBtn")]),
        new("win", Climbing, NearlyWon, [Step.FightToTheEnd, Step.WatchAd("btnWatch"), Step.GoHome("BarrackBtn")]),
        new("survival", Rich, IntoSurvival,
            [Step.FightInSurvival(30), Step.Press("SettingButton"), Step.GoHome("UIPause/BtnHome")]),
    ];

    /// <summary>Starts the game, goes to the counter and saves.</summary>
    public void Approach(GameDriver game)
    {
        game.Load(Profile).Start().Wait(1);
        Way(game);
        game.Phone.Flush();
    }

    /// <summary>Takes the steps and then lingers, telling of each frame that changed the preferences and of each rest.</summary>
    /// <param name="changed">Called after each frame that changed the preferences.</param>
    /// <param name="rested">
    /// Called at each moment at which a save may rightly be taken, once for each state of the preferences.
    /// </param>
    public void Play(GameDriver game, Action changed, Action rested)
    {
        var preferences = game.Phone.Preferences;
        var (frameRevision, restRevision) = (preferences.Revision, -1L);
        var restsEveryFrame = default(Func<bool>);
        var playFrame = game.PlayFrame;
        game.PlayFrame = runtime =>
        {
            playFrame(runtime);
            if (preferences.Revision != frameRevision)
            {
                frameRevision = preferences.Revision;
                changed();
            }

            if (restsEveryFrame?.Invoke() == true)
            {
                Rest();
            }
        };

        Rest();
        foreach (var step in Steps.Append(Step.Linger(SecondsToLinger)))
        {
            restsEveryFrame = step.RestsEveryFrame;
            do
            {
                Take(step);
                Rest();
            }
            while (step.Again?.Invoke(game) == true);
        }

        game.PlayFrame = playFrame;

        void Take(Step step)
        {
            try
            {
                step.Take(game);
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"the spree \"{Name}\" failed at \"{step.Name}\": {failure.Message}");
            }
        }

        void Rest()
        {
            if (preferences.Revision != restRevision)
            {
                restRevision = preferences.Revision;
                rested();
            }
        }
    }

    private static Spree AtHome(string name, string[] way, string[] presses) =>
        new(name, Rich, Presses(way), Array.ConvertAll(presses, Step.Press));

    private static Action<GameDriver> Presses(params string[] way) => game => Array.ForEach(way, button => game.Press(button));

    private static void IntoBattle(GameDriver game) =>
        game.Press("btnQuickPlay").Press("LetGoBtn").WaitForScene("Campaign").AwaitFighting();

    /// <summary>Into a battle, and on until so little of the enemies' health is left that the win is some touches away.</summary>
    private static void NearlyWon(GameDriver game)
    {
        IntoBattle(game);
        var hud = BaseUIManager.instance;
        while (Step.IsFighting && hud.hpEnemyCurrent > hud.hpEnemy * NearTheEnd)
        {
            Step.FightToTheEnd.Take(game);
        }
    }

    private static void IntoSurvival(GameDriver game) =>
        game.Press("btnAdventure").Press("BtnSurvivalAdv").Press("btnLetGo").Press("LetGoBtn").WaitForScene("Survival")
            .AwaitFighting();
}
