namespace Vantrel.Bake;

/// <summary>One line of a recipe or score: its words, its <c>name=value</c> settings, and where it stands.</summary>
internal sealed class Line
{
    private readonly string place;
    private readonly Dictionary<string, string> settings = [];

    public Line(string place, string text)
    {
        this.place = place;
        Text = text.Trim();
        var words = Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Head = words[0];
        Words = [.. words.Skip(1).Where(word => !word.Contains('='))];
        foreach (var pair in words.Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
        {
            settings[pair[0]] = pair[1];
        }
    }

    public string Text { get; }

    /// <summary>The first word, which says what the line is.</summary>
    public string Head { get; }

    /// <summary>The words after the first that are not settings.</summary>
    public string[] Words { get; }

    public string? this[string name] => settings.GetValueOrDefault(name);

    public float Number(string name, float fallback) => Optional(name) ?? fallback;

    public float Number(string name) => Optional(name) ?? throw Error($"'{name}' is missing");

    public float? Optional(string name) => this[name] is { } text ? ToNumber(text) : null;

    /// <summary>A setting of several numbers with commas between; all zero when it is absent.</summary>
    public float[] Numbers(string name, int count)
    {
        float[] numbers = this[name] is { } text ? [.. text.Split(',').Select(ToNumber)] : new float[count];
        return numbers.Length == count ? numbers : throw Error($"'{name}' takes {count} numbers");
    }

    public float ToNumber(string text) => float.TryParse(text, out var number) ? number : throw Error($"'{text}' is no number");

    /// <summary>Refuses any other setting, since a misspelt one would otherwise go unnoticed.</summary>
    public void Allow(string names)
    {
        if (settings.Keys.Except(names.Split(' ')).FirstOrDefault() is { } unknown)
        {
            throw Error($"'{unknown}' is not one of: {names}");
        }
    }

    public BakeException Error(string message) => new(place, message);
}
