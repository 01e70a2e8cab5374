namespace Vantrel;

/// <summary>The kinds of enemy, by id.</summary>
public sealed record EnemyData(EnemyData.EnemyModel[] enemies)
{
    /// <summary>One kind's name as the player reads it, and its numbers at level 1.</summary>
    public sealed record EnemyModel(int id, string nameEnemy, int baseDamage, int baseHealth);
}
