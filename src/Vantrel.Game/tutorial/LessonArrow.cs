namespace Vantrel.Tutorial;

/// <summary>
/// Stands the lesson's arrow by the button that it points at, where it covers no words: on the side that the link asks
/// for if it can, else on another side, and else moved along a side, its point still on the button.
/// </summary>
/// <param name="sweep">All that the arrow covers as it bobs, in its own space, as it points down at its origin.</param>
internal sealed class LessonArrow(SceneNode arrow, ImageWidget pointer, Rect sweep, Sprite fromAbove, Sprite fromBelow)
{
    private const float QuarterTurn = 90;

    /// <summary>How far along a side the arrow is moved at each try, as a share of its width.</summary>
    private const float SlideStep = 1 / 8f;

    /// <summary>How far within the button's edge its point stays when moved along a side, as a share of its width.</summary>
    private const float PointInside = 1 / 4f;

    private static readonly ArrowSide[] Sides = [ArrowSide.Above, ArrowSide.Below, ArrowSide.Left, ArrowSide.Right];

    /// <summary>The link's side first, then its opposite, then the other two.</summary>
    private readonly ArrowSide[] order = new ArrowSide[Sides.Length];

    /// <summary>The words on the screen this frame.</summary>
    private readonly SeenLetters letters = new();

    private float distance;
    private Stance? stands;
    private Rect lastPlace;
    private bool wasMoving;

    /// <param name="side">Where it reads best, as long as it covers no words there.</param>
    /// <param name="away">
    /// How far above the button's middle its point stands, in world units, or as far below it; beside the button, it
    /// stands as far out from the side as it would stand out from the top.
    /// </param>
    public void Aim(ArrowSide side, float away)
    {
        (distance, stands, lastPlace, wasMoving) = (away, null, default, false);
        (order[0], order[1]) = (side, Opposite(side));
        var next = 2;
        foreach (var other in Sides)
        {
            if (other != order[0] && other != order[1])
            {
                order[next++] = other;
            }
        }
    }

    // It keeps its place while that stays free, so as not to hop as a page slides in; once the button has come to
    // rest, it takes the best free place again, as what passed by while it moved may have driven it from its side.
    // Where no place is free, it stands on the link's side, or on the opposite side where it would leave the screen, as
    // above a button at the top of the screen: pointed at from there, it would seem to point at what lies beyond it.
    public void PointAt(UiNode button)
    {
        var place = button.CanvasRect;
        var hasComeToRest = wasMoving && place == lastPlace;
        (wasMoving, lastPlace) = (place != lastPlace, place);
        letters.Gather();
        if (hasComeToRest || stands is not { } present || !IsFree(present, button))
        {
            stands = FirstFree(button);
        }

        var stance = stands ?? OnScreenOrOpposite(button);
        Pose(stance, button);

        // Flipped upside down, the drawing would take its light from below, so it shows one shaded for that.
        pointer.Sprite = stance.Side == ArrowSide.Below ? fromBelow : fromAbove;
    }

    // The middles of the sides first, then ever further along them.
    private Stance? FirstFree(UiNode button)
    {
        var mostSteps = 0;
        foreach (var side in order)
        {
            mostSteps = Math.Max(mostSteps, SlideSteps(side, button));
        }

        for (var steps = 0; steps <= mostSteps; steps++)
        {
            foreach (var side in order)
            {
                if (steps > SlideSteps(side, button))
                {
                    continue;
                }

                if (IsFree(new Stance(side, steps), button))
                {
                    return new Stance(side, steps);
                }

                if (steps > 0 && IsFree(new Stance(side, -steps), button))
                {
                    return new Stance(side, -steps);
                }
            }
        }

        return null;
    }

    private Stance OnScreenOrOpposite(UiNode button)
    {
        var wanted = new Stance(order[0], 0);
        return IsOnScreen(Swept(wanted, button)) ? wanted : new Stance(order[1], 0);
    }

