namespace Vantrel;

/// <summary>
/// The one writer of a battle's time scale: 0 while any popup holds it, else 2 or 1. Since it is worked out anew at
/// every change, the order in which popups close and x2 speed ends does not matter.
/// </summary>
public sealed class BattlePace
{
    private readonly List<SceneObject> holders = [];

    public IReadOnlyList<SceneObject> Holders => holders;

    public bool IsDoubled
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public void Hold(SceneObject popup)
    {
        holders.Remove(popup);
        holders.Add(popup);
        Apply();
    }

    public void Release(SceneObject popup)
    {
        holders.Remove(popup);
        Apply();
    }

    private void Apply() => Time.Scale = holders.Count > 0 ? 0 : IsDoubled ? 2 : 1;
}
