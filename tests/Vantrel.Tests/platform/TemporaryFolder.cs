namespace Vantrel.Tests.Platform;

/// <summary>A data folder that lasts for one test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("vantrel-").FullName;

    public string this[string name]
    {
        get => File.ReadAllText(PathOf(name));
        set => File.WriteAllText(PathOf(name), value);
    }

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>The contents of the files whose names match.</summary>
    public string[] Read(string pattern) => [.. Directory.GetFiles(Location, pattern).Order().Select(File.ReadAllText)];

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
