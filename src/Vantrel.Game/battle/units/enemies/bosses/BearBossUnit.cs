namespace Vantrel;

/// <summary>A man in a bear suit, who loses its head at half health.</summary>
public sealed class BearBossUnit : BaseEnemyBoss
{
    public const string Head = "ItemBoss/BearHead";

    private const float FallSeconds = 1.1f;

    protected override BossClips Clips { get; } = new("Walk", "idle", "Attack1", "Die");

    protected override string AttackClip => isRage ? "Attack2" : Clips.Attack;

    protected override void OnActivate()
    {
        base.OnActivate();
        skeletonAnim.SetSkin("suit");
    }

    protected override void BeginRage()
    {
        base.BeginRage();
        skeletonAnim.SetSkin("default");
        DropBossItem();
    }

    /// <summary>The head spins off and falls.</summary>
    private void DropBossItem() => BossItem.Drop(Head, Node.Find("PosHead")!, FallSeconds);
}
