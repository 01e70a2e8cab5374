namespace Vantrel.Tests.Battle.Enemies;

/// <summary>Gives each test a campaign field of its own.</summary>
public abstract class EnemyTest : IDisposable
{
    protected const int Health = EnemyField.Health;
    protected const int Damage = EnemyField.Damage;

    /// <summary>Too far out for any enemy's skill.</summary>
    protected static readonly Vector2 FarAway = new(0, 9.5f);

    protected EnemyTest() => Field = new EnemyField(Game);

    protected GameDriver Game { get; } = new();

    protected EnemyField Field { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static double HealthOf(UnitBase unit) => Math.Round((double)unit.currentHealth, 3);

    protected static SkeletonView FigureOf(UnitBase unit) => unit.GetComponentInChildren<SkeletonView>()!;
}