    // Letters behind a page or a popup's frame are not seen, and may be covered.
    private bool IsFree(Stance stance, UiNode button)
    {
        var swept = Swept(stance, button);
        return IsOnScreen(swept) && !letters.AnyWithin(swept);
    }

    private void Pose(Stance stance, UiNode button)
    {
        var (point, angle, scale) = Placement(stance, button);
        arrow.Position = new Vector3(point, arrow.Position.Z);
        (arrow.LocalAngle, arrow.LocalScale) = (angle, new Vector3(scale, 1));
    }

    /// <summary>Where the arrow's point would stand in the world, and how it would be turned under its parent.</summary>
    private (Vector2 Point, float Angle, Vector2 Scale) Placement(Stance stance, UiNode button)
    {
        var along = IsUpright(stance.Side) ? Vector2.UnitX : Vector2.UnitY;
        var point = Middle(button) + Away(stance.Side, button) + along * stance.Slide * SlideStep * Width();

        // The drawing points down with its light from above; it is turned, or mirrored and turned, so that the light
        // still falls from above.
        var (angle, scale) = stance.Side switch
        {
            ArrowSide.Below => (0f, new Vector2(1, -1)),
            ArrowSide.Left => (QuarterTurn, new Vector2(-1, 1)),
            ArrowSide.Right => (-QuarterTurn, Vector2.One),
            _ => (0f, Vector2.One),
        };
        return (point, angle, scale);
    }

    /// <summary>From the button's middle to the arrow's point, in world units.</summary>
    /// <remarks>Beside a button, the point stands as far out from its side as it would from its top.</remarks>
    private Vector2 Away(ArrowSide from, UiNode button)
    {
        var half = HalfSize(button);
        var beside = distance + half.X - half.Y;
        return from switch
        {
            ArrowSide.Below => new Vector2(0, -distance),
            ArrowSide.Left => new Vector2(-beside, 0),
            ArrowSide.Right => new Vector2(beside, 0),
            _ => new Vector2(0, distance),
        };
    }

    /// <summary>How many steps the arrow may be moved along a side either way, its point staying on the button.</summary>
    private int SlideSteps(ArrowSide side, UiNode button)
    {
        var half = HalfSize(button);
        var width = Width();
        return Math.Max(0, (int)(((IsUpright(side) ? half.X : half.Y) - PointInside * width) / (SlideStep * width)));
    }

    /// <summary>The arrow's width in world units.</summary>
    private float Width() => Vector2.TransformNormal(new Vector2(sweep.Width, 0), ParentToWorld).Length();

    private static Vector2 Middle(UiNode button) => button.Rect.Transformed(button.LocalToWorld).Centre;

    private static Vector2 HalfSize(UiNode button) => button.Rect.Transformed(button.LocalToWorld).Size / 2;

    private Matrix3x2 ParentToWorld => arrow.Parent?.LocalToWorld ?? Matrix3x2.Identity;

    /// <summary>All that the arrow would cover as it bobs, standing so, in canvas pixels; it is not moved.</summary>
    private Rect Swept(Stance stance, UiNode button)
    {
        var (point, angle, scale) = Placement(stance, button);
        return sweep.Transformed(arrow.LocalToWorldAt(point, angle, scale) * Camera.View.WorldToCanvas);
    }

    private static bool IsOnScreen(Rect swept) =>
        swept.Min.X >= 0 && swept.Min.Y >= 0 && swept.Max.X <= Canvas.Width && swept.Max.Y <= Canvas.Height;

    private static bool IsUpright(ArrowSide side) => side is ArrowSide.Above or ArrowSide.Below;

    private static ArrowSide Opposite(ArrowSide side) => side switch
    {
        ArrowSide.Above => ArrowSide.Below,
        ArrowSide.Below => ArrowSide.Above,
        ArrowSide.Left => ArrowSide.Right,
        _ => ArrowSide.Left,
    };

    /// <param name="Slide">How many steps along its side, to the right or upwards, from the side's middle.</param>
    private readonly record struct Stance(ArrowSide Side, int Slide);
}
