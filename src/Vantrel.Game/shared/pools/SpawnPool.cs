/// <summary>Reuses the copies of a template. A copy is placed first and activated after, new or not.</summary>
public static class SpawnPool
{
    private const int DEFAULT_POOL_SIZE = 3;

    private static readonly PerRun<Dictionary<SceneObject, Pool>> pools = new(() => []);

    /// <summary>Puts a copy at a place in the world.</summary>
    public static SceneObject Spawn(SceneObject template, Vector3 pos, Rotation rot = default)
    {
        var node = Take(template);
        (node.Position, node.Rotation) = (pos, rot);
        return Activate(node);
    }

    /// <summary>Puts a copy at a place under a parent, at the size it has in the world.</summary>
    public static SceneObject Spawn(SceneObject template, Vector3 pos, Rotation rot, SceneNode? parent)
    {
        var node = Take(template);
        node.SetParent(parent);
        (node.LocalPosition, node.LocalRotation) = (pos, rot);
        return Activate(node);
    }

    /// <summary>Puts a copy under a parent, at the parent's scale.</summary>
    public static SceneObject Spawn(SceneObject template, Vector3 pos, Rotation rot, SceneNode? parent, bool isLocal)
    {
        var node = Take(template);
        node.Rotation = rot;
        node.SetParent(parent);
        node.LocalScale = Vector3.One;
        if (isLocal)
        {
            node.LocalPosition = pos;
        }
        else
        {
            node.Position = pos;
        }

        return Activate(node);
    }

    public static T Spawn<T>(SceneObject template, Vector3 pos, Rotation rot = default) where T : class =>
        Spawn(template, pos, rot).Require<T>();

    public static T Spawn<T>(SceneObject template, Vector3 pos, Rotation rot, SceneNode? parent, bool isLocal) where T : class =>
        Spawn(template, pos, rot, parent, isLocal).Require<T>();

    /// <summary>Sees to it that at least so many copies are waiting.</summary>
    public static void Preload(SceneObject template, int qty) => Preload(qty, () => Spawn(template, Vector3.Zero));

    public static void Preload(SceneObject template, SceneNode parent, int qty) =>
        Preload(qty, () => Spawn(template, Vector3.Zero, Rotation.None, parent));

    /// <summary>Parks a copy, unless it is parked already. What no pool made is destroyed.</summary>
    public static void Despawn(SceneObject obj)
    {
        if (obj.GetComponent<PoolMember>()?.myPool is not { } pool)
        {
            Log.Info($"Object '{obj.Name}' wasn't spawned from a pool. Destroying it instead.");
            obj.Destroy();
        }
        else if (obj.IsActiveSelf)
        {
            obj.SetActive(false);
            pool.Park(obj);
        }
    }

    /// <summary>Forgets every pool, whose copies have gone with their scene.</summary>
    public static void Release() => pools.Value.Clear();

    private static void Preload(int qty, Func<SceneObject> spawn) =>
        Enumerable.Range(0, qty).Select(_ => spawn()).ToList().ForEach(Despawn);

    private static SceneNode Take(SceneObject template)
    {
        if (!pools.Value.TryGetValue(template, out var pool))
        {
            pools.Value[template] = pool = new Pool(template);
        }

        return pool.Take().Node;
    }

    private static SceneObject Activate(SceneNode node)
    {
        node.Owner.SetActive(true);
        return node.Owner;
    }

    private sealed class Pool(SceneObject prefab)
    {
        private readonly Stack<SceneObject> inactive = new(DEFAULT_POOL_SIZE);
        private int nextId = 1;

        public void Park(SceneObject copy) => inactive.Push(copy);

        public SceneObject Take()
        {
            while (inactive.TryPop(out var parked))
            {
                if (parked is { IsDestroyed: false, IsDoomed: false })
                {
                    return parked;
                }
            }

            var copy = prefab.CopyInactive();
            copy.Name = $"{prefab.Name} ({nextId++})";
            copy.Add(new PoolMember { myPool = this });
            return copy;
        }
    }

    private sealed class PoolMember : Component
    {
        internal Pool? myPool;
    }
}
