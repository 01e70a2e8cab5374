/*
 * Shows that Inquest.Hold accepts a save which lost only a recent change and rejects one that is
 * too old, half made or torn. Each test rehearses a spree into a Ledger, plays part of that spree
 * on a GameDriver and quits, sometimes spoiling the save. The Hold helpers then work out how many
 * changes the save contains, invent the ages of those changes and pass it all to the inquest as a
 * Victim. The game must have quit before Hold is called, because the save is read from its folder.
 */
namespace Vantrel.Tests.Playtest;

/// <summary>The checks on a killed process's save can fail.</summary>
public sealed class InquestTests : IDisposable
{
    private static readonly TimeSpan LongAgo = TimeSpan.FromSeconds(3);

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_may_be_lost_for_a_second_but_no_longer()
    {
        var (spree, ledger) = Rehearse("research");
        spree.Approach(game);
        spree.Steps[0].Take(game);
        game.Quit();

        // The save holds the first step, so the change given this age is the one after it. Half a
        // second is tolerated and returned as the age of the loss, while two seconds are too many.
        Assert.Equal(TimeSpan.FromSeconds(0.5), Hold(spree, ledger, lostChangeAge: 0.5));
        Assert.Contains("2.00 s old", Assert.Throws<PlaytestException>(() => Hold(spree, ledger, lostChangeAge: 2)).Message);
    }

    [Fact]
    public void A_price_without_its_goods_is_found()
    {
        var (spree, ledger) = Rehearse("research");
        spree.Approach(game);
        spree.Steps[0].Take(game);
        // Puts one turret level back to that of the Late profile after the purchase, so the save
        // has the price paid but not the level it bought.
        game.Set(string.Format(PrefsKey.TURRET_LEVEL, 1), SavedProfile.Late.Research[1]).Quit();

        Assert.Contains("half a purchase", Assert.Throws<PlaytestException>(() => Hold(spree, ledger)).Message);
    }

    [Fact]
    public void A_torn_file_is_found_though_its_backup_would_load()
    {
        var (spree, ledger) = Rehearse("research");
        spree.Approach(game);
        // Quits first, so that closing the game cannot write over the torn text.
        File.WriteAllText(Path.Combine(game.Quit().Folder, SaveFile.Name), "{\"GO");

        Assert.Contains("did not load", Assert.Throws<PlaytestException>(() => Hold(spree, ledger)).Message);
    }

    [Fact]
    public void A_battle_may_be_saved_after_any_kill_but_its_win_is_paid_whole_or_not_at_all()
    {
        var (spree, ledger) = Rehearse("win");
        spree.Approach(game);
        // Fights only until the preferences change for the first time, which stops the battle at a
        // save made partway through. That save must pass.
        for (var revision = game.Phone.Preferences.Revision; game.Phone.Preferences.Revision == revision;)
        {
            Step.FightToTheEnd.Take(game);
        }

        game.Quit();
        Hold(spree, ledger);

        using var won = new GameDriver();
        spree.Approach(won);
        while (Step.IsFighting)
        {
            Step.FightToTheEnd.Take(won);
        }

        // Takes the level's crystals out of the total once the battle is over, so the save keeps
        // the rest of the win without this part of its reward.
        var crystals = GameManager.Instance.e99 - ((GameController)BaseGameControl.instance).levelGame.e99;
        won.Set(Config.E99, crystals).Quit();
        Assert.Contains("see E99", Assert.Throws<PlaytestException>(() => Hold(spree, ledger, won)).Message);
    }

    private static (Spree Spree, Ledger Ledger) Rehearse(string name)
    {
        var spree = Array.Find(Spree.All, spree => spree.Name == name)!;
        return (spree, new Ledger(spree));
    }

    /// <summary>Judges the save as that of a victim who made every change long ago but the first that the save lacks.</summary>
    private TimeSpan Hold(Spree spree, Ledger ledger, double lostChangeAge = 0) => Hold(spree, ledger, game, lostChangeAge);

    /// <summary>
    /// Builds one age for each change found in the save, three seconds each, and one more for the
    /// first change missing. With two changes saved and a lost age of 0.5 the list is 3, 3, 0.5. A
    /// save that is not sound counts as holding none, and the inquest itself must then complain.
    /// </summary>
    private static TimeSpan Hold(Spree spree, Ledger ledger, GameDriver victim, double lostChangeAge = 0)
    {
        var (save, condition) = new SaveFile(victim.Folder).Load();
        var seen = condition == SaveCondition.Sound ? ledger.ChangesIn(save) : 0;
        var ages = Enumerable.Repeat(LongAgo, seen).Append(TimeSpan.FromSeconds(lostChangeAge));
        return Inquest.Hold(new Victim(spree, victim.Folder, [.. ages]), ledger);
    }
}
