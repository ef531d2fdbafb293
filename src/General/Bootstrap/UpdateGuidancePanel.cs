/*
 * Lays out the card that asks for an update, with a picture code on the left and text and buttons
 * on the right, and wires it to an UpdateGuidanceScreen. The card starts hidden, and the screen
 * component holds its wrapper.
 */
using Korvani.Common.UI.Generic;
using Korvani.Common.UI.UpdateGuidance;
using Korvani.General.ParentalGate;
using Korvani.General.Widgets;

namespace Korvani.General.Bootstrap;

/// <summary>The card that asks a parent to update the app. It shows itself when the version check says so.</summary>
internal static class UpdateGuidancePanel
{
    private const int Order = 100;
    /// <summary>
    /// Centres text and buttons beside the code: its frame ends at -390 + 215 = -175, and the
    /// paragraph starts at 230 - 350 = -120.
    /// </summary>
    private const float TextX = 230;

    /// <summary>
    /// Call it only once the language is known, since the texts are chosen while the card is built.
    /// </summary>
    public static void Build(Stage stage)
    {
        var wrapper = stage.Layer("Update", Order).Veil("Wrapper").Inactive();
        var card = wrapper.Card("Card", new Vector2(1340, 700));
        card.Heading(Wording.Of("Es gibt ein neues Korvani", "There is a new Korvani"), new Vector2(0, 255), 1100);
        card.Paragraph(
            Wording.Of(
                "Bitte aktualisiere die App. Alle Spielstände bleiben erhalten. Das Bild führt dein Handy zur Anleitung.",
                "Please update the app. All progress is kept. The picture takes your phone to the instructions."),
            new Vector2(TextX, 75),
            new Vector2(700, 220));
        var close = card.RoundButton("CloseButton", Icons.Close, Palette.Orange, new Vector2(-30), Anchors.TopRight, size: 124);
        // Added to the stage and not to the wrapper, so that it does not go inactive with the
        // card.
        var screen = stage.Add(new UpdateGuidanceScreen
        {
            Wrapper = wrapper.SceneObject,
            CloseButton = close.SceneObject,
            QrCodeImage = card.Plate("QrFrame", new Vector2(430), new Vector2(-390, -55))
                .UiRect.Child("QrCode", new Vector2(390)).Add<TextureImage>(),
            UrlOpener = stage.Add<URLOpener>(),
            ParentVerificationScreen = stage.ParentalGate(),
        });
        // Wired after the screen is made, because the handlers receive it as their argument.
        close.OnClick.Wire(screen, static self => self.Close());
        card.WordButton("Update", Wording.Of("Aktualisieren", "Update"), Palette.Green, new Vector2(TextX, -105), 520)
            .OnClick.Wire(screen, static self => self.OnClickUpdateButton());
        card.WordButton("UpdateHelp", Wording.Of("Hilfe", "Help"), Palette.Blue, new Vector2(TextX, -225), 520)
            .OnClick.Wire(screen, static self => self.OnClickOpenLinkButton());
    }
}
