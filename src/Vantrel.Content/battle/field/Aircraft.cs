namespace Vantrel.Content;

/// <summary>What comes from the air: the squad's helicopter, its twin on a canvas, and the supply crate.</summary>
public sealed class Aircraft : IContentPack
{
    private const string Sheet = "field/helicopter";
    private const float HelicopterScale = 1.05f;

    /// <summary>It hovers with its rope just reaching the deck.</summary>
    private const float Altitude = 3.9f;

    /// <summary>The crate hangs this far below the point that it swings about.</summary>
    private const float CordLength = 1.6f;

    public void Register(Catalogue catalogue) => catalogue.Add(AirDrop.Path, Crate);

    /// <summary>It flies in from the upper left, and lands 170 to the left of its parent's middle and 230 below it.</summary>
    public static SceneObject HelicopterWidget() =>
        Widget("Helicopter",
            Part("tailRotor", "rotorStill").At(-316, 62).Scaled(0.28f).As(out ImageWidget tailRotor),
            Part("body"),
            Part("doorClosed"),
            Widget("Mast", Part("rotor", "rotorStill").As(out ImageWidget rotor)).Size(0, 0).At(6, 152).Scaled(1.4f, 0.3f),
            new Helicopter
            {
                img_propeller = rotor,
                img_rear_propeller = tailRotor,
                normal_propeller = Sprite.Named($"{Sheet}/rotorStill"),
                fast_propeller = Sprite.Named($"{Sheet}/rotorFast"),
            }).Size(0, 0).At(-1100, 500);

    internal static SceneObject SquadHelicopter()
    {
        var flying = new Clip(DropIn.DoorClosed, 0.9f)
            .ScaleX("rotor", 1, 0.2f, 1, 0.2f, 1, 0.2f, 1, 0.2f, 1, 0.2f, 1, 0.2f, 1)
            .Spin("tailRotor", 5 * 360)
            .MoveY(Bone.Root, 0, 6, 0);
        var skeleton = new SkeletonData(Sheet,
            new("body"),
            new("door") { Sprite = "doorClosed" },
            new("rope") { Joint = new Vector2(0, 50), Scale = 1.4f },
            new("rotor"),
            new("tailRotor"))
        {
            Clips =
            [
                flying.Hide("rope"),
                flying.Swap("door", (0, "doorOpen")).Turn("rope", -3, 3, -3) with { Name = DropIn.DoorOpen },
            ],
        };

        var figure = new SkeletonView { Data = skeleton, FirstAnimation = DropIn.DoorClosed, SortingOrder = DrawOrder.Aircraft };
        return Node("Helicopter",
            Drawing("Shadow", $"{Sheet}/shadow", DrawOrder.Aircraft - 1),
            Node("Figure", figure).At(0, Altitude).Scaled(HelicopterScale)).At(-11, 9);
    }

    /// <summary>A part of the helicopter as a widget, where it is in the drawing.</summary>
    private static SceneObject Part(string name, string? drawing = null)
    {
        var sprite = Sprite.Named($"{Sheet}/{drawing ?? name}");
        var middle = (sprite.Bounds.Min + sprite.Bounds.Max) / 2;
        return Widget(name, new ImageWidget { Sprite = sprite }).Size(sprite.Size.X, sprite.Size.Y).At(middle.X, middle.Y);
    }

    private static SceneObject Crate()
    {
        // A swing's two halves are eased between the curve's turns, so the crate slows at either end.
        var toAndFro = new Curve(new(0, 0, 0, 0), new(0.5f, 1, 0, 0), new(1, 0, 0, 0));
        return Node("AirDrop",
            new SortingGroup { SortingOrder = DrawOrder.Markers - 1 },
            new CircleArea { Radius = 1.7f, Offset = new Vector2(0, -0.55f), IsPressable = true },
            new AirDrop { curveRotate = toAndFro },
            Drawing("Parachute", "field/airdrop/parachute").At(0, -CordLength),
            Drawing("Crate", "field/airdrop/crate").At(0, -CordLength)).Scaled(0.8f);
    }
}
