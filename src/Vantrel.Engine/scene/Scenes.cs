namespace Vantrel.Engine;

/// <summary>Loads scenes by name and finds things in the one that is loaded.</summary>
public static class Scenes
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Raised when the old scene's objects have gone, before the new scene's are created.</summary>
    public static event Callback<string> Unloaded
    {
        add => Run.Value.Unloaded += value;
        remove => Run.Value.Unloaded -= value;
    }

    /// <summary>The loaded scene's name; empty before the first.</summary>
    public static string Current => Run.Value.Name;

    /// <summary>The next frame replaces the scene, and will take far longer than others.</summary>
    public static bool IsAboutToLoad => Run.Value.Pending.Count > 0;

    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.Stage.Roots;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    /// <param name="onLoaded">Runs when the new scene's objects have been created, before their first frame.</param>
    public static LoadRequest LoadAsync(string name, Callback? onLoaded = null)
    {
        var request = new LoadRequest();
        Run.Value.Pending.Enqueue((name, onLoaded, request));
        return request;
    }

    /// <summary>Replaces the scene at once: for the first scene, not from within a frame.</summary>
    public static void Load(string name)
    {
        var (run, stage) = (Run.Value, Runtime.Current.Stage);
        var roots = Runtime.Current.Options.Catalogue.BuildScene(name);
        if (run.Name != "")
        {
            stage.DestroyRoots(spareKept: true);
            run.Unloaded?.Invoke(run.Name);
        }

        run.Name = name;
        Array.ForEach(roots, stage.AddRoot);
        stage.Refresh(roots);
    }

    /// <summary>The first active object of that name, if any.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    /// <summary>The first active object of that name, which the scene must have.</summary>
    public static SceneObject Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The scene \"{Current}\" has no active object \"{name}\".");

    /// <summary>Every such component on an active object.</summary>
    public static IEnumerable<T> FindAll<T>() =>
        Roots.Where(root => root.IsActive).SelectMany(root => root.GetComponentsInChildren<T>());

    internal static void CompletePendingLoad()
    {
        if (Run.Value.Pending.TryDequeue(out var load))
        {
            Complete(load.Name, load.OnLoaded, load.Request);
        }
    }

    private static void Complete(string name, Callback? onLoaded, LoadRequest request)
    {
        Runtime.Guard(() => Load(name));
        Runtime.Guard(() => onLoaded?.Invoke());
        request.Complete();
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.Where(root => root.IsActive).SelectMany(root => root.Node.Tree()).Select(node => node.Owner);

    private sealed class State
    {
        public string Name { get; set; } = "";

        public Callback<string>? Unloaded { get; set; }

        public Queue<(string Name, Callback? OnLoaded, LoadRequest Request)> Pending { get; } = [];
    }
}
