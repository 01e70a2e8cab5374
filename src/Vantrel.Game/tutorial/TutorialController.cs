using System.Diagnostics.CodeAnalysis;
using static Vantrel.MenuScripts.MenuDefination;
using static Vantrel.Tutorial.TutorialController.TutorialStepKey;

namespace Vantrel.Tutorial;

/// <summary>Decides which lesson is due, gives its gift and starts its chain of buttons.</summary>
public sealed class TutorialController
{
    public const string OverlayPath = "Tutorial/CanvasTutorial";
    public const string IS_EVOLVED = "pref_is_evolved";

    // Each lesson is due once the campaign has been won up to its level.
    private const int GoldLevel = 2;
    private const int WeaponLevel = 5;
    private const int HeroLevel = 15;
    private const int SurvivalLevel = 40;
    private const int ResearchLevel = 81;

    private const int GiftWeapon = (int)Config.MachineGunWeapon.Gun2;
    private const float WinPromptDelay = 2;

    private static readonly PerRun<TutorialController> Current = new(() => new TutorialController());

    private TutorialBehaviour? uiControl;
    private int idHeroEvolve;

    public enum TutorialStepKey
    {
        NONE,
        FIRST_PLAY,
        REWARD_GOLD_LEVEL_2,
        UPGRADE_HERO,
        REWARD_WEAPON_LEVEL_5,
        REWARD_HERO_LEVEL_15,
        UNLOCK_SURVIVAL,
        REWARD_GEM_LEVEL_81,
        UNLOCK_FIRST_RESEARCH,
    }

    public static TutorialController Instance => Current.Value;

    public TutorialStepKey TutorialStep
    {
        get => (TutorialStepKey)Prefs.GetIntInRange(PrefsKey.PREF_TUTORIAL, 0, 0, (int)UNLOCK_FIRST_RESEARCH);
        set => Prefs.SetInt(PrefsKey.PREF_TUTORIAL, (int)value);
    }

    public bool IsEvolved
    {
        get => Prefs.GetBool(IS_EVOLVED, false);
        set => Prefs.SetBool(IS_EVOLVED, value);
    }

    /// <summary>This scene's overlay, made when it is first needed.</summary>
    public TutorialBehaviour UIControl => IsExist() ? uiControl : InitializeController();

    private static GameManager Profile => GameManager.Instance;

    private static Hero FirstHero => Profile.ListHero[0];

    /// <summary>Starts the first lesson that is due, as the home screen opens.</summary>
    public bool OnHome() => OnEvolution() || OnStep1_FistPlay() || OnStep2_RewardGold() || OnStep3_RewardWeapon()
        || OnStep4_RewardHero() || OnStep5_UnLockSurvival() || OnUnlockFirstResearch();

    public bool OnEvolution() => OnCheckEvolutionHero(out idHeroEvolve) && OnFocusEvolution();

    public bool OnFocusEvolution()
    {
        if (IsEvolved)
        {
            return false;
        }

        var chain = TutorialChains.Evolution(idHeroEvolve);
        return Give(() => onFocusHeroes(chain), (idHeroEvolve, 0), (RewardKey.HERO_CARD, FirstHero.PieceRequire));
    }

    public bool OnStep1_FistPlay() => TutorialStep == NONE && Lead(TutorialChains.FirstPlay);

    public bool OnStep2_RewardGold()
    {
        if (Profile.level <= GoldLevel || TutorialStep > REWARD_GOLD_LEVEL_2)
        {
            return false;
        }

        if (FirstHero.levelHero > 1)
        {
            return Skip(to: UPGRADE_HERO);
        }

        var price = HeroTable.Of(FirstHero.id).baseGold;
        return GiveOnce(FIRST_PLAY, REWARD_GOLD_LEVEL_2, () => onFocusHeroes(TutorialChains.Upgrade), (RewardKey.GOLD, price));
    }

    public bool OnStep3_RewardWeapon()
    {
        if (!IsDue(UPGRADE_HERO, WeaponLevel))
        {
            return false;
        }

        if (Profile.WeaponUsedList[0].idWeapon == GiftWeapon)
        {
            return Skip(to: REWARD_WEAPON_LEVEL_5);
        }

        Callback chain = () => onFocusHeroes(TutorialChains.Weapon);
        if (IsHaveWeapon(out var owned))
        {
            return Give(chain, default, (RewardKey.GOLD, (int)owned.GoldUpgrade.ToDouble()));
        }

        var price = (int)Profile.DicWeaponTable[Config.HeroSkin.Jackal][GiftWeapon].basePartUpdate;
        return Give(chain, (0, GiftWeapon), (RewardKey.WEAPON_CARD, 1), (RewardKey.GOLD, price));
    }

    public bool OnStep4_RewardHero() => IsDue(REWARD_WEAPON_LEVEL_5, HeroLevel)
        && Give(() => onFocusHeroes(TutorialChains.NewHero), ((int)Config.HeroSkin.Riddle, 0), (RewardKey.HERO_CARD, 1));

    public bool OnStep5_UnLockSurvival() => IsDue(REWARD_HERO_LEVEL_15, SurvivalLevel) && Lead(TutorialChains.Survival);

