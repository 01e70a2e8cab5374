namespace Vantrel;

/// <summary>A panel that slides up from survival's tab bar while the run goes on, inside its dimming layer.</summary>
/// <param name="openHeight">Where its middle comes to rest, above the screen's lower edge.</param>
public abstract class SlidingPanel(float openHeight) : Component
{
    private const float SlideSeconds = 0.5f;
    private static readonly Vector2 Away = new(0, -800);

    public required ButtonWidget btnTab, btnBack;

    /// <summary>Marks its tab while it is open.</summary>
    public required SceneObject glow;

    protected static GameManager Profile => GameManager.Instance;

    private SceneNode blurImg => Node.GetChild(0);

    private UiNode Sheet => blurImg.GetChild(0).Ui;

    public void OpenPopUp()
    {
        blurImg.onActive();
        glow.SetActive(true);
        Slide(Away, new Vector2(0, openHeight), opacity: 1).Play();
    }

    public void ClosePopUp()
    {
        if (glow.IsActiveSelf)
        {
            glow.SetActive(false);
            Slide(Sheet.AnchoredPosition, Away, opacity: 0).OnComplete(blurImg.onDeactive).Play();
        }
    }

    protected override void OnCreate() => btnBack.Clicked += ClosePopUp;

    private BaseAnimation Slide(Vector2 from, Vector2 to, float opacity)
    {
        // A closing that is still under way would hide the panel that has just been opened again.
        Sheet.DOKill();
        blurImg.DOKill();
        blurImg.DOCrossAlpha(1 - opacity, opacity).SetDuration(SlideSeconds).Play();
        return Sheet.DOAnchoredMove(from, to).SetDuration(SlideSeconds);
    }
}
