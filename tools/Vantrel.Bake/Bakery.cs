using System.Security.Cryptography;
using System.Text;

namespace Vantrel.Bake;

/// <summary>The folders of one bake, held by one process at a time, and its memory of what is already made.</summary>
internal sealed class Bakery : IDisposable
{
    private static readonly TimeSpan lockPatience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan lockRetry = TimeSpan.FromMilliseconds(100);

    private readonly string cache;
    private readonly FileStream held;

    public Bakery(string contentFolder)
    {
        Sources = Path.GetFullPath(contentFolder);
        if (!Directory.Exists(Sources))
        {
            throw new BakeException(Sources, "no such folder");
        }

        Output = Directory.CreateDirectory(Path.Combine(Sources, "obj", "baked")).FullName;
        cache = Directory.CreateDirectory(Path.Combine(Sources, "obj", "bake-cache")).FullName;
        held = WaitForLock(Path.Combine(cache, "lock"));
    }

    /// <summary>The content project's folder.</summary>
    public string Sources { get; }

    /// <summary>Everything in here is shipped as <c>baked/</c>.</summary>
    public string Output { get; }

    /// <summary>Changes when any of the sources changes, or this tool does.</summary>
    public static string Fingerprint(params IEnumerable<string> sources)
    {
        var all = string.Join('\0', sources.Prepend(typeof(Bakery).Module.ModuleVersionId.ToString()));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(all)));
    }

    /// <summary>A place for something half made, which is kept between bakes but not shipped.</summary>
    public string CacheFile(string name) => Path.Combine(cache, Uri.EscapeDataString(name));

    /// <summary>Has <paramref name="make"/> write the file, unless it is there and was made from the same sources.</summary>
    public void Refresh(string file, string fingerprint, Action<string> make)
    {
        var stamp = CacheFile(Path.GetRelativePath(Sources, file) + ".stamp");
        if (File.Exists(file) && File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
        {
            return;
        }

        // The stamp goes first and comes back last, so a bake that is cut short is done again.
        File.Delete(stamp);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        make(file);
        File.WriteAllText(stamp, fingerprint);
    }

    public void Dispose() => held.Dispose();

    private static FileStream WaitForLock(string file)
    {
        for (var waited = TimeSpan.Zero; ; waited += lockRetry)
        {
            try
            {
                return File.Open(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited < lockPatience)
            {
                Thread.Sleep(lockRetry);
            }
        }
    }
}
