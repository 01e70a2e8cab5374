namespace Vantrel.Playtest;

/// <summary>Spends the gold where it adds the most damage, and saves up when that is not yet affordable.</summary>
internal sealed class Outfitter(GameDriver game)
{
    /// <summary>How far ahead the player will save, in levels' worth of gold.</summary>
    private const double Foresight = 3;

    /// <summary>The damage a second that one gold bought last. The tap is levelled while it gives more.</summary>
    public double GoingRate { get; private set; }

    private static double Gold => GameManager.Instance.Gold.ToDouble();

    /// <param name="defeats">How often this level has been lost. Each defeat shortens the player's foresight.</param>
    public void SpendGold(int defeats)
    {
        var income = Resources.Require<LevelGame>(LevelGame.PathOf(GameManager.Instance.Level)).levelGold.ToDouble();
        while (Purchase.Best(Gold + Math.Max(0, Foresight - defeats) * income) is { } best)
        {
            GoingRate = best.GainPerGold;
            if (best.Price > Gold)
            {
                break;
            }

            Buy(best.Goal);
        }

        game.ClosePanels();
    }

    private void Buy(Loadout goal)
    {
        var (hero, weapon) = (goal.Hero, goal.Weapon);
        while (hero.levelHero < goal.Level && Gold >= Loadout.PriceAt(hero.levelHero, HeroTable.Of(hero.id).baseGold))
        {
            var panel = game.ShowHero(hero.id);
            PressToPay(hero.levelHero < hero.MaxLevel ? panel.BtnUpgrade : panel.BtnEvolution);
        }

        if (weapon.idSoldierUsed != hero.id)
        {
            game.Equip(hero.id, weapon);
        }

        while (weapon.levelWeapon < goal.WeaponLevel && Gold >= weapon.GoldUpgrade.ToDouble())
        {
            PressToPay(game.ShowWeapons(hero.id).BtnUpgrade);
        }
    }

    private void PressToPay(ButtonWidget button) =>
        game.WaitUntil(() => button.Interactable, seconds: 1, what: $"{button.Owner} to be offered").Press(button);
}
