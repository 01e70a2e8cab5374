namespace Vantrel.Engine;

/// <summary>An outlined label, halfway up its widget, that shrinks rather than spill. It reads color and size tags.</summary>
public class TextWidget : View
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";

    /// <summary>In canvas pixels.</summary>
    public float Size { get; set; } = 36;

    public float MinSize { get; set; } = 18;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>It breaks at blanks to stay within its width.</summary>
    public bool Wraps { get; set; }

    public Color Outline { get; set; } = Color.Black;

    /// <summary>The size that it is shown at, after shrinking.</summary>
    public float FittedSize => Block.Size;

    /// <summary>It does not fit even at <see cref="MinSize"/>.</summary>
    public bool Spills => !Block.Fits;

    /// <summary>Where its lines of letters are on the screen, in canvas pixels from the top left.</summary>
    /// <remarks>
    /// A short word in a wide label takes only a little of the label's rectangle. On a button held down, the letters
    /// sink with it. Inline sprites are pictures, not letters: a label of sprites alone has no area.
    /// </remarks>
    public Rect LettersRect => LettersOn(CanvasRenderer.Around(Owner));

    /// <summary>
    /// Its letters are drawn: it is live, has words, and neither its colour nor a fade group above it has faded it out.
    /// </summary>
    public bool IsShown => IsLive && Text != "" && Color.A > 0 && Sight.IsShown(Owner);

    /// <summary>
    /// The part of <see cref="LettersRect"/> left in sight by the screen's edges and by the masks that cut off its drawing.
    /// </summary>
    /// <remarks>
    /// Letters scrolled out of a list are cut off by its mask, and then it has no area; those on a widget lifted out of
    /// the list onto a canvas of its own are not.
    /// </remarks>
    public Rect SeenLettersRect
    {
        get
        {
            var around = CanvasRenderer.Around(Owner);
            return LettersOn(around).Intersect(around.Clip);
        }
    }

    private protected virtual IReadOnlyDictionary<int, Sprite>? InlineSprites => null;

    private Rect LettersOn(in Surroundings around) =>
        Block.LettersRect(this.Ui.Rect, Align).Transformed(this.Ui.LocalToWorld * around.WorldToCanvas);

    private TextBlock Block => block.Set(new TextSetting(Text, Size, MinSize, this.Ui.Size, Wraps, InlineSprites));

    // The label's colour is its letters' only: outlines, tagged words and inline sprites keep their own.
    internal override Color Tint => Color.White.WithAlpha(Color.A);

    internal override void Draw(Painter painter) => Block.Draw(painter, this.Ui.Rect, Align, Color.WithAlpha(1), Outline);
}

/// <summary>A label that also shows sprites in its text, as <c>&lt;sprite=3&gt;</c>.</summary>
public sealed class RichText : TextWidget
{
    public IReadOnlyDictionary<int, Sprite>? Sprites { get; set; }

    private protected override IReadOnlyDictionary<int, Sprite>? InlineSprites => Sprites;
}
