using static Vantrel.Content.StandInPieces;

namespace Vantrel.Content;

/// <summary>The looks of what a phone would draw over the game: ads, the store's dialogue and toasts.</summary>
public static class StandInTemplates
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(StandInScreen.AdPath, AdTemplates.FullScreenAd);
        catalogue.Add(StandInScreen.BannerPath, AdTemplates.Banner);
        catalogue.Add(StandInScreen.StorePath, StoreDialogue);
        catalogue.Add(StandInScreen.ToastPath, Toast);
    }

    private static SceneObject StoreDialogue()
    {
        var product = Words("", 58, new(700, 80));
        var price = Words("", 84, new(700, 110), Gold);
        var cancel = Key(StoreDialogueView.CancelButtonName, new(360, 130), Blue, Words("Cancel", 50, new(320, 90)));
        var confirm = Key(StoreDialogueView.ConfirmButtonName, new(360, 130), Green, Words("Confirm", 50, new(320, 90)));
        var view = new StoreDialogueView
        {
            txtProduct = product.Require<TextWidget>(),
            txtPrice = price.Require<TextWidget>(),
            btnConfirm = confirm.Require<ButtonWidget>(),
            btnCancel = cancel.Require<ButtonWidget>(),
        };

        return Layer("StoreDialogue", view,
            Plate(null, Canvas.Size, Ink.WithAlpha(0.75f)).Carrying(new TouchArea()),
            Plate(Panel, new(880, 780), Color.White,
                Words("Stand-in Store", 62, new(780, 90)).Placed(0, 300),
                Plate(Well, new(780, 270), Color.White, product.Placed(0, 60), price.Placed(0, -45)).Placed(0, 95),
                Words("This is not a real store.\nNo money is charged.", 42, new(780, 130)).Placed(0, -120),
                cancel.Placed(-205, -280),
                confirm.Placed(205, -280)));
    }

    private static SceneObject Toast()
    {
        var message = Words("", 42, new(820, 104));
        var fade = new FadeGroup();
        return Layer("Toast", new ToastView { txtMessage = message.Require<TextWidget>(), fade = fade },
            Plate(Well, new(900, 136), Color.White.WithAlpha(0.94f), message).Placed(0, -480).Carrying(fade));
    }
}
