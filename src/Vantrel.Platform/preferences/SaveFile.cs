namespace Vantrel.Platform;

public enum SaveCondition
{
    /// <summary>The save was read, or there has never been one.</summary>
    Sound,
    RestoredFromBackup,
    Lost,
}

/// <summary>The save and its backup on disk. Nothing that could not be read is ever written over.</summary>
public sealed class SaveFile(string folder)
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    private readonly string path = Path.Combine(folder, Name);
    private readonly string backupPath = Path.Combine(folder, BackupName);
    private byte[]? lastGood;
    private byte[]? asLoaded;
    private bool isBackupDamaged;

    public (PreferenceStore Store, SaveCondition Condition) Load()
    {
        if (TryLoad(path) is { } saved)
        {
            lastGood = asLoaded;
            return (saved, SaveCondition.Sound);
        }

        if (TryLoad(backupPath) is { } backup)
        {
            return (backup, SaveCondition.RestoredFromBackup);
        }

        isBackupDamaged = File.Exists(backupPath);
        return (new PreferenceStore(), isBackupDamaged || File.Exists(path) ? SaveCondition.Lost : SaveCondition.Sound);
    }

    /// <summary>Replaces the save in one step: a crash at any moment leaves the old file or the new one.</summary>
    /// <param name="hadBadValues">Whether the file that was loaded has turned out to hold a bad value.</param>
    public void Write(byte[] bytes, bool hadBadValues)
    {
        Directory.CreateDirectory(folder);
        SetDamagedFilesAside();

        var isFitForBackup = File.Exists(path) && !(hadBadValues && lastGood == asLoaded);
        if (hadBadValues && asLoaded is not null)
        {
            File.Move(WriteTemporary(asLoaded), FreePath("bad-value"));
            asLoaded = null;
        }

        if (isFitForBackup)
        {
            File.Replace(WriteTemporary(bytes), path, backupPath);
        }
        else
        {
            File.Move(WriteTemporary(bytes), path, overwrite: true);
        }

        lastGood = bytes;
    }

    private PreferenceStore? TryLoad(string file)
    {
        var bytes = TryRead(file);
        var store = bytes is null ? null : PreferenceJson.Read(bytes);
        asLoaded = store is null ? null : bytes;
        return store;
    }

    // Checked at every write, since the file can be damaged while the game runs as well as before.
    private void SetDamagedFilesAside()
    {
        if (File.Exists(path) && (lastGood is null || !lastGood.AsSpan().SequenceEqual(TryRead(path))))
        {
            File.Move(path, FreePath("damaged"));
        }

        if (isBackupDamaged && File.Exists(backupPath))
        {
            File.Move(backupPath, FreePath("damaged"));
        }

        isBackupDamaged = false;
    }

    private string WriteTemporary(byte[] bytes)
    {
        var temporary = path + ".tmp";
        using var stream = File.Create(temporary);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return temporary;
    }

    private string FreePath(string reason) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"preferences.{reason}-{number}.json"))
        .First(candidate => !Path.Exists(candidate));

    private static byte[]? TryRead(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            return null;
        }
    }
}
