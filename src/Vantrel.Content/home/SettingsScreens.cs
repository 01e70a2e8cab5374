/*
 * Builds two settings screens out of the same kind of row. SettingsPopup is called directly and
 * gives a tree for the home scene, while OlderScreen is registered as a template under
 * OlderScreenPath. Both make their rows with Setting, which puts an icon, a caption and a control
 * in a well.
 */
using static Vantrel.Engine.Condition;

namespace Vantrel.Content;

/// <summary>
/// The settings popup, and the older settings screen: a template that no scene uses, kept for a scene to take up and
/// built with the other templates, so that its wiring stays checked.
/// </summary>
public sealed class SettingsScreens : IContentPack
{
    public const string OlderScreenPath = "Home/UISetting";

    /// <summary>
    /// Starts with the pop-in; isTrigger then swells the panel to 1.05 and shrinks it to nothing
    /// within 0.3 seconds.
    /// </summary>
    private static readonly AnimatorGraph Leaving = new AnimatorGraph(Motions.PopIn, new Clip("Out", 0.3f).Scale("", 1, 1.05f, 0))
        .FromAny(to: "Out", Trigger("isTrigger"));

    public void Register(Catalogue catalogue) => catalogue.Add(OlderScreenPath, OlderScreen);

    public static SceneObject SettingsPopup() =>
        Popup("PopupSetting", "SETTINGS", 820, 470, new PopupSetting { faceOn = Face(Tone.Buy), faceOff = Face(Tone.Off) },
            CloseButton("btnClose"),
            Column("Rows", 20,
                Setting("Music", "Music", "music", "btnMusic"),
                Setting("Sound", "Sound", "sound", "btnSound")).Fill(0, 80, 0, 20));

    /// <summary>
    /// Several controls share the name Btn, so it is the row's name that tells them apart. Five
    /// rows of 140, the links' 100 and five gaps of 20 take 900 of the 970 pixels that the fill
    /// leaves.
    /// </summary>
    private static SceneObject OlderScreen() =>
        Screen("UISetting", CanvasOrder.Popups, new UISetting(),
            Panel("Panel", new Animator { Graph = Leaving }, Ribbon("SETTINGS", 620).Top(10), CloseButton("BtnBack"),
                Column("Rows", 20,
                    Setting("MusicBG", "Music", "music", "Btn"),
                    Setting("SoundBG", "Sound", "sound", "Btn"),
                    Setting("PerfomanceBG", "Performance", "power", Unwired("Btn", "HIGH")),
                    Setting("ShowDmgBG", "Damage numbers", "numbers", "Btn"),
                    Setting("LanguageBG", "Language", "flag", Unwired("Btn", "EN")),
                    Row("Links", 20, Link("BtnPolicy", "POLICY"), Link("BtnRateUs", "RATE US"), Link("BtnShare", "SHARE"))
                        .Size(730, 100)).Fill(0, 80, 0, 20)).Size(820, 1070));

    /// <summary>
    /// Three links and two gaps fill the row exactly: 3 × 230 + 2 × 20 = 730.
    /// </summary>
    private static SceneObject Link(string name, string text) => Unwired(name, text, BodyText).Size(230, 100);

    /// <summary>
    /// Starts out as ON in the Buy tone, the same face that SettingsPopup passes as faceOn.
    /// </summary>
    private static SceneObject Setting(string name, string caption, string icon, string button) =>
        Setting(name, caption, icon, Button(button, Tone.Buy, "ON"));

    private static SceneObject Setting(string name, string caption, string icon, SceneObject control) =>
        Well(name,
            Icon($"icons/signs/{icon}", 76).Left(70),
            Label("Caption", caption, LargeText).AlignedLeft().Wide(350).Left(305),
            control.Size(200, 100).Right(124)).Size(730, 140);
}
