/*
 * Checks how FirebaseController starts, which remote multipliers are accepted and what the event
 * log keeps. The local services read and write files in a temporary folder on which the bench is
 * built. A test therefore writes the remote configuration and sets the responders first, and then
 * calls Start, which initializes the controller and gives the answers a second to arrive.
 */
using System.Text.Json;
using Vantrel.Tests.Platform;

namespace Vantrel.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly ServiceBench bench;

    public AnalyticsTests() => bench = new ServiceBench(folder.Location);

    public void Dispose()
    {
        // The bench goes first, because its disposal flushes the device, which keeps its files in
        // the folder.
        bench.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// 1.08 is the value used when the remote one is refused. A number in quotes is accepted, but a
    /// decimal comma, zero, a negative number and one beyond the range of a float are not. The last
    /// case breaks the whole file, not just the value.
    /// </summary>
    [Theory]
    [InlineData("1.2", 1.2f)]
    [InlineData("\"1.2\"", 1.2f)]
    [InlineData("0", 1.08f)]
    [InlineData("-3", 1.08f)]
    [InlineData("1e300", 1.08f)]
    [InlineData("\"NaN\"", 1.08f)]
    [InlineData("\"1,5\"", 1.08f)]
    [InlineData("null", 1.08f)]
    [InlineData("} not JSON", 1.08f)]
    public void A_remote_multiplier_counts_only_when_it_is_a_positive_number(string value, float expected)
    {
        folder[LocalRemoteConfig.FileName] = $$"""{ "multiply_health_campaign": {{value}} }""";
        bench.Device.RemoteConfig.Responder.UsesOtherThread = true;

        Start();

        Assert.True(FirebaseController.Instance.isFirebaseInitialized);
        Assert.Equal(expected, RemoteConfigHelper.GetMultiplyHealthCampaign());
        // This key is not in the file, so it keeps its default whatever the other one holds.
        Assert.Equal(1.08f, RemoteConfigHelper.GetMultiplyHealthSurvival());
    }

    /// <summary>
    /// A failed check of dependencies leaves the service not ready. A failed fetch of the
    /// configuration does not, but the 2 in the file is then not used.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_missing_dependencies_keep_the_service_from_becoming_ready(bool checkFails, bool isReady)
    {
        folder[LocalRemoteConfig.FileName] = """{ "multiply_health_campaign": 2 }""";
        bench.Device.Analytics.Responder.Fails = checkFails;
        bench.Device.RemoteConfig.Responder.Fails = !checkFails;

        Start();

        Assert.Equal(isReady, FirebaseController.Instance.isFirebaseInitialized);
        Assert.Equal(1.08f, RemoteConfigHelper.GetMultiplyHealthCampaign());
    }

    [Fact]
    public void Events_are_json_lines_of_which_only_the_newest_are_kept()
    {
        for (var amount = 1; amount <= 8000; amount++)
        {
            FirebaseLogEvent.onOpenCrate("ELITE CRATE", amount);
        }

        // The last line of the current file must be the newest event, whatever has been dropped
        // before it.
        var last = JsonDocument.Parse(File.ReadLines(folder.PathOf(LocalAnalytics.FileName)).Last()).RootElement;
        Assert.Equal("event_open_crate", last.GetProperty("name").GetString());
        Assert.Equal("ELITE CRATE - 8000", last.GetProperty("parameters").GetProperty("open_crate").GetString());
        // All the log files together may hold about twice the limit for one file, with a little
        // room for a line that runs over it.
        Assert.InRange(folder.Read("analytics*").Sum(text => text.Length), 1, 2.01 * LocalAnalytics.MaxFileBytes);
    }

    private void Start()
    {
        FirebaseController.Instance.OnInitialization();
        bench.Wait(1);
    }
}
