namespace Vantrel.Tutorial;

/// <summary>One button of a chain.</summary>
/// <param name="Button">Finds it, if it is there yet.</param>
/// <param name="Arrow">
/// How far above the button's middle the arrow's point stands, in world units, or as far below it; beside the button,
/// it stands as far out from the side as it would stand out from the top.
/// </param>
internal sealed record Link(Func<ButtonWidget?> Button, bool Fades = true, float Arrow = 0.6f)
{
    /// <summary>Starts the link once something has passed, such as the end of the frame in which a panel opens.</summary>
    public Func<Callback, IEnumerator<Wait>>? Delay { get; init; }

    public Callback? OnStart { get; init; }

    public Callback? OnPressed { get; init; }

    /// <summary>Where the arrow reads best, and so stands unless it would cover words there: above it by default.</summary>
    public ArrowSide Side { get; init; }
}

/// <summary>Leads the player from button to button.</summary>
/// <param name="host">Runs the delays, so that the chain ends with its scene.</param>
internal sealed class FocusChain(TutorialBehaviour overlay, Component host, Link[] links)
{
    public void Start() => Enter(0);

    private void Enter(int index)
    {
        if (index >= links.Length)
        {
            return;
        }

        var link = links[index];
        overlay.Hold();
        link.OnStart?.Invoke();
        if (link.Delay is { } delay)
        {
            host.StartRoutine(delay(() => Focus(index)));
        }
        else
        {
            Focus(index);
        }
    }

    private void Focus(int index)
    {
        var link = links[index];
        overlay.OnFocus(link.Button, () => Pass(index), () => SkipFrom(index), link.Fades, link.Arrow, link.Side);
    }

    private void Pass(int index)
    {
        links[index].OnPressed?.Invoke();
        Enter(index + 1);
    }

    /// <summary>Ends the chain as if it had been followed, so that its gift is not given again.</summary>
    private void SkipFrom(int index)
    {
        links[index].OnPressed?.Invoke();
        foreach (var link in links[(index + 1)..])
        {
            link.OnStart?.Invoke();
            link.OnPressed?.Invoke();
        }
    }
}
