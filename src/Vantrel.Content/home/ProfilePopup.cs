/*
 * Builds the profile popup and registers the cards that fill its list. Build lays out the tabs, an
 * empty grid and the player's name and avatar; the cards are registered under their own paths,
 * apart from the popup. Cell ties the two together, as the grid, the spare slot and the cards'
 * frames all take their size from it. The avatar doubles as a dropdown whose options are the
 * heroes' faces.
 */
namespace Vantrel.Content;

/// <summary>The profile popup, and the small cards of its three tabs.</summary>
public sealed class ProfilePopup : IContentPack
{
    private static readonly Vector2 Cell = new(164, 160);
    /// <summary>
    /// The order is kept in PopupProfile.spriteSkills, so an entry's index here is its index there:
    /// health is 0 and electricJack is 5.
    /// </summary>
    private static readonly string[] Skills = ["health", "jeepCar", "petrolBomb", "critical", "bombardment", "electricJack"];

    public void Register(Catalogue catalogue)
    {
        catalogue.Add("Profile/prefabRewardHero", HeroCard);
        catalogue.Add("Profile/prefabRewardWeapon", WeaponCard);
        catalogue.Add("Profile/prefabSkill", SkillCard);
    }

    public static SceneObject Build()
    {
        var grid = Grid("Content", PopupProfile.Columns, Cell, 16);
        var list = Scrolling(grid).Fill(8);

        // The popup sets the list's height itself, so that the spare slots at its end cannot be scrolled to.
        grid.Set<GridLayout>(layout => (layout.FitsContent, layout.Alignment) = (false, new Vector2(0.5f, 1)));
        // The three tabs take 3 × 301 + 2 × 14 = 931 of the row's 932 pixels, so a wider tab or
        // gap needs a wider row.
        return Popup("PopupProfile", "PROFILE", 990, 1420, CloseButton("btnClose"),
            new PopupProfile { spriteSkills = [.. Skills.Select(skill => Sprite.Named($"icons/skills/{skill}"))] },
            Row("TabBar", 14, Tab("tabHeroes", "HEROES"), Tab("tabWeapons", "WEAPONS"), Tab("tabSkills", "SKILLS"))
                .Size(932, 100).Top(400),
            Well("List", list).Size(932, 920).Bottom(492),
            Patch("EmptySlot", Palette.Slate.WithAlpha(0.55f)).Size(Cell.X, Cell.Y).Hidden(),
            Widget("PlayerInfo",
                Well("nameBG", Label("tmpPlayerName", "", TitleText).AlignedLeft().Fill(36, 0, 36, 0))
                    .Size(660, 110).Right(330, 46),
                Paragraph("tmpRequire", "Grey weapons wait for a hero who can use them", 30)
                    .AlignedLeft().Tinted(Palette.Gold).Size(640, 80).Right(324, -62),
                Avatar().Left(114)).AcrossTop(230, gap: 96, sides: 36));
    }

    /// <summary>
    /// The dropdown needs its list, options and caption when it is made, so the faces and the
    /// portrait are built before it.
    /// </summary>
    private static SceneObject Avatar()
    {
        // One face for each sprite the preloader holds, in its order, so an option's index is the
        // hero's index in heroSprite.
        var frames = PreloadHome.Instance.heroSprite.Select(face => HomeSprites.Framed("Option", face.Path)).ToArray();
        // Twice the canvas each way, because the list is centred on the avatar and not on the
        // screen, and must still cover the screen from there. The panel holds two rows of four
        // faces: 4 × 186 + 3 × 30 = 834 of its 920 pixels across, and 2 × 186 + 30 = 402 of its
        // 490 down. A ninth face would start a third row and need 618.
        var list = Block("Options", Palette.Night.WithAlpha(0.45f),
            new Canvas { SortingOrder = CanvasOrder.Lists }, new ButtonWidget { Sinks = false },
            Panel("Choices", Grid("Faces", 4, new Vector2(186), 30, frames)).Size(920, 490).At(345, -370).Playing(Motions.PopIn))
            .Size(2 * Canvas.Width, 2 * Canvas.Height).Hidden();
        var portrait = HomeSprites.Framed("imgAvatar", "heroes/jackal/portrait");
        // Framed puts the picture first inside its frame, so child 0 is the picture and not the
        // ink round it. Anything placed before it there would take the button and the caption's
        // image instead.
        var dropdown = new DropdownWidget
        {
            List = list,
            Options = [.. frames.Select(frame => frame.Node.GetChild(0).Owner.AddComponent<ButtonWidget>())],
            Caption = portrait.Node.GetChild(0).Require<ImageWidget>(),
        };
        return Widget("Avatar", dropdown, portrait, Icon("icons/signs/edit", 68).BottomRight(14, 18), list).Size(220);
    }

    // The open tab is the one that cannot be pressed, and so it is the bright one.
    private static SceneObject Tab(string name, string text) =>
        Button(name, Tone.Slate, text, 40).Size(301, 100).Set<ButtonWidget>(tab => tab.DisabledSprite = Face(Tone.Navigate));

    private static SceneObject HeroCard() =>
        Card("HeroCard", Picture("imgReward").Size(112).Top(60), Label("txtPiece", "", 26).Tinted(Palette.Gold).Wide(130));

    /// <summary>
    /// The weapon is a child of its shadow, moved 3 left and 5 up, so the shadow shows at its lower
    /// right. The lock is added after the card is complete and so lies over the frame and the
    /// name's plate.
    /// </summary>
    private static SceneObject WeaponCard() =>
        Card("WeaponCard",
            Picture("imgShadow", null, Picture("imgWeapon").Fill().At(-3, 5))
                .Tinted(Palette.Ink.WithAlpha(0.3f)).Size(134, 68).At(4, 16),
            RevealCards.Stars(24))
        .With(Icon("icons/signs/lock", 52, "Lock").TopRight(36, 40));

    private static SceneObject SkillCard() =>
        Surface("SkillCard", "home/ranks/back1",
            Picture("iconReward").Size(92).At(0, 16),
            HomeSprites.FineFrame("Border", Cell, rank: 1),
            Label("txtAmount", "", 36).Wide(130).Bottom(34));

    // The name's plate lies over the frame and juts out a little, to hold the longest name at a size that can be read.
    private static SceneObject Card(string name, SceneObject picture, SceneObject detail) =>
        Surface(name, "home/ranks/back0",
            picture,
            HomeSprites.FineFrame("Border", Cell),
            Patch("BackBar", Palette.Ink, Label("txtName", "", 28).Wide(Cell.X + 8).Top(16), detail.Bottom(17))
                .AcrossBottom(62, gap: -2, sides: -4),
            Surface("Level", "ui/frames/pill", Label("txtLevel", "", 26).Fill(6, 0, 6, 0)).Size(62, 38).TopLeft(30, 18));
}
