using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Engine;

/// <summary>What a scene is made of: an object, or a component on one.</summary>
public abstract class SceneItem
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>It has been told to go, and will at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            Runtime.Current.Stage.Doom(this);
        }
    }

    internal abstract void DestroyNow();
}

public static class SceneItemExtensions
{
    /// <summary>False for nothing and for what has been destroyed alike.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };
}
