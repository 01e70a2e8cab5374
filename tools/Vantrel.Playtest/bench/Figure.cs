namespace Vantrel.Playtest;

/// <summary>One measurement, and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, double Target, string Unit = "")
{
    /// <summary>What helps to understand it, such as the two sides of a ratio.</summary>
    public string Remark { get; init; } = "";

    public bool IsMet => Value <= Target;

    public override string ToString() =>
        $"{(IsMet ? "met" : "MISSED"),-8}{Name,-50}{Value,8:0.##} {Unit,-4}{$"at most {Target} {Unit}",-18}{Remark}".TrimEnd();
}
