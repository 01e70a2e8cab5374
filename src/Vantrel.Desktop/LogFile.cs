namespace Vantrel.Desktop;

/// <summary>The log in the data folder. It is bounded, since a fault may repeat in every frame.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private const long MostBytes = 1 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public void Write(LogEntry entry)
    {
        if (entry.IsMuted)
        {
            return;
        }

        lock (gate)
        {
            try
            {
                writer ??= Open();
                if (writer.BaseStream.Position < MostBytes)
                {
                    writer.WriteLine($"{DateTime.Now:s} {entry.Level}: {entry.Message}");
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk is no reason to stop playing.
            }
        }
    }

    public void Dispose() => writer?.BaseStream.Dispose();

    private StreamWriter Open()
    {
        var file = new FileInfo(Path.Combine(Directory.CreateDirectory(folder).FullName, "vantrel.log"));
        var mode = file is { Exists: true, Length: > MostBytes / 2 } ? FileMode.Create : FileMode.Append;
        var stream = new FileStream(file.FullName, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        return new StreamWriter(stream) { AutoFlush = true };
    }
}
