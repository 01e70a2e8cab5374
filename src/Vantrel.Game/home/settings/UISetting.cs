/*
 * Flips three public flags from their buttons and closes its panel after a short delay. OnCreate
 * does the binding, and needs the panel to be the first child and each row to hold a "Btn".
 */
namespace Vantrel.MenuScripts;

/// <summary>The older settings screen, in no scene. Its panel is its first child, and its switches are not saved.</summary>
public sealed class UISetting : Component
{
    private const float ClosingSeconds = 0.3f;

    public Color disableButtonColor = Color.Hex(0xc8c8c8, 128 / 255f);
    public bool isMusic = true;
    public bool isSound = true;
    public bool isShowDmg = true;

    public void BackButton(SceneNode panel)
    {
        // A panel without an animator skips the trigger but still closes after the delay.
        panel.GetComponentInChildren<Animator>()?.SetTrigger("isTrigger");
        StartRoutine(CloseLater(panel));
    }

    protected override void OnCreate()
    {
        var panel = Node.GetChild(0);
        panel.FindDeepChilds<ButtonWidget>("BtnBack").SetAction(() => BackButton(panel));
        BindSwitch("MusicBG", () => isMusic = !isMusic);
        BindSwitch("SoundBG", () => isSound = !isSound);
        BindSwitch("ShowDmgBG", () => isShowDmg = !isShowDmg);
    }

    private static IEnumerator<Wait> CloseLater(SceneNode panel)
    {
        yield return Wait.Seconds(ClosingSeconds);
        panel.SetActive(false);
    }

    private void BindSwitch(string row, Func<bool> flip)
    {
        var button = Node.FindDeepChilds<ButtonWidget>(row, "Btn");
        // The flip both changes the field and returns its new value, so the button shows the state
        // after the press.
        button.SetAction(() => button.ChangeButton(flip(), disableButtonColor));
    }
}
