/*
 * Finds the labels, avatar and buttons under the band once, when HomeManager creates it, and ties
 * the buttons to that manager's shop and popup methods. It doesn't watch the profile: the figures
 * change only when Show is called, which HomeManager does after each change that it makes to a
 * currency.
 */
namespace Vantrel.MenuScripts;

/// <summary>The band across the top of the home screen: the avatar, the three currencies and the settings button.</summary>
internal sealed class HomeHeader
{
    private readonly TextWidget txtGold;
    private readonly TextWidget txtPart;
    private readonly TextWidget txtE99;
    private readonly ImageWidget imgAvatar;

    public HomeHeader(SceneNode band, HomeManager home)
    {
        txtGold = band.FindDeepChilds<TextWidget>("CoinArea", "TextCoinGame");
        txtPart = band.FindDeepChilds<TextWidget>("PartArea", "TextPartGame");
        txtE99 = band.FindDeepChilds<TextWidget>("E99Area", "TextE99Game");
        imgAvatar = band.FindDeepChilds<ImageWidget>("btnAvatar", "imgAvatar");

        Button("CoinArea", "btnGoShop").SetAction(home.CoinGoShopOnClicked);
        Button("E99Area", "btnGoShop").SetAction(home.CrystalGoShopOnClicked);
        // Popup is read at the click and not here, so the header can be made before or after the
        // navigator is set.
        Button("btnAvatar").SetAction(() => home.Popup.onOpen(MenuDefination.PopupKey.PROFILE), AudioKey.POPUP_CLICKED);
        Button("btnSetting").SetAction(() => home.Popup.onOpen(MenuDefination.PopupKey.SETTING), AudioKey.POPUP_CLICKED);

        ButtonWidget Button(params string[] path) => band.FindDeepChilds<ButtonWidget>(path);
    }

    public void Show(GameManager profile, Sprite avatar)
    {
        // Rounded up, so a fraction of a coin still counts as a whole one on the label.
        txtGold.Text = BigValue.Ceiling(profile.Gold).ToString();
        txtPart.Text = BigValue.Ceiling(profile.Sparepart).ToString();
        txtE99.Text = $"{profile.E99}";
        imgAvatar.Sprite = avatar;
    }
}
