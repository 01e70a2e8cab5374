namespace Vantrel;

/// <summary>A panel that stops the battle and its countdowns. What is seen is this object's first child.</summary>
public abstract class PausingPanel : Component
{
    public const float ClosingSeconds = 0.3f;
    public const string ClosingTrigger = "isTrigger";

    protected bool IsClosing { get; private set; }

    private SceneObject Panel => Node.GetChild(0).Owner;

    public virtual void Open()
    {
        Panel.SetActive(true);
        BaseGameControl.instance.isPause = true;
        BaseUIManager.instance.Pace.Hold(Panel);
    }

    /// <summary>Time flows again at once, but the units wait until the panel has gone.</summary>
    public void BackButton()
    {
        if (!IsClosing)
        {
            IsClosing = true;
            BaseUIManager.instance.Pace.Release(Panel);
            BaseUIManager.instance.BackButton(Panel, onGone: () => IsClosing = BaseGameControl.instance.isPause = false);
        }
    }
}
