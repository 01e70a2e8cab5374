namespace Vantrel.Bake;

/// <summary>Where a sound stands: from −1 (left) to 1 (right), and how much of it goes to the hall and to the echo.</summary>
internal readonly record struct Placement(float Pan, float Room, float Echo);

/// <summary>Gathers sounds into a stereo clip. In a loop, whatever rings past the end comes round to the start.</summary>
internal sealed class Mixdown(int length, bool loops, double echoSeconds)
{
    private const float EchoFeedback = 0.35f;
    private const float EchoBrightness = 0.3f;
    private const int RightEarStretch = 29;
    private const float TailSeconds = 2.5f;
    private const float FadeOutShare = 0.12f;
    private const float RumbleHertz = 28;

    private readonly float[] left = new float[Padded(length, loops)];
    private readonly float[] right = new float[Padded(length, loops)];
    private readonly float[] room = new float[Padded(length, loops)];
    private readonly float[] echo = new float[Padded(length, loops)];

    public void Add(float[] sound, int start, float gain, Placement placement)
    {
        var (sine, cosine) = MathF.SinCos((placement.Pan + 1) * MathF.PI / 4);
        Send(left, cosine);
        Send(right, sine);
        Send(room, placement.Room);
        Send(echo, placement.Echo);

        void Send(float[] bus, float share)
        {
            var count = share == 0 ? 0 : Math.Min(sound.Length, bus.Length - start);
            for (var i = 0; i < count; i++)
            {
                bus[start + i] += sound[i] * gain * share;
            }
        }
    }

    /// <summary>The finished left and right channels, brought to a level by the given measure of loudness.</summary>
    public float[][] Finish(float decibels, Func<float[], float> measure)
    {
        AddEcho();
        float[][] channels = [FinishChannel(left, 0), FinishChannel(right, RightEarStretch)];
        var gain = Loudness.Gain(decibels) / channels.Average(measure);
        foreach (var channel in channels)
        {
            Loudness.Amplify(channel, gain);
        }

        return channels;
    }

    private static int Padded(int length, bool loops) => loops ? length + Samples.In(TailSeconds * 2) : length;

    /// <summary>Repeats that grow duller, first from the left and then from the right.</summary>
    private void AddEcho()
    {
        var delay = Samples.In(echoSeconds);
        var dulled = 0f;
        for (var i = delay; i < echo.Length; i++)
        {
            dulled += (echo[i - delay] - dulled) * EchoBrightness + 1e-12f;
            left[i] += dulled;
            if (i + delay < echo.Length)
            {
                right[i + delay] += dulled * MathF.Sqrt(EchoFeedback);
                echo[i + delay] += dulled * EchoFeedback;
            }
        }
    }

    private float[] FinishChannel(float[] dry, int stretch)
    {
        var wet = Reverb.Of(room, stretch);
        var channel = new float[length];
        var rumble = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            var sample = dry[i] + wet[i];
            rumble += (sample - rumble) * (MathF.Tau * RumbleHertz / Samples.Rate);
            var fade = loops ? 1 : MathF.Min(1, (length - 1 - i) / (length * FadeOutShare));
            channel[i % length] += (sample - rumble) * fade;
        }

        return channel;
    }
}
