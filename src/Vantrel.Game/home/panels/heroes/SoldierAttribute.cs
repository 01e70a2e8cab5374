/*
 * Writes a hero's figures into the widgets under the top node. SidePanelHeroes creates it once,
 * attaches the clicks to its two buttons, and calls Show after a selection, a level or an
 * evolution. Show works everything out afresh from the hero, HeroTable and the player's profile,
 * so it must be called again whenever one of them changes.
 */
namespace Vantrel.MenuScripts;

/// <summary>The upper half of the heroes panel: the selected hero's numbers, his weapon and his two buttons.</summary>
internal sealed class SoldierAttribute(SceneNode top)
{
    /// <summary>
    /// A point of damage weighs as much as two of health: 30 damage and 100 health make a total
    /// power of 160.
    /// </summary>
    private const int PowerPerDamage = 2;

    private readonly RankedPicture weapon = RankedPicture.Under(top.FindDeepChilds("WeaponBack"));

    public ButtonWidget BtnUpdate { get; } = top.FindDeepChilds<ButtonWidget>("UpgradeBtn");

    public ButtonWidget BtnEvolution { get; } = top.FindDeepChilds<ButtonWidget>("EvolutionBtn");

    /// <param name="price">Of a level, and at the level cap of the evolution.</param>
    public void Show(Hero hero, BigValue price)
    {
        var (profile, table) = (GameManager.Instance, HeroTable.Of(hero.id));
        // The base values belong to level 1, hence the minus one: a base of 10 with 2 per level
        // gives 18 at level 5.
        BigValue damage = table.baseDamage + table.damageUpdatePerLevel * (hero.levelHero - 1);
        BigValue health = table.baseHealth + table.healthUpdatePerLevel * (hero.levelHero - 1);
        var pieces = $"{profile.PieceHero}/{hero.PieceRequire}";

        Write(top, "NameHeroText", table.nameHero);
        Write(top, "LevelHeroText", $"{hero.levelHero}/{hero.MaxLevel}");
        Write(top, "pieceHeroText", pieces);
        Write(top, "TotalPowerText", PowerPerDamage * damage + health);
        Write(top, "DamageText", damage);
        Write(top, "HPText", health);
        // The cast keeps the fraction: level 5 of 20 fills 0.25 of the bar, where whole-number
        // division would give 0.
        Image("LevelHeroFront").FillAmount = (float)hero.levelHero / hero.MaxLevel;
        Image("PieceHero").FillAmount = (float)profile.PieceHero / hero.PieceRequire;
        Image("RankHeroBack").Sprite = HomeManager.Instance.heroRankSprite.AtRank(hero.idRank);
        Image("RankGlow").Color = RankPrototype.Of(hero.idRank).Glow;
        weapon.Show(profile.WeaponUsedList[hero.id]);

        var isAtCap = hero.levelHero >= hero.MaxLevel;
        BtnUpdate.SetActive(!isAtCap);
        BtnUpdate.Interactable = price <= profile.Gold;
        BtnEvolution.SetActive(isAtCap);
        // Evolving takes pieces as well as gold. EvolutionHeroButton spends both without testing
        // them again, so it relies on this condition.
        BtnEvolution.Interactable = price <= profile.Gold && profile.PieceHero >= hero.PieceRequire;
        // Both buttons have a label of this name, so the search starts at each button and not at
        // the top node.
        Write(BtnUpdate, "UpdateRequireCoinText", price);
        Write(BtnEvolution, "UpdateRequireCoinText", price);
        Write(BtnEvolution, "UpgradeText", $"EVOLUTION({pieces})");
    }

    private static void Write(Component parent, string label, object value) =>
        parent.FindDeepChilds<TextWidget>(label).SetText(value);

    private ImageWidget Image(string name) => top.FindDeepChilds<ImageWidget>(name);
}
