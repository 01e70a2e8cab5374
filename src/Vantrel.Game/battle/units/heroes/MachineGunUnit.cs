/*
 * Fires in two ways through the spawn pool: Fire sends one splash bullet at the current target,
 * while the skill sprays bullets along the barrel with no target. SetWeapon stocks the pool for
 * one whole skill, UseSkill pays the cool-down and starts SkillMachineGun, and that routine
 * spreads its volleys over time. ShowArm picks the left arm that suits the gun's elevation.
 */
namespace Vantrel;

/// <summary>Jackal, who holds a machine gun in both hands. His skill sprays fans of piercing bullets.</summary>
public class MachineGunUnit : LightGunHero
{
    private const float SplashRadius = 0.75f;
    private const int Volleys = 8;
    private const float VolleySeconds = 0.2f;
    private const int VolleyDamageDivisor = 4;
    private const float VolleySpeed = 8;

    private static readonly float[] fan = [-16, -8, 0, 8, 16];

    private SceneObject leftArmNormal = null!;
    private SceneObject leftArmBot = null!;

    protected override GunFamily Family => GunFamily.Machine;

    protected override string SkillPath => "Gameplay/Bullets/Machines/BulletMachineGunSkill";

    protected override string BackAnimation => "Attack-Back";

    public override void SetWeapon(int soldierId, int weaponUsedId)
    {
        base.SetWeapon(soldierId, weaponUsedId);
        // One skill takes 8 volleys of 5 bullets, so 40 are asked for ahead.
        SpawnPool.Preload(PrefabSkill, Volleys * fan.Length);
    }

    public override void UseSkill()
    {
        if (TrySpendSkill())
        {
            StartRoutine(SkillMachineGun());
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        leftArmNormal = Owner.FindDeepChilds("LeftArmNormal");
        leftArmBot = Owner.FindDeepChilds("LeftArmBot");
    }

    protected override void Fire(SceneObject prefabBullet) =>
        SpawnPool.Spawn<BaseBullet>(prefabBullet, posHit.Position)
            .SetRadiusDamageable(SplashRadius)
            .SetTarget(closestTarget!, posHit)
            .SetDamage(currentDamage, GetCritical());

    protected override void ShowArm(float elevation, bool isSnap)
    {
        base.ShowArm(elevation, isSnap);
        // LowFrom itself still counts as low and TopAbove as normal; above TopAbove both left arms
        // are hidden.
        var isLowGun = elevation <= LowFrom;
        leftArmBot.SetActive(isLowGun);
        leftArmNormal.SetActive(!isLowGun && elevation <= TopAbove);
    }

    private IEnumerator<Wait> SkillMachineGun()
    {
        for (var volley = 0; volley < Volleys; volley++)
        {
            foreach (var offset in fan)
            {
                // The muzzle is read again for each bullet, so the spray follows a turning gun. A
                // bullet carries a quarter of currentDamage, so 40 single hits add up to about ten
                // times it.
                SpawnPool.Spawn<ForwardBullet>(PrefabSkill, posHit.Position, posHit.Angle + offset)
                    .SetupBullet(currentDamage / VolleyDamageDivisor, VolleySpeed);
            }

            AudioUtilities.PlaySound(AudioKey.HEAVY_GUN);
            yield return Wait.Seconds(VolleySeconds);
        }
    }
}
