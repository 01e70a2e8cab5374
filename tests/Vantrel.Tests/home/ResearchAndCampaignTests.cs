/*
 * Tests the research panel and the campaign map, both reached from the home screen. Research is
 * played with one unit too little and then with the exact price, so that each purchase is refused
 * once before it succeeds. The map tests start at a given level and follow the choice of an older
 * one into the popup and into battle, to show that the newest level is never lost.
 */
namespace Vantrel.Tests.Home;

public sealed class ResearchAndCampaignTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Bare);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gun_is_unlocked_and_upgraded_for_exactly_its_prices_and_not_for_less()
    {
        var toasts = new List<string>();
        game.Start().Wait(1).Press("btnResearch");
        game.Phone.Native.Toasts.Added += toasts.Add;
        var (profile, gun) = (GameManager.Instance, GameManager.Instance.DataTurrets[0]);
        Assert.Single(game.FindAll("btnUpgrade"));

        (profile.E99, profile.Sparepart) = (gun.priceUnlock - 1, gun.basePriceUpgrade - 1);
        // One crystal short, so this press only raises a toast. With one more the next press
        // unlocks the gun, and the upgrade after it fails for a single part.
        game.Press("btnUpgrade");
        profile.E99++;
        game.Press("btnUpgrade").Press("btnUpgrade[0]");
        profile.Sparepart += 1;
        game.Press("btnUpgrade[0]");
        Assert.Equal(["Not enough Crystal", "Not enough Sparepart"], toasts);

        game.Away().Wait(1).Press("btnResearch");
        // Both at zero: each price was taken once and the refused presses took nothing.
        Assert.Equal(["0", "0"], [game.Read("TextE99Game"), game.Read("TextPartGame")]);
        Assert.Equal(["UPGRADE", "UNLOCK"], [game.Read("btnUpgrade[0]"), game.Read("btnUpgrade[1]")]);
        Assert.Equal("Lvl 2", game.Read("PanelResearch/txtLevel[0]"));
        // The price at level 2 is the base plus one delta.
        Assert.Equal($"{gun.basePriceUpgrade + gun.deltaPriceUpgrade}", game.Read("txtPrice[0]"));
    }

    [Theory]
    [InlineData(1, "ACT 1", "1/4", 1)]
    [InlineData(41, "ACT 2", "1/4", 1)]
    [InlineData(67, "ACT 2", "3/4", 7)]
    [InlineData(160, "ACT 4", "4/4", 10)]
    public void The_map_opens_on_the_newest_level(int level, string act, string area, int playable)
    {
        OpenMap(level);

        // An area has ten levels. Level 67 is the 27th of act 2, so it opens the third area with
        // seven levels to play.
        Assert.Equal([act, area], [game.Read("txtAct"), game.Read("txtProgressAct")]);
        Assert.Equal(playable, game.FindAll("BtnPlay").Count);
    }

    [Fact]
    public void An_old_level_is_chosen_from_the_map_but_quick_play_keeps_to_the_newest()
    {
        // This ends on the second area of act 1, levels 11 to 20, where the button with index 8 is
        // level 19.
        OpenMap(67).Press("btnAct1").Press("BtnPrev").Press("BtnNext").Press("BtnPlay[8]");
        Assert.Equal("ACT 1:DOWNTOWN - LEVEL 19", game.Read("PopupQuickPlay/Title"));
        Assert.Equal("19", game.Pref("CURRENTLEVEL"));

        game.Press("btnClose").Press("btnBack").Press("btnBarracks").Press("btnQuickPlay");
        Assert.Equal("67", game.Pref("CURRENTLEVEL"));
    }

    [Fact]
    public void Replaying_an_old_level_keeps_the_progress()
    {
        OpenMap(7).Press("BtnPlay[2]").Press("LetGoBtn").WaitForScene("Campaign").AwaitFighting();
        Assert.Equal(3, GameManager.Instance.CurrentLevel);

        game.WinBattle().Wait(3).Away();
        // The win at level 3 gives its tag but leaves the newest level at 7.
        Assert.Equal(("LEVEL 7", true), (game.Read("btnQuickPlay/txtLevel"), GameManager.Instance.HaveBtag(3)));
    }

    /// <summary>
    /// The level has to be set before Start; the map is then opened by way of the adventure tab.
    /// </summary>
    private GameDriver OpenMap(int level) => game.Set("LEVEL", level).Start().Press("btnAdventure").Press("BtnCampaignAdv");
}
