namespace Vantrel.Playtest;

/// <summary>A player with no plan and no patience. The same seed makes the same moves.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    private const float MeanSecondsBetweenEscapes = 120;

    private readonly Random dice = new(seed);

    public GameDriver Game => game;

    public Diary Diary { get; } = new();

    /// <exception cref="PlaytestException">The game logged an error, broke an invariant or has no way back home.</exception>
    public void Play(TimeSpan span)
    {
        game.PlayFrame += _ => Diary.CountFrame();
        game.Start();
        while (Diary.Seconds < span.TotalSeconds)
        {
            var until = Math.Min(span.TotalSeconds, Diary.Seconds + Between(0, 2 * MeanSecondsBetweenEscapes));
            while (Diary.Seconds < until)
            {
                Pick(Move.All, move => move.Weight).Make(this);
                game.Draw();
                Invariants.Check();
            }

            WayOut.Find(this);
            Invariants.Check();
        }

        game.Quit();
    }

    public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public bool OneIn(int times) => dice.Next(times) == 0;

    public Vector2 AnyPoint() => new(Between(0, Canvas.Size.X), Between(0, Canvas.Size.Y));

    public T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var roll = dice.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (roll -= weight(choice)) < 0, choices[^1]);
    }

    /// <summary>The middle of a button that can be pressed, or any point if there is none.</summary>
    /// <remarks>
    /// The button is interactable and within reach, but may not have settled, and the moves tap it at once all the
    /// same: a player with no patience taps what has only just come up, and a button must swallow such a tap unharmed.
    /// </remarks>
    /// <param name="appeal">By default the least pressed appeal most, which leads into the far corners of the game.</param>
    public Vector2 AnyButton(string deed, Func<ButtonWidget, double>? appeal = null)
    {
        if (game.PressableButtons().ToList() is not { Count: > 0 } buttons)
        {
            Diary.Note($"{deed} with no button in reach");
            return AnyPoint();
        }

        var chosen = Pick(buttons, appeal ?? (button => 1.0 / (1 + Diary.PressesOf(button))));
        Diary.NotePress(deed, chosen);
        return Reachability.Middle(chosen.Owner);
    }
}
