/*
 * Builds the cards around the download of an episode. DownloadPopup makes a MessageCard with a
 * hidden progress part, adds a DownloadPanel to the card's root and hands it the labels, the
 * buttons and the bar it works on; the card's buttons then only call that panel. Failures go to a
 * second card on the same layer, which ErrorPopup gets from ErrorCard and completes with a closing
 * button.
 */
using Korvani.Common.Configs.Episodes;
using Korvani.Common.ContentSystem;
using Korvani.Common.ParentsArea.Collection;
using Korvani.General.Widgets;

namespace Korvani.General.Parents;

public static class DownloadPopups
{
    /// <summary>
    /// Higher than the 200 that ParentsDesk gives its own pop-up layer.
    /// </summary>
    private const int Order = 300;

    /// <summary>The pop-up that downloads episodes, with the one that tells why it could not.</summary>
    public static DownloadPanel DownloadPopup(this Stage stage, EpisodeExternalDataConfig episodes)
    {
        var layer = stage.Layer("Downloads", Order);
        var card = new MessageCard(layer, "Download", "package", Wording.Of("Episode laden", "Download episode"), Wording.Of(
            "<b>{0}</b>\nDer Download ist {1} groß. Danach geht es auch ohne Internet.",
            "<b>{0}</b>\nThe download is {1}. After that, no internet is needed."));
        // Takes the place of the buttons and starts hidden. The panel gets both objects, so that
        // it can show one instead of the other.
        var busy = card.Card.Child("Downloading", position: card.Buttons.AnchoredPosition).Inactive();
        busy.Paragraph(Wording.Of("Wird geladen …", "Downloading …"), new Vector2(0, 40), new Vector2(800, 60));
        var groove = busy.Plate("Bar", new Vector2(800, 36), new Vector2(0, -24), FormControls.Groove, 18).UiRect;
        // Starts with no width at the left end of the groove, so the bar looks empty until the
        // panel widens it towards the groove's 800.
        var bar = groove.Child("Fill", new Vector2(0, 36), anchor: Anchors.Left);
        bar.Add(new Image { Color = Palette.Green, CornerRadius = 18 });

        var panel = card.Root.Add(new DownloadPanel
        {
            EpisodeExternalData = episodes,
            ErrorPanel = ErrorPopup(layer),
            ProgressBarBg = groove,
            ProgressBarFg = bar,
            DescriptionText = card.Text,
            Buttons = card.Buttons.SceneObject,
            DownloadingText = busy.SceneObject,
        });
        card.Confirm(Wording.Of("Laden", "Download")).OnClick.Wire(panel, static self => self.DownloadSelectedEpisodeAndClose());
        card.Cancel().OnClick.Wire(panel, static self => self.Hide());
        return panel;
    }

    /// <summary>The pop-up that tells why a download failed, with one button to close it.</summary>
    public static DownloadErrorPanel ErrorPopup(UiRect layer)
    {
        // C# evaluates the chain from left to right, so ErrorCard has set the panel before Wire
        // receives it.
        ErrorCard(layer, out var panel).Dismiss().OnClick.Wire(panel, static self => self.Hide());
        return panel;
    }

    /// <summary>The same, for the caller to add buttons to.</summary>
    public static MessageCard ErrorCard(UiRect layer, out DownloadErrorPanel panel)
    {
        // Title and text start empty, because the panel gets both labels together with the
        // wordings for each type of error.
        var card = new MessageCard(layer, "DownloadError", "cloud-with-rain", "", "");
        panel = card.Root.Add(new DownloadErrorPanel
        {
            TitleText = card.Title,
            DescriptionText = card.Text,
            PossibleErrors =
            [
                new(DownloadErrorType.NetworkIssue, Wording.Of("Keine Verbindung", "No connection"), Wording.Of(
                    "Bitte prüfe die Internetverbindung und versuche es noch einmal.",
                    "Please check the internet connection and try again.")),
                new(DownloadErrorType.TechnicalIssue, Wording.Of("Das hat nicht geklappt", "That did not work"), Wording.Of(
                    "Die Episode konnte nicht geladen werden. Bitte versuche es später noch einmal.",
                    "The episode could not be downloaded. Please try again later.")),
            ],
        });
        return card;
    }
}
