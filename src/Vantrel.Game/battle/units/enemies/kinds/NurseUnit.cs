namespace Vantrel;

/// <summary>She makes a great show of healing while she rests. It heals nobody.</summary>
public sealed class NurseUnit : CasterUnit
{
    public const string Recovery = "effect/RecoverNurse";

    protected override string DieAudioKey => AudioKey.ZOMBIE_WITCH_DIE;

    protected override void UseSkill() => RecoverSkill();

    private void RecoverSkill()
    {
        anim.SetTrigger(EnemyPose.Heal);
        SpawnPool.Spawn(Resources.Require<SceneObject>(Recovery), CentrePos);
    }
}
