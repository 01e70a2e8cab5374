/*
 * Fits the shared gun hero to a weapon held in one of two ways. OnCreate settles isCarry from the
 * weapon in use, and the arm, muzzle, aim limit and turning joint all follow from it. The base
 * then calls Fire for each shot, while UseSkill sends its strikes through Strike, which a subclass
 * can override to change what falls.
 */
namespace Vantrel;

/// <summary>Bulldog, with a heavy gun on the shoulder or at the hip. His skill rains ten rockets on the field.</summary>
public class HeavyGunUnit : GunHero
{
    private const float MinAngle = -20;
    private const float MaxAngle = 50;
    private const float MaxAngleCarry = 0;
    private const float SplashRadius = 1;
    private const int Strikes = 10;

    // Strikes keep off the wall: this far to either side of it, or else this far above or below.
    private const float SparedHalfWidth = 3;
    private const float SparedHalfHeight = 2;

    public SceneNode rightArm = null!;
    public SceneNode rightArmCarry = null!;
    public SceneNode elbow = null!;
    public SceneNode elbowCarry = null!;
    public Sprite[] gunSprite = [];

    private bool isCarry;

    protected override GunFamily Family => GunFamily.Heavy;

    protected override string SkillPath => "Bullets/RocketSkillObject";

    protected override SceneNode Arm => isCarry ? rightArmCarry : rightArm;

    protected override SceneNode AimOrigin => posHit;

    /// <summary>
    /// Picks x first, and y according to it. At x = 4 the point is already clear of the wall, so y
    /// may be anything from -5 to 5; at x = 1 it must lie in -6 to -2 or in 2 to 6, with a draw
    /// choosing the side.
    /// </summary>
    public static Vector3 GetRandomSkillPos()
    {
        var x = Tenths.Between(-5, 5);
        var y = MathF.Abs(x) > SparedHalfWidth ? Tenths.Between(-5, 5)
            : KxUtil.Random(0, 2) == 1 ? Tenths.Between(-6, -SparedHalfHeight)
            : Tenths.Between(SparedHalfHeight, 6);
        return new Vector3(x, y, 0);
    }

    public override void UseSkill()
    {
        if (!TrySpendSkill())
        {
            return;
        }

        for (var strike = 0; strike < Strikes; strike++)
        {
            Strike(GetRandomSkillPos());
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var idWeapon = GameManager.Instance.WeaponUsedList[characterId].idWeapon;
        isCarry = (Config.HeavyGunWeapon)idWeapon
            is Config.HeavyGunWeapon.Gun1 or Config.HeavyGunWeapon.Gun2 or Config.HeavyGunWeapon.Gun5;
        rightArmCarry.Owner.SetActive(isCarry);
        rightArm.Owner.SetActive(!isCarry);
        // Arm depends on isCarry, so the muzzle can be looked up only once that is set.
        posHit = Arm.FindDeepChilds("PosHit");
        WeaponImg = (isCarry ? elbowCarry : elbow).GetChild(0).Require<SpriteView>();
        WeaponImg.Sprite = gunSprite[idWeapon];
    }

    protected override void Fire(SceneObject prefabBullet) =>
        SpawnPool.Spawn<BaseBullet>(prefabBullet, posHit.Position, posHit.Angle)
            .SetRadiusDamageable(SplashRadius)
            .SetDamage(currentDamage, GetCritical())
            .SetTarget(closestTarget!, posHit);

    /// <summary>
    /// At the hip the gun never points above level: an elevation of 35 becomes 0 there, but stays
    /// 35 on the shoulder. Both stop at -20 below.
    /// </summary>
    protected override float LimitAim(float elevation) => Math.Clamp(elevation, MinAngle, isCarry ? MaxAngleCarry : MaxAngle);

    protected override void ShowArm(float elevation, bool isSnap) => (isCarry ? elbowCarry : rightArm).LocalAngle = elevation;

    protected virtual void Strike(Vector3 point)
    {
        var marker = PoolManager.Instance.GetEffectObject(PoolObjectEffectType.WarningMissile);
        marker.Node.Position = point;
        SpawnPool.Spawn<RocketSkill>(PrefabSkill, point).SetPosTarget(point, currentDamage, marker.Require<PoolObject>());
    }
}
