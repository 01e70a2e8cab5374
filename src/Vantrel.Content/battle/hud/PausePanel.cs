/*
 * Builds the pause panel and offers its fading backdrop to other popups. The outer widget carries
 * UIPause and stays active, while the backdrop inside starts hidden. The backdrop's animator has
 * an opening and a closing clip, and the closing trigger starts the latter from any state. It runs
 * on real time, so the fades still play when game time stands still.
 */
namespace Vantrel.Content;

/// <summary>The pause panel of both modes.</summary>
public static class PausePanel
{
    private const float SwitchText = 40;

    private static readonly Clip Opening = new Clip("Opening", 0.2f).Fade("", 0, 1);

    /// <summary>
    /// Its length comes from PausingPanel, so the clip and the code there share one number. The
    /// empty path fades the whole backdrop, while "Body" must stay the name that Fading gives the
    /// popup's holder, or the popup would no longer shrink.
    /// </summary>
    private static readonly Clip Closing =
        new Clip("Closing", PausingPanel.ClosingSeconds).Fade("", 1, 0).Scale("Body", 1, 1.04f, 0.7f);

    /// <summary>
    /// Both modes get the same layout, and isSurvival only goes on to the component. Four rows of
    /// 124 with three gaps of 18 fill the column's 550 exactly, so a fifth row needs 142 more.
    /// </summary>
    public static SceneObject Build(bool isSurvival) =>
        Widget("UIPause",
            Fading("Pause",
                Popup("Frame", "PAUSED", 840, 1040,
                    Column("Switches", 18,
                        SwitchRow("MusicBG", "icons/signs/music", "Music", out var music),
                        SwitchRow("SoundBG", "icons/signs/sound", "Sound", out var sound),

                        // The game runs the same on every machine, so there is nothing to choose here.
                        SwitchRow("PerfomanceBG", "icons/signs/power", "Performance", Unwired("Btn", "HIGH", SwitchText)),
                        SwitchRow("ShowDmgBG", "icons/signs/numbers", "Show damage", out var damage)).Size(760, 550).Top(385),
                    PriceButton("BtnHome", Tone.Navigate, "icons/signs/home", "HOME", 44).Size(366, 124).Bottom(280, -193)
                        .As(out ButtonWidget home),
                    PriceButton("BtnReplay", Tone.Navigate, "icons/signs/replay", "REPLAY", 44).Size(366, 124).Bottom(280, 193)
                        .As(out ButtonWidget replay),
                    Button("BtnResume", Tone.Main, "RESUME", TitleText).Size(752, 146).Bottom(120).As(out ButtonWidget resume),
                    CloseButton("BtnBack").As(out ButtonWidget back))),
            new UIPause
            {
                isSurvival = isSurvival,
                faceOn = Face(Tone.Buy),
                faceOff = Face(Tone.Off),
                btnMusic = music,
                btnSound = sound,
                btnShowDmg = damage,
                btnHome = home,
                btnReplay = replay,
                btnResume = resume,
                btnBack = back,
            });

    /// <summary>The backdrop of a <see cref="PausingPanel"/>, which fades in and out with its popup.</summary>
    public static SceneObject Fading(string name, SceneObject popup) =>
        Backdrop(name).Hidden().With(
            Widget("Body", popup),
            new FadeGroup(),
            new Animator
            {
                Graph = new AnimatorGraph(Opening, Closing)
                    .FromAny(to: Closing.Name, Condition.Trigger(PausingPanel.ClosingTrigger)),
                UsesRealTime = true,
            });

    /// <summary>
    /// The button is built in its "on" state: the Buy tone is the one that Build passes as faceOn.
    /// It is captured here because each row's button is named "Btn".
    /// </summary>
    private static SceneObject SwitchRow(string name, string icon, string text, out ButtonWidget button) =>
        SwitchRow(name, icon, text, Button("Btn", Tone.Buy, "ON", SwitchText).As(out button));

    /// <summary>
    /// Takes a ready control, so a row can also hold a button that is not handed out. The control
    /// is 190 wide and centred 112 from the right, so it reaches 207 inwards; the text stops at 230
    /// to stay clear of it.
    /// </summary>
    private static SceneObject SwitchRow(string name, string icon, string text, SceneObject control) =>
        Well(name,
            Icon(icon, 68).Left(66),
            Label("Name", text, 42).AlignedLeft().Fill(124, 0, 230, 0),
            control.Size(190, 92).Right(112)).Size(752, 124);
}
