namespace Vantrel;

/// <summary>The commonest routine: wait, then do one thing.</summary>
public static class Delays
{
    /// <summary>Acts after so many scaled seconds, unless the component's object is deactivated first.</summary>
    public static RoutineHandle After(this Component component, float seconds, Callback action) =>
        component.StartRoutine(WaitThen(seconds, action));

    private static IEnumerator<Wait> WaitThen(float seconds, Callback action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
