/*
 * Looks up the texts for a download error, writes them into the labels and then opens the pop-up.
 * PossibleErrors needs an entry for each type passed in, since a missing one throws before
 * anything on the panel changes.
 */
using Korvani.Common.ContentSystem;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Collection;

public sealed class DownloadErrorPanel : BasePopup
{
    public required Label TitleText { get; set; }
    public required Label DescriptionText { get; set; }
    public List<ErrorData> PossibleErrors { get; set; } = [];

    public void Show(DownloadErrorType type)
    {
        var error = PossibleErrors.Find(data => data.Type == type)
            ?? throw new ArgumentException($"Could not find error data for type {type}");
        (TitleText.Text, DescriptionText.Text) = (error.Title, error.Description);
        Show();
    }

    public sealed record ErrorData(DownloadErrorType Type, string Title, string Description);
}
