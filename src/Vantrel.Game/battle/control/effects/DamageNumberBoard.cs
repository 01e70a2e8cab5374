namespace Vantrel;

/// <summary>
/// The damage numbers of the whole field. However many enemies are hit, only so many numbers rise at once, and the
/// oldest makes way. Each is set where it covers no other if there is room nearby, and none lies over a boss or his bar.
/// </summary>
internal sealed class DamageNumberBoard
{
    /// <summary>Enough for every enemy near the wall to show a number or two, few enough to read at the smallest size.</summary>
    public const int MostShown = 20;

    private const float Gap = 0.1f;

    // In the number's own widths and heights from where its enemy wants it: there, below, beside, and below beside.
    private static readonly Vector2[] Tries =
        [new(0, 0), new(0, -1), new(-1, 0), new(1, 0), new(-1, -1), new(1, -1), new(0, -2), new(-1, -2), new(1, -2)];

    private readonly List<Shown> shown = new(MostShown + 1);
    private readonly List<Rect> bosses = [];

    /// <summary>Sets a number that has just been given its damage in its place, making room for it on a full field.</summary>
    /// <param name="side">Which way it steps aside from a boss whom it meets in the middle: 1 right, −1 left.</param>
    public void Add(FloatingText number, Vector3 wanted, int side)
    {
        Forget();
        if (shown.Count >= MostShown)
        {
            shown[0].Number.OnDespawn();
            shown.RemoveAt(0);
        }

        var at = number.Node.Position = Place(number, wanted, side);
        shown.Add(new Shown(number, number.Showing, number.Start(at), Time.FrameCount));
    }

    /// <summary>Each frame, once the bosses have moved: a number that one of them has walked into steps aside.</summary>
    public void Tidy(List<UnitBase> enemies)
    {
        bosses.Clear();
        foreach (var enemy in enemies)
        {
            if (enemy is BossUnit { isDie: false } boss)
            {
                bosses.Add(boss.Covers);
            }
        }

        Forget();
        foreach (var entry in shown)
        {
            foreach (var boss in bosses)
            {
                var covers = entry.Covers;
                if (covers.Overlaps(boss))
                {
                    entry.Number.Node.Position += new Vector3(Aside(covers, boss, side: 1), 0, 0);
                }
            }
        }
    }

    private Vector3 Place(FloatingText number, Vector3 wanted, int side)
    {
        var size = number.Start(wanted).Size;
        foreach (var step in Tries)
        {
            var at = OffBosses(number, wanted + (step * size).XYZ(), side);
            if (IsClear(number.Start(at)))
            {
                return at;
            }
        }

        return OffBosses(number, wanted, side);
    }

    private bool IsClear(in Rect place)
    {
        foreach (var other in shown)
        {
            if (other.Covers.Overlaps(place))
            {
                return false;
            }
        }

        return true;
    }

    private Vector3 OffBosses(FloatingText number, Vector3 at, int side)
    {
        // A second pass, for a number that one boss has pushed into another.
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var boss in bosses)
            {
                var path = number.Path(at);
                if (path.Overlaps(boss))
                {
                    at.X += Aside(path, boss, side);
                }
            }
        }

        return at;
    }

    /// <summary>How far it moves across to clear the boss, towards the nearer side.</summary>
    private static float Aside(in Rect number, in Rect boss, int side)
    {
        var off = number.Centre.X - boss.Centre.X;
        return (MathF.Abs(off) > Gap ? MathF.Sign(off) : side) > 0
            ? boss.Max.X + Gap - number.Min.X
            : boss.Min.X - Gap - number.Max.X;
    }

    // A number that has ended may be rising again, elsewhere or here.
    private void Forget() =>
        shown.RemoveAll(static entry => !entry.Number.Owner.IsActive || entry.Number.Showing != entry.Showing);

    private readonly record struct Shown(FloatingText Number, int Showing, Rect Start, int Frame)
    {
        // Its animation has yet to take it from wherever it was last.
        public Rect Covers => Frame == Time.FrameCount ? Start : Number.Covers;
    }
}
