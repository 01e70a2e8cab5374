/*
 * Feeds the tween's progress into CalculateBezierPoint, which picks the quadratic or cubic formula
 * by the number of points. The cubic blends two quadratics, and those blend plain lerps. OnUpdate
 * then turns the node if asked, and moves it last.
 */
namespace Korvex.DOAnimations.Basic;

/// <summary>Moves a node in the world along the Bezier curve of three or four points.</summary>
public class SimpleMoveBezier(SceneNode node, Vector3[] points) : BaseAnimation(node.Owner)
{
    private bool isLookAtPath;

    public static Vector3 CalculateBezierPoint(float t, Vector3[] points)
    {
        switch (points)
        {
            case [var p0, var p1, var p2]:
                return GetQuadraticBezierPoint(t, p0, p1, p2);
            case [var p0, var p1, var p2, var p3]:
                return GetCubicBezierPoint(t, p0, p1, p2, p3);
            // Any other count logs on each update and puts the node at the world origin.
            default:
                Log.Error("points'Lengh invalid. Must is 3 or 4");
                return Vector3.Zero;
        }
    }

    /// <summary>
    /// With 0, 4 and 4 on an axis and t at 0.5, the inner lerps give 2 and 4, and the outer one 3.
    /// </summary>
    public static Vector3 GetQuadraticBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 GetCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Lerp(GetQuadraticBezierPoint(t, p0, p1, p2), GetQuadraticBezierPoint(t, p1, p2, p3), t);

    /// <summary>Keeps the node's up axis along the path.</summary>
    public SimpleMoveBezier SetLookAt(bool isLookAt)
    {
        isLookAtPath = isLookAt;
        return this;
    }

    protected override void OnUpdate(float evaluate)
    {
        var nextPoint = CalculateBezierPoint(evaluate, points);
        // Measured from where the node still stands, so Position must be set afterwards.
        var heading = (nextPoint - node.Position).XY().Normalized();
        if (isLookAtPath && heading != Vector2.Zero)
        {
            node.Rotation = Rotation.WithUp(heading);
        }

        node.Position = nextPoint;
    }
}
