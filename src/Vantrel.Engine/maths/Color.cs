namespace Vantrel.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Mixes two colours; <paramref name="share"/> is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Premultiplied for a vertex. Light is added by leaving the opacity at 0, which needs no blend change.</summary>
    internal uint Pack(bool additive)
    {
        var alpha = Math.Clamp(A, 0, 1);
        var rgb = Vector3.Clamp(new Vector3(R, G, B), Vector3.Zero, Vector3.One) * (alpha * 255) + new Vector3(0.5f);
        return (uint)rgb.X | (uint)rgb.Y << 8 | (uint)rgb.Z << 16 | (additive ? 0 : (uint)(alpha * 255 + 0.5f) << 24);
    }
}
