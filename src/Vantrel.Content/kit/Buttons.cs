namespace Vantrel.Content;

/// <summary>The kit's buttons. They sink when pressed and turn grey when they are not interactable.</summary>
public static class Buttons
{
    /// <summary>How far a button's face lies above its middle, because of the lip below.</summary>
    public const float Lift = 5;

    public static Sprite Face(Tone tone) => Sprite.Named($"ui/buttons/{tone.ToString().ToLowerInvariant()}");

    /// <summary>A bare face, 360 × 120, for contents of one's own.</summary>
    public static SceneObject Button(string name, Tone tone, params IEnumerable<SceneItem> items) =>
        Button<ButtonWidget>(name, tone, items);

    /// <summary>A face that is a special kind of button.</summary>
    public static SceneObject Button<T>(string name, Tone tone, params IEnumerable<SceneItem> items)
        where T : ButtonWidget, new() =>
        Widget(name, new ImageWidget { Sprite = Face(tone) }, new T { DisabledSprite = Face(Tone.Off) })
            .Size(360, 120).With(items);

    /// <summary>A button with words.</summary>
    public static SceneObject Button(string name, Tone tone, string text, float size = LargeText, string label = "Text") =>
        Button(name, tone, Label(label, text, size).Fill(20, 0, 20, 2 * Lift));

    /// <summary>A button with an icon, named "Icon", before its words: a price, or an offer for an ad.</summary>
    public static SceneObject PriceButton(
        string name, Tone tone, string icon, string text, float size = 40, string label = "Text") =>
        Button(name, tone,
            Icon(icon, size * 1.45f).Left(20 + size * 0.725f, Lift),
            Label(label, text, size).Fill(26 + size * 1.45f, 0, 18, 2 * Lift));

    /// <summary>A square button with an icon, named "Icon".</summary>
    public static SceneObject IconButton(string name, Tone tone, string icon, float size = 104) =>
        Button(name, tone, Icon(icon, size * 0.6f).At(0, Lift)).Size(size);

    /// <summary>The red cross on the top right corner of a popup.</summary>
    public static SceneObject CloseButton(string name) => IconButton(name, Tone.Danger, "icons/signs/close", 96).TopRight(26, 26);

    /// <summary>
    /// The look of a button that does nothing on this screen: it takes no touch, and wears the colour of what is not
    /// available.
    /// </summary>
    public static SceneObject Unwired(string name, string text, float size = LargeText) =>
        Surface(name, Face(Tone.Off).Path, Label("Text", text, size).Fill(20, 0, 20, 2 * Lift));

    /// <summary>Makes any widget a button: a card, a building, a row.</summary>
    public static SceneObject Clickable(this SceneObject widget) => widget.With(new ButtonWidget());

    /// <summary>
    /// Its buttons press nothing for a finger that comes down on them before they have been live this long, live being
    /// enabled on an object that is switched on together with all its parents, whether interactable or not: for what
    /// comes up over the field, where a tap meant for an enemy would otherwise land on it.
    /// </summary>
    public static SceneObject Settling(this SceneObject widget, float seconds)
    {
        foreach (var button in widget.GetComponentsInChildren<ButtonWidget>(includeInactive: true))
        {
            button.SettleSeconds = MathF.Max(button.SettleSeconds, seconds);
        }

        return widget;
    }

    /// <summary>Keeps touches on a widget from what lies behind it.</summary>
    public static SceneObject Blocking(this SceneObject widget) => widget.With(new TouchArea());
}
