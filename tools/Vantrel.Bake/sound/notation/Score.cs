/*
 * Builds a whole piece from the blocks of its file and flattens it into one list of notes timed in
 * beats from the start. The constructor reads the title, key and band first, because the sections
 * read after them call back into this score for all three. It then walks the form, shifting each
 * named section's notes by the beats gathered so far. SecondsAt turns those beats into time.
 */
namespace Vantrel.Bake;

/// <summary>A piece of music as written: its time, key, band and sections, and the order they are played in.</summary>
internal sealed class Score
{
    private const float Straight = 0.5f;

    private readonly Dictionary<string, Section> sections = [];
    private readonly float swing;

    public Score(List<Block> blocks, IReadOnlyDictionary<string, Layer[]> instruments)
    {
        var title = blocks[0].Title;
        title.Allow("tempo beats swing level");
        Path = blocks[0].Name;
        BeatSeconds = 60.0 / title.Number("tempo");
        BeatsPerBar = (int)title.Number("beats", 4);
        swing = title.Number("swing", Straight);
        Level = title.Number("level");
        Key = new Key(Find("key").Title);
        Players = Find("band").Lines.ToDictionary(line => line.Head, line => Player.Read(line, instruments));
        foreach (var block in blocks.Where(block => block.Title.Head == "section"))
        {
            // Stored only once the section is fully built, so a section can copy from those
            // written before it but not from itself or a later one.
            sections[block.Name] = new Section(block, this);
        }

        var form = Find("form").Title;
        foreach (var section in form.Words.Select(name => FindSection(form, name)))
        {
            // Section notes count from the section's own start. AddRange runs the query to its end
            // before Beats grows, so the second of two 16-beat sections is shifted by 16.
            Notes.AddRange(section.Notes().Select(note => note with { Beat = note.Beat + Beats }));
            Beats += section.Beats;
        }

        Block Find(string head) => blocks.Find(block => block.Title.Head == head) ?? throw title.Error($"'{head}' is missing");
    }

    public string Path { get; }
    public double BeatSeconds { get; }
    public int BeatsPerBar { get; }
    public int Beats { get; }

    /// <summary>Average loudness, in decibels below full scale.</summary>
    public float Level { get; }

    public Key Key { get; }
    public Dictionary<string, Player> Players { get; }
    public List<Note> Notes { get; } = [];

    public Section FindSection(Line asker, string name) =>
        sections.GetValueOrDefault(name) ?? throw asker.Error($"no section '{name}' above this line");

    /// <summary>When a beat falls, the middle of each beat pushed late by the swing.</summary>
    public double SecondsAt(double beat)
    {
        // Both halves of the beat are stretched to meet at the swing point, while whole beats stay
        // put. With swing 0.6, beat 2.5 falls at 2.6, 2.25 at 2.3 and 2.75 at 2.8; at tempo 120
        // these are halved to give seconds.
        var whole = Math.Floor(beat);
        var halves = (beat - whole) / Straight;
        return (whole + (halves < 1 ? halves * swing : double.Lerp(swing, 1, halves - 1))) * BeatSeconds;
    }
}