    public bool OnUnlockFirstResearch()
    {
        if (Profile.level <= ResearchLevel || HomeManager.Instance.IdTab != HomeManager.BarracksTab)
        {
            return false;
        }

        var gun = Profile.DataTurrets[0];
        return gun.Unlocked
            ? Skip(to: UNLOCK_FIRST_RESEARCH)
            : GiveOnce(UNLOCK_SURVIVAL, REWARD_GEM_LEVEL_81, onFocusButtonResearch, (RewardKey.E99, gun.priceUnlock));
    }

    /// <summary>On the win screen: points the way home if a lesson is waiting there.</summary>
    public void OnForceGoHome()
    {
        if (IsDue(FIRST_PLAY, GoldLevel) && FirstHero.levelHero > 1)
        {
            TutorialStep = UPGRADE_HERO;
        }
        else if (IsDue(FIRST_PLAY, GoldLevel) || IsDue(UPGRADE_HERO, WeaponLevel) || IsDue(REWARD_WEAPON_LEVEL_5, HeroLevel)
            || IsDue(REWARD_HERO_LEVEL_15, SurvivalLevel) || OnCheckEvolutionHero(out idHeroEvolve))
        {
            var battle = BaseGameControl.instance;
            battle.StartRoutine(InvokeDelay(WinPromptDelay, new FocusChain(UIControl, battle, TutorialChains.GoHome).Start));
        }
    }

    /// <summary>Runs the action at the end of this frame, once whatever it opened has been laid out.</summary>
    /// <remarks>Started on the scene's root, so that it ends with the scene.</remarks>
    public static IEnumerator<Wait> InvokeDelay(Callback action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    /// <summary>Runs the action after so many seconds of game time.</summary>
    public static IEnumerator<Wait> InvokeDelay(float delayTime, Callback action)
    {
        yield return Wait.Seconds(delayTime);
        action();
    }

    /// <summary>Whether this scene's overlay is there; the last one goes with its scene.</summary>
    [MemberNotNullWhen(true, nameof(uiControl))]
    private bool IsExist()
    {
        if (uiControl.Exists())
        {
            return true;
        }

        // Nothing to warn of before the first overlay is made.
        if (uiControl is not null)
        {
            Log.Warning("TutorialBehaviour not initialized!");
        }

        return false;
    }

    private TutorialBehaviour InitializeController()
    {
        var overlay = Resources.Require<SceneObject>(OverlayPath).Copy();
        overlay.SetActive(false);
        return uiControl = overlay.Require<TutorialBehaviour>();
    }

    private bool OnCheckEvolutionHero(out int idHero)
    {
        if (Profile.ListHero.Exists(hero => hero.isHave && hero.idRank > 0))
        {
            IsEvolved = true;
        }

        // The gift brings the pieces but not the gold; without it the lesson would point at a button that cannot be pressed.
        var capped = IsEvolved ? -1 : Profile.ListHero.FindIndex(hero =>
            hero.isHave && hero.levelHero == hero.MaxLevel && SidePanelHeroes.PriceOf(hero) <= Profile.Gold);
        idHero = Math.Max(capped, 0);
        return capped >= 0;
    }

    /// <summary>Whether the first hero already owns a gift weapon, and if so the first of them.</summary>
    private static bool IsHaveWeapon([NotNullWhen(true)] out Weapon? owned)
    {
        owned = Profile.DicWeapon[Config.HeroSkin.Jackal].Find(weapon => weapon.idWeapon == GiftWeapon);
        return owned is not null;
    }

    private bool IsDue(TutorialStepKey step, int levelWon) => TutorialStep == step && Profile.level > levelWon;

    /// <summary>The player has found the lesson out alone.</summary>
    private bool Skip(TutorialStepKey to)
    {
        TutorialStep = to;
        return false;
    }

    private bool Lead(Link[] chain)
    {
        new FocusChain(UIControl, HomeManager.Instance, chain).Start();
        return true;
    }

    /// <summary>Leads to the Barracks' heroes button, with the map held still, and on through the rest.</summary>
    private void onFocusHeroes(Link[] next) => Lead([TutorialChains.Heroes, .. next]);

    private void onFocusButtonResearch() => Lead(TutorialChains.Research);

    /// <summary>For a lesson whose gift has a step of its own: after an interruption only the chain is repeated.</summary>
    private bool GiveOnce(TutorialStepKey due, TutorialStepKey given, Callback chain, (RewardKey, int) gift)
    {
        if (TutorialStep == due)
        {
            TutorialStep = given;
            return Give(chain, default, gift);
        }

        if (TutorialStep != given)
        {
            return false;
        }

        chain();
        return true;
    }

    /// <summary>Reveals the gifts, and starts the chain when their popup closes.</summary>
    private bool Give(Callback chain, (int Hero, int Weapon) card, params (RewardKey, int)[] gifts)
    {
        HomeManager.Instance.Popup.onOpen<PopupTreasures>(PopupKey.TREASURE)!
            .PreloadSingleItem(gifts)
            .PresetCardInfo(card.Hero, idRank: 0, card.Weapon)
            .SetCallback(chain)
            .onOpenSingleItem();
        return true;
    }
}
