/*
 * Drives the weapon upgrade screen by itself and checks what it saves and how its back steps
 * unwind. The constructor runs before each test and loads 600 gold and one spare per weapon
 * family, so the prices and levels in the tests rest on those values.
 */
using Vantrel.Content;

namespace Vantrel.Tests.Home.Panels;

public sealed class LegacyWeaponScreenTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Load(new() { Gold = 600, SparesPerFamily = 1 }).Show(() => []);
    private readonly UIMenu menu;

    public LegacyWeaponScreenTests()
    {
        menu = Resources.Require<SceneObject>(LegacyWeaponScreen.Path).Copy().Require<UIMenu>();
        menu.ShowUpdateWeapons();
        game.Wait(1);
    }

    private static Weapon Spare => GameManager.Instance.DicWeapon[Config.HeroSkin.Jackal][0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_upgrade_saves_the_level_with_the_gold_it_took()
    {
        Assert.Equal("600", game.Press("UpgradeBtn").Press("EquipBtn").Read("TextCoinGame"));
        menu.LoadMainWeaponAttribute();
        // The first press takes 300 of the 600 gold. The 300 left fall short of the 324 then
        // asked, so the second press changes nothing.
        game.Press("UpgradeBtn").Press("UpgradeBtn", thenWait: 0);
        Assert.Equal(("3%", "324", "300"),
            (game.Read("Damage/txtValue"), game.Read("UpdateRequireCoinText"), game.Read("TextCoinGame")));

        menu.LoadPreWeaponAttribute(Spare);
        game.Press("EquipBtn");
        Assert.Equal("0", game.Read("Damage/txtValue"));
        // Equipping has exchanged the two weapons, so this spends the last 300 gold on the former
        // spare. Spare now yields the former main weapon, and both end at level 2.
        menu.UpdateWeaponButton();

        game.Quit().Launch(scene: null);
        Assert.Equal((2, 2, "0"), (GameManager.Instance.WeaponUsedList[0].levelWeapon, Spare.levelWeapon, game.Pref("GOLD")));
    }

    [Fact]
    public void Fusion_and_back_leaves_the_steps_as_they_were()
    {
        menu.LoadPreWeaponAttribute(Spare);

        game.Press("FusionBtn");
        Assert.Equal((false, true), (game.Sees("UpgradePanel"), game.Sees("FusionPanel")));

        game.Press("BackBtn");
        Assert.Equal((true, false, false), (game.Sees("UpgradePanel"), game.Sees("FusionPanel"), game.Sees("RightPanel")));
        Assert.Equal("UpgradePanel", Assert.Single(menu.Steps.Stack).Name);

        menu.BackButton();
        Assert.False(game.Wait(1).Sees("UpgradePanel"));
        Assert.Empty(menu.Steps.Stack);
    }
}
