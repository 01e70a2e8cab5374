namespace Vantrel.Bake;

/// <summary>How a layer swells and dies. One with a release lasts as long as it is held; one without rings out.</summary>
internal sealed record Envelope(float Attack, float? Decay, float Sustain, float? Hold, float? Release)
{
    private const float ShortestAttack = 0.001f;

    /// <summary>e to the minus this is −60 dB, where a decay counts as over.</summary>
    private const float DecaySteepness = 6.9f;

    public static Envelope Read(Line line)
    {
        var envelope = new Envelope(
            line.Number("attack", ShortestAttack), line.Optional("decay"), line.Number("sustain", 0),
            line.Optional("hold"), line.Optional("release"));
        return envelope is { Decay: null, Release: null } ? throw line.Error("a layer needs a decay or a release") : envelope;
    }

    public static float Decayed(float time, float decay) => MathF.Exp(-DecaySteepness * time / decay);

    public float Seconds(float noteSeconds) => (Hold ?? noteSeconds) + Release ?? Attack + Decay ?? 0;

    public float At(float time, float noteSeconds)
    {
        var level = MathF.Min(1, time / Attack);
        if (Decay is { } decay && time > Attack)
        {
            level = float.Lerp(Sustain, 1, Decayed(time - Attack, decay));
        }

        if (Release is { } release)
        {
            var left = Math.Clamp(1 - (time - (Hold ?? noteSeconds)) / release, 0, 1);
            level *= left * left;
        }

        return level;
    }
}
