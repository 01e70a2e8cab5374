namespace Vantrel.Tutorial;

/// <summary>The overlay: it dims the screen, lifts one button above itself, points at it and waits for the press.</summary>
public sealed class TutorialBehaviour : Component
{
    private const int LiftedOrder = 10;
    private const float FadeSeconds = 0.8f;

    /// <summary>How long a button may take to become pressable before the player is let go.</summary>
    private const float Patience = 1.5f;

    /// <summary>All that the arrow covers as it bobs, in its own space of canvas pixels, pointing down at its origin.</summary>
    public Rect arrowSweep;

    /// <summary>The pointer's drawing when it points down from above, and when it is flipped to point up from below.</summary>
    public required Sprite arrowFromAbove, arrowFromBelow;

    private SceneNode icArrow = null!;
    private LessonArrow arrow = null!;
    private Func<ButtonWidget?> findButton = () => null;
    private Callback? dummyStep;
    private Callback? giveUp;
    private Canvas? lift;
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
    /// <param name="arrowOffset">How far from the button's middle the arrow stands, as a link's arrow does.</param>
    /// <param name="arrowSide">Where the arrow stands, unless it would cover words there.</param>
    public void OnFocus(
        Func<ButtonWidget?> beFocusedOn, Callback? nextStep, Callback? onStuck, bool isFading, float arrowOffset,
        ArrowSide arrowSide = ArrowSide.Above)
    {
        Hold();
        (findButton, dummyStep, giveUp, secondsStuck) = (beFocusedOn, nextStep, onStuck, 0);
        arrow.Aim(arrowSide, arrowOffset);
        if (isFading)
        {
            this.DOKill();
            this.DOCrossAlpha(0, 1).SetDuration(FadeSeconds).Play();
        }
    }

    protected override void OnCreate()
    {
        icArrow = this.FindDeepChilds("icArrow");
        var pointer = this.FindDeepChilds<ImageWidget>("icArrow", "Pointer");
        arrow = new LessonArrow(icArrow, pointer, arrowSweep, arrowFromAbove, arrowFromBelow);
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
            arrow.PointAt(dummyButton.Ui);
        }
    }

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
