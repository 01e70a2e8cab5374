namespace Vantrel.MenuScripts;

/// <summary>The switches for music and sound, which are saved and heard at once.</summary>
public sealed class PopupSetting : BasePopup
{
    private static readonly Color OffColor = new(0.5f, 0.5f, 0.5f, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        BindSwitch("btnMusic", PrefsKey.PREF_MUSIC, AudioUtilities.MusicVolumeOn, AudioUtilities.MusicVolumeOff);
        BindSwitch("btnSound", PrefsKey.PREF_SOUND, AudioUtilities.SoundVolumeOn, AudioUtilities.SoundVolumeOff);
    }

    private void BindSwitch(string name, string key, Action turnOn, Action turnOff)
    {
        var button = Node.FindDeepChilds<ButtonWidget>(name);
        button.ChangeButton(Prefs.GetBool(key, true), OffColor);
        button.SetAction(Flip);

        void Flip()
        {
            var isOn = !Prefs.GetBool(key, true);
            Prefs.SetBool(key, isOn);
            (isOn ? turnOn : turnOff)();
            button.ChangeButton(isOn, OffColor);
        }
    }
}
