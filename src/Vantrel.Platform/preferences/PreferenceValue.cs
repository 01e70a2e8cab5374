namespace Vantrel.Platform;

/// <summary>What one key holds: a text or, when there is none, an integer.</summary>
public readonly record struct PreferenceValue(int Number, string? Text)
{
    public static implicit operator PreferenceValue(int number) => new(number, null);

    public static implicit operator PreferenceValue(string text) => new(0, text);

    public override string ToString() => Text ?? Number.ToString();
}
