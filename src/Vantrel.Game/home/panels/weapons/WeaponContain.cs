namespace Vantrel;

/// <summary>One of a weapon's three numbers on the screen.</summary>
public readonly record struct WeaponAttribute(TextWidget txtValue)
{
    public void SetValue(float value, bool percent = false) => txtValue.Text = percent ? $"{value}%" : $"{value}";
}

/// <summary>One side of a comparison of two weapons: a name, a picture, a level and the three numbers.</summary>
public sealed class WeaponContain(SceneNode root, string name, string back, string level)
{
    private readonly TextWidget txtName = root.FindDeepChilds<TextWidget>(name);
    private readonly TextWidget txtLevel = root.FindDeepChilds<TextWidget>(back, level);
    private readonly ImageWidget imgWeapon = root.FindDeepChilds<ImageWidget>(back, "WeaponImg");
    private readonly WeaponAttribute damage = Attribute(root, "Damage");
    private readonly WeaponAttribute rate = Attribute(root, "Rate");
    private readonly WeaponAttribute crit = Attribute(root, "Crit");

    public SceneNode Root => root;

    /// <summary>What the picture lies on.</summary>
    public SceneNode Back { get; } = root.FindDeepChilds(back);

    public static WeaponContain Left(SceneNode root) => new(root, "NameWeaponLeftText", "WeaponLeftBack", "LevelLeftText");

    public static WeaponContain Right(SceneNode root, string back = "WeaponRightBack") =>
        new(root, "NameGunRightText", back, "LevelRightText");

    public void Show(Weapon weapon)
    {
        txtName.Text = weapon.weaponName;
        txtLevel.SetText(weapon.levelWeapon);
        imgWeapon.Sprite = weapon.weaponSprite;
        damage.SetValue(weapon.DamageBonus);
        rate.SetValue(weapon.rateWeapon);
        crit.SetValue(weapon.critPercent);
    }

    /// <summary>Shows what an upgrade has changed.</summary>
    public void ShowUpgraded(Weapon weapon)
    {
        txtLevel.SetText(weapon.levelWeapon);
        damage.SetValue(weapon.DamageBonus, percent: true);
    }

    private static WeaponAttribute Attribute(SceneNode root, string name) =>
        new(root.FindDeepChilds<TextWidget>(name, "txtValue"));
}
