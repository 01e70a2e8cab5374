/*
 * Exercises the profile popup: the choice of an avatar and the tabs for heroes, weapons and
 * skills. Weapons are put straight into the running GameManager or into the profile that is
 * loaded, and the cards are then counted and read. The cards of a long list arrive over several
 * frames, so the waits after a press decide how many a test can find.
 */
namespace Vantrel.Tests.Home;

public sealed class ProfilePopupTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Bare);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chosen_avatar_names_the_player_and_outlasts_a_restart()
    {
        game.Start().Press("btnAvatar").Press("PlayerInfo/Avatar").Press("Option[3]");
        Assert.Equal("Bulldog", game.Read("tmpPlayerName"));

        game.Away();
        // The name was read before the restart and the portrait after it, so the choice has to be
        // both shown and saved.
        Assert.Equal("heroes/bulldog/portrait", game.Find<ImageWidget>("btnAvatar/imgAvatar").Sprite?.Path);
    }

    [Fact]
    public void Weapons_go_from_the_best_to_those_that_no_hero_can_use()
    {
        game.Start();
        var profile = GameManager.Instance;
        // These 40 have the highest last argument of all, 4, but no hero here can use them, so
        // they must come last and locked.
        Enumerable.Range(0, 40).ToList().ForEach(index => profile.AddWeapon(1, index % 7, 4));
        profile.AddWeapon(0, 5, 0);
        profile.AddWeapon(0, 1, 2);
        game.Press("btnAvatar").Press("tabWeapons");

        var guns = PreloadHome.Instance.machineGunSprites;
        var shown = game.FindAll("imgWeapon").Select(icon => icon.Require<ImageWidget>().Sprite);
        // Gun 1 was added with 2 and leads. Guns 5 and 0 are level on that, and the higher id goes
        // first.
        Assert.Equal([guns[1], guns[5], guns[0]], shown.Take(3));
        Assert.Equal(40, game.FindAll("WeaponCard/Lock").Count);
        Assert.True(game.Sees("tmpRequire"));

        // Reopening must clear what the weapons tab had left on show.
        game.Press("tabSkills").Press("btnClose").Press("btnAvatar");
        Assert.Single(game.FindAll("SkillCard"));
        Assert.False(game.Sees("tmpRequire"));
    }

    [Fact]
    public void Three_hundred_weapons_are_dealt_a_few_at_a_time_and_scroll_to_the_last()
    {
        game.Load(SavedProfile.Bare with { SparesPerFamily = 75 }).Start().Press("btnAvatar");

        // Leaving the tab takes the cards that were still to come with it.
        game.Press("tabWeapons", thenWait: 0);
        // Read without any wait: some cards are there at once, but far from all of them.
        Assert.InRange(game.FindAll("WeaponCard").Count, 25, 100);
        Assert.False(game.Press("tabHeroes").Sees("WeaponCard"));

        // Cards count from zero, so this is the 301st.
        var last = game.Press("tabWeapons").Find("WeaponCard[300]");
        // Zero is the bottom of the list; the step lets the cards follow before their place is
        // read.
        game.Find<ScrollView>("PopupProfile").VerticalPosition = 0;
        game.Step();
        Assert.InRange(game.OnCanvas(last.Node.Position.XY()).Y, 0, Canvas.Height);
    }

    [Fact]
    public void Every_weapons_name_fits_its_card_unshrunk()
    {
        game.Start();
        foreach (var family in WeaponFamily.All)
        {
            // One weapon for each name, so that no name goes unchecked.
            Enumerable.Range(0, family.Names.Length).ToList().ForEach(id => GameManager.Instance.AddWeapon(family.Id, id, 0));
        }

        var names = game.Press("btnAvatar").Press("tabWeapons").FindAll("txtName").Select(name => name.Require<TextWidget>());
        // A fitted size below the set size means that the text was shrunk; a failure lists the
        // names with their sizes.
        Assert.Empty(from name in names where name.FittedSize < name.Size select $"{name.Text} at {name.FittedSize}");
    }
}
