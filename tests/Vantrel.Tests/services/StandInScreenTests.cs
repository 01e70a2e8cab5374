namespace Vantrel.Tests.Services;

public sealed class StandInScreenTests : IDisposable
{
    private readonly ServiceBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void An_ad_takes_every_touch_and_a_toast_none()
    {
        Device.Native.ShowLongToast(PreferenceSaver.LostMessage);
        bench.Wait(0.5f);
        var toast = Scenes.FindAll<ToastView>().Single().txtMessage;
        Assert.False(toast.Spills);
        // Nothing is hit at the very centre of the toast, so the buttons beneath it stay usable.
        Assert.Null(Canvas.HitTest(Display.FromCanvas(toast.Ui.CanvasRect.Centre)));

        var ad = Device.Ads.CreateFullScreenAd(AdFormat.Interstitial, "unit");
        // Subscribed before Load, so that the answer cannot be missed.
        ad.Loaded += (_, _) => ad.Show();
        ad.Load();
        bench.Wait(0.5f);
        // Two opposite corners, one unit inside the edge, and the middle stand for the whole
        // display.
        Assert.All([Vector2.One, Display.Size / 2, Display.Size - Vector2.One], point => Assert.NotNull(Canvas.HitTest(point)));
    }

    [Fact]
    public void A_refusal_repeated_by_an_impatient_finger_does_not_pile_up()
    {
        // The same refusal is sent ten times within a second. If each were queued, the different
        // message below would have to wait its turn, yet it must be up a tenth of a second later.
        for (var tap = 0; tap < 10; tap++)
        {
            Device.Native.ShowShortToast("Not enough Gold");
            bench.Wait(0.1f);
        }

        Device.Native.ShowShortToast("Not enough Crystal");
        bench.Wait(0.1f);
        Assert.Equal("Not enough Crystal", Scenes.FindAll<ToastView>().Single().txtMessage.Text);

        // Once that message has had its time nothing may follow, so no repeat was left in the
        // queue.
        bench.Wait(ToastQueue.ShortSeconds);
        Assert.False(bench.Shows<ToastView>());
    }
}
