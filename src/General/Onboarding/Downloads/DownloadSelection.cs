/*
 * Collects the episodes a parent ticks and hands them to the progress panel. A changed toggle is
 * put into ToggleReference before UpdateEpisodeSelection is called, which adds or removes its
 * episode and refreshes the size text and the button. Starting the download raises DownloadAction
 * without waiting for the download to end.
 */
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.Common.ParentsArea.Collection;
using Korvani.Common.UI.FTUE;
using Korvani.Common.UI.UICustom;
using Korvani.General.Onboarding.Views;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.General.Onboarding.Downloads;

/// <summary>Lets the parent choose episodes to fetch while the onboarding goes on.</summary>
public sealed class DownloadSelection : FTUEView
{
    private readonly List<EpisodeConfig> _selectedEpisodes = [];

    [Inject] private ProjectConfig _projectConfig = null!;

    /// <summary>Holds the toggle that was just changed.</summary>
    public required SceneObjectReference ToggleReference { get; set; }

    public required Button DownloadButton { get; set; }

    public required TextReplacer DownloadTextReplacer { get; set; }

    public LayoutGroupRebuilder? DownloadLayoutRebuilder { get; set; }

    public required DownloadProgressPanel DownloadProgressPanel { get; set; }

    public DownloadPanel? DownloadPanel { get; set; }

    public EngineEvent DownloadAction { get; } = new();

    public EngineEvent SkipAction { get; } = new();

    /// <summary>
    /// The step counts as answered when no episode needs a download, which also holds for an empty
    /// episode list.
    /// </summary>
    protected override bool IsAnswered => _projectConfig.Episodes.All(BundleHelper.IsUpToDate);

    public void UpdateEpisodeSelection()
    {
        if (ToggleReference.Value?.Get<DownloadEpisodeSelectionToggle>()?.EpisodeConfig is not { } episode)
        {
            KorLogger.LogError(this, $"{ToggleReference.Value?.Name} carries no download toggle.");
            return;
        }

        // Remove returns false for an episode that is not in the list, so each call flips the
        // choice: the first adds it, the second takes it out. The toggle's own on or off state is
        // not read.
        if (_selectedEpisodes.Remove(episode))
            KorLogger.LogMessage(this, $"Remove {episode.EpisodeName}");
        else
            _selectedEpisodes.Add(episode);

        UpdateSelectionState();
    }

    public void UpdateSelectionState()
    {
        DownloadTextReplacer.ReplaceText(_selectedEpisodes.Count == 0 ? "" : BundleHelper.GetSizeReadable(_selectedEpisodes));
        DownloadLayoutRebuilder?.RebuildLayoutGroup();
        DownloadButton.Interactable = _selectedEpisodes.Count > 0;
    }

    public void DownloadEpisodes()
    {
        // Passes a copy, because the panel keeps the list for a retry and later ticks must not
        // change it.
        DownloadProgressPanel.StartDownload([.. _selectedEpisodes]);
        DownloadAction.Invoke();
    }

    public void DownloadEpisodesOld()
    {
        DownloadPanel?.ShowAndDownloadEpisodesAndClose([.. _selectedEpisodes]);
        DownloadAction.Invoke();
    }

    public void SkipStep() => SkipAction.Invoke();

    /// <summary>
    /// Without this first refresh the button would not be disabled for the empty selection until a
    /// toggle changed.
    /// </summary>
    protected override void OnStart() => UpdateSelectionState();
}
