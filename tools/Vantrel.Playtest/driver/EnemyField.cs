namespace Vantrel.Playtest;

/// <summary>A campaign battle with its waves called off and its squad holding fire, for enemies sent in by hand.</summary>
public sealed class EnemyField
{
    public const int Health = 1000;
    public const int Damage = 10;

    private const int WallHealth = 1_000_000;

    public EnemyField(GameDriver game)
    {
        Game = game.Start().Open("Campaign");
        Battle = game.Find<GameController>();
        game.AwaitFighting();
        Battle.unitTeam1List.Clear();
        Battle.currentWave = int.MaxValue;
        Battle.unitTeam2List.ForEach(enemy => enemy.Owner.SetActive(false));
        Battle.unitTeam2List.Clear();
        HealthLand.instance.baseHealth = HealthLand.instance.currentHealth = WallHealth;

        // One who never sets out keeps the battle from being won.
        Send(PoolObjectEnemyType.EnemySkeletonChef, new Vector2(0, 40), delay: float.PositiveInfinity);
    }

    public static PoolObjectEnemyType[] Kinds => Enum.GetValues<PoolObjectEnemyType>();

    public GameDriver Game { get; }

    public GameController Battle { get; }

    /// <summary>What the wall has lost so far.</summary>
    public int WallDamage => WallHealth - (int)(double)HealthLand.instance.currentHealth;

    /// <summary>Takes one from the pool and sets it up as a wave does.</summary>
    public DynamicUnit Send(PoolObjectEnemyType kind, Vector2 from, float delay = 0) =>
        Send(PoolManager.Instance.GetEnemyObject(kind), from, delay);

    public DynamicUnit Send(SceneObject thing, Vector2 from, float delay = 0)
    {
        var enemy = thing.Require<DynamicUnit>();
        enemy.Node.Position = enemy.posAttack = from.XYZ();
        enemy.SetUnit(Health, Damage);
        enemy.SetDynamicUnit(Battle.timePlayCurrent + delay, [0, 1]);
        Battle.unitTeam2List.Add(enemy);
        return enemy;
    }

    /// <summary>Hits it until it has left the battle, and waits for the pool to take the corpse.</summary>
    public void Dispatch(DynamicUnit enemy)
    {
        Game.WaitUntil(() =>
        {
            enemy.TakeDamageRange(Health, false);
            return !Battle.unitTeam2List.Contains(enemy);
        });
        Game.WaitUntil(() => !enemy.Owner.IsActive);
    }
}
