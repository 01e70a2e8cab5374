namespace Vantrel.Content;

/// <summary>What the factory's belt carries: coins and nuts, out of the machine and into the crate, round and round.</summary>
internal static class FactoryBelt
{
    /// <summary>Coins and nuts in turn, spaced evenly round the belt's loop.</summary>
    private static readonly string[] Loads = ["home/banners/beltCoin", "home/banners/beltNut"];

    private const int LoadCount = 6;
    private const float BeltSeconds = 6;

    /// <summary>
    /// Out from behind the machine, along the belt, off its end and down into the crate, where it is hidden, as it is
    /// when it comes out again; in pixels from the middle of the works.
    /// </summary>
    private static readonly Vector2[] BeltPath = [new(-206, -22), new(236, -22), new(268, -44), new(290, -92)];

    private static readonly Clip Carrying = Enumerable.Range(0, LoadCount).Aggregate(
        new Clip("Carrying", BeltSeconds).Looping(), (clip, load) => clip.Travel(Load(load), Round((float)load / LoadCount)));

    public static SceneObject Build() => Widget("Belt", [.. Enumerable.Range(0, LoadCount).Select(Loaded)]).Playing(Carrying);

    private static string Load(int load) => $"Load{load}";

    /// <summary>A load rests where the belt stands still with it, a share of the way along.</summary>
    private static SceneObject Loaded(int load)
    {
        var rest = Along((float)load / LoadCount);
        return Picture(Load(load), Loads[load % Loads.Length]).At(rest.X, rest.Y);
    }

    /// <summary>The stops of one loop round the belt that starts a share of the way along, measured from its rest.</summary>
    private static (float When, float X, float Y)[] Round(float start)
    {
        var rest = Along(start);
        var stops = new List<(float, float, float)> { Stop(0, start) };
        foreach (var (_, share) in Shares())
        {
            if (share > start)
            {
                stops.Add(Stop(share - start, share));
            }
        }

        // Back behind the machine at once, from inside the crate.
        foreach (var (_, share) in Shares())
        {
            if (share < start)
            {
                stops.Add(Stop(1 - start + share, share));
            }
        }

        stops.Add(Stop(1, start));
        return [.. stops];

        (float, float, float) Stop(float when, float share) => (when, Along(share).X - rest.X, Along(share).Y - rest.Y);
    }

    /// <summary>How far along the belt's path each of its corners is, from 0 to 1.</summary>
    private static IEnumerable<(Vector2 Place, float Share)> Shares()
    {
        var length = Length(BeltPath.Length - 1);
        return BeltPath.Select((place, i) => (place, Length(i) / length));

        static float Length(int corners) => Enumerable.Range(0, corners).Sum(i => Vector2.Distance(BeltPath[i], BeltPath[i + 1]));
    }

    private static Vector2 Along(float share)
    {
        var corners = Shares().ToArray();
        for (var i = 1; i < corners.Length; i++)
        {
            if (share <= corners[i].Share)
            {
                var (from, to) = (corners[i - 1], corners[i]);
                return Vector2.Lerp(from.Place, to.Place, (share - from.Share) / MathF.Max(to.Share - from.Share, 1e-6f));
            }
        }

        return BeltPath[^1];
    }
}
