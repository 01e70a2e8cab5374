/*
 * Draws one gun's picture, level, damage and button from values the panel passes in, and decides
 * nothing about prices or unlocking itself. For each refresh the panel calls ShowGun, which sets
 * whether the lock is visible, and then either Offer or Withhold, which sets where the lock sits.
 */
namespace Vantrel.MenuScripts;

/// <summary>One gun's row in the research panel.</summary>
public sealed class ResearchItem(SceneNode row)
{
    public readonly ButtonWidget btnUpgrade = row.FindDeepChilds<ButtonWidget>("btnUpgrade");

    private readonly ImageWidget imgTurret = row.FindDeepChilds<ImageWidget>("imgTurret");
    private readonly TextWidget txtLevel = row.FindDeepChilds<TextWidget>("txtLevel");
    private readonly TextWidget txtAttribute = row.FindDeepChilds<TextWidget>("txtAttribute");
    private readonly TextWidget txtUpgrade = row.FindDeepChilds<TextWidget>("btnUpgrade", "Text");
    private readonly ImageWidget imgPrice = row.FindDeepChilds<ImageWidget>("imgPrice");
    private readonly TextWidget txtPrice = row.FindDeepChilds<TextWidget>("txtPrice");
    private readonly UiNode icLock = row.FindDeepChilds<UiNode>("icLock");

    public void ShowGun(Sprite picture, TurretData.TurretModel gun)
    {
        (imgTurret.Sprite, imgTurret.Color) = (picture, gun.Unlocked ? Color.White : Color.Black);
        txtLevel.Text = $"Lvl {gun.Level}";
        // The format keeps at most two decimals and drops trailing zeros, so 12.50 reads 12.5% and
        // 12 reads 12%.
        txtAttribute.Text = $"Deal <color=#BA59FF>{gun.PercentDamage:0.##}%</color> team\ndmg per shot";
        icLock.SetActive(!gun.Unlocked);
    }

    public void Offer(string deed, Sprite currency, int price, Callback buy)
    {
        (txtUpgrade.Text, imgPrice.Sprite, txtPrice.Text) = (deed, currency, $"{price}");
        btnUpgrade.SetAction(buy);
        btnUpgrade.SetActive(true);
        // Withhold may have moved the lock to the button's place, so it returns to the picture
        // here. On an unlocked gun ShowGun has already hidden it.
        icLock.AnchoredPosition = imgTurret.Ui.AnchoredPosition;
    }

    /// <summary>Puts the lock in the button's place, until the gun before this one is unlocked.</summary>
    public void Withhold()
    {
        btnUpgrade.SetActive(false);
        icLock.AnchoredPosition = btnUpgrade.Ui.AnchoredPosition;
    }

    /// <summary>
    /// Plays the clip on the gun's picture, which must carry a ClipPlayer.
    /// </summary>
    public void Celebrate() => imgTurret.Require<ClipPlayer>().Play();
}
