namespace Vantrel.Platform;

public sealed class DataFolderInUseException(string folder)
    : Exception($"Vantrel is already running with its saves in {folder}. Close the other copy first.");

/// <summary>
/// The folder that holds everything the game writes, claimed so that two copies cannot undo each other's saves.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string Variable = "VANTREL_DATA_DIR";
    public const string LockName = "vantrel.lock";

    private readonly FileStream? claim;

    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder.</exception>
    public DataFolder(string location)
    {
        Location = Path.GetFullPath(location);
        var lockFile = Path.Combine(Location, LockName);
        try
        {
            Directory.CreateDirectory(Location);

            // The system lets go of this when the process ends, however it ends, so there is never a stale lock.
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new DataFolderInUseException(Location);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A folder that cannot be written to is no reason not to play; the first failed save tells the player.
        }
    }

    /// <summary>The user's own data folder as each system has it, unless the environment names another.</summary>
    public static string DefaultLocation => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(UserData, "Vantrel");

    public string Location { get; }

    /// <summary>Whether another copy holds the folder at this moment, asked before a window is opened for nothing.</summary>
    public static bool IsInUse(string location)
    {
        try
        {
            using var probe = new DataFolder(location);
            return false;
        }
        catch (DataFolderInUseException)
        {
            return true;
        }
    }

    private static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public void Dispose() => claim?.Dispose();

    internal static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
