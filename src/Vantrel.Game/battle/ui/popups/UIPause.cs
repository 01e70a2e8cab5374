namespace Vantrel;

/// <summary>The pause panel of both modes: three switches, and the ways back, to the start and home.</summary>
public sealed class UIPause : PausingPanel
{
    public required ButtonWidget btnBack, btnMusic, btnSound, btnShowDmg, btnHome, btnResume, btnReplay;
    public Color disableButtonColor = new(0.5f, 0.5f, 0.5f);
    public bool isSurvival;

    private static GameManager Profile => GameManager.Instance;

    protected override void OnCreate()
    {
        btnBack.SetAction(BackButton, CLICK);
        btnHome.SetAction(() => HomeTrip.Begin(isSurvival ? ShowSurvivalPanel : null), CLICK);
        btnResume.Clicked += BackButton;
        btnReplay.Clicked += () => MySceneManager.Instance.Load(Scenes.Current);
    }

    protected override void OnFirstFrame()
    {
        BindSwitch(btnMusic, Prefs.GetBool("pref_music", true), SetMusic);
        BindSwitch(btnSound, Prefs.GetBool("pref_sound", true), SetSound);
        BindSwitch(btnShowDmg, Profile.IsShowDamage, isOn => Profile.IsShowDamage = isOn);
    }

    private static void ShowSurvivalPanel()
    {
    }

    private void BindSwitch(ButtonWidget button, bool isOn, Callback<bool> store)
    {
        ChangeButton(button, isOn);
        button.SetAction(() =>
        {
            isOn = !isOn;
            store(isOn);
            ChangeButton(button, isOn);
        }, CLICK);
    }

    private void ChangeButton(ButtonWidget button, bool isOn)
    {
        button.Image.Color = isOn ? Color.White : disableButtonColor;
        button.GetComponentInChildren<TextWidget>()!.Text = isOn ? "ON" : "OFF";
    }
}
