namespace Vantrel.Engine;

/// <summary>
/// The only place for static state: it starts afresh with every <see cref="Runtime"/>, and a destroyed object or
/// component that it holds reads as absent.
/// </summary>
/// <example><code>
/// private static readonly PerRun&lt;Hud?&gt; Current = new();
/// private static readonly PerRun&lt;List&lt;Pool&gt;&gt; Pools = new(() => []);
/// </code></example>
/// <param name="create">Makes the value at its first use in a run.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private T value = default!;
    private int run = -1;

    public T Value
    {
        get
        {
            if (run != Runtime.RunNumber || value is SceneItem { IsDestroyed: true })
            {
                Value = create is null ? default! : create();
            }

            return value;
        }
        set
        {
            this.value = value;
            run = Runtime.RunNumber;
        }
    }
}
