namespace Vantrel.MenuScripts;

/// <summary>A weapon's picture between the back and the frame of its rank.</summary>
public sealed record RankedPicture(ImageWidget Back, ImageWidget Picture, ImageWidget Frame)
{
    /// <summary>One whose back is the parent of the other two.</summary>
    public static RankedPicture Under(SceneNode back, string picture = "WeaponImg", string frame = "WeaponFront") =>
        new(back.Require<ImageWidget>(), back.FindDeepChilds<ImageWidget>(picture), back.FindDeepChilds<ImageWidget>(frame));

    public void Show(Weapon weapon)
    {
        Back.Sprite = HomeManager.Instance.bgRankSprite.AtRank(weapon.idRank);
        Frame.Sprite = HomeManager.Instance.fgRankSprite.AtRank(weapon.idRank);
        Picture.Sprite = weapon.weaponSprite;
    }
}
