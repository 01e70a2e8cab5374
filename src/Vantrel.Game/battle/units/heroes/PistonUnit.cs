namespace Vantrel;

/// <summary>Riddle, who carries a pistol. The player drags the skill, a bomb, to where it is to land.</summary>
public class PistonUnit : LightGunHero
{
    private const float LowestSnap = -50;

    private readonly DropAim aim = new(DropAim.IsWall);
    private SceneObject leftArm = null!;

    protected override GunFamily Family => GunFamily.Pistol;

    protected override string SkillPath => "Bullets/prefabRiddleBomb";

    protected override string BackAnimation => "Attack4-faceback";

    /// <summary>The skill button has been pressed: the throw is armed, to be dragged and released.</summary>
    public override void UseSkill()
    {
        if (IsSkillReady)
        {
            ControlCamera.instance.isLockCamera = true;
            aim.Begin(HealthLand.instance.IconGrenade);
        }
    }

    /// <param name="pos">The pointer, on the screen.</param>
    public void OnGrenadeDrag(Vector3 pos) => aim.Drag(pos);

    public void OnGrenadeUp()
    {
        if (IsSkillReady)
        {
            ControlCamera.instance.isLockCamera = false;
        }

        if (aim.End() is { } spot && TrySpendSkill())
        {
            SkillOnShot(spot);
        }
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
}
