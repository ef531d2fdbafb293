/*
 * Orders, filters and opens the episode buttons. HubScene calls the two Initialize methods
 * whenever a child with an avatar arrives, which collects the buttons and resets the filter to all
 * explorers. Filter buttons then call FilterByExplorer, and episode buttons call SelectEpisode,
 * which hands over to EpisodeEntry. The button list and the selected filter are the state these
 * methods share.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;
using Korvani.Common.UI.UICustom;
using Korvani.General.EpisodeUnlocker.AnalyticsEvents;
using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>The grid of episodes: featured ones first, and only those of the chosen explorer.</summary>
public sealed class EpisodeSelection : BaseBehaviour
{
    private ExplorerSelectionButton? _selectedExplorer;
    private List<EpisodeSelectionButton> _episodeSelectionButtons = [];

    public required EpisodeExternalDataConfig EpisodeExternalDataConfig { get; set; }

    public required EpisodeSelectionAnalyticsSender AnalyticsSender { get; set; }

    public required CellLayout EpisodesParent { get; set; }

    public required Transform ExplorerFilterButtonsParent { get; set; }

    public required ExplorerSelectionButton AllExplorersButton { get; set; }

    public LayoutGroupRebuilder? LayoutGroupRebuilder { get; set; }

    public int CellsPerRowTablet { get; set; } = 3;

    public int CellsPerRowPhone { get; set; } = 4;

    public required SOEvent TransitionEvent { get; set; }

    public required EpisodeEntry EpisodeEntry { get; set; }

    public void InitializeExplorerFilterButtons()
    {
        foreach (var filter in ExplorerFilterButtonsParent.GetAllInChildren<ExplorerSelectionButton>())
        {
            // A filter without an explorer stands for all episodes, so it stays even when none is
            // released.
            if (filter.Explorer is not null && EpisodesOf(filter).Count == 0)
                filter.SceneObject.SetActive(false);
        }
    }

    public void InitializeEpisodeSelectionButtons()
    {
        // Those that a filter hid for the last child count too.
        _episodeSelectionButtons =
            [.. EpisodesParent.GetAllInChildren<EpisodeSelectionButton>(includeInactive: true)
                .OrderByDescending(button => button.IsFeatured)];
        // The sort is stable, so buttons that are equally featured keep their current order.
        // Writing the sibling index carries the list's order over to the layout.
        foreach (var (index, button) in _episodeSelectionButtons.Index())
        {
            button.Transform.SiblingIndex = index;
            button.Transform.LocalScale = Vector3.One;
        }

        // This selection is not a press by the child, so it sends no analytics.
        FilterByExplorer(AllExplorersButton, sendEvent: false);
    }

    public void InitGrid(bool isPhone) => EpisodesParent.Columns = isPhone ? CellsPerRowPhone : CellsPerRowTablet;

    public void FilterByExplorer(ExplorerSelectionButton selectedExplorer, bool sendEvent)
    {
        // Clears the old highlight before setting the new one; the other way round, choosing the
        // same filter twice would leave it unmarked.
        _selectedExplorer?.IsSelected = false;
        _selectedExplorer = selectedExplorer;
        selectedExplorer.IsSelected = true;
        if (sendEvent)
            AnalyticsSender.SendFilterPressedEvent(selectedExplorer.Explorer);

        var episodes = EpisodesOf(selectedExplorer);
        var visible = _episodeSelectionButtons.FindAll(button => episodes.Contains(button.Episode));
        foreach (var button in _episodeSelectionButtons)
        {
            // Hidden buttons get -1 from IndexOf. If only the third and sixth buttons match, they
            // become 0 and 1.
            button.CurrentIndex = visible.IndexOf(button);
            button.SceneObject.SetActive(button.CurrentIndex >= 0);
        }

        LayoutGroupRebuilder?.RebuildLayoutGroup();
    }

    public void SelectEpisode(EpisodeConfig episode)
    {
        // Single throws if no button or more than one has this episode, so the buttons must have
        // been initialized and their episodes must be distinct.
        var button = _episodeSelectionButtons.Single(button => button.Episode == episode);
        AnalyticsSender.SendEpisodeButtonPressed(episode.EpisodeName, _selectedExplorer?.Explorer, button, EpisodesParent.Columns ?? 0);
        // Must precede EnterEpisode: the transition activates the departure view, and the download
        // waits for that.
        TransitionEvent.Raise();
        EpisodeEntry.EnterEpisode(episode);
    }

    public void SkipToEpisode(EpisodeConfig episode) => SelectEpisode(episode);

    /// <summary>
    /// Both branches leave out unreleased episodes; the filter without an explorer takes the rest
    /// of the catalogue.
    /// </summary>
    private List<EpisodeConfig> EpisodesOf(ExplorerSelectionButton filter) => filter.Explorer is { } explorer
        ? [.. EpisodeExternalDataConfig.GetEpisodesOfExplorer(explorer, hasToBeReleased: true)]
        : [.. EpisodeExternalDataConfig.GetAllEpisodes().Where(EpisodeExternalDataConfig.GetIsReleased)];
}
