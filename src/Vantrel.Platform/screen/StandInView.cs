namespace Vantrel.Platform;

/// <summary>The component at the root of a stand-in's template, which fills the widgets in from what is being shown.</summary>
public abstract class StandInView<T> : Component where T : class
{
    protected T Subject { get; private set; } = null!;

    internal void Present(T subject)
    {
        Subject = subject;
        OnPresent();
    }

    protected abstract void OnPresent();
}
