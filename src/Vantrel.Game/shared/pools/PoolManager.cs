/// <summary>A scene's parked enemies, effects and bullets, by kind. The one parked longest is taken first.</summary>
public class PoolManager : Singleton<PoolManager>
{
    private readonly Family<PoolObjectType> bullets = new();
    private readonly Family<PoolObjectEnemyType> enemies = new();
    private readonly Family<PoolObjectEffectType> effects = new();

    /// <summary>An active enemy, for the caller to place and set up.</summary>
    public SceneObject GetEnemyObject(PoolObjectEnemyType objType) =>
        enemies.Take(objType, PoolObjectLoader.InstantiateEnemyPrefab);

    public SceneObject GetEffectObject(PoolObjectEffectType objType) =>
        effects.Take(objType, PoolObjectLoader.InstantiateEffectPrefab);

    public void AddObject(PoolObject obj) => bullets.Park(obj.poolObjectType, obj.Owner);

    public void AddEnemyObject(PoolObject obj) => enemies.Park(obj.poolObjectEnemyType, obj.Owner);

    public void AddEffectObject(PoolObject obj) => effects.Park(obj.poolObjectEffectType, obj.Owner);

    private sealed class Family<TKind> where TKind : struct, Enum
    {
        private readonly Dictionary<TKind, Queue<SceneObject>> parked =
            Enum.GetValues<TKind>().ToDictionary(kind => kind, _ => new Queue<SceneObject>());

        public SceneObject Take(TKind kind, Func<TKind, PoolObject> make)
        {
            SceneObject? taken;
            while (parked[kind].TryDequeue(out taken) && taken.IsDestroyed)
            {
                // It was parked under something that has gone since.
            }

            taken ??= make(kind).Owner;
            taken.SetActive(true);
            return taken;
        }

        public void Park(TKind kind, SceneObject returned)
        {
            // Parked twice, it would be handed to two takers.
            if (!parked[kind].Contains(returned))
            {
                parked[kind].Enqueue(returned);
                returned.SetActive(false);
            }
        }
    }
}
