namespace Vantrel;

/// <summary>A hero who stands on the wall and shoots: the cadence, aim, recoil and poses that all gun families share.</summary>
/// <remarks>Angles here are elevations: degrees above the horizontal, whichever way the hero faces.</remarks>
public abstract class GunHero : StaticUnit
{
    private const float TurnPerFrame = 5;
    protected const float TopAbove = 20;
    protected const float LowFrom = -25;

    private static readonly Vector3 vibraShot = new(0.015f, 0.015f, 0);

    private SkeletonView headSkeleton = null!;
    private Vector3 beginPos;
    private Vector3 beginArmPos;
    private float recoilLeft;
    private float timeIdle;

    public FaceDirections faceDir
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                OnFaceDirectionsChange();
            }
        }
    } = FaceDirections.Idle;

    protected SpriteView WeaponImg { get; set; } = null!;

    protected SceneObject PrefabSkill { get; private set; } = null!;

    /// <summary>The elevation of the last shot, which the arm is turning to.</summary>
    protected float Aim { get; private set; }

    /// <summary>The elevation that the arm has come to.</summary>
    protected float ArmAngle { get; private set; }

    protected abstract GunFamily Family { get; }

    protected abstract string SkillPath { get; }

    /// <summary>The arm that kicks back with each shot.</summary>
    protected abstract SceneNode Arm { get; }

    /// <summary>The point that the elevation of a target is measured from.</summary>
    protected abstract SceneNode AimOrigin { get; }

    private SceneObject PrefabBullet { get; set; } = null!;

    public override void SetWeapon(int soldierId, int weaponUsedId)
    {
        base.SetWeapon(soldierId, weaponUsedId);
        WeaponImg.Sprite = Weapon.weaponSprite;
        posHit.Offset = posHit.Offset with { X = WeaponImg.Sprite!.Bounds.Max.X / Sprite.PixelsPerUnit };
        (PrefabBullet, PrefabSkill) = (PreloadBullet(), PreloadSkill());
        ratioCrit = baseRatioCrit = Weapon.critPercent;
    }

    public SceneObject PreloadBullet() => Resources.Require<SceneObject>($"{Family.BulletFolder}/Bullet {Weapon.idWeapon}");

    public SceneObject PreloadSkill() => Resources.Require<SceneObject>(SkillPath);

    /// <summary>Empty for a weapon that makes no sound.</summary>
    public string GetClipShotKey() => Family.ShotSound(Weapon.idWeapon).Clip;

    public override void Attack()
    {
        currentAttackTime -= Time.Delta;
        if (currentAttackTime > 0)
        {
            return;
        }

        currentAttackTime = baseAttackTime;
        TakeAim();
        Recoil();
        Fire(PrefabBullet);
        if (GetClipShotKey() is { Length: > 0 } clip)
        {
            AudioUtilities.PlaySound(clip, Family.ShotSound(Weapon.idWeapon).Volume);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        headSkeleton = this.FindDeepChilds<SkeletonView>("Head");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (beginPos, beginArmPos) = (Node.Position, Arm.LocalPosition);
    }

    protected override void OnFrame()
    {
        if (ArmAngle != Aim)
        {
            ArmAngle = Maths.MoveTowards(ArmAngle, Aim, TurnPerFrame);
            ShowArm(ArmAngle, isSnap: false);
        }

        if (recoilLeft > 0 && (recoilLeft -= Time.Delta) <= 0)
        {
            (Node.Position, Arm.LocalPosition) = (beginPos, beginArmPos);
        }

        if (HasTarget)
        {
            timeIdle = Family.IdleDelay;
            faceDir = AimingPose();
        }
        else if ((timeIdle -= Time.Delta) <= 0)
        {
            faceDir = FaceDirections.Idle;
        }
    }

    /// <summary>Takes a bullet from its pool at the muzzle and sends it at the target.</summary>
    protected abstract void Fire(SceneObject prefabBullet);

    /// <param name="isSnap">The hero has just turned round, so the arm jumps there.</param>
    protected abstract void ShowArm(float elevation, bool isSnap);

    protected virtual float LimitAim(float elevation) => elevation;

    protected virtual FaceDirections AimingPose() =>
        Aim > TopAbove ? FaceDirections.Top : Aim > LowFrom ? FaceDirections.Normal : FaceDirections.Bot;

    protected virtual void OnFaceDirectionsChange() => PlayHead(faceDir switch
    {
        FaceDirections.Top => "Attack2",
        FaceDirections.Normal => "Attack1",
        FaceDirections.Bot => "Attack3",
        _ => "Idle",
    });

    protected void PlayHead(string animation) => headSkeleton.Play(animation, loop: true);

    protected void SetHeadSkin(string skin) => headSkeleton.SetSkin(skin);

    protected void SnapArm(float elevation)
    {
        ArmAngle = Aim = elevation;
        ShowArm(elevation, isSnap: true);
    }

    private void TakeAim()
    {
        var hasTurned = FaceUnit(posAttack);
        var way = posAttack - AimOrigin.Position;
        Aim = LimitAim(Maths.AngleOf(new Vector2(MathF.Abs(way.X), way.Y)));
        if (hasTurned)
        {
            SnapArm(Aim);
        }
    }

    private void Recoil()
    {
        // Always from the rest, so that overlapping shots cannot make the hero drift.
        var backwards = vibraShot * new Vector3(isRight ? 1 : -1, 1, 0);
        Node.Position = beginPos - backwards;
        Arm.LocalPosition = beginArmPos - Family.ArmKick * vibraShot;
        recoilLeft = Family.RecoilSeconds;
    }
}
