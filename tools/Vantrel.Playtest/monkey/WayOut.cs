namespace Vantrel.Playtest;

/// <summary>Proves that the screen can be left, by pressing on until the home screen is back with nothing over it.</summary>
public static class WayOut
{
    private const float PatienceSeconds = 240;
    private const float SecondsBetweenPresses = 0.4f;
    private const double AppealOfAnExit = 30;

    private static readonly string[] ExitWords = ["Back", "Close", "Home", "Cancel", "Transparent", "SettingButton"];

    /// <remarks>
    /// It taps without waiting for a button to settle, as the monkey does: a press that a button swallowed for coming
    /// too soon is followed by another <see cref="SecondsBetweenPresses"/> later, so the way home must hold for a hasty
    /// player too.
    /// </remarks>
    /// <exception cref="PlaytestException">Minutes of trying did not lead home.</exception>
    public static void Find(Monkey monkey)
    {
        var game = monkey.Game;
        for (var tries = 0; !IsHome(game); tries++)
        {
            if (tries * SecondsBetweenPresses > PatienceSeconds)
            {
                throw new PlaytestException($"no way out of this screen of \"{Scenes.Current}\":\n{game.Look()}");
            }

            // A popup's backdrop closes it, but its middle lies under the popup.
            game.Tap(monkey.OneIn(4) ? monkey.AnyPoint() : monkey.AnyButton("leave by", Appeal)).Wait(SecondsBetweenPresses);
        }
    }

    private static double Appeal(ButtonWidget button) =>
        ExitWords.Any(word => button.Owner.Name.Contains(word, StringComparison.OrdinalIgnoreCase)) ? AppealOfAnExit : 1;

    private static bool IsHome(GameDriver game) => Scenes.Current == GameDriver.HomeScene
        && Time.Scale == 1
        && game.Find<HomeManager>() is { Popup.IsNone: true, SidePanel.IsNone: true }
        && game.FindAll("btnSetting").Any(Reachability.IsReachable);
}
