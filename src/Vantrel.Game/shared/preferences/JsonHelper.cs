using System.Text.Json;

/// <summary>Arrays and lists as JSON text of the form {"Items":[...]}.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    /// <summary>One record, such as a data table.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException("The text holds no record.");

    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static T[] FromJson<T>(string json) => [.. FromJsons<T>(json)];

    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static List<T> FromJsons<T>(string json) =>
        Read<Wrapper<List<T>?>>(json).Items ?? throw new JsonException("The text has no \"Items\".");

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T[]>(array), prettyPrint ? Pretty : Compact);

    public static string ToJson<T>(List<T> list) => JsonSerializer.Serialize(new Wrapper<List<T>>(list), Compact);

    private sealed record Wrapper<TItems>(TItems Items);
}
