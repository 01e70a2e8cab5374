namespace Vantrel.MenuScripts;

/// <summary>The switches for music and sound, which are saved and heard at once.</summary>
public sealed class PopupSetting : BasePopup
{
    private static readonly Color OffColor = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The faces of a switch that is on and off, as on the pause panel, so that an off one is grey there too.</summary>
    public required Sprite faceOn, faceOff;

    protected override void OnCreate()
    {
        base.OnCreate();
        BindSwitch("btnMusic", PrefsKey.PREF_MUSIC, AudioUtilities.MusicVolumeOn, AudioUtilities.MusicVolumeOff);
        BindSwitch("btnSound", PrefsKey.PREF_SOUND, AudioUtilities.SoundVolumeOn, AudioUtilities.SoundVolumeOff);
    }

    private void BindSwitch(string name, string key, Action turnOn, Action turnOff)
    {
        var button = Node.FindDeepChilds<ButtonWidget>(name);
        Show(button, Prefs.GetBool(key, true));
        button.SetAction(Flip);

        void Flip()
        {
            var isOn = !Prefs.GetBool(key, true);
            Prefs.SetBool(key, isOn);
            (isOn ? turnOn : turnOff)();
            Show(button, isOn);
        }
    }

    private void Show(ButtonWidget button, bool isOn)
    {
        button.Image.Sprite = isOn ? faceOn : faceOff;
        button.ChangeButton(isOn, OffColor);
    }
}
