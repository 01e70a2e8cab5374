namespace Vantrel.Common;

/// <summary>Random picks that avoid given values. At least one value must be left free.</summary>
public static class CommonUtils
{
    /// <summary>From <paramref name="minValue"/> up to but excluding <paramref name="maxValue"/>.</summary>
    public static int RandomEnumValue(int minValue, int maxValue, params int[] ignores) =>
        Pick(Enumerable.Range(minValue, maxValue - minValue), ignores);

    public static TKey RandomEnumValue<TKey>(params TKey[] ignoreKeys) where TKey : struct, Enum =>
        Pick(Enum.GetValues<TKey>().Order(), ignoreKeys);

    private static T Pick<T>(IEnumerable<T> values, T[] ignored)
    {
        var candidates = values.Except(ignored).ToArray();
        return candidates[KxUtil.Random(0, candidates.Length)];
    }
}
