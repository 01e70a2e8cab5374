namespace Vantrel.Engine;

/// <summary>
/// Makes a widget's rectangle take touches. By itself it only keeps them from what lies behind; pictures and
/// labels take none.
/// </summary>
public class TouchArea : Component
{
    /// <summary>It follows a moving finger, also one that came down on a widget inside it.</summary>
    public virtual bool TakesDrag => false;

    internal void Press(Touch touch) => OnPress(touch);

    internal void Drag(Touch touch) => OnDrag(touch);

    internal void Release(Touch touch, bool isClick) => OnRelease(touch, isClick);

    protected virtual void OnPress(Touch touch) { }

    protected virtual void OnDrag(Touch touch) { }

    /// <param name="isClick">The finger was lifted on the widget that it came down on.</param>
    protected virtual void OnRelease(Touch touch, bool isClick) { }
}
