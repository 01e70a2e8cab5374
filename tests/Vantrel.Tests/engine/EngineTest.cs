namespace Vantrel.Tests.Engine;

/// <summary>An empty stage, and short ways to put things on it.</summary>
public abstract class EngineTest : IDisposable
{
    protected GameDriver Game { get; } = new GameDriver().Launch(scene: null);

    /// <summary>What the test's probes and routines have noted.</summary>
    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An object outside the scene, with these components and children.</summary>
    protected static SceneObject Thing(string name, params SceneItem[] parts) => Fill(new SceneObject(name), parts);

    /// <summary>A widget at a distance from its parent's middle, with y up.</summary>
    protected static SceneObject Widget(string name, (float X, float Y) at, (float X, float Y) size, params SceneItem[] parts) =>
        Fill(new SceneObject(name, new UiNode { AnchoredPosition = new(at.X, at.Y), SizeDelta = new(size.X, size.Y) }), parts);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, but it was {actual}");

    protected SceneObject Show(SceneObject root)
    {
        Game.Show(() => [root]);
        return root;
    }

    protected SceneObject ShowCanvas(params SceneObject[] widgets) =>
        Show(Widget("Canvas", default, default, [new Canvas(), .. widgets]));

    protected SceneObject Button(string name, (float X, float Y) at, params SceneItem[] parts)
    {
        var button = new ButtonWidget();
        button.Clicked += () => Notes.Add(name);
        return Widget(name, at, (200, 200), [button, .. parts]);
    }

    /// <summary>A probe for the calls that begin with these words or, with none, for all.</summary>
    protected Probe NewProbe(params string[] only) => new() { Notes = Notes, Only = only is [] ? [""] : only };

    /// <summary>Asserts all that has been noted since the last call.</summary>
    protected void AssertNotes(params string[] expected)
    {
        Assert.Equal(expected, Notes);
        Notes.Clear();
    }

    private static SceneObject Fill(SceneObject item, SceneItem[] parts)
    {
        foreach (var part in parts)
        {
            (part as SceneObject)?.Node.SetParent(item.Node, keepWorldPlacement: false);
            if (part is Component component)
            {
                item.Add(component);
            }
        }

        return item;
    }
}
