/*
 * Counts played frames, time per scene and presses per button. CountFrame has to run once for each
 * played frame, because Seconds comes from that count and is the clock for both the monkey's loops
 * and the stamps that Note writes.
 */
namespace Vantrel.Playtest;

/// <summary>What the monkey has done: its last moves for a failure's report, and how much of the game it has seen.</summary>
public sealed class Diary
{
    private const int MovesKept = 12;

    private readonly Queue<string> moves = [];
    private readonly Dictionary<string, int> presses = [];
    private readonly Dictionary<string, int> framesByScene = [];
    private int frames;

    public float Seconds => frames * Time.RealDelta;

    public string LastMoves => string.Join('\n', moves);

    public string Summary => $"{presses.Values.Sum()} presses on {presses.Count} buttons; "
        + string.Join(", ", framesByScene.Select(scene => $"{scene.Key} {scene.Value * Time.RealDelta:0} s"));

    public void CountFrame()
    {
        frames++;
        if (Scenes.Current is { } scene)
        {
            framesByScene[scene] = framesByScene.GetValueOrDefault(scene) + 1;
        }
    }

    public void Note(string move)
    {
        moves.Enqueue($"{Seconds,8:0.00} s  {Scenes.Current}: {move}");
        // The new move goes in first, so a thirteenth pushes out the oldest and twelve remain.
        if (moves.Count > MovesKept)
        {
            moves.Dequeue();
        }
    }

    public void NotePress(string deed, ButtonWidget button)
    {
        // Counted by the owner's text, so buttons whose owners print alike share one count.
        presses[$"{button.Owner}"] = PressesOf(button) + 1;
        Note($"{deed} {button.Owner}");
    }

    public int PressesOf(ButtonWidget button) => presses.GetValueOrDefault($"{button.Owner}");
}
