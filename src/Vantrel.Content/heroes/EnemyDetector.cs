namespace Vantrel.Content;

/// <summary>The child that keeps a unit's list of the enemies near it.</summary>
internal static class EnemyDetector
{
    public static SceneObject Within(float radius) =>
        Node("Detector", new CircleArea { Radius = radius }, new BouncingCheck { team = UnitBase.Team.Team1 })
            .OnLayer(Layers.PlayerDetector);
}
