namespace Vantrel.Tests.Home;

public sealed class ProfilePopupTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Load(SavedProfile.Bare);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChosenAvatarNamesThePlayerAndOutlastsARestart()
    {
        game.Start().Press("btnAvatar").Press("PlayerInfo/Avatar").Press("Option[3]");
        Assert.Equal("Bulldog", game.Read("tmpPlayerName"));

        game.Away();
        Assert.Equal("heroes/bulldog/portrait", game.Find<ImageWidget>("btnAvatar/imgAvatar").Sprite?.Path);
    }

    [Fact]
    public void WeaponsGoFromTheBestToThoseThatNoHeroCanUse()
    {
        game.Start();
        var profile = GameManager.Instance;
        Enumerable.Range(0, 40).ToList().ForEach(index => profile.AddWeapon(1, index % 7, 4));
        profile.AddWeapon(0, 5, 0);
        profile.AddWeapon(0, 1, 2);
        game.Press("btnAvatar").Press("tabWeapons");

        var guns = PreloadHome.Instance.machineGunSprites;
        var shown = game.FindAll("imgWeapon").Select(icon => icon.Require<ImageWidget>().Sprite);
        Assert.Equal([guns[1], guns[5], guns[0]], shown.Take(3));
        Assert.Equal(40, game.FindAll("WeaponCard/Lock").Count);
        Assert.True(game.Sees("tmpRequire"));

        game.Press("tabSkills").Press("btnClose").Press("btnAvatar");
        Assert.Single(game.FindAll("SkillCard"));
        Assert.False(game.Sees("tmpRequire"));
    }
}
