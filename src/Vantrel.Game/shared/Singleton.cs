/// <summary>A component of which a scene has one active copy, made when it is first asked for.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static readonly PerRun<T?> LastFound = new();

    // Searching walks the whole scene, so the last answer stands for as long as it is still active.
    public static T Instance => LastFound.Value is { Owner.IsActive: true } found ? found : LastFound.Value = FindOrCreate();

    private static T FindOrCreate() =>
        Scenes.FindAll<T>().FirstOrDefault() ?? SceneObject.Create(typeof(T).FullName!).AddComponent<T>();
}
