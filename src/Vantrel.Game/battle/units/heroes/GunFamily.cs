namespace Vantrel;

/// <summary>What sets one family of guns apart in a hero's hands.</summary>
/// <param name="ArmKick">How many times further than the body the arm recoils.</param>
/// <param name="IdleDelay">Seconds without a target until the hero relaxes.</param>
/// <param name="Sounds">Each weapon's shot, by its id; a single one serves them all.</param>
public sealed record GunFamily(
    string BulletFolder, float RecoilSeconds, float ArmKick, float IdleDelay, params (string Clip, float Volume)[] Sounds)
{
    public static readonly GunFamily Machine = new(
        "Gameplay/Bullets/Machines", RecoilSeconds: 0.075f, ArmKick: 5, IdleDelay: 1,
        (AudioKey.MACHINE_GUN, 0.6f),
        (AudioKey.MACHINE_SHOTGUN, 1),
        (AudioKey.MACHINE_GUN_SMALL, 1),
        (AudioKey.MACHINE_GUN_SNIPER, 0.6f),
        (AudioKey.MACHINE_GUN, 0.5f),
        (AudioKey.MACHINE_SHOTGUN, 1),
        (AudioKey.MACHINE_GUN_SMALL, 1),
        (AudioKey.MACHINE_GUN_SNIPER, 0.6f));

    public static readonly GunFamily Pistol = new(
        "Gameplay/Bullets/Piston", RecoilSeconds: 0.075f, ArmKick: 0, IdleDelay: 1, (AudioKey.MACHINE_GUN_SHORT, 0.6f));

    public static readonly GunFamily Heavy = new(
        "Gameplay/Bullets/Bulldog", RecoilSeconds: 0.1f, ArmKick: 7, IdleDelay: 0, (AudioKey.HEAVY_GUN, 1));

    /// <summary>Silence for a weapon that the family does not know.</summary>
    public (string Clip, float Volume) ShotSound(int idWeapon) =>
        Sounds.Length == 1 ? Sounds[0] : idWeapon >= 0 && idWeapon < Sounds.Length ? Sounds[idWeapon] : ("", 0);
}
