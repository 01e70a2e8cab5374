namespace Vantrel.Engine;

/// <summary>A load that is under way.</summary>
public sealed class LoadRequest
{
    private readonly object? asset;
    private int doneInFrame;

    internal LoadRequest(object? asset = null, int doneInFrame = int.MaxValue) =>
        (this.asset, this.doneInFrame) = (asset, doneInFrame);

    public bool IsDone => Time.FrameCount >= doneInFrame;

    /// <summary>What was loaded, once it is done; none if nothing was there.</summary>
    public object? Asset => IsDone ? asset : null;

    internal void Complete() => doneInFrame = Time.FrameCount;
}
