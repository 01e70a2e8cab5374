/*
 * Builds the fusion panel on the shared workbench, with the fusion cards in the grid below. The
 * forge holds the masked lights first and then three slots over them, all made by Slot with the
 * same child names, so a slot's parts are told apart by the slot that holds them. Each slot starts
 * empty, with its HaveWeapon part hidden.
 */
using static Vantrel.Content.ArmouryPieces;

namespace Vantrel.Content;

/// <summary>The fusion panel: the main weapon between the two that it takes in.</summary>
internal static class FusionPage
{
    /// <summary>
    /// Shared by the lights, slots and arrows, so the whole group moves together. The arrows at 201
    /// stand midway between the main slot's edge at 165 and a side slot's inner edge at 356 - 120 =
    /// 236.
    /// </summary>
    private const float SlotY = 20;
    private const string Hint = "Pick three equal weapons of the same rank.\nThe first gains a star and 30 more levels to climb.";

    public static SceneObject Build() =>
        Workbench("PanelFusion", "FUSION", new SidePanelFusion(), ArmouryCards.FusionPath,
            Well("Forge",
                Widget("Lights", new Mask(),
                    Glow("Glow", Palette.Violet, 820).At(0, SlotY),
                    Rays(1100).At(0, SlotY),
                    Burst(1200).At(0, SlotY)).Fill(10),
                Slot("BGWeapon1", 240, 280).At(-356, SlotY),
                Slot("BGWeapon2", 240, 280).At(356, SlotY),
                Icon("icons/signs/next", 52).At(-201, SlotY),
                Icon("icons/signs/back", 52).At(201, SlotY),
                Slot("BGMainWeapon", 330, 390).With(Label("NameWeaponText", "", 40).Wide(280).Bottom(58)).At(0, SlotY),
                Paragraph("Hint", Hint, 30).Tinted(Palette.Cream).Size(940, 90).Bottom(68)).Size(1020, 606).Top(325),
            Button("FusionBtn", Tone.Main, "FUSE", TitleText).Size(460, 150).Top(718),
            Button("AutoSortBtn", Tone.Slate, "SORT").Size(220, 110).Top(718, 400).Hidden());

    /// <summary>
    /// The plus and the weapon scale with the width: a slot of 240 gets a plus of 80 and a picture
    /// of about 182 by 134.
    /// </summary>
    private static SceneObject Slot(string name, float width, float height) =>
        Panel(name,
            Surface("FGWeapon", "ui/frames/rim"),
            Icon("icons/signs/plus", width / 3, "Empty").Tinted(Palette.Muted.WithAlpha(0.6f)),
            Widget("HaveWeapon",
                Picture("ImgWeapon").Size(width * 0.76f, width * 0.56f).Turned(18).Playing(Motions.PopIn),
                LevelTab("LevelText"),
                IconButton("BtnRemove", Tone.Danger, "icons/signs/close", 84).TopRight(22, 22)).Hidden()).Size(width, height);
}
