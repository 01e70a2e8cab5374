using System.Globalization;
using Vantrel.Content;
using Vantrel.Desktop;
using Vantrel.Platform;

CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// Reading the index of the baked content takes about as long as opening a window, so the two are done side by side.
_ = Task.Run(() => VantrelGame.Baked);

var folder = DataFolder.DefaultLocation;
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
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
catch (Exception crash)
{
    log.Write(new LogEntry(LogLevel.Exception, crash.ToString(), IsMuted: false));
    throw;
}
