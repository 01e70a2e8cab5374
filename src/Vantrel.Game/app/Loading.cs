/*
 * Runs the first screen: it attaches the application, and when the launch sequence calls back it
 * sets the display, starts the music and pulses the loading text. Each check during the pulses may
 * leave early for the home scene; otherwise the end of the last pulse does so.
 */
namespace Vantrel.Loading;

/// <summary>The first screen. It goes home as soon as it sees the services ready, and in any case after six seconds.</summary>
public class Loading : Component
{
    public required Sprite[] skeletonWalks;
    public required ImageWidget imgSkeleton;
    public required TextWidget txtLoading;

    private const int ScreenWidth = 720;
    private const int ExtraPulses = 5;
    private const float CheckAt = 0.9f;

    protected override void OnCreate() => MyApplication.AttachApplication(OnStart);

    private static void InitConfig()
    {
        Display.StaysAwake = true;
        // The width is fixed and the height follows the camera's shape: an aspect of 0.5625 gives
        // 720 / 0.5625 = 1280. The cast drops any fraction.
        Display.SetResolution(ScreenWidth, (int)(ScreenWidth / Camera.Main.Aspect));
        Log.Enabled = false;
    }

    private static void StartSound()
    {
        // The track starts even when the player has music off; only its volume is then turned off.
        // A preference not yet stored counts as on.
        AudioUtilities.PlayMusic(AudioKey.MUSIC_MAIN);
        if (!Prefs.GetBool(PrefsKey.PREF_MUSIC, true))
        {
            AudioUtilities.MusicVolumeOff();
        }

        if (!Prefs.GetBool(PrefsKey.PREF_SOUND, true))
        {
            AudioUtilities.SoundVolumeOff();
        }
    }

    private static void LoadSceneHome()
    {
        MySceneManager.Load("Menu");
        FirebaseLogEvent.onScreenLoading();
    }

    private void OnStart()
    {
        InitConfig();
        StartSound();
        imgSkeleton.DOImageSheet(skeletonWalks).SetCurve(PresetCurves.Linear).SetLoop(-1).Play();
        txtLoading.DOAnimation()
            .SetUpdateCallback(alpha => txtLoading.Color = txtLoading.Color.WithAlpha(alpha))
            .SetCurve(PresetCurves.InOutElastic)
            .SetLoop(ExtraPulses)
            .OnEventTrigger(new TriggerEvent(CheckAt, onCheckInitialized))
            .OnComplete(LoadSceneHome)
            .Play();
    }

    private void onCheckInitialized()
    {
        if (IAPController.Instance.IsInitialized && FirebaseController.Instance.isFirebaseInitialized)
        {
            // The text's animation must end here, or its completion would load the home scene
            // again.
            txtLoading.DOKill();
            imgSkeleton.DOKill();
            LoadSceneHome();
        }
    }
}
