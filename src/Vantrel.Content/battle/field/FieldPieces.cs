namespace Vantrel.Content;

/// <summary>What the scenes of both modes are made from.</summary>
internal static class FieldPieces
{
    /// <param name="drop">How far below the wall it looks, to put the wall in the middle of what the HUD leaves free.</param>
    public static SceneObject MainCamera(float size, bool isSurvival, float drop = 0) =>
        Node("CameraRig",
            new ControlCamera { isSurvival = isSurvival },
            Node("Main Camera", new Camera { Size = size }).At(0, -drop));

    /// <summary>A box that enemies are placed in or sent to.</summary>
    public static SceneObject Area(string name, float x, float y, float width, float height) =>
        Node(name, new BoxArea { Size = new Vector2(width, height) }).At(x, y);

    /// <summary>A row of places, which their user knows by their order.</summary>
    public static SceneObject Points(string name, params (float X, float Y)[] points) =>
        Node(name, points.Select((point, index) => Node($"Pos{index}").At(point.X, point.Y)));

    /// <summary>It lies inside the wall's collider, so whoever walks to it meets the wall.</summary>
    public static SceneObject AttackArea() => Area("Locot", 0, -0.2f, 3, 0.8f);

    /// <summary>A little above the wall, since an enemy's body reaches up from where it stands.</summary>
    public static SceneObject TapGun() => Node("TapUnit", new TapUnit()).At(0, 0.6f);

    public static SceneObject PatrolRound() => Points("PosBerserkerMove", (-3.9f, 2.2f), (3.9f, 2.2f), (3.9f, -3), (-3.9f, -3));
}
