/*
 * Shots of both tracks load a saved profile, adjust its stored values, start the game and press
 * through to the screen. The order matters: values are set between Load and Start, so that the
 * game starts with them already in place.
 */
namespace Vantrel.Playtest;

/// <summary>The B-tag track and the survival season.</summary>
internal sealed class TrackShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("track-btags-new", game => game.Load(SavedProfile.Bare).Start().Press("btnB-tag")),
        new("track-btags-late", game => game.Load(SavedProfile.Late)
            .SetList(PrefsKey.BTAG_ARRAY_CLAIMED, Enumerable.Range(0, 26)).Start().Press("btnB-tag")),
        new("track-survival-new", game => Season(game.Load(SavedProfile.Bare with { Level = 41 }))),
        new("track-survival-late", game => LateSeason(game)),
        new("track-prestige", game => LateSeason(game).Press("btnPrestige")),
        new("track-tips", game => LateSeason(game).Press("btnTip")),
    ];

    /// <summary>
    /// Leaves the game unstarted until Season, which calls Start itself; starting it here as well
    /// would start it twice.
    /// </summary>
    private static GameDriver LateSeason(GameDriver game) => Season(game.Load(SavedProfile.Late)
        .Set(Config.KILOMETRE, 104).Set(Config.KILOMETRE_PRESTIGE, 87).Set(Config.SURVIVAL_INDEX_CLAIMED, 18));

    private static GameDriver Season(GameDriver game) =>
        game.Start().Press("btnAdventure").Press("ImgSurvivalAdv", thenWait: 2.5f);
}
