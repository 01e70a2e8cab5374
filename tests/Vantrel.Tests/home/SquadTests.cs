/*
 * Tests the popups that choose the squad for campaign and survival. Heroes are picked and removed
 * by finger, and the result is read from GameManager as the slot of each hero. Some tests then
 * confirm, close, restart or set out, to tell a change that is kept from one that is dropped.
 */
namespace Vantrel.Tests.Home;

public sealed class SquadTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Bare);

    /// <summary>
    /// Indexed by hero, with the slot as the value and -1 for a hero left at home: [0, -1, 1, -1,
    /// -1] puts hero 2 in the second slot.
    /// </summary>
    private static int[] Slots => [.. GameManager.Instance.ListHero.Take(5).Select(hero => hero.idSlot)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(40, "ACT 1:DOWNTOWN - LEVEL 40", true)]
    [InlineData(41, "ACT 2:BOSTON - LEVEL 41", false)]
    public void Quick_play_names_the_newest_level(int level, string title, bool hasBonus)
    {
        game.Set("LEVEL", level).Start().Press("btnQuickPlay");

        Assert.Equal(title, game.Read("PopupQuickPlay/Title"));
        Assert.Equal(hasBonus, game.Sees("RewardObject/Bonus"));
    }

    [Fact]
    public void The_squad_holds_one_to_four_heroes_and_fills_its_lowest_free_slot()
    {
        StartWithFiveHeroes().Press("btnQuickPlay").Press("ChangeBtn");
        // Hero 0 is alone in the squad, so he stays whatever is pressed.
        Pick(0).Press("SlotSoldier0/RemoveBtn");
        Assert.Equal([0, -1, -1, -1, -1], Slots);

        // Heroes 1 to 3 fill the squad, and hero 4 is refused.
        Pick(1, 2, 3, 4);
        Assert.Equal([0, 1, 2, 3, -1], Slots);

        game.Press("SlotSoldier1/RemoveBtn");
        // Picking hero 3 again takes him out. Slots 1 and 3 are then free, and hero 4 gets the
        // lower one.
        Pick(3, 4);
        Assert.Equal([0, -1, 2, -1, 1], Slots);
        Assert.True(game.Sees("SlotSoldier1/UIMagma"));
    }

    [Fact]
    public void Only_a_confirmed_squad_outlasts_a_restart()
    {
        StartWithFiveHeroes().Press("btnQuickPlay").Press("ChangeBtn");
        Pick(2).Press("ConfirmBtn").Press("ChangeBtn");
        // Hero 2 was confirmed and stays; hero 4 was not, and is gone after the restart.
        Pick(4).Away();

        Assert.Equal([0, -1, 1, -1, -1], Slots);
    }

    [Fact]
    public void Each_popup_shows_what_was_changed_in_the_other()
    {
        StartWithFiveHeroes().Press("btnQuickPlay").Press("ChangeBtn");
        Pick(1).Press("btnClose");
        HomeManager.Instance.PlaySurvivalClick();
        game.Wait(1).Press("ChangeBtn");
        // Hero 0 is taken out in the survival popup, so the other popup must show his slot empty
        // and give it to hero 3.
        Pick(0).Press("btnClose").Press("btnQuickPlay").Press("ChangeBtn");
        Assert.False(game.Sees("SlotSoldier0/RemoveBtn"));

        Pick(3);
        Assert.Equal([-1, 1, -1, 0, -1], Slots);
    }

    [Fact]
    public void The_squad_sets_out_even_if_its_change_was_not_confirmed()
    {
        StartWithFiveHeroes().Press("btnQuickPlay").Press("ChangeBtn");
        // Closing the popup drops nothing, and setting out takes hero 2 along unconfirmed.
        Pick(2).Press("btnClose").Press("btnQuickPlay").Press("LetGoBtn").WaitForScene("Campaign");

        Assert.Equal([0, -1, 1, -1, -1], Slots);
    }

    private GameDriver StartWithFiveHeroes()
    {
        game.Start();
        // Hero 0 comes with the profile; these four make five, one more than the squad can hold.
        Enumerable.Range(1, 4).ToList().ForEach(hero => GameManager.Instance.AddHero(hero, 0));
        return game;
    }

    /// <summary>
    /// Presses the entries one after another, as the order of picks decides the slots.
    /// </summary>
    private GameDriver Pick(params int[] heroes) =>
        heroes.Aggregate(game, (driver, hero) => driver.Press($"ChooseSoldierEntry[{hero}]"));
}
