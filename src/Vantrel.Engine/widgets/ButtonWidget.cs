namespace Vantrel.Engine;

/// <summary>A widget that is clicked. It sinks while it is pressed.</summary>
public class ButtonWidget : TouchArea
{
    /// <summary>A click runs the listeners as they were when it began, whatever they add or remove.</summary>
    public event Callback? Clicked;

    /// <summary>When false it still takes touches, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for a backdrop, which should not be seen to move.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>Shown in place of its own image's sprite while it is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Multiplies it and its children while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = Color.White;

    /// <summary>
    /// For how many seconds of real time after it becomes live a finger that comes down on it presses nothing: long
    /// enough for it to arrive and be seen, so that a tap meant for what lay there before does not press it. Live is
    /// <see cref="Component.IsLive"/>: this component <see cref="Component.Enabled"/>, on an object switched on in the
    /// scene together with all its parents. <see cref="Interactable"/> has no part in it, so a button made interactable
    /// later does not settle again. The time runs from the last time that it became live, however long the button's
    /// popup takes to grow in.
    /// </summary>
    public float SettleSeconds { get; set; }

    /// <summary>It has been live long enough for a finger that comes down now to press it.</summary>
    public bool IsSettled => (Time.FrameCount - LiveSinceFrame) * Time.RealDelta >= SettleSeconds - Time.RealDelta / 2;

    public bool IsPressed { get; private set; }

    /// <summary>The picture on its own object.</summary>
    public ImageWidget Image => Require<ImageWidget>();

    public void RemoveAllListeners() => Clicked = null;

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnPress(Touch touch) => IsPressed = Interactable && IsSettled;

    protected override void OnRelease(Touch touch, bool isClick)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && isClick && Interactable)
        {
            OnClick();
        }
    }

    protected override void OnDeactivate() => IsPressed = false;
}
