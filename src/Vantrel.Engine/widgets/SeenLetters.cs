namespace Vantrel.Engine;

/// <summary>
/// The labels whose letters a player can see, looked over once and then asked about many places of the screen.
/// </summary>
/// <remarks>
/// Dimmed letters count, since they can still be read. Letters behind a dimming backdrop can be seen; behind a popup's
/// frame or a page, not.
/// </remarks>
public sealed class SeenLetters
{
    private readonly List<(Rect Seen, TextWidget Label)> letters = [];

    /// <summary>Looks over the screen as it is now.</summary>
    public SeenLetters Gather()
    {
        letters.Clear();
        var roots = Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive)
            {
                Gather(roots[i].Node);
            }
        }

        return this;
    }

    /// <summary>Whether the letters of any label are seen, in part at least, within a rectangle of the canvas.</summary>
    public bool AnyWithin(in Rect area)
    {
        foreach (var (seen, label) in letters)
        {
            if (IsSeenWithin(seen, label, area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The labels whose letters are seen, in part at least, within a rectangle of the canvas.</summary>
    public IEnumerable<TextWidget> Within(Rect area) =>
        letters.Where(found => IsSeenWithin(found.Seen, found.Label, area)).Select(found => found.Label);

    private static bool IsSeenWithin(in Rect seen, TextWidget label, in Rect area) =>
        seen.Intersect(area) is { Width: > 0, Height: > 0 } covered && Sight.IsSeenAt(label.Owner, covered.Centre);

    private void Gather(SceneNode node)
    {
        if (node.Owner.GetComponent<TextWidget>() is { IsShown: true } label
            && label.SeenLettersRect is { Width: > 0, Height: > 0 } seen)
        {
            letters.Add((seen, label));
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i).Owner.IsActiveSelf)
            {
                Gather(node.GetChild(i));
            }
        }
    }
}
