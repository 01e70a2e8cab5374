/*
 * Reaches the armoury panels mostly by pressing through the running game. The helpers stack:
 * ThreePicked goes through Weapons, which goes through Heroes, which loads a profile and starts
 * the game, so a renamed button on that path breaks the shots behind it. OlderScreen goes round
 * the menus and puts its screen up straight from a resource.
 */
using Vantrel.Content;

namespace Vantrel.Playtest;

/// <summary>The heroes, weapons and fusion panels, for a new player and for one near the end.</summary>
public sealed class ArmouryShots : IShotList
{
    /// <summary>
    /// The hero list is replaced whole, not added to: only Middle's first hero and this Berserk
    /// remain.
    /// </summary>
    private static readonly SavedProfile AtCap = SavedProfile.Middle with
    {
        Heroes = [SavedProfile.Middle.Heroes[0], new(Config.HeroSkin.Berserk, 30, Weapon: 3, Slot: 1)],
    };

    public IEnumerable<Shot> Shots =>
    [
        new("armoury-heroes-new", game => Heroes(game, SavedProfile.Bare)),
        new("armoury-heroes-evolution", game => Heroes(game, AtCap).Press("HeroCard[1]")),
        new("armoury-heroes-evolved", game => Heroes(game, AtCap).Press("HeroCard[1]").Press("EvolutionBtn", thenWait: 0.2f)),
        new("armoury-heroes-late", game => Heroes(game, SavedProfile.Late).Press("HeroCard[3]")),
        new("armoury-weapons-new", game => Weapons(game, SavedProfile.Bare)),
        new("armoury-weapons-late", game => Weapons(game, SavedProfile.Late).Press("WeaponCard[1]")),
        new("armoury-fusion-new", game => Weapons(game, SavedProfile.Bare).Press("FusionBtn")),
        new("armoury-fusion-late", game => ThreePicked(game)),
        new("armoury-fusion-done", game => ThreePicked(game).Press("FusionBtn", thenWait: 0.2f)),
        new("armoury-older-weapons", game => OlderScreen(game)),
        new("armoury-older-fusion", game => OlderScreen(game).Press("FusionBtn")),
    ];

    private static GameDriver OlderScreen(GameDriver game)
    {
        var menu = game.Load(SavedProfile.Late).Show(() => [Resources.Require<SceneObject>(LegacyWeaponScreen.Path)])
            .Find<UIMenu>();
        // No menu press led to this screen, so it is filled by hand; [^1] takes the last Jackal
        // weapon and throws if there is none.
        menu.ShowUpdateWeapons();
        menu.LoadMainWeaponAttribute();
        menu.LoadPreWeaponAttribute(GameManager.Instance.DicWeapon[Config.HeroSkin.Jackal][^1]);
        return game.Wait(1);
    }

    private static GameDriver Heroes(GameDriver game, SavedProfile profile) => game.Load(profile).Start().Press("btnHeroes");

    private static GameDriver Weapons(GameDriver game, SavedProfile profile) => Heroes(game, profile).Press("btnWeapon");

    /// <summary>
    /// FusionBtn is pressed before the picks to reach the cards; the fusion-done shot presses it
    /// again after them.
    /// </summary>
    private static GameDriver ThreePicked(GameDriver game) =>
        Weapons(game, SavedProfile.Late).Press("FusionBtn").Press("FusionCard[5]").Press("FusionCard[6]").Press("FusionCard[7]");
}
