using System.Globalization;
using Vantrel.Content;
using Vantrel.Desktop;
using Vantrel.Platform;

CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// Reading the index of the baked content takes about as long as opening a window, so the two are done side by side.
_ = Task.Run(() => VantrelGame.Baked);

var folder = DataFolder.DefaultLocation;
if (DataFolder.IsInUse(folder))
{
    return Refuse(new DataFolderInUseException(Path.GetFullPath(folder)));
}

using var log = new LogFile(folder);
try
{
    using var window = GameWindow.Open();
    using var speaker = Speaker.Open(VantrelGame.Baked.Folder);
    var options = new GameOptions(folder, TimeProvider.System, Random.Shared.Next()) { Log = log.Write, Sound = speaker?.Mixer };
    using var game = VantrelGame.Start(options);
    window.SceneShown += scene => log.Write(new LogEntry(LogLevel.Info, $"Showing {scene}", IsMuted: false));
    window.Play(game, speaker);
    game.Quit();
    return 0;
}
catch (Exception refusal) when (refusal is NoDisplayException or DataFolderInUseException)
{
    return Refuse(refusal);
}
catch (Exception crash)
{
    log.Write(new LogEntry(LogLevel.Exception, crash.ToString(), IsMuted: false));
    throw;
}

// Said on standard error for a terminal, and in a box for whoever started the game from a menu.
static int Refuse(Exception refusal)
{
    Console.Error.WriteLine(refusal.Message);
    Sdl.ShowMessage("Vantrel", refusal.Message);
    return 1;
}
