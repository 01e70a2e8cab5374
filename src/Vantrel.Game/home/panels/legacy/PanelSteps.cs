namespace Vantrel;

/// <summary>A stack of panels of which the top one is shown. A panel gets a moment to play itself out.</summary>
public sealed class PanelSteps
{
    private const float LeavingSeconds = 0.3f;

    private readonly List<SceneNode> stepTransformList = [];

    public IReadOnlyList<SceneNode> Stack => stepTransformList;

    /// <summary>The panel that is shown, if any.</summary>
    public SceneNode? onUI { get; private set; }

    /// <summary>Shows a panel at once, over whatever is shown.</summary>
    public void turnOnPanel(SceneNode panel)
    {
        if (stepTransformList.LastOrDefault() != panel)
        {
            stepTransformList.Add(panel);
            Show(panel);
        }
    }

    /// <param name="isNewStep">The panel that leaves stays on the stack.</param>
    /// <param name="isBackStep">The panel that comes is on the stack already.</param>
    public IEnumerator<Wait> turnOnPanel(SceneNode panel, bool isNewStep, bool isBackStep)
    {
        yield return Leave();
        stepTransformList.LastOrDefault()?.SetActive(false);
        if (!isNewStep && stepTransformList.Count > 0)
        {
            stepTransformList.RemoveAt(stepTransformList.Count - 1);
        }

        if (!isBackStep)
        {
            stepTransformList.Add(panel);
        }

        Show(panel);
    }

    public IEnumerator<Wait> turnOffPanel(SceneNode panel)
    {
        yield return Leave();
        stepTransformList.Remove(panel);
        onUI?.SetActive(false);
        onUI = null;
    }

    /// <summary>Makes a panel the only step.</summary>
    public IEnumerator<Wait> ResetNewPanel(SceneNode panel)
    {
        if (onUI is { } leaving)
        {
            yield return Leave();
            leaving.SetActive(false);
        }

        stepTransformList.Clear();
        turnOnPanel(panel);
    }

    private Wait Leave()
    {
        onUI?.GetComponentInChildren<Animator>()?.SetTrigger("isTrigger");
        return Wait.Seconds(LeavingSeconds);
    }

    private void Show(SceneNode panel) => (onUI = panel).SetActive(true);
}
