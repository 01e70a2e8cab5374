namespace Vantrel;

/// <summary>Magma, a machine gunner whose skill hangs a ball of lightning over the wall.</summary>
public sealed class MagmaUnit : MachineGunUnit
{
    private static readonly Vector3 fieldPosition = new(0, 2.8f, 0);

    public SceneObject bulletSkillPrefab = null!;

    protected override string BackAnimation => "Attack-back";

    protected override (string Front, string Back)? HeadSkins => ("Front-View", "Back-View");

    public override void UseSkill()
    {
        if (TrySpendSkill())
        {
            SpawnPool.Spawn<MagmaSkill>(bulletSkillPrefab, fieldPosition).SetDamage(currentDamage);
        }
    }
}
