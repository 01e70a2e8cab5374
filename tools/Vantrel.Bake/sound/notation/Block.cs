namespace Vantrel.Bake;

/// <summary>A line that starts at the margin, with the indented lines under it.</summary>
internal sealed record Block(Line Title, List<Line> Lines)
{
    /// <summary>What the title calls it.</summary>
    public string Name => string.Join(' ', Title.Words);

    /// <summary>All that it says, without comments and indentation.</summary>
    public string Text => string.Join('\n', Lines.Prepend(Title).Select(line => line.Text));

    public static List<Block> Read(string file) => Parse(file, File.ReadAllText(file));

    public static List<Block> Parse(string file, string text)
    {
        var blocks = new List<Block>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var written = raw.Split("//")[0];
            if (string.IsNullOrWhiteSpace(written))
            {
                continue;
            }

            var line = new Line($"{file}({index + 1})", written);
            if (written[0] == ' ' && blocks.Count > 0)
            {
                blocks[^1].Lines.Add(line);
            }
            else
            {
                blocks.Add(new Block(line, []));
            }
        }

        return blocks;
    }
}
