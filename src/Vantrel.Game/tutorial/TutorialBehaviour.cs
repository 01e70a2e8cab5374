namespace Vantrel.Tutorial;

/// <summary>The overlay: it dims the screen, lifts one button above itself, points at it and waits for the press.</summary>
public sealed class TutorialBehaviour : Component
{
    private const int LiftedOrder = 10;
    private const float FadeSeconds = 0.8f;

    /// <summary>How long a button may take to become pressable before the player is let go.</summary>
    private const float Patience = 1.5f;

    private const float QuarterTurn = 90;

    /// <summary>How far back from its point the arrow reaches, its bob included, in canvas pixels.</summary>
    public float arrowReach;

    /// <summary>The pointer's drawing when it points down from above, and when it is flipped to point up from below.</summary>
    public required Sprite arrowFromAbove, arrowFromBelow;

    private SceneNode icArrow = null!;
    private ImageWidget pointer = null!;
    private Func<ButtonWidget?> findButton = () => null;
    private Callback? dummyStep;
    private Callback? giveUp;
    private Canvas? lift;
    private float deltaPosArrow;
    private ArrowSide side;
    private float secondsStuck;

    /// <summary>The one button that can be pressed now, if any.</summary>
    public ButtonWidget? dummyButton { get; private set; }

    /// <summary>Keeps the player from everything while the next link is being prepared.</summary>
    public void Hold()
    {
        Owner.SetActive(true);
        icArrow.SetActive(false);
        (findButton, giveUp) = (() => null, null);
    }

    /// <param name="beFocusedOn">Asked again each frame, since buttons take a moment to appear.</param>
    /// <param name="onStuck">Runs in place of <paramref name="nextStep"/> if the button cannot be pressed.</param>
    /// <param name="arrowSide">Where the arrow stands, so that it covers none of the words around the button.</param>
    public void OnFocus(
        Func<ButtonWidget?> beFocusedOn, Callback? nextStep, Callback? onStuck, bool isFading, float arrowOffset,
        ArrowSide arrowSide = ArrowSide.Above)
    {
        Hold();
        (findButton, dummyStep, giveUp, deltaPosArrow, side, secondsStuck) =
            (beFocusedOn, nextStep, onStuck, arrowOffset, arrowSide, 0);
        if (isFading)
        {
            this.DOKill();
            this.DOCrossAlpha(0, 1).SetDuration(FadeSeconds).Play();
        }
    }

    protected override void OnCreate()
    {
        icArrow = this.FindDeepChilds("icArrow");
        pointer = this.FindDeepChilds<ImageWidget>("icArrow", "Pointer");
    }

    protected override void OnFrame()
    {
        var button = dummyButton ?? findButton();
        if (!IsPressable(button))
        {
            Drop();
            secondsStuck += Time.RealDelta;
            if (secondsStuck > Patience && giveUp is not null)
            {
                Leave(giveUp);
            }
        }
        else if (dummyButton is null)
        {
            Lift(button!);
        }
    }

    // After everything has moved, so that the arrow stays on a button whose page is still sliding in.
    protected override void OnLayout()
    {
        if (dummyButton is not null)
        {
            dummyButton.Node.Parent?.GetComponentInParent<ScrollView>()?.Reveal(dummyButton.Ui);
            PlaceArrow(dummyButton.Ui);
        }
    }

    // On the side that its link asks for, or on the opposite side where the arrow would leave the screen, as above a
    // button at the top of the screen: pointed at from there, it would seem to point at what lies beyond the button.
    private void PlaceArrow(UiNode button)
    {
        var (wanted, opposite) = (Away(side, button), Away(Opposite(side), button));
        var (away, stands) = Fits(side, button.Position + wanted) ? (wanted, side) : (opposite, Opposite(side));
        icArrow.Position = button.Position + away;

        // The drawing points down with its light from above; it is turned, or mirrored and turned, so that the light
        // still falls from above. Flipped upside down it would take its light from below, so it shows a drawing
        // shaded for that.
        (icArrow.LocalAngle, icArrow.LocalScale, pointer.Sprite) = stands switch
        {
            ArrowSide.Below => (0f, new Vector3(1, -1, 1), arrowFromBelow),
            ArrowSide.Left => (QuarterTurn, new Vector3(-1, 1, 1), arrowFromAbove),
            ArrowSide.Right => (-QuarterTurn, Vector3.One, arrowFromAbove),
            _ => (0f, Vector3.One, arrowFromAbove),
        };
    }

    /// <summary>From the button's middle to the arrow's point, in world units.</summary>
    /// <remarks>Beside a button, the point stands as far in from its side as it would from its top.</remarks>
    private Vector3 Away(ArrowSide from, UiNode button)
    {
        var half = button.Rect.Transformed(button.LocalToWorld).Size / 2;
        var beside = deltaPosArrow + half.X - half.Y;
        return from switch
        {
            ArrowSide.Below => new Vector3(0, -deltaPosArrow, 0),
            ArrowSide.Left => new Vector3(-beside, 0, 0),
            ArrowSide.Right => new Vector3(beside, 0, 0),
            _ => new Vector3(0, deltaPosArrow, 0),
        };
    }

    /// <summary>Whether the far end of an arrow pointing from there stays on the screen.</summary>
    private bool Fits(ArrowSide from, Vector3 point)
    {
        var onCanvas = Vector2.Transform(point.XY(), Camera.View.WorldToCanvas);
        var reach = from switch
        {
            ArrowSide.Below => new Vector2(0, arrowReach),
            ArrowSide.Left => new Vector2(-arrowReach, 0),
            ArrowSide.Right => new Vector2(arrowReach, 0),
            _ => new Vector2(0, -arrowReach),
        };
        return new Rect(Vector2.Zero, Canvas.Size).Contains(onCanvas + reach);
    }

    private static ArrowSide Opposite(ArrowSide side) => side switch
    {
        ArrowSide.Above => ArrowSide.Below,
        ArrowSide.Below => ArrowSide.Above,
        ArrowSide.Left => ArrowSide.Right,
        _ => ArrowSide.Left,
    };

    private static bool IsPressable(ButtonWidget? button) =>
        button is { IsLive: true, Interactable: true, Owner.IsDoomed: false };

    private void Lift(ButtonWidget button)
    {
        (dummyButton, secondsStuck) = (button, 0);
        lift = button.Owner.Add(new Canvas { SortingOrder = LiftedOrder });
        icArrow.SetActive(true);

        // After the button's own listeners, whose work often makes the next link's button.
        button.Clicked += DeFocus;
    }

    private void Drop()
    {
        dummyButton?.Clicked -= DeFocus;
        lift?.Enabled = false;
        lift?.Destroy();
        (dummyButton, lift) = (null, null);
        icArrow.SetActive(false);
    }

    private void DeFocus() => Leave(dummyStep);

    private void Leave(Callback? then)
    {
        Drop();
        Owner.SetActive(false);
        then?.Invoke();
    }
}
