/*
 * Lays enemy figures out on a plain grid with no game screen behind them. Show launches with null,
 * runs the arranging action and steps once so that the result is drawn. Sheet and Strips both call
 * Frame to fit a camera to the grid, then Place for each cell, and must pass both the same cell
 * size or the figures drift out of view.
 */
using Vantrel.Content;

namespace Vantrel.Playtest;

/// <summary>A sheet of all enemies, and for each of them strips of its clips, one to a row.</summary>
public sealed class EnemyFigureShots : IShotList
{
    private const int Columns = 4;
    private const float SheetCell = 3;

    // Closest early on, where blows land and bodies fall.
    private static readonly float[] moments = [0, 0.1f, 0.3f, 0.5f, 0.7f];

    /// <summary>
    /// The figure is fetched inside the inner lambda, which Show runs only after the launch. The
    /// number is padded to two digits, as in "enemy-07-clips", so names sort in order of kind up to
    /// 99.
    /// </summary>
    public IEnumerable<Shot> Shots => EnemyRoster.Kinds
        .Select(entry => new Shot($"enemy-{(int)entry.Kind:00}-clips", game => Show(game, () => Strips(entry.Figure()))))
        .Prepend(new Shot("enemies", game => Show(game, Sheet)));

    private static void Show(GameDriver game, Action arrange)
    {
        game.Launch(null);
        arrange();
        game.Step();
    }

    private static void Sheet()
    {
        // The added row takes the remainder of the division: 22 kinds in four columns need 6 rows,
        // not 5.
        Frame(Columns, EnemyRoster.Kinds.Count / Columns + 1, SheetCell);
        foreach (var (id, entry) in EnemyRoster.Kinds.Index())
        {
            var figure = entry.Figure();
            Place(figure, id % Columns, id / Columns, SheetCell).Play(figure.RestClip, loop: true);
        }
    }

    private static void Strips(EnemyFigure figure)
    {
        var (clips, cell) = (figure.Skeleton.Clips, figure.Height * 1.25f);
        Frame(moments.Length, clips.Count, cell);
        foreach (var (row, clip) in clips.Index())
        {
            foreach (var (column, moment) in moments.Index())
            {
                Place(figure, column, row, cell).Hold(clip, moment);
            }
        }
    }

    private static void Frame(int columns, int rows, float cell)
    {
        var eye = SceneObject.Create("Camera");
        var camera = eye.Add(new Camera { Background = Color.Hex(0x6b6e80) });
        // Takes whichever needs more room, height or width, with half a cell to spare; dividing by
        // the aspect turns the width into a height.
        camera.Size = MathF.Max(rows + 0.5f, (columns + 0.5f) / camera.Aspect) * cell / 2;
        // Cell origins start at zero and run right and down. The eye sits midway across, but half
        // a cell above the middle of the rows, leaving room over each origin: 4 columns and 6 rows
        // of 3 give (4.5, -6).
        eye.Node.Position = new Vector3((columns - 1) * cell / 2, (2 - rows) * cell / 2, 0);
    }

    private static SkeletonView Place(EnemyFigure figure, int column, int row, float cell)
    {
        var stand = SceneObject.Create(figure.Sheet);
        stand.Node.Position = new Vector3(column * cell, -row * cell, 0);
        return stand.Add(new SkeletonView { Data = figure.Skeleton });
    }
}
