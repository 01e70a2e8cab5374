namespace Vantrel.Engine;

/// <summary>A piece of behaviour or looks on a scene object. The engine calls its <c>On…</c> steps.</summary>
/// <remarks>
/// A copy takes what a designer can set: public fields, and public settable properties that store their value.
/// Everything else, delegates included, starts afresh, so a template's wiring belongs in <see cref="OnCreate"/>.
/// </remarks>
public abstract class Component : SceneItem
{
    private bool isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    public SceneNode Node => Owner.Node;

    public string Name => Owner.Name;

    /// <summary>Among components that start together, lower ones are created and get their first frame earlier.</summary>
    public int StartOrder { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The frame in which it last became live, recorded before its own <see cref="OnActivate"/> runs.</summary>
    public int LiveSinceFrame { get; private set; }

    /// <summary>The stage's queues that it stands in.</summary>
    internal Steps Queued { get; set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Routines started under an older number have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Owner.GetComponentInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentInParent{T}"/>
    public T? GetComponentInParent<T>() where T : class => Owner.GetComponentInParent<T>();

    /// <summary>
    /// Runs the routine up to its first wait, and then on across frames until it ends or the object is deactivated.
    /// On an inactive object nothing starts.
    /// </summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> routine) => Runtime.Current.Routines.Start(this, routine);

    public void StopAllRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (Owner.IsActive && !isCreated && !IsDestroyed)
        {
            isCreated = true;
            Send(Steps.Create);
        }

        var live = Enabled && Owner.IsActive && !IsDestroyed;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            LiveSinceFrame = Time.FrameCount;
            Runtime.Current.Stage.Enlist(this);
        }

        Send(live ? Steps.Activate : Steps.Deactivate);
    }

    internal override void DestroyNow()
    {
        End();
        Owner.Remove(this);
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        Send(Steps.Destroy);
    }

    /// <summary>Makes one call. An exception is logged and the frame goes on.</summary>
    internal void Send(Steps step, Area? other = null)
    {
        if (!isCreated)
        {
            return;
        }

        try
        {
            switch (step)
            {
                case Steps.Frame: OnFrame(); break;
                case Steps.Animate: OnAnimate(); break;
                case Steps.Layout: OnLayout(); break;
                case Steps.Create: OnCreate(); break;
                case Steps.Activate: OnActivate(); break;
                case Steps.FirstFrame: OnFirstFrame(); break;
                case Steps.Deactivate: OnDeactivate(); break;
                case Steps.Destroy: OnDestroy(); break;
                case Steps.Pause or Steps.Resume: OnApplicationPause(step == Steps.Pause); break;
                case Steps.ContactEnter: OnContactEnter(other!); break;
                case Steps.ContactExit: OnContactExit(other!); break;
                case Steps.ParticlesStopped: OnParticlesStopped(); break;
                case Steps.Press: OnAreaPress(); break;
                case Steps.Release: OnAreaRelease(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>, when all that started with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after the game's own steps and routines.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Each frame, after animation; again in the same frame while some layout still moves.</summary>
    protected virtual void OnLayout() { }

    protected virtual void OnDeactivate() { }

    /// <summary>When it is destroyed, its scene is unloaded or the game quits.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>An area of this object has begun to overlap another.</summary>
    protected virtual void OnContactEnter(Area other) { }

    /// <summary>The overlap has ended, or one of the two areas has been switched off.</summary>
    protected virtual void OnContactExit(Area other) { }

    /// <summary>The last particle of this object's particle system has died.</summary>
    protected virtual void OnParticlesStopped() { }

    /// <summary>A finger came down on a pressable area of this object.</summary>
    protected virtual void OnAreaPress() { }

    /// <summary>That finger was lifted, wherever it is now.</summary>
    protected virtual void OnAreaRelease() { }
}
