/*
 * Checks that the speed of battle, read from Time.Scale and the isPause flag, agrees with what is
 * on the screen: the bought double speed, pauses, popups and the end of a battle. BuyX2 prepares
 * most of the tests by entering a battle and watching the ad that pays for the double speed. The
 * last test presses random buttons instead and compares popups with standstill after the presses.
 */
namespace Vantrel.Tests.Battle.Ui;

public sealed class BattlePaceTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void X2_speed_running_out_behind_a_popup_leaves_the_battle_frozen_until_it_closes()
    {
        // The 92 seconds pass with the popup open. Unlike a pause, it lets the double speed run
        // out, and closing it must then give speed 1, not 2.
        BuyX2("Campaign").Press("Slot5/Skill", 92);
        Assert.False(BaseUIManager.instance.isX2Speed);
        Assert.Equal(0, Time.Scale);

        game.Press("btnClose");
        Assert.Equal(1, Time.Scale);
        Assert.True(game.Find<ButtonWidget>("btnX2Speed").Interactable);
    }

    [Theory]
    [InlineData("Campaign")]
    [InlineData("Survival")]
    public void A_pause_holds_the_x2_countdown_and_gives_its_speed_back(string scene)
    {
        var left = BuyX2(scene).Press("SettingButton").Read("btnX2Speed/tmpCountdown");
        Assert.Equal(left, game.Wait(20).Read("btnX2Speed/tmpCountdown"));

        game.Press("BtnResume");
        Assert.Equal((2, false), (Time.Scale, BaseGameControl.instance.isPause));
    }

    [Fact]
    public void A_popup_opened_in_the_frame_of_the_defeat_gives_way_to_the_lose_screen()
    {
        BuyX2("Campaign");
        BaseUIManager.instance.AirDropOnClicked();
        game.LoseBattle().Wait(2);

        Assert.Equal(1, Time.Scale);
        Assert.Equal(["BarrackBtn", "RetryBtn"], game.PressableButtons().Select(button => button.Name));
    }

    [Theory]
    [InlineData("Campaign", 1)]
    [InlineData("Campaign", 2)]
    [InlineData("Survival", 3)]
    public void Whatever_is_pressed_the_battle_stands_exactly_while_a_popup_is_up(string scene, int seed)
    {
        // These would take the player out of the battle, so the random finger leaves them alone.
        string[] leaving = ["BtnHome", "BtnReplay", "BtnSkip"];
        string[] popups = ["Pause", "FirstAir", "PopupX2Speed", "PopupAutoTap", "PopupAirDrop", "PopupNotice"];
        // A fixed seed gives the same row of presses on each run.
        var finger = new Random(seed);
        game.EnterBattle(scene, level: 31, uses: 0).AwaitFighting();
        for (var press = 0; press < 150 && !BaseGameControl.instance.isEnd; press++)
        {
            var buttons = game.PressableButtons().Where(button => !leaving.Contains(button.Name)).ToList();
            game.Tap(buttons[finger.Next(buttons.Count)].Ui.CanvasRect.Centre).Wait(finger.Next(2) * 0.1f);
            // Two presses in three wait a little longer and close an ad if one came up. The check
            // below is skipped while an ad shows or once the battle has ended.
            if (finger.Next(3) > 0 && game.Wait(0.4f).Phone.Ads.Showing is not null)
            {
                game.Wait(finger.Next(2) * 3).Press("btnCloseAd", 0.5f);
            }
            else if (game.Phone.Ads.Showing is null && !BaseGameControl.instance.isEnd)
            {
                var isStanding = Time.Scale == 0 || BaseGameControl.instance.isPause;
                Assert.Equal(popups.Any(popup => Scenes.Find(popup) is not null), isStanding);
            }
        }
    }

    private GameDriver BuyX2(string scene) => game.EnterBattle(scene, level: 41).Press("btnX2Speed").WatchAd("btnWatch");
}
