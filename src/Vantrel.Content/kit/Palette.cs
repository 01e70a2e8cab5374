namespace Vantrel.Content;

/// <summary>What a button is for, which gives its colour.</summary>
public enum Tone
{
    /// <summary>The screen's main action.</summary>
    Main,

    /// <summary>Buy, upgrade, claim.</summary>
    Buy,

    /// <summary>Going somewhere, and skills.</summary>
    Navigate,

    /// <summary>Paid by an ad.</summary>
    Ad,

    /// <summary>Not available.</summary>
    Off,

    /// <summary>Closing and giving up.</summary>
    Danger,

    /// <summary>A quiet choice, such as a tab that is not open.</summary>
    Slate,
}

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x241a2e);
    public static readonly Color Slate = Color.Hex(0x323a57);
    public static readonly Color Night = Color.Hex(0x1f2338);
    public static readonly Color Dim = Color.Hex(0x140f1e, 0.78f);
    public static readonly Color Muted = Color.Hex(0xc3cddd);
    public static readonly Color Cream = Color.Hex(0xfff3cf);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Green = Color.Hex(0x76dd4f);
    public static readonly Color Red = Color.Hex(0xff5a4c);
    public static readonly Color Blue = Color.Hex(0x55b8ff);
    public static readonly Color Violet = Color.Hex(0xbd80ff);
}
