namespace Korvex.Extensions;

/// <summary>Callbacks that may be absent, and clamping that accepts crossed bounds.</summary>
public static class KxExtensions
{
    public static void TryInvoke(Callback? action) => action?.Invoke();

    public static void TryInvoke<T>(Callback<T>? action, T value) => action?.Invoke(value);

    /// <summary>Raises the value to the least, then lowers it to the most.</summary>
    public static T Claim<T>(T value, T minValue, T maxValue) where T : INumber<T> => T.Min(T.Max(value, minValue), maxValue);
}
