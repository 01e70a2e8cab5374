namespace Vantrel.Playtest;

/// <summary>Something that the player of a spree does, and the time that he then lets pass.</summary>
/// <param name="RestsEveryFrame">
/// Whether the save may rightly stand as it was after any frame of the step, as it may in a battle, where every kill
/// pays at once. Otherwise only as it was before the step or after it.
/// </param>
/// <param name="Again">Whether to take the step once more, asked after each time.</param>
public sealed record Step(
    string Name, Action<GameDriver> Take, Func<bool>? RestsEveryFrame = null, Func<GameDriver, bool>? Again = null)
{
    /// <summary>Time enough for whatever a press starts to be paid for and handed over.</summary>
    public const float SecondsPerPress = 0.3f;

    private const float SecondsToShow = 5;
    private const string RewardPopup = "PopupTreasures";
    private const string RewardButton = $"{RewardPopup}/btnPress";

    public static bool IsFighting => BaseGameControl.instance is { isEnd: false };

    public static Step Press(string path) => new(path, game => game.Press(path, SecondsPerPress));

    /// <summary>Presses on through a crate, and any that wait after it, as fast as a thumb goes, until it closes.</summary>
    public static Step Reveal { get; } = new("reveal", game =>
    {
        if (game.Sees(RewardButton))
        {
            game.Press(RewardButton, SecondsPerPress);
        }
        else
        {
            game.Wait(SecondsPerPress);
        }
    }, Again: game => game.Sees(RewardPopup));

    /// <summary>One touch a campaign battle, to its end. Whenever there is gold for it, the touch levels up the tap.</summary>
    public static Step FightToTheEnd { get; } = new("fight", game => Touch(game, new CampaignFighter(game, 0, 0)),
        () => IsFighting, _ => IsFighting);

    /// <summary>Fights a survival run for so long, and spends the lids as they come.</summary>
    public static Step FightInSurvival(float seconds) => new("fight", game =>
    {
        var end = Time.Now + TimeSpan.FromSeconds(seconds);
        while (Time.Now < end && IsFighting)
        {
            Touch(game, new SurvivalFighter(game));
        }
    }, () => IsFighting);

    /// <summary>Watches the ad that an offer's button shows to the end, and closes it.</summary>
    public static Step WatchAd(string button) =>
        new($"{button} ad", game => game.WaitFor(button, SecondsToShow).WatchAd(button, SecondsPerPress));

    /// <summary>Leaves a battle for home, and sits through the ad and the greeting there.</summary>
    public static Step GoHome(string button) => new($"{button} home", game => game.WaitFor(button, SecondsToShow)
        .Press(button, SecondsPerPress).CloseAd().WaitForScene(GameDriver.HomeScene).Wait(1), () => true);

    /// <summary>Stands by, since nothing should change once the spree is over.</summary>
    public static Step Linger(float seconds) => new("linger", game => game.Wait(seconds), () => true);

    private static void Touch(GameDriver game, Fighter fighter)
    {
        fighter.Act();
        game.Step(Fighter.FramesBetweenTouches);
    }
}
