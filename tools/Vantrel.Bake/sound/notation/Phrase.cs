namespace Vantrel.Bake;

/// <summary>A word of a phrase, and when it sounds, in beats.</summary>
internal sealed record Step(string Word, double Beat, double Beats);

/// <summary>Reads the rhythm of a line of bars, leaving what its words mean to the score.</summary>
internal static class Phrase
{
    private const string Rest = ".";
    private const string Tie = "-";

    /// <summary>The bars of a line, with each <c>%3</c> written out as three more of the bar before it.</summary>
    public static List<string[]> Bars(Line line)
    {
        var bars = new List<string[]>();
        foreach (var bar in string.Join(' ', line.Words).Split('|', StringSplitOptions.TrimEntries))
        {
            if (bar.StartsWith('%') && bars.Count > 0)
            {
                bars.AddRange(Enumerable.Repeat(bars[^1], (int)line.ToNumber(bar[1..])));
            }
            else
            {
                var isDrumming = bar.All("xXo. ".Contains);
                bars.Add(isDrumming
                    ? [.. bar.Replace(" ", "").Select(stroke => stroke.ToString())]
                    : bar.Split(' '));
            }
        }

        return bars;
    }

    /// <summary>Lays bars out in time, round and round until <paramref name="barCount"/> are filled.</summary>
    public static List<Step> Steps(Line line, List<string[]> bars, int barCount, int beatsPerBar)
    {
        if (barCount % bars.Count != 0)
        {
            throw line.Error($"{bars.Count} bars do not fill a section of {barCount}");
        }

        var steps = new List<Step>();
        for (var bar = 0; bar < barCount; bar++)
        {
            var slots = bars[bar % bars.Count];
            if (slots.Length == 0 || (slots.Length % beatsPerBar != 0 && beatsPerBar % slots.Length != 0))
            {
                throw line.Error($"'{string.Join(' ', slots)}' does not divide a bar of {beatsPerBar} beats");
            }

            var slotBeats = (double)beatsPerBar / slots.Length;
            foreach (var (index, slot) in slots.Index())
            {
                AddSlot(steps, slot.Split(','), bar * beatsPerBar + index * slotBeats, slotBeats);
            }
        }

        return steps.FindAll(step => step.Word != Rest);
    }

    private static void AddSlot(List<Step> steps, string[] words, double beat, double slotBeats)
    {
        var beats = slotBeats / words.Length;
        foreach (var (index, word) in words.Index())
        {
            if (word == Tie && steps.Count > 0)
            {
                steps[^1] = steps[^1] with { Beats = steps[^1].Beats + beats };
            }
            else
            {
                steps.Add(new Step(word, beat + index * beats, beats));
            }
        }
    }
}
