namespace Vantrel.MenuScripts;

/// <summary>The crate of the reward popup, with the count of the reveals that it still holds.</summary>
internal sealed class CrateGraphic(SceneNode root)
{
    private const string Appear = "Appear";
    private const string Open = "Open";

    /// <summary>As <see cref="Open"/>, while the crate makes room for the cards.</summary>
    private const string OpenFirst = "OpenFirst";

    private const float Seconds = 1;
    private const float LidOpensAt = 0.25f;

    private readonly StatePlayer player = new(root.Require<Animator>());
    private readonly SceneObject panelAmount = root.FindDeepChilds("PanelAmount").Owner;
    private readonly TextWidget txtCount = root.FindDeepChilds<TextWidget>("txtCount");

    public void ShowCount(int count) => txtCount.Text = $"{count}";

    public void DropIn(int kind, Callback landed)
    {
        var crate = CrateKinds.Table(kind);
        Dress("ImgTopOpen", crate.imgTopOpen);
        Dress("ImgTopCrates", crate.imgTopClose);
        Dress("ImgBotCrates", crate.imgBot);
        root.FindDeepChilds<TextWidget>("txtTitle").Text = CrateKinds.Title(kind);

        player.SetActive(true);
        panelAmount.SetActive(false);
        player.Run(Appear, Seconds).OnComplete(() =>
        {
            panelAmount.SetActive(true);
            landed();
        }).Play();
    }

    public void Burst(Callback lidOpened) => player
        .Run(player.State == Appear ? OpenFirst : Open, Seconds)
        .OnEventTrigger(new TriggerEvent(LidOpensAt, lidOpened))
        .Play();

    public void SkipToEnd() => player.SkipToEnd();

    public void Hide() => player.SetActive(false);

    /// <summary>The three pictures differ in size, and meet only at their pivots.</summary>
    private void Dress(string name, Sprite sprite)
    {
        var image = root.FindDeepChilds<ImageWidget>(name);
        (image.Sprite, image.Ui.Size, image.Ui.AnchoredPosition) = (sprite, sprite.Size, sprite.Bounds.Centre);
    }
}
