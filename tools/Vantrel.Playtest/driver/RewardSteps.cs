using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Playtest;

/// <summary>Ways through the reward popup.</summary>
public static class RewardSteps
{
    // On the popup's press button, which fills the screen and does not settle, so the taps here wait for nothing.
    private static readonly Vector2 Anywhere = new(540, 1750);

    extension(GameDriver game)
    {
        public PopupTreasures OpenRewards() =>
            game.Find<HomeManager>().Popup.onOpen<PopupTreasures>(PopupKey.TREASURE);

        /// <summary>Taps as fast as a finger can until the summary is up, and waits for its cards.</summary>
        public GameDriver TapToSummary() => game.TapUntil(() => game.Sees("Summary")).Wait(3.5f);

        /// <summary>Taps through all reveals, summaries and waiting crates.</summary>
        public GameDriver TapThroughRewards() => game.TapUntil(() => !game.Sees("PopupTreasures"));

        private GameDriver TapUntil(Func<bool> isThere) => game.WaitUntil(() =>
        {
            if (!isThere())
            {
                game.Tap(Anywhere);
            }

            return isThere();
        });
    }
}
