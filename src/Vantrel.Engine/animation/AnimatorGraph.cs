namespace Vantrel.Engine;

/// <summary>Something that must hold for an animator to change its state.</summary>
public readonly record struct Condition(string? Parameter, int Value, bool IsTrigger = false)
{
    /// <summary>The state's clip has played to its end.</summary>
    public static Condition Finished => default;

    /// <summary>The trigger has been set. Taking the way uses it up.</summary>
    public static Condition Trigger(string name) => new(name, 1, IsTrigger: true);

    public static Condition Is(string name, bool value = true) => new(name, value ? 1 : 0);

    public static Condition Is(string name, int value) => new(name, value);
}

/// <summary>An animator's states, each a clip and known by its name, and the ways between them. It starts in the first.</summary>
/// <example><code>
/// new AnimatorGraph(idle, shoot)
///     .FromAny(to: "Shoot", Condition.Trigger("isShot"))
///     .From("Shoot", to: "Idle", Condition.Finished)
/// </code></example>
public sealed class AnimatorGraph(params Clip[] states)
{
    public IReadOnlyList<Clip> States => states;

    internal List<(string? From, Clip To, Condition[] Conditions)> Ways { get; } = [];

    internal HashSet<string> Parameters { get; } = [];

    /// <summary>Adds a way. Of those that are open, the one added first is taken.</summary>
    public AnimatorGraph From(string from, string to, params Condition[] conditions) => Add(State(from).Name, to, conditions);

    /// <summary>Adds a way from every other state; a trigger also starts the state itself anew.</summary>
    public AnimatorGraph FromAny(string to, params Condition[] conditions) => Add(null, to, conditions);

    internal Clip State(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"The animator has no state \"{name}\".");
    }

    private AnimatorGraph Add(string? from, string to, Condition[] conditions)
    {
        Ways.Add((from, State(to), conditions));
        Parameters.UnionWith(conditions.Select(condition => condition.Parameter).OfType<string>());
        return this;
    }
}
