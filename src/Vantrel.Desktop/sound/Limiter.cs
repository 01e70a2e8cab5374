using System.Numerics;

namespace Vantrel.Desktop;

/// <summary>Turns the mix down at once when it would clip, and lets it back up slowly enough not to be noticed.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float RecoverySeconds = 0.3f;

    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            gain = MathF.Min(gain + (1 - gain) / (RecoverySeconds * ClipReader.Rate), Ceiling / peak);
            frame *= gain;
        }
    }
}
