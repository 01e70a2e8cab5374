namespace Vantrel;

/// <summary>A gunner who aims all round: up from the shoulder, down from the elbow, and overhead with their back to us.</summary>
public abstract class LightGunHero : GunHero
{
    private const float HighFrom = 50;
    private const int GunInFront = 3;
    private const int GunBehind = 0;

    public SceneNode rightArm = null!;
    public SceneNode elbow = null!;
    public SceneNode posChar = null!;
    public Sprite topShootBodyImg = null!;
    public Sprite topShootFootImg = null!;
    public Sprite normalShootBodyImg = null!;
    public Sprite normalShootFootImg = null!;

    /// <summary>How far the arm moves out in the back view, where the head would otherwise hide the gun.</summary>
    public Vector3 overheadShift;

    private SceneNode shoulder = null!;
    private Vector3 shoulderRest;
    private SpriteView bodySprite = null!;
    private SpriteView footSprite = null!;
    private SceneObject rightArmTop = null!;

    protected bool IsHighGun { get; private set; }

    /// <summary>The head's animation when it is seen from behind.</summary>
    protected abstract string BackAnimation { get; }

    /// <summary>For a head that changes its skin as it turns.</summary>
    protected virtual (string Front, string Back)? HeadSkins => null;

    protected override SceneNode Arm => rightArm;

    protected override SceneNode AimOrigin => posChar;

    protected override void OnCreate()
    {
        base.OnCreate();
        WeaponImg = elbow.GetChild(0).Require<SpriteView>();
        shoulder = rightArm.Parent!;
        shoulderRest = shoulder.Offset;
        bodySprite = this.FindDeepChilds<SpriteView>("Body");
        footSprite = this.FindDeepChilds<SpriteView>("Foot");
        rightArmTop = Owner.FindDeepChilds("RightArmTop");
    }

    protected override void ShowArm(float elevation, bool isSnap)
    {
        rightArm.LocalAngle = MathF.Max(elevation, 0);
        elbow.LocalAngle = MathF.Min(elevation, 0);

        IsHighGun = elevation >= HighFrom;
        bodySprite.Sprite = IsHighGun ? topShootBodyImg : normalShootBodyImg;
        footSprite.Sprite = IsHighGun ? topShootFootImg : normalShootFootImg;
        rightArm.Require<SpriteView>().Enabled = elbow.Require<SpriteView>().Enabled = !IsHighGun;
        shoulder.Offset = IsHighGun ? shoulderRest + overheadShift : shoulderRest;
        rightArmTop.SetActive(IsHighGun);
        WeaponImg.SortingOrder = IsHighGun ? GunBehind : GunInFront;
    }

    // The head turns with the body, not ahead of it.
    protected override FaceDirections AimingPose() => IsHighGun ? FaceDirections.High : base.AimingPose();

    protected override void OnFaceDirectionsChange()
    {
        if (HeadSkins is var (front, back))
        {
            SetHeadSkin(faceDir == FaceDirections.High ? back : front);
        }

        if (faceDir == FaceDirections.High)
        {
            PlayHead(BackAnimation);
            return;
        }

        base.OnFaceDirectionsChange();
        if (faceDir == FaceDirections.Idle)
        {
            SnapArm(0);
        }
    }
}
