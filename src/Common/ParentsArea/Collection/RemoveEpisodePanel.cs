/*
 * Fills the question with the chosen card's episode name; RemoveEpisodeData then removes that
 * episode's cached bundles, refreshes the card and swaps this pop-up for the success panel.
 */
using Korvani.Common.Configs.Episodes;
using Korvani.Common.ContentSystem;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Collection;

/// <summary>Asks before an episode's download is removed. The children's progress stays.</summary>
public sealed class RemoveEpisodePanel : BasePopup
{
    /// <summary>
    /// The label's text from before its first formatting. Show overwrites the label, so the
    /// placeholder would be gone by the second card.
    /// </summary>
    private string? _placeholderText;
    private CollectionEpisodeCardParent? _selectedCard;

    public required EpisodeExternalDataConfig EpisodeExternalData { get; set; }
    public required BaseView RemovalSuccessPanel { get; set; }

    /// <summary>Its text holds one placeholder, for the episode's name.</summary>
    public required Label DescriptionText { get; set; }

    public void Show(CollectionEpisodeCardParent card)
    {
        _selectedCard = card;
        DescriptionText.Text = string.Format(
            _placeholderText ??= DescriptionText.Text, EpisodeExternalData.GetDisplayName(card.EpisodeConfig));
        Show();
    }

    public void RemoveEpisodeData()
    {
        if (_selectedCard is not { } card)
            return;

        BundleHelper.RemoveAllCachesForBundle(card.EpisodeConfig);
        card.UpdateIsDownloadedState();
        Hide();
        RemovalSuccessPanel.Show();
    }

    /// <summary>
    /// Drops the card, so that RemoveEpisodeData does nothing until Show is called with another
    /// one.
    /// </summary>
    public override void Hide()
    {
        _selectedCard = null;
        base.Hide();
    }
}
