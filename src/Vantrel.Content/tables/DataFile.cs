namespace Vantrel.Content;

/// <summary>The JSON files of data/, which are built into the game and go by their bare names.</summary>
internal static class DataFile
{
    public static string Text(string name)
    {
        var stream = typeof(DataFile).Assembly.GetManifestResourceStream($"{name}.json");
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException($"There is no data file \"{name}.json\"."));
        return reader.ReadToEnd();
    }

    public static T Read<T>(string name) => JsonHelper.Read<T>(Text(name));
}
