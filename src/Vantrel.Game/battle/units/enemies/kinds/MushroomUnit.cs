namespace Vantrel;

/// <summary>It stops short of its target and spits homing spores, as often as its attack animation says.</summary>
public sealed class MushroomUnit : OrdinaryUnit
{
    public override void Attack()
    {
        if (isDie)
        {
            return;
        }

        StandStill();
        if (!isAttack)
        {
            BeginAttack();
        }
    }

    /// <summary>Called by the attack animation.</summary>
    public void SpawnBullet()
    {
        if (target is not null && hl is not null)
        {
            this.SendHoming(EnemyShots.Spore, hl);
        }
    }
}
