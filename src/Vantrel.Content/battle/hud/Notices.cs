/*
 * Builds two hidden notices as widget trees and wires each to the component that runs it. In both,
 * As(out ...) captures widgets while the tree is being written, and the component that ends the
 * argument list takes them as its fields. Arguments are evaluated from left to right, so a widget
 * must be captured before the component that uses it.
 */
namespace Vantrel.Content;

/// <summary>The campaign's two notices: a new enemy, and a skill that is still locked.</summary>
public static class Notices
{
    /// <summary>It is played to its end and back, so the card stands for most of both ways.</summary>
    private static readonly Clip Entrance = new Clip("Entrance", UINewEnemy.SecondsEachWay)
        .Fade("", (0, 0), (0.12f, 1))
        .ScaleY("Band", (0, 0), (0.12f, 1))
        .MoveX("Figure", (0.06f, 900), (0.22f, -24), (0.28f, 0))
        .MoveX("Heading", (0.06f, -900), (0.22f, 24), (0.28f, 0))
        .Scale("txtName", (0.2f, 0), (0.3f, 1.15f), (0.35f, 1));

    /// <summary>
    /// Only the inner panel is hidden. The outer widget carries the UINewEnemy component and stays
    /// active, so the component can show the panel. Entrance finds its parts by the names "Band",
    /// "Figure", "Heading" and "txtName", so a name changed here must change in the clip too. Its
    /// key times are fractions of the clip: the name settles last, at 0.35, and nothing moves after
    /// that.
    /// </summary>
    public static SceneObject NewEnemy() =>
        Widget("UINewEnemy",
            Block("NewEnemy", Palette.Dim.WithAlpha(0.5f),
                Strip("Band", Widget("Light", new Mask(), RewardCards.Rays(Palette.Red.WithAlpha(0.5f), 1300)).Fill(0, 6, 0, 6))
                    .Size(1100, 780).At(0, 80),
                Widget("Heading",
                    Ribbon("NEW ENEMY"),
                    Icon("icons/signs/alert", 84).At(-250, 12),
                    Icon("icons/signs/alert", 84).At(250, 12)).Size(680, 128).At(0, 460),
                Widget("Figure",
                    Picture("imgEnemy", "icons/signs/skull").Size(440).As(out ImageWidget picture),
                    Widget("imgObject").Size(0, 0).At(0, -225).Scaled(1.5f).As(out SceneNode stand)).Size(440).At(0, 115),
                Label("txtName", "BOSS", 76).Wide(900).Tinted(Palette.Gold).At(0, -210).As(out TextWidget name),
                new FadeGroup { BlocksTouches = false },
                new Animator { Graph = new AnimatorGraph(Entrance) }).Hidden().As(out SceneObject panel),
            new UINewEnemy
            {
                uiNewEnemy = panel,
                imgObject = stand,
                imgEnemy = picture,
                txtName = name,
                anim = panel.Require<Animator>(),
            });

    /// <summary>
    /// Here the popup itself carries the component, so hiding the one hides the other. The skill's
    /// name and the requirement start as empty text, and the health icon only holds the place;
    /// PopupNotice gets all three widgets.
    /// </summary>
    public static SceneObject SkillLock() =>
        Popup("PopupNotice", "LOCKED SKILL", 800, 650,
            Well("Lable",
                Glow("Glow", Palette.Blue.WithAlpha(0.55f), 280).At(0, 40),
                Icon("icons/skills/health", 170, "icon").At(0, 40).As(out ImageWidget icon),
                Icon("icons/signs/lock", 80, "Lock").At(90, -14),
                Label("tmpName", "", 52).Wide(640).Bottom(56).As(out TextWidget name)).Size(720, 340).Top(280),
            Label("tmpRequire", "", LargeText).Wide(700).Tinted(Palette.Gold).Top(545).As(out TextWidget require),
            CloseButton("btnClose").As(out ButtonWidget close),
            new PopupNotice { iconSkill = icon, tmpSkillName = name, tmpRequire = require, btnClose = close }).Hidden();
}
