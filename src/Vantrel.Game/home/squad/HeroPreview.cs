/*
 * Show copies the hero's menu figure under a node and passes it to Arm with the weapon the profile
 * lists for him. Arm sets only the animation and the attachment, so it can also be called alone on
 * a standing figure.
 */
using static Vantrel.Config;

namespace Vantrel.MenuScripts;

/// <summary>Puts a hero on a menu, idling with his weapon in hand.</summary>
public static class HeroPreview
{
    private const string GunSlot = "Gun1";
    private const string BladeSlot = "weapon_slot";

    /// <summary>Makes the hero under a widget, with the weapon that he carries.</summary>
    public static SkeletonView Show(int heroId, SceneNode parent)
    {
        var figure = Resources.Require<SceneObject>($"UIHero/UI{(HeroSkin)heroId}").Copy(parent).Require<SkeletonView>();
        Arm(figure, heroId, GameManager.Instance.WeaponUsedList[heroId].idWeapon);
        return figure;
    }

    public static void Arm(SkeletonView figure, int heroId, int weaponId)
    {
        var hero = (HeroSkin)heroId;
        if (hero is HeroSkin.Bulldog or HeroSkin.Dust)
        {
            // Ids 0 and 1 give Idle2 to both heroes, but id 4 does so only for Bulldog and id 3
            // only for Dust: Dust with weapon 4 plays Idle.
            var isAtHip = (hero, weaponId) is (_, 0 or 1) or (HeroSkin.Bulldog, 4) or (HeroSkin.Dust, 3);
            figure.Play(isAtHip ? "Idle2" : "Idle", loop: true);
        }

        // The attachment is found by the enum member's name, so Berserk with id 3 gets
        // IcePick_Axe, and renaming a member would break the match.
        figure.SetAttachment(hero == HeroSkin.Berserk ? BladeSlot : GunSlot, hero switch
        {
            HeroSkin.Jackal or HeroSkin.Magma => $"{(MachineGunWeapon)weaponId}",
            HeroSkin.Riddle or HeroSkin.Cloak => $"{(PistonGunWeapon)weaponId}",
            HeroSkin.Berserk => $"{(BerserkerWeapon)weaponId}",
            _ => $"{(HeavyGunWeapon)weaponId}",
        });
    }
}
