namespace Vantrel;

/// <summary>Leaves a battle for the home screen, to one of its two themes.</summary>
public static class HomeTrip
{
    /// <param name="onArrival">Runs once the home screen is there, before it fades in.</param>
    public static void Begin(Callback? onArrival = null)
    {
        MySceneManager.LoadSceneAndPanel("Menu", onArrival);
        AudioUtilities.ChangeMusic(KxUtil.Random(100) < 50 ? AudioKey.MUSIC_EXTRA : AudioKey.MUSIC_MAIN);
    }
}
