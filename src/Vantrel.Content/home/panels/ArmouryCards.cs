/*
 * Registers three card templates in the catalogue, each under the path that a workbench page hands
 * to its grid. All of them go through Card, which takes the looks first and then adds the hidden
 * highlight, the common size, the click and the hop. WeaponCard serves both the weapon and the
 * fusion card, which differ in name, script and what is laid over the weapon. Each card carries
 * one look for an item that is there and one for an item that is not, and neither look starts
 * hidden.
 */
using static Vantrel.Content.ArmouryPieces;

namespace Vantrel.Content;

/// <summary>The cards of the heroes, weapons and fusion grids.</summary>
public sealed class ArmouryCards : IContentPack
{
    public const string HeroPath = "Cards/HeroCard";
    public const string WeaponPath = "Cards/WeaponCard";
    public const string FusionPath = "Cards/FusionCard";

    /// <summary>
    /// Both the size of a star and the step from one star to the next, so five of them take 5 × 37
    /// = 185 of the row's 200.
    /// </summary>
    private const float StarSize = 37;

    public void Register(Catalogue catalogue)
    {
        catalogue.Add(HeroPath, HeroCard);
        // The script is made inside the lambda, so each run of the factory gets its own instance
        // instead of sharing one.
        catalogue.Add(WeaponPath, () => WeaponCard("WeaponCard", new WeaponShowScript()));
        catalogue.Add(FusionPath, () =>
            WeaponCard("FusionCard", new WeaponFusion(), Patch("Blur", Palette.Night.WithAlpha(0.7f)).Fill(2)));
    }

    private static SceneObject HeroCard() =>
        Card("HeroCard", new HeroShowScript(),
            Widget("HaveHero",
                Surface("BackHeroShow", "home/ranks/back2"),
                Picture("HeroImg", null, Block("Ledge", Palette.Ink).AcrossBottom(6)).Size(204).Top(116),
                Surface("Frame", "home/ranks/frame2"),
                Name("NameHeroText").Bottom(85),
                Bar("PieceBar", Palette.Green, "FrontPieceBar",
                    Label("NumPieceText", "", 26).Fill(30, 0, 6, 0),
                    Icon("icons/money/piece", 48).Left(14)).Size(190, 44).Bottom(42, 4),
                LevelTab("LevelText")),
            Widget("DontHaveHero",
                Panel("ActiveHero",
                    Picture("LockHeroImg").Size(204).Top(118),
                    Name("NameHeroTxt").Tinted(Palette.Muted).Bottom(88),
                    Icon("icons/signs/lock", 50).Bottom(42)),
                Vacant("InactiveHero", "question")));

    /// <summary>
    /// The extra items are added to HaveWeapon and not to the card, so they show and hide with that
    /// look and leave DontHaveWeapon uncovered.
    /// </summary>
    private static SceneObject WeaponCard(string name, WeaponCard script, params IEnumerable<SceneItem> over) =>
        Card(name, script,
            Widget("HaveWeapon",
                Surface("BackWeaponShow", "home/ranks/back0"),
                Gun("ShadowWeaponImg").Tinted(Palette.Ink.WithAlpha(0.35f)).At(4, 12),
                Gun("WeaponImg").At(0, 22),
                Block("BlurWeaponUsed", Palette.Ink.WithAlpha(0.55f), Label("Used", "EQUIPPED", 26).Tinted(Palette.Green).Fill())
                    .AcrossBottom(38, 110, 12),
                Surface("FrontWeaponShow", "home/ranks/frame0"),
                Name("NameWeaponText").Bottom(86),
                Stars().Bottom(44),
                LevelTab("LevelText"),
                Picture("ImgCharUsed").Size(80).TopRight(44, 44)).With(over),
            Vacant("DontHaveWeapon", "sword"));

    /// <summary>
    /// CardSize is also the cell size that Workbench gives its grid, so a card with a size of its
    /// own would no longer match its cell.
    /// </summary>
    private static SceneObject Card(string name, GridCard script, params IEnumerable<SceneItem> looks) =>
        Widget(name, script).With(looks).With(Highlight("Selected").Hidden()).Size(CardSize.X, CardSize.Y).Clickable().Hopping();

    private static SceneObject Name(string label) => Label(label, "", 30).Wide(200);

    private static SceneObject Gun(string name) => Picture(name).Size(186, 130).Turned(18);

    private static SceneObject Vacant(string name, string sign) =>
        Patch(name, Palette.Slate.WithAlpha(0.4f), Icon($"icons/signs/{sign}", 84).Tinted(Palette.Ink.WithAlpha(0.35f))).Fill(4);

    /// <summary>Five sockets, and after them the five stars that fill them.</summary>
    private static SceneObject Stars()
    {
        return Widget("Star", Widget("Sockets", Five("starEmpty"))).With(Five("star")).Size(200, StarSize);

        // The second argument of Range is a count, not an end: the places are -2, -1, 0, 1 and 2,
        // and the offsets -74, -37, 0, 37 and 74. Sockets and stars share these offsets, which
        // puts each star on its socket.
        static IEnumerable<SceneObject> Five(string sign) =>
            Enumerable.Range(-2, 5).Select(place => Icon($"icons/signs/{sign}", StarSize, sign).At(place * StarSize, 0));
    }
}
