namespace Vantrel.Platform;

/// <summary>One ad. Its events may be raised on any thread; a failure carries its reason.</summary>
public interface IAd
{
    event EventHandler? Loaded;

    event EventHandler<string>? FailedToLoad;

    event EventHandler? Opened;

    event EventHandler? Closed;

    void Load();

    void Destroy();
}

/// <summary>A strip at the edge of the screen, visible from the moment it loads unless it has been hidden.</summary>
public interface IBannerView : IAd
{
    void Show();

    void Hide();
}

/// <summary>An ad that covers and pauses the game. It can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event EventHandler<string>? FailedToShow;

    /// <summary>
    /// Raised before <see cref="IAd.Closed"/>, by the rewarded formats, when the player has watched long enough.
    /// </summary>
    event EventHandler? RewardEarned;

    bool IsLoaded { get; }

    void Show();
}
