namespace Vantrel;

/// <summary>A detector on a child of a unit. It gives an enemy its target, and keeps a gun's list of enemies in reach.</summary>
public sealed class BouncingCheck : Component
{
    public UnitBase.Team team;

    // What an enemy's detector touches, the newest last.
    private readonly List<Area> contacts = [];
    private UnitBase parentUnit = null!;

    protected override void OnCreate() => parentUnit = Node.Parent!.Require<UnitBase>();

    protected override void OnActivate() => contacts.Clear();

    protected override void OnContactEnter(Area other)
    {
        if (other.Tag == parentUnit.Owner.Tag)
        {
            return;
        }

        if (team == UnitBase.Team.Team2)
        {
            contacts.Add(other);
            ((DynamicUnit)parentUnit).TurnTo(other);
        }
        else if (other.GetComponent<UnitBase>() is { } unit)
        {
            parentUnit.enemyList.Add(unit);
            unit.AddEnemyWhenBouncingEnter(parentUnit);
        }
    }

    protected override void OnContactExit(Area other)
    {
        if (team == UnitBase.Team.Team2)
        {
            Lose(other, (DynamicUnit)parentUnit);
        }
        else if (other.GetComponent<UnitBase>() is { } unit)
        {
            parentUnit.enemyList.Remove(unit);
            unit.RemoveEnemyWhenBouncingExit(parentUnit);
        }
    }

    private void Lose(Area other, DynamicUnit enemy)
    {
        if (!contacts.Remove(other) || enemy.target != other.Node)
        {
            return;
        }

        // The melee hero may come and go while the wall is touched all along.
        enemy.target = null;
        if (contacts.Count > 0)
        {
            enemy.TurnTo(contacts[^1]);
        }
    }
}
