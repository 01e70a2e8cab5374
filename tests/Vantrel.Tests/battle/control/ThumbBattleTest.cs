namespace Vantrel.Tests.Battle.Control;

/// <summary>A game, and a battle in it where only the thumb hurts the enemies and the wall cannot fall.</summary>
public abstract class ThumbBattleTest : IDisposable
{
    protected readonly GameDriver game = new();

    protected static BaseGameControl Battle => BaseGameControl.instance;

    /// <summary>All the health that the enemies have lost.</summary>
    protected static double Wounds => Battle.unitTeam2List.Sum(Lost);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static double Lost(UnitBase enemy) => (double)(enemy.baseHealth - enemy.currentHealth);

    /// <summary>Stops an enemy in reach, in front of the wall, so far to its side.</summary>
    protected static UnitBase Stand(int index, float x)
    {
        var enemy = (DynamicUnit)Battle.unitTeam2List[index];
        (enemy.Node.Position, enemy.currentSpeed) = (new Vector3(x, 4, 0), 0);
        return enemy;
    }

    /// <summary>Level 1 once the fighting has begun, with a squad that does not shoot and every enemy whole.</summary>
    /// <returns>The thumb.</returns>
    protected TapUnit HoldFire()
    {
        game.EnterBattle("Campaign", level: 1).AwaitFighting();
        Battle.unitTeam1List.Clear();
        Battle.unitTeam2List.ForEach(enemy => enemy.currentHealth = enemy.baseHealth);
        HealthLand.instance.currentHealth = HealthLand.instance.baseHealth = 1e9;
        return game.Find<TapUnit>();
    }
}
