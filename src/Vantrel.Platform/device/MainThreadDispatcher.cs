namespace Vantrel.Platform;

/// <summary>Runs the device's main-thread queue each frame. While an ad covers the game, its news waits with the game.</summary>
public sealed class MainThreadDispatcher : Component
{
    public void Enqueue(Action action) => Device.MainThread.Enqueue(action);

    protected override void OnFrame() => Device.MainThread.RunQueued();
}
