namespace Vantrel.Playtest;

/// <summary>A player's way from a new profile to the last level, or to the one that stops them.</summary>
/// <remarks>The player may read the game's objects to decide what to do, but acts only by touching the screen.</remarks>
internal sealed class Playthrough(GameDriver game, bool buys, int patience)
{
    private const int BattlesInASitting = 15;
    private const float SurvivalSittingSeconds = 30 * 60;

    private static readonly TimeSpan rest = TimeSpan.FromHours(8);

    private readonly CampaignResult result = new();
    private readonly Outfitter outfitter = new(game);
    private int battles;

    private static GameManager Profile => GameManager.Instance;

    private static IEnumerable<Hero> Squad => Profile.ListHero.Where(hero => hero.isUse);

    /// <summary>Goes on well past the most tries that a level should take, so that the rest of a bad run is seen too.</summary>
    public static CampaignResult Sensible(int seed, Action<LevelResult> report) =>
        Play(seed, game => new Playthrough(game, buys: true, patience: 25), report);

    /// <summary>Fights as well as the sensible player does, but spends only where the tutorial insists.</summary>
    public static CampaignResult BuyingNothing(int seed) =>
        Play(seed, game => new Playthrough(game, buys: false, patience: 8), _ => { });

    private static CampaignResult Play(int seed, Func<GameDriver, Playthrough> player, Action<LevelResult> report)
    {
        using var game = new GameDriver(seed).Start();
        return player(game).PlayLevels(report);
    }

    private static string Describe(Hero hero)
    {
        var weapon = Profile.WeaponUsedList[hero.id];
        return $"{(Config.HeroSkin)hero.id} {hero.levelHero}, {weapon.weaponName} {weapon.levelWeapon}";
    }

    private CampaignResult PlayLevels(Action<LevelResult> report)
    {
        for (var level = 1; level <= ProfileCounters.LastLevel && result.Won.Count() == level - 1; level++)
        {
            result.Levels.Add(PlayLevel(level));
            result.Holdings.Add(Holding.Now(level));
            report(result.Levels[^1]);
        }

        result.TutorialStep = Tutorial.TutorialController.Instance.TutorialStep;
        if (result.Won.Count() == ProfileCounters.LastLevel)
        {
            // How far the finished squad drives in a sitting, to weigh the kilometre rows by.
            game.Go("btnAdventure").Go("BtnSurvivalAdv").Go("btnLetGo").Go("LEVEL_INFO/ButtonArea/LetGoBtn")
                .WaitUntil(() => Scenes.Current == "Survival");
            result.LastSurvivalKilometres = new SurvivalFighter(game).Play(SurvivalSittingSeconds);
        }

        result.Shop = Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<PanelShop>(includeInactive: true))
            .FirstOrDefault();
        return result;
    }

    private LevelResult PlayLevel(int level)
    {
        for (var tries = 1; ; tries++)
        {
            SetOut(defeats: tries - 1);
            result.HeroesFielded.UnionWith(Squad.Select(hero => hero.id));
            var goingRate = buys ? outfitter.GoingRate : double.PositiveInfinity;
            var battle = new CampaignFighter(game, goingRate, defeats: tries - 1).Play();
            var squad = $"{string.Join("; ", Squad.Select(Describe))}; tap {TapLevel.Current}";
            game.GoHomeFromResult();
            battles++;
            result.LongestBattleSeconds = Math.Max(result.LongestBattleSeconds, battle.Seconds);
            if (battle.IsWon)
            {
                result.WeaponsThatWon.UnionWith(Squad.Select(hero => Profile.WeaponUsedList[hero.id].weaponName));
            }

            if (battle.IsWon || tries == patience)
            {
                return new LevelResult(level, tries, battle, squad);
            }
        }
    }

    /// <summary>From the home screen into the next battle.</summary>
    private void SetOut(int defeats)
    {
        FollowTutorial();
        if (Scenes.Current == "Survival")
        {
            result.FirstSurvivalKilometres = new SurvivalFighter(game).Play();
            FollowTutorial();
        }

        if (Scenes.Current != GameDriver.HomeScene)
        {
            return;
        }

        if (battles > 0 && battles % BattlesInASitting == 0)
        {
            game.Suspend(rest).CloseAd();
        }

        if (buys)
        {
            game.CollectGifts().SpendCrystals().Research().FuseSpares();
            outfitter.SpendGold(defeats);
        }

        game.MarchOut(Loadout.BestSquad(Loadout.OfOwnedHeroes()));
    }

    private void FollowTutorial()
    {
        var (level, pressed) = (Profile.level, game.Wait(1).FollowLesson());
        if (pressed.Count > 0)
        {
            result.Lessons.Add((level, pressed));
            if (game.Wait(1.5f).IsAtHome)
            {
                game.ClosePanels();
            }
        }
    }
}
