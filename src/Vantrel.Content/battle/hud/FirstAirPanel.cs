/*
 * Builds the gift popup with its two offers and passes its buttons and reward lines to the
 * UIFirstAir behaviour, added last because it needs them all. The button that belongs to the gift
 * and its countdown come from the caller, since they stand in the top bar and not in the popup.
 */
namespace Vantrel.Content;

/// <summary>The five-minute gift: the plain one and the doubled one, side by side.</summary>
public static class FirstAirPanel
{
    public static SceneObject Build(ButtonWidget giftButton, TextWidget countdown) =>
        Widget("UIFirstAir",
            PausePanel.Fading("FirstAir",
                Popup("ImgBG", "FIRST AIR", 920, 1120,
                    RewardCards.Rays(Palette.Gold.WithAlpha(0.35f), 520).Top(300),
                    Picture("Gift", "home/banners/airGift").Size(320, 370).Top(290).Playing(Motions.Bob),
                    Offer("Supply", "SUPPLY", Color.White,
                        Line("Gift1", "icons/money/gold", 0, out var gold),
                        Line("Gift2", "icons/money/part", 1, out var parts),
                        Button("btnClaim", Tone.Buy, "CLAIM").Size(350, 120).Bottom(86)
                            .As(out ButtonWidget claim)).Bottom(325, -217),
                    Offer("ExtraSupply", "DOUBLE SUPPLY", Palette.Gold,
                        Line("Gift1", "icons/money/gold", 0, out var extraGold),
                        Line("Gift2", "icons/money/part", 1, out var extraParts),
                        Line("Gift3", "icons/skills/health", 2, out var skill),
                        PriceButton("btnExtraClaim", Tone.Ad, "icons/signs/ad", "CLAIM", 46).Size(350, 120).Bottom(86)
                            .As(out ButtonWidget extraClaim)).Bottom(325, 217),
                    CloseButton("BtnBack").As(out ButtonWidget back))),
            new UIFirstAir
            {
                btnFirstAir = giftButton,
                tmpFirstAirCountdown = countdown,
                btnBack = back,
                btnClaim = claim,
                btnExtraClaim = extraClaim,
                supplyGift1 = gold,
                supplyGift2 = parts,
                extraGift1 = extraGold,
                extraGift2 = extraParts,
                extraGift3 = skill,
            });

    /// <summary>
    /// Each offer is 410 wide and its middle lies 217 to one side, which leaves 24 between the two
    /// and keeps the pair, 844 in all, inside the popup's 920.
    /// </summary>
    private static SceneObject Offer(string name, string title, Color color, params IEnumerable<SceneItem> items) =>
        Well(name, Label("Heading", title, 40).Wide(370).Tinted(color).Top(52)).Size(410, 570).With(items);

    /// <summary>
    /// Rows are 88 high and 100 apart, so their middles lie at 144, 244 and 344. The third ends at
    /// 388, above the claim button, whose top is at 424 in a card of 570; a fourth would run into
    /// it. The Gift is both a component of the line and the handle that the caller gets to its icon
    /// and amount.
    /// </summary>
    private static SceneObject Line(string name, string icon, int row, out Gift gift) =>
        Patch(name, Palette.Slate,
            Icon(icon, 68, "ImgGift").Left(56).As(out ImageWidget image),
            Label("txtGift", "1", 44).AlignedRight().Fill(104, 0, 24, 0).As(out TextWidget amount),
            gift = new Gift { txtGift = amount, imgGift = image }).Size(350, 88).Top(144 + 100 * row);
}
