/*
 * Runs a chain of callbacks that begins with OnInitialization: check the dependencies, set the
 * default configuration, fetch the remote one, then activate it if the fetch succeeded. Both
 * device callbacks put their work on the main thread's queue, so the fields they set change there.
 * If the dependencies are not available, the chain stops with an error in the log, and
 * isFirebaseInitialized stays false.
 */
namespace Korvex.Firebase;

/// <summary>Starts analytics at launch, and fetches the remote configuration.</summary>
public class FirebaseController
{
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>True once the first fetch has ended, however it ended.</summary>
    public bool isFirebaseInitialized;

    private static readonly PerRun<FirebaseController> Current = new(() => new FirebaseController());

    public static FirebaseController Instance => Current.Value;

    public void OnInitialization() =>
        Device.Analytics.CheckDependencies(status => Device.MainThread.Enqueue(() => OnDependenciesChecked(status)));

    public void InitializeFirebase()
    {
        // Defaults come before the fetch, so that the configuration has values to read while it
        // runs and if it fails.
        RemoteConfigHelper.SetDefaultValues();
        FetchDataAsync();
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available)
        {
            InitializeFirebase();
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    }

    private void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Device.RemoteConfig.Fetch(result => Device.MainThread.Enqueue(() => FetchComplete(result)));
    }

    private void FetchComplete(FetchResult result)
    {
        Log.Info(result.Status switch
        {
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Error or FetchStatus.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        switch (result.Status)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {result.Time}");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                // Fetched values take effect only once activated; after any other status the
                // values already in force remain.
                Device.RemoteConfig.Activate();
                Log.Info($"Remote data loaded and ready (last fetch time {result.Time}).");
                break;
        }

        // Reached after every status, so it does not show that remote values arrived.
        isFirebaseInitialized = true;
    }
}
