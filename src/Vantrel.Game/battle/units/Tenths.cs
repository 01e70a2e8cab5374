namespace Vantrel;

/// <summary>Random numbers in steps of a tenth, which is how skills and drones scatter.</summary>
public static class Tenths
{
    /// <summary>Either end may come.</summary>
    public static float Between(float least, float most) =>
        KxUtil.Random((int)MathF.Round(least * 10), (int)MathF.Round(most * 10) + 1) / 10f;
}
