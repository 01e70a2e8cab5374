namespace Vantrel.Bake;

/// <summary>A member of the band: an instrument, its register, and its place in the mix.</summary>
/// <param name="Lowest">Chords and their roots are played in the octave above this note.</param>
/// <param name="Legato">The share of each note's written length that is held.</param>
internal sealed record Player(Layer[] Instrument, int Lowest, float Legato, float Gain, Placement Placement)
{
    public static Player Read(Line line, IReadOnlyDictionary<string, Layer[]> instruments)
    {
        line.Allow("from legato level pan room echo");
        return new Player(
            instruments.GetValueOrDefault(line.Head) ?? throw line.Error($"no instrument '{line.Head}'"),
            Pitch.Parse(line, line["from"] ?? "G3"),
            line.Number("legato", 0.9f),
            Loudness.Gain(line.Number("level")),
            new Placement(line.Number("pan", 0), line.Number("room", 0), line.Number("echo", 0)));
    }
}
