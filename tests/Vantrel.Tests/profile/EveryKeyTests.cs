/*
 * Checks that no single spoilt value in a saved profile can upset the rest of it. Play drives one
 * game through purchases, screens and battles and yields its save, which Played holds for all the
 * tests here. For each way of spoiling, every key in turn is spoilt in a copy of that save, and
 * Visit runs a new game on it. What Visit returns is compared with an unspoilt visit, and a
 * difference in another key passes only if Dependants lists it.
 */
using System.Text.RegularExpressions;
using static Vantrel.MenuScripts.MenuDefination;
using Save = System.Collections.Generic.Dictionary<string, Vantrel.Platform.PreferenceValue>;

namespace Vantrel.Tests.Profile;

/// <summary>
/// Spoils each key of a played profile in turn. <see cref="BadValueTests"/> says what a bad value is mended to;
/// this only asks that the whole game runs with it and that the other keys come through.
/// </summary>
public sealed partial class EveryKeyTests
{
    private const int Tabs = 3;
    /// <summary>
    /// Opens like JSON but never closes, and also carries markup, a format placeholder, a NUL and a
    /// character outside ASCII.
    /// </summary>
    private const string Rubbish = "{\"Items\":[ <size=?> {0} \0 ☃";
    /// <summary>
    /// Left out of the check on declared keys, since the played profile is not expected to hold it.
    /// </summary>
    private const string NeverStored = PrefsKey.PREF_SURVIVAL_ACHIEVE;

    /// <summary>
    /// A value whose Text is null is a number. So "wrong type" turns the number 5 into the text "5"
    /// and any text into the number 7, while "rubbish" keeps the type and spoils only the content.
    /// </summary>
    private static readonly Dictionary<string, Func<PreferenceValue, PreferenceValue>> Spoilers = new()
    {
        ["wrong type"] = value => value.Text is null ? $"{value}" : 7,
        ["rubbish"] = value => value.Text is null ? 987_654 : Rubbish,
        ["highest"] = value => Extreme(value, int.MaxValue, "1e300", DateTime.MaxValue),
        ["lowest"] = value => Extreme(value, int.MinValue, "-1e300", DateTime.MinValue),
    };

    /// <summary>
    /// Play is long, so it runs once, on first use. The save is shared between tests and must not
    /// be altered, only copied.
    /// </summary>
    private static readonly Lazy<Save> Played = new(Play);

