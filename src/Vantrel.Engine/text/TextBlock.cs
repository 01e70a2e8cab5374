namespace Vantrel.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>All that decides where a text's letters go.</summary>
internal readonly record struct TextSetting(
    string Text, float Size, float MinSize, Vector2 Room, bool Wraps, IReadOnlyDictionary<int, Sprite>? Sprites);

/// <summary>A text broken into lines and shrunk to its room. It is set anew only when its setting changes.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.18f;
    private const float PictureSize = 1.15f;
    private const float ShrinkStep = 0.95f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private TextSetting setting;

    /// <summary>The size that it is set at, after shrinking.</summary>
    public float Size { get; private set; }

    public Vector2 Extent { get; private set; }

    public bool Fits => Extent.X <= setting.Room.X + 0.5f && (lines.Count == 1 || Extent.Y <= setting.Room.Y + 0.5f);

    private static Font Font => Runtime.Current.Options.Baked.Font;

    public TextBlock Set(in TextSetting wanted)
    {
        if (wanted != setting)
        {
            setting = wanted;
            Markup.Read(wanted.Text, wanted.Size, wanted.Sprites, letters);
            BreakLines(wanted.Size);
            while (!Fits && Size > wanted.MinSize)
            {
                BreakLines(MathF.Max(Size * ShrinkStep, wanted.MinSize));
            }
        }

        return this;
    }

    /// <summary>Draws it halfway up a box, with one of its own pixels being <paramref name="unit"/> long.</summary>
    public void Draw(Painter painter, in Rect box, TextAlign align, Color fill, Color outline, float unit = 1)
    {
        // All outlines first, so that none cuts into the letter before it.
        DrawLayer(painter, box, align, outline, unit, isOutline: true);
        DrawLayer(painter, box, align, fill, unit, isOutline: false);
    }

    /// <summary>
    /// Where its letters go in a box, as <see cref="Draw"/> places them: from the first letter's left to the last one's
    /// right, over the rooms of the lines that hold them. Inline sprites and blanks are not letters, so a text of
    /// pictures alone has none, and its rectangle is empty, at the box's middle.
    /// </summary>
    public Rect LettersRect(in Rect box, TextAlign align)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var placed in Placed(box, align))
        {
            if (placed.Letter is { Picture: null, Character: var character } && !char.IsWhiteSpace(character))
            {
                min = Vector2.Min(min, new Vector2(placed.X, placed.Room.Bottom));
                max = Vector2.Max(max, new Vector2(placed.X + placed.Advance, placed.Room.Top));
            }
        }

        return min.X <= max.X ? new Rect(min, max) : Rect.Around(box.Centre, Vector2.Zero);
    }

    private static LineRoom RoomOf(in Line line, in Rect box, TextAlign align, float top) =>
        new(box.Min.X + (box.Width - line.Width) * (int)align / 2, top, line.Width, line.Size * LineHeight);

    /// <summary>Where its first line begins: its lines stand halfway up the box.</summary>
    private float Top(in Rect box) => box.Centre.Y + Extent.Y / 2;

    private void DrawLayer(Painter painter, in Rect box, TextAlign align, Color color, float unit, bool isOutline)
    {
        foreach (var (letter, line, room, x, advance) in Placed(box, align))
        {
            if (letter.Picture is { } picture)
            {
                var size = picture.Size * (advance / MathF.Max(picture.Size.X, picture.Size.Y));
                var place = Rect.Around(new Vector2(x + advance / 2, room.Middle) * unit, size * unit);
                painter.Draw(picture, place, Color.White.WithAlpha(isOutline ? 0 : color.A));
            }
            else if ((isOutline ? Font[letter.Character].Outline : Font[letter.Character].Fill) is { } glyph)
            {
                var baseline = room.Middle - line.Size * Font.CapShare / 2;
                var scale = new Vector2(Size * letter.Size / Font.Size * unit);
                var ink = !isOutline && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                painter.Draw(glyph, Maths.Compose(scale, 0, new Vector2(x, baseline) * unit), ink);
            }
        }
    }

    /// <summary>Its letters and pictures in order, each where it goes in a box.</summary>
    private Placements Placed(in Rect box, TextAlign align) => new(this, box, align);

    private float Advance(in Letter letter) =>
        Size * letter.Size * (letter.Picture is null ? Font[letter.Character].Advance / Font.Size : PictureSize);

    private void BreakLines(float size)
    {
        (Size, Extent) = (size, Vector2.Zero);
        lines.Clear();
        for (var start = 0; start <= letters.Count;)
        {
            var line = LineFrom(start);
            lines.Add(line);
            Extent = new Vector2(MathF.Max(Extent.X, line.Width), Extent.Y + line.Size * LineHeight);
            start = line.End + 1;
        }
    }

    private Line LineFrom(int start)
    {
        var line = new Line(start, start, 0, 0);
        Line? toLastBlank = null;
        for (; line.End < letters.Count && letters[line.End].Character != '\n'; line.End++)
        {
            var letter = letters[line.End];
            toLastBlank = letter.Character == ' ' ? line : toLastBlank;
            line.Width += Advance(letter);
            line.Size = MathF.Max(line.Size, Size * letter.Size);
            if (setting.Wraps && line.Width > setting.Room.X && toLastBlank is { } shorter)
            {
                return shorter;
            }
        }

        return line.Size > 0 ? line : line with { Size = Size };
    }

    private record struct Line(int Start, int End, float Width, float Size);

    /// <param name="X">Where the pen stands in its line as it comes to the letter.</param>
    private readonly record struct Placement(Letter Letter, Line Line, LineRoom Room, float X, float Advance);

    /// <summary>Walks its lines from the top, and along each line from its left, as the pen goes.</summary>
    private struct Placements(TextBlock block, Rect box, TextAlign align)
    {
        private readonly float top = block.Top(box);

        // Before the first line, holding nothing, so that the first move goes on to it.
        private int line = -1;
        private int at;
        private int end;
        private LineRoom room;

        public Placement Current { get; private set; }

        public readonly Placements GetEnumerator() => this;

        public bool MoveNext()
        {
            var x = Current.X + Current.Advance;
            at++;

            // At the end of a line, on to the next that holds anything; the lines stand one under the other.
            while (at >= end)
            {
                if (++line == block.lines.Count)
                {
                    return false;
                }

                var next = block.lines[line];
                room = RoomOf(next, box, align, line == 0 ? top : room.Bottom);
                (at, end, x) = (next.Start, next.End, room.Left);
            }

            var letter = block.letters[at];
            Current = new Placement(letter, block.lines[line], room, x, block.Advance(letter));
            return true;
        }
    }

    /// <summary>The room of one line in a box, y up.</summary>
    private readonly record struct LineRoom(float Left, float Top, float Width, float Height)
    {
        public float Bottom => Top - Height;

        public float Middle => Top - Height / 2;
    }
}
