/*
 * Builds one card with two faces, an empty one with a plus sign and a hero's, and gives the SlotUI
 * behaviour a reference to each part that it works with. The hero's face starts hidden, so a new
 * card looks empty. The level-up clip sits on the card itself and reaches its targets by node
 * name.
 */
namespace Vantrel.Content;

/// <summary>A card of the campaign's bottom bar. The whole portrait is the skill's button, so that it is easily hit.</summary>
public static class HeroSlot
{
    /// <summary>
    /// One clip serves all cards. Its names must match the labels built below, and it ends at scale
    /// 1 with no tint, so it leaves no trace. The green holds for 0.6 of 0.35 s, 0.21 s, and then
    /// fades.
    /// </summary>
    private static readonly Clip LevelUp = new Clip("LevelUp", 0.35f)
        .Scale("LevelCharText", (0, 1), (0.3f, 1.5f), (1, 1))
        .Scale("AttackText", (0, 1), (0.3f, 1.15f), (1, 1))
        .Tint("AttackText", Palette.Green, (0, 1), (0.6f, 1), (1, 0));

    /// <summary>
    /// The number only names the node. The skill's button is 194 high with its middle 69 below the
    /// card's top, so it begins 28 above the card; the ready frame's inset of 30 brings it back to
    /// 2 below the edge. The price and the EVOLVE label share the upgrade button's face, with the
    /// label hidden at first, and the clip player waits to be started.
    /// </summary>
    public static SceneObject Build(int number) =>
        Well($"Slot{number}",
            Widget("NullContain", Icon("icons/signs/plus", 56).Tinted(Color.Hex(0x4a5578))).As(out SceneObject empty),
            Widget("SoldierContain",
                HudPieces.Portrait("CharImg", new Vector2(186, 146), out var portrait,
                    Block("BlurMeleeSoldierDieImg", Palette.Dim).As(out ImageWidget shade)
                        .Set<ImageWidget>(image => (image.FillMethod, image.FillAmount) = (FillMethod.FromBottom, 0))).Top(84),
                Label("LevelCharText", "1", 38).AlignedLeft().Wide(90).Pivoted(0, 0.5f).TopLeft(22, 42).As(out TextWidget level),
                Widget("Skill",
                    new ButtonSkill { DisabledTint = new Color(0.55f, 0.55f, 0.6f) },
                    HudPieces.ReadyFrame(out var cue).Fill(0, 30, 0, 0),
                    cue,
                    HudPieces.SkillDisc(104, out var skillBack, out var skillIcon, out var coolDown).TopRight(42, 40)
                        .With(HudPieces.Countdown()))
                    .Size(204, 194).Top(69).As(out ButtonSkill skill),
                Label("AttackText", "ATK: 0", SmallText).Wide(186).Bottom(120).As(out TextWidget attack),
                Button("ButtonUpdate", Tone.Buy,
                    Widget("InfoUpgrade",
                        Icon("icons/money/gold", 44).Left(36, Lift),
                        Label("UpdateText", "0", 34).Fill(60, 0, 12, 2 * Lift)
                            .As(out TextWidget price)).As(out SceneObject priceInfo),
                    Label("txtEvolution", "EVOLVE", 34).Fill(12, 0, 12, 2 * Lift).Hidden().As(out SceneObject evolve))
                    .Size(186, 88).Bottom(54).As(out ButtonWidget levelUp)).Hidden().As(out SceneObject filled),
            new ClipPlayer { Clip = LevelUp, PlaysOnActivate = false, UsesRealTime = true },
            new SlotUI
            {
                soldierContain = filled,
                nullContain = empty,
                charImg = portrait,
                blurMeleeSoldierDieImg = shade,
                levelCharText = level,
                useSkillBtn = skill,
                bgSkillImg = skillBack,
                skillImg = skillIcon,
                cooldownSkillImg = coolDown,
                attackCharText = attack,
                updateLevelHeroBtn = levelUp,
                InfoUpgrade = priceInfo,
                coinUpdateText = price,
                txtEvolution = evolve,
            }).Size(204, 300);
}
