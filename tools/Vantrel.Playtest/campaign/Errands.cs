/*
 * Moves the player between the home screen and a battle with presses and waits. Go is the common
 * step, waiting for a button, pressing it and letting the panel slide; MarchOut sets the squad and
 * leaves for the campaign, and GoHomeFromResult comes back from the result screen.
 */
namespace Vantrel.Playtest;

/// <summary>Getting about: between the home screen's panels, into a battle and back.</summary>
internal static class Errands
{
    private const float SlideSeconds = 0.5f;

    extension(GameDriver game)
    {
        public bool IsAtHome => Scenes.Current == GameDriver.HomeScene;

        /// <summary>Presses what opens or closes a panel, and lets it slide.</summary>
        public GameDriver Go(string path) => game.Press(game.WaitFor(path, 5).Find<ButtonWidget>(path)).Wait(SlideSeconds);

        public GameDriver ClosePanels()
        {
            // Closing one panel may leave another open, so it looks again until none is found.
            while (Scenes.FindAll<BaseSidePanel>().FirstOrDefault() is { } panel)
            {
                game.Press(panel.BtnBack).Wait(SlideSeconds);
            }

            return game;
        }

        /// <summary>Sits through an advertisement that the game has put up unasked.</summary>
        public GameDriver CloseAd()
        {
            if (game.Wait(SlideSeconds).Sees("FullScreenAd"))
            {
                game.Go("btnCloseAd");
            }

            return game;
        }

        public GameDriver GoHomeFromResult()
        {
            var home = game.Wait(1).Find<ResultScreen>().barrackBtn;
            return game.Press(home).CloseAd().WaitForScene(GameDriver.HomeScene);
        }

        public GameDriver MarchOut(IEnumerable<Loadout> squad)
        {
            var popup = game.Go("btnQuickPlay").Find<PopupQuickPlay>();
            var wanted = squad.Select(member => member.Hero).ToList();
            var owned = GameManager.Instance.ListHero.FindAll(hero => hero.isHave);
            // Only heroes whose place changes are pressed, those leaving before those joining, so
            // that places are free in time. From A and B to B and C, it presses A, then C.
            var changes = owned.Where(hero => hero.isUse != wanted.Contains(hero)).OrderBy(hero => !hero.isUse).ToList();
            if (changes.Count > 0)
            {
                var entries = game.Press(popup.BtnChange).Wait(SlideSeconds).FindAll<ChooseSoldier>(popup);
                // The entries are taken to stand in the order of the owned heroes, so a hero's
                // index among them finds the button.
                changes.ForEach(hero => game.Press(entries[owned.IndexOf(hero)].Require<ButtonWidget>()));
                game.Press(popup.BtnConfirm).Wait(SlideSeconds);
            }

            return game.Press(popup.BtnLetGo).WaitUntil(() => Scenes.Current == "Campaign");
        }

        public List<T> FindAll<T>(Component parent) where T : class => [.. parent.Owner.GetComponentsInChildren<T>()];
    }
}
