using System.Diagnostics.CodeAnalysis;

namespace Vantrel;

/// <summary>How heroes and drones pick the nearest enemy: on every tenth frame, from those that the last look found.</summary>
public sealed class TargetSearch
{
    private const int FramesBetweenLooks = 10;
    private const int MostFound = 20;

    private readonly Area?[] found = new Area?[MostFound];
    private readonly LayerMask enemyMask = LayerMask.Of(Layers.Enemy);

    /// <summary>An enemy that has gone back to its pool is as good as dead, whatever its flag says.</summary>
    public static bool IsAlive([NotNullWhen(true)] UnitBase? unit) => unit is { isDie: false, Owner.IsActive: true };

    /// <summary>Gives the unit a target and an aim point or, with nobody to choose from, looks round for the next time.</summary>
    public void Step(UnitBase seeker, float reach)
    {
        // Forgotten at once, so that an enemy that is reused far away is never taken for the old target.
        seeker.closestTarget = null;
        if (Time.FrameCount % FramesBetweenLooks != 0)
        {
            return;
        }

        if (GetClosestUnit(seeker.Node.Position, reach) is { } target)
        {
            (seeker.closestTarget, seeker.posAttack) = (target, target.CentrePos);
        }
        else
        {
            Physics.OverlapCircle(seeker.CentrePos.XY(), reach, found, enemyMask);
        }
    }

    private UnitBase? GetClosestUnit(Vector3 from, float reach)
    {
        (UnitBase? Unit, float Distance) closest = (null, float.MaxValue);
        foreach (var area in found)
        {
            if (area?.GetComponent<UnitBase>() is { } unit && IsAlive(unit))
            {
                var distance = Maths.Distance(from, unit.Node.Position);
                closest = distance <= reach && distance < closest.Distance ? (unit, distance) : closest;
            }
        }

        return closest.Unit;
    }
}
