namespace Vantrel.Content;

/// <summary>One launch of the game on its device. The window, the playtest tool and the tests all start it here.</summary>
public sealed class VantrelGame : IDisposable
{
    public const string LoadingScene = "Loading";

    private static readonly Lazy<BakedContent> baked =
        new(() => new BakedContent(Path.Combine(AppContext.BaseDirectory, "baked")));

    private VantrelGame(GameOptions options)
    {
        Runtime = new Runtime(new RuntimeOptions(GameCatalogue.Build(), Baked, options.Clock, options.Seed)
        {
            Sound = options.Sound,
            Log = options.Log,
        });
        Phone = new LocalDevice(options.DataFolder);
        Phone.Attach(Runtime);
    }

    public static BakedContent Baked => baked.Value;

    public Runtime Runtime { get; }

    public LocalDevice Phone { get; }

    /// <summary>Starts a fresh game, in place of any that this process was running.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game has the data folder.</exception>
    public static VantrelGame Start(GameOptions options)
    {
        var game = new VantrelGame(options);
        options.PrepareDevice?.Invoke(game.Phone);
        if (options.FirstScene is { } scene)
        {
            Scenes.LoadAsync(scene);
        }

        return game;
    }

    /// <summary>The application goes to the background, from which it may never come back, or returns.</summary>
    public void SetMinimised(bool minimised)
    {
        Runtime.SetMinimised(minimised);
        if (minimised)
        {
            Phone.Flush();
        }
    }

    /// <summary>Quits as a phone would, pausing first, and saves.</summary>
    public void Quit()
    {
        Runtime.SetMinimised(true);
        Runtime.Quit();
        Phone.Flush();
    }

    /// <summary>
    /// Lets go of the data folder. Without <see cref="Quit"/> before it, this is a crash: nothing more is saved.
    /// </summary>
    public void Dispose() => Phone.Dispose();
}