    public static TheoryData<string> Ways => [.. Spoilers.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_game_runs_and_keeps_the_rest(string way)
    {
        // The baseline goes through the same visit, so whatever a visit changes by itself is the
        // same on both sides.
        var unspoilt = Visit(Played.Value);
        Assert.All(Played.Value.Keys, key =>
        {
            // The indexer in the initializer overwrites the entry in the copy and leaves the
            // shared save as it was.
            var after = Visit(new Save(Played.Value) { [key] = Spoilers[way](Played.Value[key]) });
            // A key that is gone afterwards is read as the default and so is compared like any
            // other. Keys that exist only after the spoilt visit are not looked at.
            var changed = unspoilt.Keys.Where(other => other != key && unspoilt[other] != after.GetValueOrDefault(other));
            Assert.Empty(changed.Except(Dependants(key, way)));
        });
    }

    /// <summary>
    /// Constants are found by reflection, so a newly declared key fails here until Play makes the
    /// game store it. Formatting with 0 turns a key with a placeholder, such as "slot{0}", into
    /// "slot0", and leaves a plain key as it is.
    /// </summary>
    [Fact]
    public void The_played_profile_holds_every_key_that_the_game_declares() => Assert.Empty(
        typeof(PrefsKey).GetFields().Concat(typeof(Config).GetFields())
            .Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>()
            .Select(key => string.Format(key, 0)).Except([.. Played.Value.Keys, NeverStored]));

    /// <summary>What is rightly rewritten along with a key.</summary>
    private static string[] Dependants(string key, string way) => (key, way) switch
    {
        (Config.LEVEL, _) => [Config.CURRENTLEVEL],
        (PrefsKey.DAILY_DEAL_DATE, _) => [PrefsKey.DAILY_DEAL_INDEX_KID],
        (PrefsKey.PREF_SUPPLY_CRATE, _) => [PrefsKey.PREF_DUMMY_ARRAY_SUPPLY_CRATE],

        // A season that ended long ago is over.
        (PrefsKey.PREF_REWARD_SURVIVAL, "lowest") =>
            [Config.KILOMETRE, Config.KILOMETRE_PRESTIGE, Config.SURVIVAL_INDEX_CLAIMED, Config.LID, Config.PILL],
        _ => [],
    };

    /// <summary>
    /// The order of the cases matters: a whole text that is an amount or a time is replaced
    /// outright, and only what is left is treated as JSON. There, with int.MaxValue,
    /// {"a":5,"b":[1,2]} becomes {"a":2147483647,"b":[2147483647,2147483647]}, and the dates inside
    /// are swapped afterwards.
    /// </summary>
    private static PreferenceValue Extreme(PreferenceValue value, int number, string amount, DateTime time) => value.Text switch
    {
        null => number,
        var text when BigValue.TryParse(text, out _) => amount,
        var text when TimerHelper.TryParse(text, out _) => TimerHelper.ToText(time),
        var text => Date().Replace(JsonNumber().Replace(text, $"{number}"), TimerHelper.ToText(time)),
    };

    /// <summary>
    /// Touches as many features as it can, since only a key that ends up in this save is ever
    /// spoilt. A new stored key usually needs a step here.
    /// </summary>
    private static Save Play()
    {
        using var game = new GameDriver().Load(SavedProfile.Late with { Research = [3] }).Start();
        game.Press("btnShop").Press("ContainGold/Suggestion1/btnBuy").Press("btnConfirmPurchase");
        game.Press("ImgPrototypeCrateBG/WatchBtn", thenWait: 2).TapThroughRewards();
        game.Press("btnBarracks").Press("ContainCrates[0]").Press("btnUnlock");
        var profile = GameManager.Instance;
        (profile.Lid, profile.Pills, profile.IndexAvatar, profile.SkillJeepCar, profile.IsShowDamage) = (500, 200, 1, 1, true);
        game.Set(PrefsKey.PREF_MUSIC, 1).Set(PrefsKey.PREF_SOUND, 1).Set(AdmobManager.ADS_ON_KEY, 1);
        game.Set(Config.KILOMETRE, 30).Set(Config.KILOMETRE_PRESTIGE, 30).Set(Config.SURVIVAL_INDEX_CLAIMED, 2);
        OpenEveryScreen(game.Away());
        Fight(game);
        // The values are read after a quit and a new launch, so they are what survives a restart,
        // and copied before the driver is disposed.
        return new Save(game.Quit().Launch(null).Phone.Preferences.Values);
    }

    /// <returns>The save as it was before the battles, whose earnings depend on everything.</returns>
    private static Save Visit(Save save)
    {
        // The clock moves by the same five minutes for each save, so that times written during a
        // visit agree between runs. The entries must be set before Start, or the game would begin
        // without them.
        using var game = new GameDriver();
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        save.ToList().ForEach(entry => game.Set(entry.Key, entry.Value));
        OpenEveryScreen(game.Start());
        var kept = new Save(game.Phone.Preferences.Values);
        // The battles still have to run on the spoilt save, though what they store is not
        // compared.
        Fight(game);
        return kept;
    }

    private static void OpenEveryScreen(GameDriver game)
    {
        // By calls, since a tutorial that has started over lets no press through.
        var home = game.Find<HomeManager>();
        for (var tab = 0; tab < Tabs; tab++)
        {
            home.TabBarOnClicked(tab);
            game.Step(3).Draw();
        }

        // NONE names no panel, so it is not opened.
        foreach (var panel in Enum.GetValues<SidePanelKey>().Except([SidePanelKey.NONE]))
        {
            home.SidePanel.onOpen(panel);
            game.Step(3).Draw();
            home.SidePanel.onClose();
        }

        foreach (var popup in Enum.GetValues<PopupKey>().Except([PopupKey.NONE, PopupKey.TREASURE, PopupKey.SUPPLY_CRATE]))
        {
            home.Popup.onOpen(popup);
            game.Step(3).Draw();
            home.Popup.onClose();
        }

        // A running lesson is ruled out first, because the press on the right of && would not get
        // through it.
        if (game.Lesson is null && game.Press("btnBarracks").Sees("ContainCrates"))
        {
            game.Press("ContainCrates", thenWait: 0.1f).Draw();
        }
    }

    /// <summary>
    /// Covers a campaign battle that is fought and lost, then a survival one that is left while it
    /// is still running.
    /// </summary>
    private static void Fight(GameDriver game)
    {
        game.Open("Campaign").AwaitFighting().Wait(2).Tap(Canvas.Size / 2).LoseBattle().Wait(1).Draw();
        game.Open("Survival").AwaitFighting().Wait(2).Press("UpgradeBtn", thenWait: 0.1f).Draw();
    }

    /// <summary>
    /// Matches a whole number only where it is a complete JSON value: after a bracket, a comma or a
    /// quoted name with its colon, and before a comma or closing bracket. Digits inside quoted text
    /// such as a date are left alone.
    /// </summary>
    [GeneratedRegex(@"(?<=[\[,]|"":)-?\d+(?=[,}\]])")]
    private static partial Regex JsonNumber();

    /// <summary>
    /// Matches text of the shape 01/02/2030 12:00:00 anywhere in a longer string.
    /// </summary>
    [GeneratedRegex(@"\d\d/\d\d/\d{4} [\d:]{8}")]
    private static partial Regex Date();
}
