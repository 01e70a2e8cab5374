/*
 * Switches one fusion slot between a weapon's look and its empty look, and passes clicks on its
 * remove button to the panel.
 */
namespace Vantrel.MenuScripts;

/// <summary>One of the three slots that take the weapons to be fused.</summary>
internal sealed class WeaponFusionAttribute
{
    private readonly RankedPicture picture;
    private readonly SceneNode haveWeapon;
    private readonly TextWidget txtLevel;
    /// <summary>
    /// RankedPicture.Show overwrites both sprites, so Show needs these to turn the slot back to
    /// empty.
    /// </summary>
    private readonly (Sprite? Back, Sprite? Frame) emptyLook;

    public WeaponFusionAttribute(SceneNode root, Callback onRemove)
    {
        picture = RankedPicture.Under(root, "ImgWeapon", "FGWeapon");
        haveWeapon = root.FindDeepChilds("HaveWeapon");
        txtLevel = root.FindDeepChilds<TextWidget>("LevelText");
        // Read before any call of Show, while the sprites are still those of an empty slot.
        emptyLook = (picture.Back.Sprite, picture.Frame.Sprite);
        root.FindDeepChilds<ButtonWidget>("BtnRemove").SetAction(onRemove);
    }

    public void Show(Weapon? weapon)
    {
        haveWeapon.SetActive(weapon is not null);
        picture.Back.FindDeepChilds("Empty").SetActive(weapon is null);
        txtLevel.SetText(weapon?.levelWeapon);
        if (weapon is null)
        {
            (picture.Back.Sprite, picture.Frame.Sprite) = emptyLook;
        }
        else
        {
            picture.Show(weapon);
        }
    }
}
