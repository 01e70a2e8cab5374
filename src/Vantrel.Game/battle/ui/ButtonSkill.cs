namespace Vantrel;

/// <summary>The button of a skill that is aimed: it tells of the press, of each move of the finger and of the release.</summary>
public sealed class ButtonSkill : ButtonWidget
{
    public event Callback? onDown;

    /// <summary>With the finger's place on the screen.</summary>
    public event Callback<Vector3>? onDrag;

    public event Callback? onUp;

    public override bool TakesDrag => true;

    protected override void OnPress(Touch touch)
    {
        base.OnPress(touch);
        if (Interactable)
        {
            onDown?.Invoke();
        }
    }

    protected override void OnDrag(Touch touch)
    {
        if (Interactable)
        {
            onDrag?.Invoke(touch.Position.XYZ());
        }
    }

    protected override void OnRelease(Touch touch, bool isClick)
    {
        base.OnRelease(touch, isClick);
        if (Interactable)
        {
            onUp?.Invoke();
        }
    }
}
