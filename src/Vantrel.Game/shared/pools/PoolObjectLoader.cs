/// <summary>Makes new copies for <see cref="PoolManager"/> from the templates of each kind.</summary>
public static class PoolObjectLoader
{
    /// <returns>An inactive copy.</returns>
    public static PoolObject InstantiateEnemyPrefab(PoolObjectEnemyType objType) =>
        Resources.Require<SceneObject>(objType.ToString()).CopyInactive().Require<PoolObject>();

    /// <summary>
    /// The copy comes from Copy, not CopyInactive as for enemies, so callers must not count on an
    /// inactive effect.
    /// </summary>
    public static PoolObject InstantiateEffectPrefab(PoolObjectEffectType objType) =>
        Resources.Require<SceneObject>(PathOf(objType)).Copy().Require<PoolObject>();

    /// <summary>
    /// The kind's name is the resource name, so renaming a member breaks its load: LightningStunEff
    /// gives "effect/LightningStunEff".
    /// </summary>
    private static string PathOf(PoolObjectEffectType kind) => kind switch
    {
        PoolObjectEffectType.WarningMissile or PoolObjectEffectType.FireBodyEnemyEff => $"effect/Hits/{kind}",
        PoolObjectEffectType.LightningStunEff => $"effect/{kind}",
        _ => kind.ToString(),
    };
}
