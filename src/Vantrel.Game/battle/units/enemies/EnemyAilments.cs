namespace Vantrel;

/// <summary>An enemy's burn and its stun, with the pooled effects that show them.</summary>
internal sealed class EnemyAilments(DynamicUnit enemy, BoxArea body)
{
    private const int BurnTicks = 6;
    private const float BurnPeriod = 1;

    /// <summary>The effects are drawn for a body of this height, and grow with a taller one.</summary>
    private const float PlainHeight = 1.2f;

    private bool isFire;
    private SceneObject? fireBodyEff;
    private SceneObject? lightningStunEff;
    private RoutineHandle? stun;

    private Vector3 EffectScale => new(body.Size.Y / PlainHeight);

    /// <summary>Sets it on fire, which happens only once in a life.</summary>
    public void Ignite(BigValue damageFire)
    {
        if (isFire)
        {
            return;
        }

        isFire = true;
        fireBodyEff = PoolManager.Instance.GetEffectObject(PoolObjectEffectType.FireBodyEnemyEff);
        fireBodyEff.Node.SetParent(enemy.Node);
        (fireBodyEff.Node.LocalPosition, fireBodyEff.Node.LocalScale) = (Vector3.Zero, EffectScale);
        enemy.StartRoutine(FireBodyCoroutine(damageFire));
    }

    /// <summary>Times a stun. A second one starts the time anew and keeps the effect of the first.</summary>
    public void Stun(float seconds)
    {
        stun?.Stop();
        lightningStunEff ??= PoolManager.Instance.GetEffectObject(PoolObjectEffectType.LightningStunEff);
        (lightningStunEff.Node.Position, lightningStunEff.Node.LocalScale) = (enemy.CentrePos, EffectScale);
        stun = enemy.StartRoutine(StopStunCoroutine(seconds));
    }

    /// <summary>Hands back whatever is still shown, at the end of a life.</summary>
    public void End()
    {
        isFire = false;
        PutAway(ref fireBodyEff);
        PutAway(ref lightningStunEff);
    }

    private static void PutAway(ref SceneObject? effect)
    {
        effect?.Require<PoolObject>().TurnOffEffect();
        effect = null;
    }

    private IEnumerator<Wait> FireBodyCoroutine(BigValue damageFire)
    {
        enemy.TakeDamageRange(damageFire, false);
        for (var tick = 1; tick < BurnTicks; tick++)
        {
            yield return Wait.Seconds(BurnPeriod);
            enemy.TakeDamageRange(damageFire, false);
        }

        PutAway(ref fireBodyEff);
    }

    private IEnumerator<Wait> StopStunCoroutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        enemy.isStun = false;
        PutAway(ref lightningStunEff);
    }
}
