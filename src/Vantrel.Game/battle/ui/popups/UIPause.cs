/*
 * Wires the pause panel's buttons and keeps its three switches in step with the stored settings.
 * BindSwitch holds the shared toggle logic: it draws the current state, then on each click flips
 * it, stores it and redraws. BindAudioSwitch builds on it for music and sound, which also have to
 * change the volume, while the damage switch writes to the profile.
 */
namespace Vantrel;

/// <summary>The pause panel of both modes: three switches, and the ways back, to the start and home.</summary>
public sealed class UIPause : PausingPanel
{
    public required ButtonWidget btnBack, btnMusic, btnSound, btnShowDmg, btnHome, btnResume, btnReplay;
    public required Sprite faceOn, faceOff;
    public Color disableButtonColor = new(0.5f, 0.5f, 0.5f);
    public bool isSurvival;

    private static GameManager Profile => GameManager.Instance;

    public void ChangeButton(ButtonWidget button, bool isOn)
    {
        button.Image.Sprite = isOn ? faceOn : faceOff;
        button.Image.Color = isOn ? Color.White : disableButtonColor;
        button.SetText(isOn ? "ON" : "OFF");
    }

    protected override void OnCreate()
    {
        btnBack.SetAction(BackButton);
        // The mode is read at the click, not at binding; outside survival no follow-up is passed.
        btnHome.SetAction(() => HomeTrip.Begin(isSurvival ? ShowSurvivalPanel : null));
        btnResume.Clicked += BackButton;
        btnReplay.Clicked += () => MySceneManager.Load(Scenes.Current);
    }

    protected override void OnFirstFrame()
    {
        BindAudioSwitch(btnMusic, PrefsKey.PREF_MUSIC, AudioUtilities.MusicVolumeOn, AudioUtilities.MusicVolumeOff);
        BindAudioSwitch(btnSound, PrefsKey.PREF_SOUND, AudioUtilities.SoundVolumeOn, AudioUtilities.SoundVolumeOff);
        BindSwitch(btnShowDmg, Profile.IsShowDamage, isOn => Profile.IsShowDamage = isOn);
    }

    private static void ShowSurvivalPanel()
    {
        HomeManager.Instance.TabBarOnClicked(HomeManager.AdventureTab);
        HomeManager.Instance.SidePanel.onOpen(MenuDefination.SidePanelKey.SURVIVAL);
    }

    private void BindAudioSwitch(ButtonWidget button, string key, Callback turnOn, Callback turnOff)
    {
        // Applied once up front, so the volume matches the saved choice before any click. A key
        // never saved counts as on.
        Apply(Prefs.GetBool(key, true));
        BindSwitch(button, Prefs.GetBool(key, true), isOn =>
        {
            Prefs.SetBool(key, isOn);
            Apply(isOn);
        });

        void Apply(bool isOn) => (isOn ? turnOn : turnOff)();
    }

    /// <summary>
    /// The parameter isOn doubles as the switch's memory: the click handler captures it, so each
    /// button keeps its own state between clicks.
    /// </summary>
    private void BindSwitch(ButtonWidget button, bool isOn, Callback<bool> store)
    {
        ChangeButton(button, isOn);
        button.SetAction(() =>
        {
            isOn = !isOn;
            store(isOn);
            ChangeButton(button, isOn);
        });
    }
}
