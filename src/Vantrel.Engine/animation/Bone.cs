namespace Vantrel.Engine;

/// <summary>A joint of a cut-out figure, and the slot for the one sprite that hangs on it.</summary>
/// <remarks>A sprite is named within the skeleton's sheet, or by its whole path.</remarks>
public sealed record Bone(string Name, string Parent = Bone.Root)
{
    /// <summary>The bone at the figure's feet, which every skeleton has.</summary>
    public const string Root = "root";

    /// <summary>What it shows at rest: the sprite of its own name unless set. None makes a bare joint.</summary>
    public string? Sprite { get; init; } = Name;

    /// <summary>Where it is in the drawing, in canvas pixels with y up; unless set, at its sprite's pivot.</summary>
    public Vector2? Joint { get; init; }

    public float Angle { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>Sprites that the game asks for by other names, such as a weapon's.</summary>
    public IReadOnlyDictionary<string, string>? Attachments { get; init; }
}

/// <summary>Another look for some of a figure's bones; a sprite of none hides the bone's own.</summary>
public sealed record Skin(string Name, params (string Bone, string? Sprite)[] Changes);
