namespace Vantrel.Bake;

/// <summary>A frequency that glides through points in time: <c>900&gt;300@0.1</c> falls from 900 to 300 in 0.1 s.</summary>
internal sealed class Curve((float Time, float Value)[] points)
{
    public static Curve? Read(Line line, string name)
    {
        var points = line[name]?.Split('>').Select(point => point.Split('@'))
            .Select(point => (Time: point.Length > 1 ? line.ToNumber(point[1]) : 0, Value: line.ToNumber(point[0])))
            .ToArray();
        if (points is null)
        {
            return null;
        }

        return points.All(point => point.Value > 0) ? new Curve(points) : throw line.Error($"'{name}' must stay above zero");
    }

    public float At(float time)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
            {
                // By ratio, which is how the ear measures pitch.
                return from.Value * MathF.Pow(to.Value / from.Value, (time - from.Time) / (to.Time - from.Time));
            }
        }

        return points[^1].Value;
    }
}
