namespace Vantrel.Bake;

/// <summary>A fault in a source file, worded for whoever made that file.</summary>
internal sealed class BakeException(string file, string message) : Exception(message)
{
    public string File { get; } = file;
}
