namespace Vantrel.Platform;

public enum DependencyStatus
{
    UnavailableOther,
    Available,
}

/// <summary>A named text or number that goes with an event.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    /// <summary>Checks what analytics and remote configuration need to run. Answers later, on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters);
}
