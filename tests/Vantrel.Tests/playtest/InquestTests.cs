namespace Vantrel.Tests.Playtest;

/// <summary>The checks on a killed process's save can fail.</summary>
public sealed class InquestTests : IDisposable
{
    private readonly Spree spree = Array.Find(Spree.All, spree => spree.Name == "research")!;
    private readonly GameDriver game = new();
    private readonly Ledger ledger;

    public InquestTests()
    {
        ledger = new Ledger(spree);
        spree.Approach(game);
        spree.Press(game, 0);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_may_be_lost_for_a_second_but_no_longer()
    {
        game.Quit();

        Assert.Equal(TimeSpan.FromSeconds(0.5), Hold(lostPressAge: 0.5));
        Assert.Contains("2.00 s old", Assert.Throws<PlaytestException>(() => Hold(lostPressAge: 2)).Message);
    }

    [Fact]
    public void A_price_without_its_goods_is_found()
    {
        game.Set(string.Format(PrefsKey.TURRET_LEVEL, 1), SavedProfile.Late.Research[1]).Quit();

        Assert.Contains("half a purchase", Assert.Throws<PlaytestException>(() => Hold()).Message);
    }

    [Fact]
    public void A_torn_file_is_found_though_its_backup_would_load()
    {
        File.WriteAllText(Path.Combine(game.Quit().Folder, SaveFile.Name), "{\"GO");

        Assert.Contains("did not load", Assert.Throws<PlaytestException>(() => Hold()).Message);
    }

    private TimeSpan Hold(double lostPressAge = 0) =>
        Inquest.Hold(new Victim(spree, game.Folder, [TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(lostPressAge)]), ledger);
}
