using static Vantrel.Config;

namespace Vantrel.Content;

/// <summary>The nine research guns, each where it takes its stand: five round the sandbags, four in the air.</summary>
public sealed class ResearchPack : IContentPack
{
    private const float Sight = 6;

    /// <summary>The lowest that a gun looks, so that whoever it first hits from the south already shows over the skill row.</summary>
    private const float LowestSight = -5.3f;

    // Beyond the sight, since a gun does not give up on an enemy of whom it sees only the head.
    private const float RangeBeyondSight = 3;

    public void Register(Catalogue catalogue)
    {
        // Clear of the heroes at either end of the deck.
        Add(ResearchObject.Turret0, -3.3f, 0.6f, Turret);
        Add(ResearchObject.Turret1, 3.3f, 0.6f, Turret);
        // Close under the sandbags, so that it sees over them to whoever hits the far side.
        Add(ResearchObject.Canon, 0, -2, figure => Standing(figure, new CanonUnit()));
        Add(ResearchObject.Gatling, -2.5f, -1.7f, figure => Turret(figure).With(new GatlingDrone()));
        Add(ResearchObject.Gatling1, 2.5f, -1.7f, figure => Turret(figure).With(new GatlingDrone()));
        Add(ResearchObject.Drone, -2.2f, 3.6f, figure => Flying(figure, new DroneUnit()));
        Add(ResearchObject.Drone1, 2.2f, 3.6f, figure => Flying(figure, new DroneUnit()));
        Add(ResearchObject.Plane, -3.2f, -3.2f, figure => Flying(figure, new PlaneDroneUnit()));
        Add(ResearchObject.Plane1, 3.2f, -3.2f, figure => Flying(figure, new PlaneDroneUnit()));

        void Add(ResearchObject gun, float x, float y, Func<SceneObject, SceneObject> arm) =>
            catalogue.Add($"Reseach/{gun}", () => arm(ResearchFigures.Build($"{gun}").At(x, y)).Set<ResearchUnit>(unit =>
            {
                (unit.characterId, unit.Owner.Tag) = ((int)gun, Tags.Player);

                // Away from the wall.
                Facing.Turn(unit.Node, unit.Node.Position + (x < 0 ? -Vector3.UnitX : Vector3.UnitX), ref unit.isRight);
            }));
    }

    private static SceneObject Turret(SceneObject figure) => Standing(figure, new TurretUnit { posHit = Muzzle(figure) });

    /// <summary>The guns at the wall's foot see less far than those beside it.</summary>
    private static float SightFrom(float y) => Math.Min(Sight, y - LowestSight);

    private static SceneObject Standing(SceneObject figure, ResearchUnit unit)
    {
        var sight = SightFrom(figure.Node.Offset.Y);
        unit.attackRange = sight + RangeBeyondSight;
        return figure
            .Set<SortingGroup>(group => group.SortingOrder = SortingOrder(figure.Node.Offset.Y) + 1)
            .With(unit, EnemyDetector.Within(sight / figure.Node.LocalScale.Y));
    }

    private static SceneObject Flying(SceneObject figure, DroneUnit unit)
    {
        unit.posHitBot = Muzzle(figure);
        return figure.Set<SortingGroup>(group => group.SortingOrder = DrawOrder.Bullets - 1).With(unit, new SeeThrough());
    }

    private static SceneNode Muzzle(SceneObject figure) => figure.Node.Find("PosHit")!;
}
