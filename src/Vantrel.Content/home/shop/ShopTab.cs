/*
 * Builds the scrolling list of the shop and hands the stock to PanelShop. Shelf makes the numbered
 * cards of a grid, and Deal and Pack fill the common frame from Offer. Names and amounts are left
 * blank in the cards, since the stock goes to PanelShop separately. The awning lies outside the
 * list and stays in place while the list scrolls beneath it.
 */
namespace Vantrel.Content;

/// <summary>The Shop tab: under an awning, a long list of deals, crates and packs.</summary>
/// <remarks>The header's shortcuts scroll to fixed shares of the list, so the two shelves of packs must stay last.</remarks>
public static class ShopTab
{
    private const float Width = 1020;
    private const float Gap = 18;
    /// <summary>
    /// The list starts with a spacer of 100 - 40 = 60, which moves with the content, while the
    /// awning's own place is reckoned from the header.
    /// </summary>
    private const float AwningHeight = 100;
    private const int Columns = 3;
    /// <summary>
    /// Matches the six gold and six crystal packs in ShopStock, and the number at the end of each
    /// picture's path. Change them together.
    /// </summary>
    private const int Packs = 6;

    /// <summary>
    /// The width is (1020 - 2 * 18) / 3 = 328, so three cards and two gaps fill a row exactly.
    /// </summary>
    private static readonly Vector2 Card = new((Width - 2 * Gap) / Columns, 450);

    /// <summary>
    /// The heights add up to 3958, and eleven gaps of 18 make 4156. Adding or resizing a row
    /// changes that sum, and with it the place to which a fixed share of the list leads.
    /// </summary>
    public static SceneObject Build() =>
        Widget("UIShopBG",
            Scrolling(Column("Content", Gap,
                Widget("UnderAwning").Size(Width, AwningHeight - 40),
                Heading("Daily Deals"),
                Shelf("DailyDeal", Columns, Deal),
                Heading("Crates"),
                ShopCrates.Row("ImgSurvivalCrateBG", CrateKinds.Survival, Palette.Green).Wide(Width),
                ShopCrates.Row("ImgPrototypeCrateBG", CrateKinds.Prototype, Palette.Blue).Wide(Width),
                ShopCrates.Row("ImgEliteCrateBG", CrateKinds.Elite, Palette.Violet).Wide(Width),
                Heading("Gold"),
                Shelf("ContainGold", Packs, number => Pack("gold", number, Palette.Gold)),
                Heading("Crystals"),
                Shelf("ContainCrystal", Packs, number => Pack("crystal", number, Palette.Blue)),
                Widget("OverTabs").Size(Width, Gap)))
                .Fill(0, MenuScene.HeaderHeight, 0, MenuScene.TabBarHeight),
            Picture("Awning", "home/shop/awning").Top(MenuScene.HeaderHeight + AwningHeight - 66),
            new PanelShop
            {
                dealPrototypesFree = ShopStock.FreeDeals(),
                dealPrototypes = ShopStock.PricedDeals(),
                purchaseGoldPrototypes = ShopStock.GoldPacks(),
                purchaseCrystalPrototypes = ShopStock.CrystalPacks(),
            });

    private static SceneObject Heading(string title) => Widget("Heading", Ribbon(title, 620).At(0, -12)).Size(Width, 136);

    /// <summary>
    /// Numbers start at 1 and replace the card's own name, giving Suggestion1 and so on. The row
    /// count is a whole-number division, so count must be a multiple of Columns: 6 gives 2 * 468 -
    /// 18 = 918, 3 gives 450.
    /// </summary>
    private static SceneObject Shelf(string name, int count, Func<int, SceneObject> card) =>
        Grid(name, Columns, Card, Gap, Enumerable.Range(1, count).Select(number => card(number).Named($"Suggestion{number}")))
            .Size(Width, count / Columns * (Card.Y + Gap) - Gap);

    /// <summary>
    /// Sets the size and place of the button and the place of picture and amount itself, so callers
    /// give only what differs, such as the picture's size.
    /// </summary>
    private static SceneObject Offer(Color glow, SceneObject picture, SceneObject amount, SceneObject buy) =>
        Panel("Suggestion",
            Label("txtName", size: 34).Wide(Card.X - 36).Top(44),
            Well("Display", Glow("Glow", glow.WithAlpha(0.55f), 250).At(0, 16), picture.At(0, 22), amount.Bottom(34))
                .Size(Card.X - 36, 246).Top(200),
            buy.Size(Card.X - 36, 100).Bottom(68)).Size(Card.X, Card.Y);

    /// <summary>
    /// The first card has a green glow and the main button tone, the others violet and the buying
    /// tone. Bought is added after the rest, so its veil covers the whole card, button included,
    /// once it is shown.
    /// </summary>
    private static SceneObject Deal(int number) =>
        Offer(number == 1 ? Palette.Green : Palette.Violet,
            Picture("imgItem").Size(190, 150),
            Label("txtAmount", size: 44).Wide(260),
            Button("btnBuy", number == 1 ? Tone.Main : Tone.Buy,
                Row("Price", 0, Picture("imgIconPrice").Size(56), Label("txtPrice", size: 44).Wide(140)).At(0, Lift)))
            .With(Widget("Bought",
                Patch("Veil", Palette.Night.WithAlpha(0.6f)).Fill(4),
                Icon("icons/signs/tick", 130).Top(176).Playing(Motions.PopIn),
                Label("Text", "SOLD OUT", 42).Wide(280).Tinted(Palette.Green).Bottom(70)).Hidden());

    /// <summary>
    /// The currency and number form the picture's path: "gold" and 3 give home/shop/gold3, which
    /// RewardLooks also uses as the heap of gold. The button's label starts empty under the name
    /// txtPrice.
    /// </summary>
    private static SceneObject Pack(string currency, int number, Color glow) =>
        Offer(glow,
            Picture("imgItem", $"home/shop/{currency}{number}").Scaled(0.86f),
            Label("txtAmount", size: 42).Wide(270).Tinted(glow),
            Button("btnBuy", Tone.Buy, "", 44, "txtPrice"));
}
