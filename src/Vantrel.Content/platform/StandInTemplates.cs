namespace Vantrel.Content;

/// <summary>The looks of what a phone would draw over the game: ads, the store's dialogue and toasts.</summary>
public sealed class StandInTemplates : IContentPack
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Add(StandInScreen.AdPath, AdTemplates.FullScreenAd);
        catalogue.Add(StandInScreen.BannerPath, AdTemplates.Banner);
        catalogue.Add(StandInScreen.StorePath, StoreDialogue);
        catalogue.Add(StandInScreen.ToastPath, Toast);
    }

    /// <summary>
    /// The offer begins 110 below the popup's top, 20 clear of the 90 that lie under the ribbon. It
    /// ends 740 - 110 - 270 = 360 above the bottom, and the note, 130 high round 275, reaches up to
    /// 340.
    /// </summary>
    private static SceneObject StoreDialogue() =>
        Screen("StoreDialogue", 0,
            Backdrop("Backdrop"),
            Popup("Dialogue", "Stand-in Store", 880, 740,
                Well("Offer",
                    Label("Product", size: TitleText).Wide(700).At(0, 60).As(out TextWidget product),
                    Label("Price", size: 84).Tinted(Palette.Gold).Wide(700).At(0, -45).As(out TextWidget price))
                    .AcrossTop(270, gap: 110, sides: 50),
                Paragraph("Note", "This is not a real store.\nNo money is charged.", 42).Size(780, 130).Bottom(275),
                Button(StoreDialogueView.CancelButtonName, Tone.Navigate, "Cancel").Bottom(115, -205).As(out ButtonWidget cancel),
                Button(StoreDialogueView.ConfirmButtonName, Tone.Buy, "Confirm").Bottom(115, 205).As(out ButtonWidget confirm)),
            new StoreDialogueView { txtProduct = product, txtPrice = price, btnConfirm = confirm, btnCancel = cancel });

    /// <summary>
    /// Highlight comes in gold, which the second Tinted replaces. The fade group is a component of
    /// the plate, so fading takes hold there and not on the canvas.
    /// </summary>
    private static SceneObject Toast() =>
        Screen("Toast", 0,
            Well("Plate", new FadeGroup(),
                Highlight("Edge").Tinted(Palette.Muted),
                Paragraph("Message", size: 42).Fill(40, 14, 40, 14).As(out TextWidget message))
                .Size(900, 136).Bottom(330).As(out FadeGroup fade),
            new ToastView { txtMessage = message, fade = fade });
}
