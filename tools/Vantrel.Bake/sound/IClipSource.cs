namespace Vantrel.Bake;

/// <summary>Something written down that can be played into a clip.</summary>
internal interface IClipSource
{
    /// <summary>The resource path that the game loads it by.</summary>
    string Path { get; }

    /// <summary>Its length in samples.</summary>
    int Length { get; }

    bool Loops { get; }

    /// <summary>The left and right channels.</summary>
    float[][] Render();
}
