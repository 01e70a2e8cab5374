using Korvex.Extensions;

namespace Vantrel;

/// <summary>
/// The small operations that every screen uses: finding widgets, binding buttons, setting texts and switching
/// things.
/// </summary>
public static class ExtensionMethod
{
    private const float LowestClickPitch = 0.8f;
    private const float HighestClickPitch = 1.2f;
    private const float MoveStep = 5;
    private const float ScaleStep = 0.1f;
    private const float Arrived = 0.00001f;

    private static readonly PerRun<Callback<Lookup>?> Listener = new();

    /// <summary>Hears every step of every lookup. The checks of the widget trees listen here; the game never does.</summary>
    public static Callback<Lookup>? Heard
    {
        get => Listener.Value;
        set => Listener.Value = value;
    }

    /// <summary>The shallowest descendant of that name, active or not; each further name is searched below the last.</summary>
    /// <returns>
    /// Null if one is missing. That is a fault in the tree and is logged as an error, so callers need not check.
    /// </returns>
    public static SceneNode FindDeepChilds(this Component root, params ReadOnlySpan<string> keys) => Follow(root.Node, keys)!;

    /// <inheritdoc cref="FindDeepChilds(Component, ReadOnlySpan{string})"/>
    public static SceneObject FindDeepChilds(this SceneObject root, params ReadOnlySpan<string> keys) =>
        Follow(root.Node, keys)?.Owner!;

    /// <inheritdoc cref="FindDeepChilds(Component, ReadOnlySpan{string})"/>
    /// <remarks>A node of that name without a <typeparamref name="T"/> is as much a fault, and is logged the same way.</remarks>
    public static T FindDeepChilds<T>(this Component root, params ReadOnlySpan<string> keys) where T : class
    {
        if (Follow(root.Node, keys) is not { } found)
        {
            return null!;
        }

        var component = found.GetComponent<T>();
        if (component is null && !keys.IsEmpty)
        {
            // Searched again only here, for the name of the node that the last step set out from.
            var from = Follow(root.Node, keys[..^1])!;
            Log.Error($"Error! Object with name \"{keys[^1]}\" - is child of object \"{from.Name}\" - has no {typeof(T).Name}");
        }

        return component!;
    }

    /// <inheritdoc cref="FindDeepChilds(Component, ReadOnlySpan{string})"/>
    public static T FindDeepChilds<T>(this SceneObject root, params ReadOnlySpan<string> keys) where T : class =>
        root.Node.FindDeepChilds<T>(keys);

    /// <summary>Makes this the button's only action, with a click sound after it.</summary>
    public static void SetAction(this ButtonWidget button, Callback action, string audioKey = AudioKey.BUTTON_CLICKED)
    {
        button.RemoveAllListeners();
        button.Clicked += () =>
        {
            action();
            AudioUtilities.PlaySound(audioKey, 1, LowestClickPitch, HighestClickPitch);
        };
    }

    public static void SetAction(
        this ButtonWidget button, Callback<int> action, int value, string audioKey = AudioKey.BUTTON_CLICKED) =>
        button.SetAction(() => action(value), audioKey);

    public static void SetText(this TextWidget label, object? value) => label.Text = $"{value}";

    public static void SetText(this TextWidget label, string format, params object?[] args) =>
        label.Text = args.Length == 0 ? format : string.Format(format, args);

    public static void SetText(this ButtonWidget button, object? value) => LabelOf(button).SetText(value);

    public static void SetText(this ButtonWidget button, string format, params object?[] args) =>
        LabelOf(button).SetText(format, args);

    public static void Set(this RichText label, object? value) => label.SetText(value);

    public static void Set(this RichText label, string format, params object?[] args) => label.SetText(format, args);

    /// <summary>Switches the component's whole object.</summary>
    public static void SetActive(this Component component, bool enable) => component.Owner.SetActive(enable);

    public static void onActive(this Component component) => component.SetActive(true);

    public static void onDeactive(this Component component) => component.SetActive(false);

    public static void SetEnable(this Component component) => component.Enabled = true;

