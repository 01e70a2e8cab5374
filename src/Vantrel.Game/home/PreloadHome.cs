namespace Vantrel;

/// <summary>The icons that the profile and the home screen share. A resource, so it is there in any scene.</summary>
public sealed class PreloadHome
{
    public const string Path = "Home/Preload";

    public required Sprite iconCoin, iconE99, iconPart;

    /// <summary>Portraits, by hero id.</summary>
    public required Sprite[] heroSprite;

    /// <summary>Icons, by weapon id.</summary>
    public required Sprite[] machineGunSprites, pistolGunSpirtes, berserkerWeaponSprite, heavyGunSprites;

    public static PreloadHome Instance => Resources.Require<PreloadHome>(Path);

    public Sprite[]? WeaponSprites(int family) => family switch
    {
        0 => machineGunSprites,
        1 => pistolGunSpirtes,
        2 => berserkerWeaponSprite,
        3 => heavyGunSprites,
        _ => null,
    };
}
