using System.Runtime.CompilerServices;
using Vantrel.Content;
using Vantrel.Platform;

namespace Vantrel.Playtest;

/// <summary>Plays the real game without a window, on a temporary profile and a clock of its own.</summary>
/// <remarks>
/// Any exception or logged error that was not announced with <see cref="ExpectError"/> fails the run. What a player
/// does with a finger is in <see cref="Gestures"/>, and what a player sees in <see cref="Sights"/>.
/// </remarks>
/// <example><code>
/// using var game = new GameDriver().Set("pref_music", 1).Start();
/// game.Press("btnSetting").Press("PopupSetting/btnMusic");
/// Assert.Equal("0", game.Pref("pref_music"));
/// </code></example>
public sealed class GameDriver(int seed = GameDriver.DefaultSeed) : IDisposable
{
    public const int DefaultSeed = 1;
    public const string HomeScene = "Menu";

    private const float Patience = 30;
    private const float FadeInSeconds = 0.7f;

    // Rounded up, so that sixty frames are never short of a second.
    private static readonly TimeSpan frameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    private readonly ErrorWatch errors = new();
    private readonly Dictionary<string, PreferenceValue> presets = [];
    private readonly DrawList picture = new();
    private VantrelGame? game;
    private PreferenceStore? preferences;
    private int scenesShown;

    public ManualClock Clock { get; } = new();

    /// <summary>The temporary data folder. It lasts across restarts and goes with the driver.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("vantrel-").FullName;

    public ISoundOutput? Sound { get; init; }

    /// <summary>Sees the device before the game does, at every launch.</summary>
    public Action<LocalDevice>? PrepareDevice { get; set; }

    /// <summary>Plays each frame. The benchmark puts one here that also draws it and times it.</summary>
    public Action<Runtime> PlayFrame { get; set; } = runtime => runtime.Step();

    public bool IsRunning => game is not null;

    public Runtime Runtime => Game.Runtime;

    public LocalDevice Phone => Game.Phone;

    /// <summary>All that has been logged, over all launches.</summary>
    public IEnumerable<LogEntry> Logged => errors.Entries;

    private VantrelGame Game => game ?? throw new PlaytestException("the game has not been started");

    /// <summary>Stores an integer or a text: at once if the game runs, else at the next launch.</summary>
    public GameDriver Set(string key, PreferenceValue value)
    {
        game?.Phone.Preferences.Set(key, value);
        if (game is null)
        {
            presets[key] = value;
        }

        return this;
    }

    /// <summary>Takes the save and all else that another data folder holds, as a player's next launch would find them.</summary>
    public GameDriver TakeFilesOf(string folder)
    {
        if (IsRunning)
        {
            throw new PlaytestException("the game has already been started");
        }

        foreach (var file in Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != DataFolder.LockName))
        {
            File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)), overwrite: true);
        }

        return this;
    }

    /// <summary>The stored value as text; none if the key is missing.</summary>
    public string? Pref(string key) =>
        presets.TryGetValue(key, out var value) || preferences?.Values.TryGetValue(key, out value) == true
            ? value.ToString()
            : null;

    /// <summary>From now on, errors and exceptions whose text holds this do not fail the run.</summary>
    public GameDriver ExpectError(string fragment)
    {
        errors.Expect(fragment);
        return this;
    }

    /// <summary>Launches, and runs until the home scene has faded in.</summary>
    public GameDriver Start() => Launch().WaitForScene(HomeScene);

    /// <summary>Launches into a scene, or with none onto an empty stage, and runs one frame.</summary>
    public GameDriver Launch(string? scene = VantrelGame.LoadingScene)
    {
        if (IsRunning)
        {
            throw new PlaytestException("the game has already been started");
        }

        var options = new GameOptions(Folder, Clock, seed) { Sound = Sound, Log = errors.Note, PrepareDevice = Prepare };
        game = VantrelGame.Start(options with { FirstScene = scene });
        return Step();
    }

    /// <summary>
    /// Replaces the scene without a fade, and runs its first frame. After <see cref="Start"/> the services are there.
    /// </summary>
    public GameDriver Open(string scene)
    {
        if (!IsRunning)
        {
            return Launch(scene);
        }

        Scenes.LoadAsync(scene);
        return Step();
    }

    /// <summary>As <see cref="Open"/>, for a scene made up on the spot.</summary>
    public GameDriver Show(Func<SceneObject[]> roots)
    {
        var scene = $"Shown {++scenesShown}";
        (IsRunning ? this : Launch(null)).Runtime.Options.Catalogue.AddScene(scene, roots);
        return Open(scene);
    }

    public GameDriver Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(frameLength);
            PlayFrame(Runtime);
            errors.ThrowIfAny();
        }

        return this;
    }

    /// <summary>Runs that many real-time seconds of frames.</summary>
    public GameDriver Wait(float seconds) => Step((int)MathF.Round(seconds / Time.RealDelta));

    /// <summary>Runs frames until the condition holds, and fails if it does not within that many real-time seconds.</summary>
    public GameDriver WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * Time.RealDelta > seconds)
            {
                throw new PlaytestException($"waited {seconds} s in vain, in the scene \"{Scenes.Current}\", for {what}");
            }

            Step();
        }

        return this;
    }

    /// <summary>Runs until that scene is loaded and has faded in.</summary>
    public GameDriver WaitForScene(string scene) =>
        WaitUntil(() => Scenes.Current == scene, what: $"the scene \"{scene}\"").Wait(FadeInSeconds);

    /// <summary>Puts the game in the background, moves the clock on, and brings the game back.</summary>
    public GameDriver Suspend(TimeSpan span = default)
    {
        Game.SetMinimised(true);
        Clock.Advance(span);
        Game.SetMinimised(false);
        return Step();
    }

    /// <summary>Quits, moves the clock on, and starts again.</summary>
    public GameDriver Away(TimeSpan span = default)
    {
        Quit().Clock.Advance(span);
        return Start();
    }

    public GameDriver Quit()
    {
        using (Game)
        {
            Game.Quit();
            game = null;
        }

        errors.ThrowIfAny();
        return this;
    }

    /// <summary>The quads of the last frame, in a list that the next call reuses.</summary>
    public DrawList Draw()
    {
        Runtime.Draw(picture);
        errors.ThrowIfAny();
        return picture;
    }

    /// <summary>Writes a PNG from the real renderer, which needs a display.</summary>
    public GameDriver Shot(string file, int width = Photographer.DefaultWidth)
    {
        Photographer.Write(Draw(), file, width);
        return this;
    }

    public void Dispose()
    {
        try
        {
            if (IsRunning)
            {
                Quit();
            }
        }
        finally
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private void Prepare(LocalDevice device)
    {
        preferences = device.Preferences;
        foreach (var (key, value) in presets)
        {
            preferences.Set(key, value);
        }

        presets.Clear();
        PrepareDevice?.Invoke(device);
    }
}
