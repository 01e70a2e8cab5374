/*
 * Visits the home screen and what opens from it. Screens holds the visits that make sense for any
 * player, and Shots runs that table twice, once after New and once after Late; visits tied to one
 * kind of player are listed singly. New and Late both load a profile, start the game and wait a
 * second, so a visit begins with the home screen up.
 */
using Vantrel.Content;

namespace Vantrel.Playtest;

/// <summary>The home screen with its own popups and panels, for a new and for a late player.</summary>
public sealed class HomeShots : IShotList
{
    /// <summary>
    /// An entry here yields two shots, "-new" and "-late", so its buttons must be there for a bare
    /// profile as well as a late one.
    /// </summary>
    private static readonly (string Name, Action<GameDriver> Visit)[] Screens =
    [
        ("home", game => game.Wait(11)),
        ("home-adventure", game => game.Press("btnAdventure")),
        ("home-squad", game => game.Press("btnQuickPlay")),
        ("home-squad-change", game => game.Press("btnQuickPlay").Press("ChangeBtn")),
        ("home-factory", game => game.Press("btnFactory")),
        ("home-profile-heroes", game => game.Press("btnAvatar")),
        ("home-profile-weapons", game => game.Press("btnAvatar").Press("tabWeapons")),
        ("home-profile-skills", game => game.Press("btnAvatar").Press("tabSkills")),
        ("home-research", game => game.Press("btnResearch")),
        ("home-campaign", game => game.Press("btnAdventure").Press("BtnCampaignAdv")),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Screens.Select(screen => new Shot($"{screen.Name}-new", game => screen.Visit(New(game)))),
        .. Screens.Select(screen => new Shot($"{screen.Name}-late", game => screen.Visit(Late(game)))),
        new("home-arrival", game => game.Load(SavedProfile.Early).Start().Wait(0.4f)),
        new("home-zoomed", game => Late(game).Pinch(200, 700).Drag(new Vector2(300, 900), new Vector2(700, 900))),
        new("home-avatars", game => Late(game).Press("btnAvatar").Press("PlayerInfo/Avatar")),
        new("home-settings", game => New(game).Press("btnSetting").Press("btnSound")),
        new("home-settings-older", game =>
            New(game).Show(() => [Resources.Require<SceneObject>(SettingsScreens.OlderScreenPath)]).Wait(1)),
        new("home-squad-survival", game =>
        {
            // Calls the click handler itself in place of a press, so the wait for the popup has to
            // be given separately.
            Late(game).Find<HomeManager>().PlaySurvivalClick();
            game.Wait(1);
        }),
    ];

    private static GameDriver New(GameDriver game) => game.Load(SavedProfile.Bare).Start().Wait(1);

    /// <summary>
    /// The settings go in between Load and Start, so the game starts up with them already in place.
    /// Away follows Start, so the 11.3 hours pass for a game that is already running.
    /// </summary>
    private static GameDriver Late(GameDriver game) => game
        .Load(SavedProfile.Late with { Gold = 8.76543e21, Parts = 987_654, Crystals = 123_456, Pieces = 128, Skills = 1250 })
        .Set(Config.KILOMETRE, 37).Set(PrefsKey.INDEX_AVATAR, 4)
        .Start().Away(TimeSpan.FromHours(11.3)).Wait(1);
}
