/*
 * Makes canvas widgets straight from nodes and components, each with a size given at the start.
 * Group creates the node and adopts the children; the other makers start from it and add what
 * draws or reacts through Carrying. Placed and Carrying return the widget they were called on, so
 * calls can be chained.
 */
namespace Vantrel.Content;

/// <summary>
/// What the stand-ins are put together from. Each piece is placed by its centre, from its parent's centre, y up.
/// </summary>
internal static class StandInPieces
{
    public const string Panel = "platform/frames/panel";
    public const string Well = "platform/frames/well";
    public const string Face = "platform/frames/button";

    public static readonly Color Ink = Color.Hex(0x241a2e);
    public static readonly Color Gold = Color.Hex(0xffb62e);
    public static readonly Color Green = Color.Hex(0x6fd04a);
    public static readonly Color Blue = Color.Hex(0x45a7f5);
    public static readonly Color Red = Color.Hex(0xe5483c);

    /// <summary>
    /// Children are attached in the order given, and their offsets count from this group, because
    /// their world placement is not kept.
    /// </summary>
    public static SceneObject Group(string name, Vector2 size, params SceneObject[] children)
    {
        var group = new SceneObject(name, new UiNode { SizeDelta = size });
        Array.ForEach(children, child => child.Node.SetParent(group.Node, keepWorldPlacement: false));
        return group;
    }

    public static SceneObject Layer(string name, Component view, params SceneObject[] children) =>
        Group(name, Canvas.Size, children).Carrying(new Canvas()).Carrying(view);

    /// <param name="sprite">None gives flat colour.</param>
    public static SceneObject Plate(string? sprite, Vector2 size, Color color, params SceneObject[] children) =>
        Group("plate", size, children)
            .Carrying(new ImageWidget { Sprite = sprite is null ? null : Resources.Require<Sprite>(sprite), Color = color });

    /// <summary>
    /// KeepsAspect fits the sprite into the square without distortion, which Plate does not ask
    /// for.
    /// </summary>
    public static SceneObject Icon(string sprite, float size) => Group("icon", new(size))
        .Carrying(new ImageWidget { Sprite = Resources.Require<Sprite>(sprite), KeepsAspect = true });

    /// <summary>
    /// Color.White is no compile-time constant and cannot be a default value, so null stands for
    /// it.
    /// </summary>
    public static SceneObject Words(string text, float fontSize, Vector2 size, Color? color = null) => Group("text", size)
        .Carrying(new TextWidget
        {
            Text = text,
            Size = fontSize,
            MinSize = 26,
            Wraps = true,
            Color = color ?? Color.White,
            Outline = Ink,
        });

    /// <summary>
    /// The button component sits on the group, not on its plate. The content is attached after the
    /// plate and put 6 above the centre, which overwrites any position the caller gave it.
    /// </summary>
    public static SceneObject Key(string name, Vector2 size, Color color, SceneObject content) =>
        Group(name, size, Plate(Face, size, color), content.Placed(0, 6)).Carrying(new ButtonWidget());

    /// <summary>
    /// Sets the position rather than adding to it, so the last call counts.
    /// </summary>
    public static SceneObject Placed(this SceneObject widget, float x, float y)
    {
        widget.Ui.AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    public static SceneObject Carrying(this SceneObject widget, Component component) => widget.Add(component).Owner;
}
