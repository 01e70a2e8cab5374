/*
 * Walks a new player's whole path in one go: from home into a battle, through a win, a retry and a
 * loss, back home and through a restart. The steps build on each other, so their order matters.
 */
namespace Vantrel.Tests.Battle.Ui;

public sealed class MainRoadTests : IDisposable
{
    private const float AdSeconds = 3.1f;

    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Bare);

    private static GameManager Profile => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_win_a_loss_and_a_retry_lead_home_and_all_progress_outlasts_a_restart()
    {
        game.Start().Press("btnQuickPlay").Press("LetGoBtn").WaitForScene("Campaign").AwaitFighting();
        // The skill and the upgrade cannot be used at once, so each wait holds until its button is
        // ready.
        game.WaitUntil(() => game.Sees("Slot1/Ready"), 30).Press("Slot1/Skill");
        game.WaitUntil(() => game.Find<ButtonWidget>("Slot1/ButtonUpdate").Interactable, 60).Press("Slot1/ButtonUpdate");
        game.Press("SettingButton").Press("BtnResume").WaitUntil(() => game.Sees("NextLevelBtn"), 120);
        Leave("NextLevelBtn");
        Assert.Equal(("Level 2", "2"), (game.Read("LevelText"), game.Read("Slot1/LevelCharText")));

        game.AwaitFighting().LoseBattle();
        Leave("RetryBtn");
        game.AwaitFighting().LoseBattle();
        Leave("Lose/BarrackBtn");
        var earned = Progress();
        Assert.True(game.Sees("btnQuickPlay"));

        // Away restarts the game, so the second Progress reads what was loaded from storage.
        game.Away();
        Assert.Equal(earned, Progress());
        Assert.Equal((2, 2, false), (Profile.level, Profile.ListHero[0].levelHero, Profile.IsEmptySupplyCrate(0)));
    }

    private static string Progress() => $"{Profile.gold} {Profile.e99} {Profile.sparepart} {Profile.HaveBtag(1)}";

    /// <summary>
    /// Leaving an end screen brings an ad, which has to be closed before the next scene can be
    /// used.
    /// </summary>
    private void Leave(string button) => game.Wait(2).Press(button, AdSeconds).Press("btnCloseAd", 2);
}
