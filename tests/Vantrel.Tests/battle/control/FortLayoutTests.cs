using Xunit.Abstractions;
using static Vantrel.Config;

namespace Vantrel.Tests.Battle.Control;

/// <summary>Each hero and each standing gun of the late fort can be told apart, with every size of squad.</summary>
public sealed class FortLayoutTests(ITestOutputHelper output)
{
    /// <summary>The most of a drawing's box that may lie under the others' boxes.</summary>
    private const float MostCovered = 0.3f;

    public static TheoryData<int> SquadSizes => [.. Enumerable.Range(1, SquadSize)];

    [Theory]
    [MemberData(nameof(SquadSizes))]
    public void No_two_heroes_or_standing_guns_of_the_fort_cover_each_other(int heroes)
    {
        using var game = new GameDriver().Load(FortShots.LateFort(heroes)).Start();
        GameManager.Instance.CurrentLevel = 151;
        game.Open("Campaign").AwaitFighting().Wait(1);
        var battle = (GameController)BaseGameControl.instance;
        var figures = battle.unitTeam1List.Cast<UnitBase>()
            .Concat(battle.unitResearch.Where(gun => gun is not DroneUnit))
            .Select(unit => (unit.Owner.Name, Box: DrawnBox(game, unit.Owner)))
            .ToList();
        Assert.Equal(heroes + 5, figures.Count);

        var hidden = figures.Select(figure => (figure.Name, Share: Covered(figure.Box, figures.Where(other => other != figure).Select(other => other.Box))))
            .OrderByDescending(figure => figure.Share)
            .ToList();
        hidden.ForEach(figure => output.WriteLine($"{figure.Name}: {figure.Share:F2}"));
        Assert.All(hidden, figure => Assert.True(figure.Share <= MostCovered, $"{figure.Name} lies {figure.Share:P0} under the others"));
    }

    /// <summary>
    /// The canvas box of what a figure draws, its ground shadow aside: the quads that go when its drawings are off.
    /// </summary>
    private static Rect DrawnBox(GameDriver game, SceneObject figure)
    {
        var all = Quads(game.Draw());
        var views = figure.GetComponentsInChildren<View>().Where(view => !IsShadow(view.Owner)).ToList();
        views.ForEach(view => view.Enabled = false);
        var without = Quads(game.Draw());
        views.ForEach(view => view.Enabled = true);

        foreach (var quad in without)
        {
            all.Remove(quad);
        }

        Assert.NotEmpty(all);
        var corners = all.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool IsShadow(SceneObject part) =>
        part.Name == "shadow" || (part.Node.Parent?.Owner is { } parent && IsShadow(parent));

    private static List<(Vector2 A, Vector2 B, Vector2 C, Vector2 D)> Quads(DrawList picture)
    {
        var vertices = picture.Vertices;
        return [.. Enumerable.Range(0, picture.QuadCount).Select(quad =>
            (vertices[4 * quad].Position, vertices[4 * quad + 1].Position, vertices[4 * quad + 2].Position, vertices[4 * quad + 3].Position))];
    }

    /// <summary>The part of a box that lies under any of the others, counted on a grid of canvas pixels.</summary>
    private static float Covered(Rect box, IEnumerable<Rect> others)
    {
        const float Step = 4;
        var over = others.Where(other => other.Overlaps(box)).ToList();
        var (under, all) = (0, 0);
        for (var y = box.Min.Y; y < box.Max.Y; y += Step)
        {
            for (var x = box.Min.X; x < box.Max.X; x += Step)
            {
                all++;
                under += over.Any(other => other.Contains(new Vector2(x, y))) ? 1 : 0;
            }
        }

        return (float)under / all;
    }
}
