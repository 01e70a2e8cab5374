namespace Vantrel.Engine;

/// <summary>Looks straight at the world from its node's position.</summary>
public sealed class Camera : Component
{
    private const float DefaultSize = 10;
    private static readonly PerRun<Camera?> Active = new();

    public Camera() => StartOrder = -1000;

    /// <summary>The scene's camera, which it must have.</summary>
    public static Camera Main => Active.Value ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>What is in sight: through the scene's camera or, without one, round the origin.</summary>
    public static WorldView View =>
        Active.Value is { } camera ? new WorldView(camera.Node.Position.XY(), camera.Size) : new WorldView(default, DefaultSize);

    /// <summary>Half the visible height, in world units. At 10, sprites are shown at the size they were drawn.</summary>
    public float Size { get; set; } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    public float Aspect => Display.Aspect;

    internal static Color CurrentBackground => Active.Value?.Background ?? Color.Black;

    public Vector3 ScreenToWorld(Vector2 screenPoint) => View.ScreenToWorld(screenPoint).XYZ();

    protected override void OnActivate() => Active.Value = this;
}

/// <summary>The part of the world that fills the screen.</summary>
/// <param name="Size">Half its height, in world units.</param>
public readonly record struct WorldView(Vector2 Centre, float Size)
{
    /// <summary>World units to a canvas pixel.</summary>
    public float PixelSize => 2 * Size / Canvas.Height;

    /// <summary>From the world to canvas pixels, counted from the top left.</summary>
    public Matrix3x2 WorldToCanvas =>
        Matrix3x2.CreateTranslation(-Centre) * Maths.Compose(new Vector2(1, -1) / PixelSize, 0, Canvas.Size / 2);

    public Vector2 ScreenToWorld(Vector2 screenPoint) =>
        Centre + (screenPoint / Display.Size - new Vector2(0.5f)) * Canvas.Size * PixelSize;
}
