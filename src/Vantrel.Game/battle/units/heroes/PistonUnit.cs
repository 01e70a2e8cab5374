namespace Vantrel;

/// <summary>Riddle, who carries a pistol. The player drags the skill, a bomb, to where it is to land.</summary>
public class PistonUnit : LightGunHero
{
    private const float LowestSnap = -50;

    private static readonly Vector2 blastSize = new(2.3f, 1.8f);

    private SceneObject leftArm = null!;
    private bool isSkill;

    protected override GunFamily Family => GunFamily.Pistol;

    protected override string SkillPath => "Bullets/prefabRiddleBomb";

    protected override string BackAnimation => "Attack4-faceback";

    private static SpriteView Marker => HealthLand.instance.IconGrenade;

    /// <summary>The skill button has been pressed: the throw is armed, to be dragged and released.</summary>
    public override void UseSkill()
    {
        if (IsSkillReady)
        {
            ShowAiming(true);
            Marker.Node.Position = WorldPoint(Input.PointerPosition);
            AllowThrow(true);
        }
    }

    /// <param name="pos">The pointer, on the screen.</param>
    public void OnGrenadeDrag(Vector3 pos)
    {
        if (IsSkillReady)
        {
            Marker.Node.Position = WorldPoint(pos.XY());
            AllowThrow(!WouldHitLand(Marker.Node.Position.XY()));
        }
    }

    public void OnGrenadeUp()
    {
        if (!IsSkillReady)
        {
            return;
        }

        if (isSkill && TrySpendSkill())
        {
            SkillOnShot(WorldPoint(Input.PointerPosition));
        }

        isSkill = false;
        ShowAiming(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        leftArm = Owner.FindDeepChilds("LeftArm");
    }

    protected override void Fire(SceneObject prefabBullet) =>
        SpawnPool.Spawn<BaseBullet>(prefabBullet, posHit.Position)
            .SetDamage(currentDamage, GetCritical())
            .SetTarget(closestTarget!, posHit);

    protected override void ShowArm(float elevation, bool isSnap)
    {
        base.ShowArm(isSnap ? MathF.Max(elevation, LowestSnap) : elevation, isSnap);
        leftArm.SetActive(!IsHighGun);
    }

    protected virtual void SkillOnShot(Vector3 generatePos) => ThrowBomb(generatePos);

    protected void ThrowBomb(Vector3 target) =>
        SpawnPool.Spawn<GenerateSkill>(PrefabSkill, Node.Position)
            .SetUpGenerate(Node.Position, target, team, currentDamage)
            .OnDespawn(static () => AudioUtilities.PlaySound(AudioKey.EXPLOSION_FAST));

    private static Vector3 WorldPoint(Vector2 screenPoint) => Camera.Main.ScreenToWorld(screenPoint);

    private static void ShowAiming(bool isAiming)
    {
        Marker.Owner.SetActive(isAiming);
        ControlCamera.instance?.isLockCamera = isAiming;
    }

    private static bool WouldHitLand(Vector2 point)
    {
        var hud = BaseUIManager.instance;
        var found = hud.resultOverlapPlayers;
        var count = Physics.OverlapCapsule(point, blastSize, CapsuleDirection.Horizontal, 0, found, hud.LayerPlayer);
        for (var i = 0; i < count; i++)
        {
            if (found[i]!.Name == "Land")
            {
                return true;
            }
        }

        return false;
    }

    private void AllowThrow(bool isValid)
    {
        isSkill = isValid;
        Marker.Color = isValid ? BaseUIManager.instance.IconSkill_ValidColor : BaseUIManager.instance.IconSkill_InvalidColor;
    }
}
