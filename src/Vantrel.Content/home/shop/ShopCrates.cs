/*
 * Builds a crate's row in the shop from its CrateTable, so that prices, ranges and the best rank
 * shown come from the same data. A price of zero changes the look: the button turns into an offer
 * for an ad, and a countdown is added. Row leaves its width at 0, and the caller has to set it, as
 * ShopTab does.
 */
namespace Vantrel.Content;

/// <summary>The shop's row for one kind of crate: its picture, what it holds, and the buttons for one and for ten.</summary>
internal static class ShopCrates
{
    private const float Height = 350;
    /// <summary>
    /// The middle of the space beside the picture. The buttons stand 164 to either side, at 511 and
    /// 839; being 310 wide, they leave a gap of 18.
    /// </summary>
    private const float Middle = 675;

    /// <summary>
    /// The kind also sets how thickly the window sparkles: its number times two is the rate.
    /// </summary>
    public static SceneObject Row(string name, int kind, Color colour)
    {
        var crate = CrateKinds.Table(kind);
        var row = Panel(name,
            Well("Display",
                Widget("Window", new Mask(),
                    Sparks.Rays("Light", colour.WithAlpha(0.75f), 420),
                    Sparks.Twinkle(260, 260, rate: 2 * kind)).Fill(8),
                Picture("Crate", crate.imgTopClose.Path).At(0, -6).Playing(Motions.Bob)).Size(320, Height - 40).Left(180),
            Label("txtName", CrateKinds.Title(kind), 48).Tinted(colour).Wide(620).TopLeft(Middle, 54),
            Contents(crate).TopLeft(Middle, 122),
            Offer("WatchBtn", "Open x1", crate.pricex1Crate).BottomLeft(Middle - 164, 88),
            Offer("Openx10Btn", "Open x10", crate.pricex10Crate).BottomLeft(Middle + 164, 88)).Size(0, Height);
        // The countdown stands above the button for one crate, at the same 511 from the left.
        return crate.pricex1Crate > 0
            ? row
            : row.With(Label("tmpCountdown", size: 30).Tinted(Palette.Gold).Wide(316).BottomLeft(Middle - 164, 176));
    }

    /// <summary>The ranges of a crate's cards, and the best rank that its weapons can have.</summary>
    public static SceneObject Contents(CrateTable crate)
    {
        // A highest rank of 0 leaves no range, so the rank's name stands alone; above 0 it reads
        // "up to" and the name.
        var best = RankPrototype.Of(crate.maxIdRankWeapon);
        var text = $"<sprite=0> {Range(crate.MinHeroFragment, crate.MaxHeroFragment)}    "
            + $"<sprite=1> {Range(crate.MinAmountWeapon, crate.MaxAmountWeapon)}    "
            + $"<sprite=2> {(crate.maxIdRankWeapon > 0 ? "up to " : "")}{best.Name}";
        // The numbers pair with the sprite tags in the text, so both must change together.
        return RichLabel("tmpBonus", text, 36, (0, "icons/money/piece"), (1, "icons/signs/sword"), (2, best.BackIcon.Path))
            .Wide(620);
    }

    /// <summary>
    /// Equal ends give one number: 2 and 2 give "2", 2 and 5 give "2-5". The ends are not sorted.
    /// </summary>
    public static string Range(int least, int most) => least == most ? $"{least}" : $"{least}-{most}";

    /// <summary>
    /// Both icons are always supplied, and the text picks one by its sprite number.
    /// </summary>
    private static SceneObject Offer(string name, string caption, int price) =>
        Button(name, price == 0 ? Tone.Ad : Tone.Buy,
            Label("Caption", caption, 30).Wide(280).Top(32),
            RichLabel("txtPrice", price == 0 ? "<sprite=0> FREE" : $"<sprite=1> {price}", 44,
                (0, "icons/signs/ad"), (1, "icons/money/crystal")).Wide(280).Bottom(50)).Size(310, 132);
}
