/*
 * Checks how labels fit, colour, measure and clip their text. Label shows one text in a box of 300
 * by 130, and Quads draws a frame and splits the picture into quads of four corners, with the
 * outlines ahead of the letters' fills. Tests of LettersRect and SeenLettersRect set what a label
 * reports about itself against the drawn picture, a plain twin or the mask round it.
 */
namespace Vantrel.Tests.Engine;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// The packed vertex colour expected for the tag #ff0000.
    /// </summary>
    private const uint Red = 0xff0000ff;
    private const uint White = 0xffffffff;

    /// <summary>How far a letter's outline may reach beyond the room that it takes in its line, in canvas pixels.</summary>
    private const float OutlineWidth = 6;

    /// <summary>
    /// Several words can wrap at full size, but a single long word has no place to break and must
    /// shrink even when wrapping is on.
    /// </summary>
    [Theory]
    [InlineData("OK", false, false)]
    [InlineData("Not enough Crystal", true, false)]
    [InlineData("Not enough Crystal", false, true)]
    [InlineData("Incomprehensible", true, true)]
    public void A_label_wraps_or_shrinks_to_stay_in_its_box(string text, bool wraps, bool shrinks)
    {
        var label = Label(new TextWidget { Text = text, Size = 48, Wraps = wraps });

        Assert.Equal(shrinks, label.FittedSize < label.Size);
        Assert.False(label.Spills);
        // The box is widened by 16 in both directions to leave room for the outlines, which are
        // drawn too.
        var box = Rect.Around(label.Ui.CanvasRect.Centre, label.Ui.Size + new Vector2(16));
        Assert.All(Quads().SelectMany(quad => quad), corner => Assert.True(box.Contains(corner.Position)));
    }

    [Fact]
    public void A_label_grows_back_for_a_shorter_text()
    {
        var label = Label(new TextWidget { Text = new string('W', 60) });
        // Sixty wide letters spill even after fitting, so shrinking stops at some size. The short
        // text must then be fitted from the full size, not from that one.
        Assert.True(label.Spills);

        label.Text = "W";

        Assert.Equal(label.Size, label.FittedSize);
    }

    [Fact]
    public void Tags_colour_and_size_their_letters_and_show_sprites()
    {
        Label(new RichText
        {
            Text = "<color=#ff0000>H</color><size=200%>H</size><sprite=3>H",
            Sprites = new Dictionary<int, Sprite> { [3] = Sprite.White },
        });

        // Three outlines come first.
        var fills = Quads()[3..];

        // The sprite is the third of the four fills and has no outline, which is why three
        // outlines and not four are skipped.
        Assert.Equal([Red, White, White, White], fills.Select(quad => quad[0].Color));
        Assert.Equal(2 * Height(fills[0]), Height(fills[1]), 0.01f);
        Assert.Equal(Height(fills[0]), Height(fills[3]), 0.01f);
    }

    [Fact]
    public void A_colour_tag_ends_in_the_colour_round_it()
    {
        Label(new TextWidget { Text = "<color=#ff0000>H<color=#ffffff>H</color>H</color>H" });

        // Four letters bring four outlines. The first closing tag returns to red, the colour round
        // it, and the second to the label's own white.
        Assert.Equal([Red, White, Red, White], Quads()[4..].Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData(TextAlign.Left, false)]
    [InlineData(TextAlign.Centre, false)]
    [InlineData(TextAlign.Right, false)]
    [InlineData(TextAlign.Left, true)]
    public void A_labels_letters_are_measured_where_they_are_drawn(TextAlign align, bool isHeldDown)
    {
        var label = new TextWidget { Text = "OK\nWIDE", Align = align };
        ShowCanvas(Widget("button", (0, 0), (300, 130), new ButtonWidget(), Widget("label", (0, 0), (300, 130), label)));
        // Both are taken before the finger goes down, to be compared with the same two afterwards.
        var (drawnUp, measuredUp) = (Drawn(), label.LettersRect);

        // A button held down sinks, and its letters move and shrink with it, as much as they are drawn to.
        if (isHeldDown)
        {
            Game.FingerDown(label.Ui.CanvasRect.Centre);
        }

        var (drawn, measured) = (Drawn(), label.LettersRect);
        // Guards against a measure that just returns the label's box, which is 300 wide.
        Assert.True(measured.Width < label.Ui.Size.X / 2, $"{measured} is the label's box");
        // Outlines are drawn but not measured, so the centre may differ by one outline and the
        // width by one at either side.
        Assert.Equal(drawn.Centre.X, measured.Centre.X, OutlineWidth);
        Assert.Equal(drawn.Width, measured.Width, 2 * OutlineWidth);
        // Letters need not fill the height of their lines, so vertically the drawing has only to
        // lie within the measure and its outline.
        Assert.InRange(drawn.Min.Y, measured.Min.Y - OutlineWidth, measured.Max.Y);
        Assert.InRange(drawn.Max.Y, measured.Min.Y, measured.Max.Y + OutlineWidth);
        // Comparing the change from the upright state cancels the outlines, so the tolerances can
        // be much tighter: the letters must shift and shrink exactly as drawn.
        Assert.Equal(drawn.Centre.X - drawnUp.Centre.X, measured.Centre.X - measuredUp.Centre.X, 0.1f);
        Assert.Equal(drawn.Height / drawnUp.Height, measured.Height / measuredUp.Height, 0.001f);
    }

    /// <summary>
    /// The alignment keeps the letters on the side away from the picture, left before it and right
    /// after it, so the picture does not push them from where the twin has them.
    /// </summary>
    [Theory]
    [InlineData("120 <sprite=1>", "120", TextAlign.Left)]
    [InlineData("<sprite=2> LOCKED", "LOCKED", TextAlign.Right)]
    [InlineData("<sprite=0> <color=#FFC000>03:59:59</color>", "03:59:59", TextAlign.Right)]
    [InlineData("<sprite=3>", "", TextAlign.Centre)]
    public void A_labels_letters_leave_out_its_pictures_and_a_label_of_pictures_alone_has_no_words(
        string text, string letters, TextAlign align)
    {
        // Its twin stands in its place, with its letters alone.
        var sprites = Enumerable.Range(0, 4).ToDictionary(index => index, _ => Sprite.White);
        var label = new RichText { Text = text, Align = align, Sprites = sprites };
        var twin = new TextWidget { Text = letters, Align = align };
        ShowCanvas(Widget("label", (0, 0), (300, 130), label), Widget("twin", (0, 0), (300, 130), twin));

        AssertNear(twin.LettersRect.Min, label.LettersRect.Min);
        AssertNear(twin.LettersRect.Max, label.LettersRect.Max);
        var seen = new SeenLetters().Gather().Within(new Rect(Vector2.Zero, Canvas.Size));
        // With no letters, neither the label nor its empty twin is listed as seen.
        Assert.Equal(letters == "" ? [] : [label, twin], seen);
    }

    [Fact]
    public void Letters_half_out_of_a_list_are_seen_cut_by_its_mask_as_drawn_and_whole_on_a_lifted_row()
    {
        // The list's rows stand half out of it at its top and at its foot; the one at its foot has a canvas of its own.
        var (cut, lifted) = (new TextWidget { Text = "CUT" }, new TextWidget { Text = "LIFTED" });
        // The top label's centre is 40 + 120 = 160 above the middle and the list's edge 150, so
        // less than half of its letters stay inside. The foot label's centre is at 40 - 190 =
        // -150, right on the lower edge.
        ShowCanvas(Widget("list", (0, 0), (400, 300), new Mask(),
            Widget("content", (0, 40), (400, 300),
                Widget("top", (0, 120), (300, 100), Widget("label", (0, 0), (300, 100), cut)),
                Widget("foot", (0, -190), (300, 100), new Canvas { SortingOrder = 10 },
                    Widget("label", (0, 0), (300, 100), lifted)))));
        var list = Scenes.Require("list").Ui.CanvasRect;

        var picture = Game.Draw();
        // Finds the batch that has a corner within the label's box and returns its clip. Single
        // throws if no batch or more than one matches, so the labels must not overlap and must
        // each be drawn in one batch.
        Rect ClipOf(TextWidget label) => picture.Batches.ToArray().Single(batch =>
            picture.Vertices.AsSpan(batch.FirstQuad * 4, batch.QuadCount * 4).ToArray()
                .Any(corner => label.Ui.CanvasRect.Contains(corner.Position))).Clip;

        // The mask's rectangle clips the first label, while the nested canvas frees the second to
        // the whole screen.
        Assert.Equal((list, new Rect(Vector2.Zero, Canvas.Size)), (ClipOf(cut), ClipOf(lifted)));
        Assert.Equal(cut.LettersRect.Intersect(list), cut.SeenLettersRect);
        Assert.True(cut.SeenLettersRect.Height < cut.LettersRect.Height / 2);
        Assert.True(lifted.LettersRect.Max.Y > list.Max.Y + 10);
        Assert.Equal(lifted.LettersRect, lifted.SeenLettersRect);
    }

    /// <summary>
    /// The bounds of everything in the picture, so only the letters under test may be drawn. It
    /// throws if nothing is drawn, as Aggregate has no first value then.
    /// </summary>
    private Rect Drawn()
    {
        var corners = Quads().SelectMany(quad => quad).Select(corner => corner.Position).ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Corners 0 and 1 lie on the same side of the quad, and corner 0 is the lower one, with the
    /// larger y.
    /// </summary>
    private static float Height(Vertex[] quad) => quad[0].Position.Y - quad[1].Position.Y;

    private TextWidget Label(TextWidget label)
    {
        ShowCanvas(Widget("label", (0, 0), (300, 130), label));
        return label;
    }

    private Vertex[][] Quads()
    {
        var picture = Game.Draw();
        // Only the first QuadCount groups of four vertices belong to the picture.
        return [.. picture.Vertices.Chunk(4).Take(picture.QuadCount)];
    }
}
