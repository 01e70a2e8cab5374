namespace Vantrel.MenuScripts;

/// <summary>Runs an animator's states by a tween, so that they can be timed, waited for and skipped.</summary>
internal sealed class StatePlayer(Animator animator)
{
    public string State => animator.State;

    public void SetActive(bool isActive)
    {
        animator.DOKill();
        animator.Owner.SetActive(isActive);
    }

    /// <returns>The tween, not yet started.</returns>
    public BaseAnimation Run(string state, float seconds)
    {
        Hold(state, 0);
        return animator.DOFloat(0, 1)
            .SetUpdateCallback(progress => animator.Play(state, progress))
            .SetCurve(PresetCurves.Linear)
            .SetDuration(seconds);
    }

    public void Hold(string state, float progress)
    {
        animator.DOKill();
        animator.Speed = 0;
        animator.Play(state, progress);
    }

    public void SkipToEnd() => Hold(State, 1);
}
