namespace Vantrel.Engine;

/// <summary>Plays the states of a graph as its parameters say. It starts afresh each time it is activated.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> values = [];
    private readonly Playhead playhead = new();
    private NodePoser? poser;

    // Before the game's components, so that what they set on activation is not wiped out.
    public Animator() => StartOrder = -1;

    public required AnimatorGraph Graph { get; set; }

    /// <summary>The skeleton whose bones the clips move; with none, they move the object's nodes.</summary>
    public SkeletonView? Skeleton { get; set; }

    /// <summary>0 freezes it and −1 plays backwards. Activation puts it back to 1.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>It also plays while the time scale is 0, as a popup's must.</summary>
    public bool UsesRealTime { get; set; }

    public string State => (playhead.Clip ?? Graph.States[0]).Name;

    public void SetTrigger(string name) => SetInteger(name, 1);

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public void SetInteger(string name, int value)
    {
        if (!Graph.Parameters.Contains(name))
        {
            Log.Error($"The animator of {Owner} has no parameter \"{name}\".");
        }

        values[name] = value;
    }

    /// <summary>Jumps to a state, at its start or further in. With a speed of 0, this scrubs.</summary>
    public void Play(string state, float progress = 0) => Enter(Graph.State(state), progress);

    protected override void OnActivate()
    {
        values.Clear();
        Speed = 1;
        Enter(Graph.States[0], 0);
    }

    protected override void OnDeactivate()
    {
        // Only when it is put away: one that is merely switched off leaves its pose standing.
        if (!Owner.IsActive)
        {
            poser?.Show(null, 0);
        }
    }

    protected override void OnAnimate()
    {
        TakeOpenWay();
        playhead.Advance(Speed * (UsesRealTime ? Time.RealDelta : Time.Delta), Owner);
        if (!IsLive)
        {
            return;
        }

        if (Skeleton is null)
        {
            (poser ??= new NodePoser(Owner)).Show(playhead.Clip, playhead.Share);
        }
        else
        {
            Skeleton.Hold(playhead.Clip!, playhead.Share);
        }
    }

    private void Enter(Clip state, float progress) => playhead.Start(state, state.Loops, progress);

    private void TakeOpenWay()
    {
        foreach (var (from, to, conditions) in Graph.Ways)
        {
            var mayLeave = from is null
                ? to.Name != State || Array.Exists(conditions, static condition => condition.IsTrigger)
                : from == State;
            if (mayLeave && AllHold(conditions))
            {
                foreach (var condition in conditions)
                {
                    if (condition.IsTrigger)
                    {
                        values[condition.Parameter!] = 0;
                    }
                }

                Enter(to, 0);
                return;
            }
        }
    }

    private bool AllHold(Condition[] conditions)
    {
        foreach (var (parameter, value, _) in conditions)
        {
            if (parameter is null ? !playhead.HasFinished : values.GetValueOrDefault(parameter) != value)
            {
                return false;
            }
        }

        return true;
    }
}
