/*
 * Registers the opening scene and the mixer as functions that build them, not as finished objects.
 * The loading canvas captures its walker and text through out variables while its tree is being
 * put together, then hands them to the Loading behaviour, which must therefore come last in the
 * list.
 */
namespace Vantrel.Content;

/// <summary>
/// The scene that the game starts in, and what it leaves behind for the whole run: the fade cover and the mixer.
/// </summary>
public sealed class LoadingScene : IContentPack
{
    /// <summary>
    /// The picture's pivot is at the middle of its lower edge, so this height is where the feet
    /// stand, whatever the frame's size.
    /// </summary>
    private const float WalkerFeet = -640;

    public void Register(Catalogue catalogue)
    {
        catalogue.AddScene(VantrelGame.LoadingScene, () => [Node("Main Camera", new Camera()), FadeCover(), LoadingScreen()]);
        catalogue.Add("AudioMixer", Mixer);
    }

    private static SceneObject LoadingScreen()
    {
        var walk = Sprite.Frames("enemies/loading/walk");
        return Screen("Canvas", CanvasOrder.Main,
            Surface("Backdrop", "ground/loading/backdrop"),
            Widget("LogoPlace", Picture("Logo", "home/logo/logo").Playing(Motions.Bob)).Size(0, 0).At(0, 530),
            Picture("imgSkeleton", walk[0].Path).Pivoted(0.5f, 0).At(0, WalkerFeet).As(out ImageWidget walker),
            Label("txtLoading", "Loading...", TitleText).At(0, -770).As(out TextWidget text),
            new Loading.Loading { skeletonWalks = walk, imgSkeleton = walker, txtLoading = text });
    }

    private static SceneObject FadeCover() =>
        Screen("MySceneManager", CanvasOrder.Fade, Block("FadingImage", Color.Black).Blocking().Hidden(), new MySceneManager());

    /// <summary>
    /// The master is made first because the other two groups take it as their parent.
    /// </summary>
    private static SoundMixer Mixer()
    {
        var master = new SoundGroup("Master", AudioManager.MASTER_VOL);
        return new SoundMixer(
            master,
            new SoundGroup(AudioManager.MUSIC, AudioManager.MUSIC_VOL, master),
            new SoundGroup(AudioManager.SFX, AudioManager.SFX_VOL, master));
    }
}
