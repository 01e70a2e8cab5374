namespace Vantrel;

/// <summary>Dust, a heavy gunner whose ten strikes are lasers from the sky.</summary>
public sealed class DustUnit : HeavyGunUnit
{
    protected override string SkillPath => "Gameplay/Bullets/Bulldog/LaserSkill";

    protected override void Strike(Vector3 point) => SpawnPool.Spawn<LaserSkill>(PrefabSkill, point).SetDamage(currentDamage);
}
