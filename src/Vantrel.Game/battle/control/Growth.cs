namespace Vantrel;

/// <summary>How enemies and their rewards grow from level to level, or from kilometre to kilometre.</summary>
public static class Growth
{
    /// <summary>1 up to the first stage, and so many times more at each later one.</summary>
    /// <remarks>Multiplied out in single precision, because the level tables are balanced on exactly those roundings.</remarks>
    public static float At(int stage, float rate)
    {
        var factor = 1f;
        for (var step = 1; step < stage; step++)
        {
            factor *= rate;
        }

        return factor;
    }
}
