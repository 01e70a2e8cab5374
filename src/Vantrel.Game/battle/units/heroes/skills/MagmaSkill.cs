namespace Vantrel;

/// <summary>Magma's ball of lightning: each of its bolts fastens on one of the enemies that came into its field first.</summary>
/// <remarks>It is a unit only so that a detector can keep its list of enemies. Its template ends it.</remarks>
public sealed class MagmaSkill : UnitBase
{
    private const float TickSeconds = 0.2f;
    private const float GatherSeconds = 1;
    private const float BoltSeconds = 7;

    private SceneNode lightningParent = null!;
    private LightningBolt[] bolts = [];
    private float[] currentAttackLightning = [];

    public void SetDamage(BigValue damage) => baseDamage = damage;

    /// <summary>The battle never steps it.</summary>
    public override void OnUpdate() { }

    public override void FindEnemy()
    {
        closestTarget = enemyList.FirstOrDefault();
        posAttack = closestTarget?.CentrePos ?? posAttack;
    }

    /// <summary>Lets a frame pass on every bolt's timer, without hurting anyone.</summary>
    public override void Attack()
    {
        for (var i = 0; i < currentAttackLightning.Length; i++)
        {
            currentAttackLightning[i] -= Time.Delta;
        }
    }

    protected override void OnCreate()
    {
        baseAttackTime = TickSeconds;
        lightningParent = Node.Find("LightningParent")!;
        bolts = [.. lightningParent.Children.Select(bolt => bolt.Require<LightningBolt>())];
        currentAttackLightning = new float[bolts.Length];
    }

    protected override void OnActivate() => StartRoutine(ShowBolts());

    protected override void OnFrame()
    {
        for (var i = 0; i < bolts.Length; i++)
        {
            var unit = i < enemyList.Count ? enemyList[i] : null;
            bolts[i].Target = unit?.CentrePos;
            if (unit is not null && (currentAttackLightning[i] -= Time.Delta) <= 0)
            {
                currentAttackLightning[i] = baseAttackTime;
                unit.TakeDamageRange(baseDamage, false);
            }
        }
    }

    private IEnumerator<Wait> ShowBolts()
    {
        yield return Wait.Seconds(GatherSeconds);
        lightningParent.Owner.SetActive(true);
        yield return Wait.Seconds(BoltSeconds);
        lightningParent.Owner.SetActive(false);
    }
}