    public static void SetDisable(this Component component) => component.Enabled = false;

    public static void TryEnable(this Component? component) => component?.SetEnable();

    public static void TryDisable(this Component? component) => component?.SetDisable();

    public static void TryInvoke(this Callback? action) => KxExtensions.TryInvoke(action);

    public static void TryInvoke<T>(this Callback<T>? action, T value) => KxExtensions.TryInvoke(action, value);

    public static Vector3 GetPosition(this Component component) => component.Node.Position;

    public static UiNode GetRectTransform(this Component component) => component.Ui;

    public static UiNode GetRectTransform(this SceneObject widget) => widget.Ui;

    public static Vector2 GetAnchoredPosition(this Component component) => component.Ui.AnchoredPosition;

    public static void Despawn(this SceneObject copy) => SpawnPool.Despawn(copy);

    public static T Claim<T>(this T value, T minValue, T maxValue) where T : INumber<T> =>
        KxExtensions.Claim(value, minValue, maxValue);

    public static T Abs<T>(this T value) where T : INumber<T> => T.Abs(value);

    /// <summary>A point in the world. The box counts as centred on its object, whatever its offset.</summary>
    public static Vector3 GetRandomPointInsideCollider(this BoxArea box)
    {
        var half = box.Size / 2;
        var local = new Vector2(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y));
        return new Vector3(box.Node.ToWorld(local), box.Node.Position.Z);
    }

    public static T[] FindAll<T>(this T[] array, Predicate<T> match) => Array.FindAll(array, match);

    /// <summary>A list of one. Not an extension: as one, it would stand in the way of LINQ's on every sequence.</summary>
    public static List<T> ToList<T>(T item) => [item];

    /// <summary>Inserts the item; past the end, appends it.</summary>
    public static List<T> Add<T>(this List<T> list, T item, int position)
    {
        list.Insert(Math.Min(position, list.Count), item);
        return list;
    }

    /// <summary>Moves a widget by a fixed step each frame, whatever the time scale.</summary>
    public static IEnumerator<Wait> MoveTo(this UiNode rect, Vector2 start, Vector2 target) =>
        Approach(start.XYZ(), target.XYZ(), MoveStep, position => rect.AnchoredPosition = position.XY());

    /// <summary>Scales a node by a fixed step each frame, whatever the time scale.</summary>
    public static IEnumerator<Wait> ScaleTo(this SceneNode node, Vector3 start, Vector3 target) =>
        Approach(start, target, ScaleStep, scale => node.LocalScale = scale);

    private static IEnumerator<Wait> Approach(Vector3 value, Vector3 target, float step, Callback<Vector3> apply)
    {
        apply(value);
        while (Vector3.Distance(value, target) >= Arrived)
        {
            value = Maths.MoveTowards(value, target, step);
            apply(value);
            yield return Wait.Frame;
        }
    }

    private static TextWidget LabelOf(ButtonWidget button) =>
        button.Owner.GetComponentsInChildren<TextWidget>().First(label => label is not RichText);

    private static SceneNode? Follow(SceneNode? node, ReadOnlySpan<string> keys)
    {
        for (var i = 0; node is not null && i < keys.Length; i++)
        {
            node = SearchBreadthFirst(node, keys[i]);
        }

        return node;
    }

    private static SceneNode? SearchBreadthFirst(SceneNode root, string key)
    {
        var waiting = new Queue<SceneNode>([root]);
        while (waiting.TryDequeue(out var node))
        {
            if (node.Find(key) is { } found)
            {
                Heard?.Invoke(new Lookup(root, key, found));
                return found;
            }

            foreach (var child in node.Children)
            {
                waiting.Enqueue(child);
            }
        }

        Heard?.Invoke(new Lookup(root, key, null));
        Log.Error($"Error! Not found object with name \"{key}\" - is child of object \"{root.Name}\"");
        return null;
    }

    /// <summary>One step of a lookup: where it set out from, the name, and the node that it found, if any.</summary>
    public readonly record struct Lookup(SceneNode From, string Key, SceneNode? Found);
}
