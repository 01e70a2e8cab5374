namespace Vantrel;

/// <summary>An attacker who has to be killed twice. While it lies the first time, it still counts as an enemy.</summary>
public sealed class MummyUnit : OrdinaryUnit
{
    private const float LyingSeconds = 2;

    private bool isRevive;

    public MummyUnit() => currentSpeed = 0.5f;

    protected override string? DieAudioKey => null;

    public override void Die()
    {
        if (isRevive)
        {
            base.Die();
        }
        else
        {
            StartRoutine(Revive());
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        isRevive = false;
    }

    private IEnumerator<Wait> Revive()
    {
        anim.SetBool(EnemyPose.Dead, true);
        yield return Wait.Seconds(LyingSeconds);
        (isDie, isRevive, currentHealth) = (false, true, baseHealth / 2);
        Halt();
        anim.SetBool(EnemyPose.Dead, false);
        anim.SetBool(EnemyPose.Revived, true);
        anim.Play("ZombieMummyIdle");
    }
}
