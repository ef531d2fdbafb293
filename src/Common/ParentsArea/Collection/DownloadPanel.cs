/*
 * Describes episodes, downloads them and reports the outcome. Show offers a single episode and
 * leaves the start to DownloadSelectedEpisodeAndClose, while ShowAndDownloadEpisodesAndClose
 * starts at once; both ways lead to Download. That checks the connection, has Fetch load the
 * bundles, then either opens ErrorPanel or publishes each episode through OnDownloadSuccess, and
 * closes the panel.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;
using Korvani.Common.ContentSystem;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.UI.Generic;
using Korvani.Engine.Timelines;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Collection;

/// <summary>Offers an episode's download, and shows its progress.</summary>
public sealed class DownloadPanel : BasePopup
{
    private readonly EventStream<EpisodeConfig> _onDownloadSuccess = new();

    [Inject] private InternetReachabilityService _internetReachabilityService = null!;

    /// <summary>
    /// The label's text from before it was first formatted. Formatting replaces the placeholders in
    /// the label, so a second episode could not be filled in without this copy.
    /// </summary>
    private string? _placeholderText;
    /// <summary>
    /// Set by Show and cleared by Hide, so a call to download after the panel has closed does
    /// nothing.
    /// </summary>
    private EpisodeConfig? _selectedEpisode;

    public required EpisodeExternalDataConfig EpisodeExternalData { get; set; }
    public required DownloadErrorPanel ErrorPanel { get; set; }
    public TimelineDirector? InProgressPlayable { get; set; }
    public TimelineDirector? DownloadFinishPlayable { get; set; }
    public required UiRect ProgressBarBg { get; set; }
    public required UiRect ProgressBarFg { get; set; }

    /// <summary>Its text holds two placeholders, for the episode's name and its size.</summary>
    public required Label DescriptionText { get; set; }

    public required SceneObject Buttons { get; set; }
    public required SceneObject DownloadingText { get; set; }
    public TextLinkUrlDestinationComponent? TextLinkUrl { get; set; }
    public EngineEvent<IReadOnlyList<EpisodeConfig>> OnDownloadStartAction { get; } = new();
    /// <summary>
    /// Raised after a fetch, whether it worked or not, but not when the connection check has
    /// already failed.
    /// </summary>
    public EngineEvent<DownloadErrorType> OnDownloadCompleteAction { get; } = new();

    public Observable<EpisodeConfig> OnDownloadSuccess => _onDownloadSuccess;

    public void Show(EpisodeConfig episode)
    {
        _selectedEpisode = episode;
        Describe([episode]);
        TextLinkUrl?.CustomUrl = EpisodeExternalData.GetShopUrl(episode, addReferralSuffix: true);
        Show();
    }

    /// <summary>
    /// Forgets the offer only. A download under way holds its own list of episodes and goes on.
    /// </summary>
    public override void Hide()
    {
        _selectedEpisode = null;
        base.Hide();
    }

    public void DownloadSelectedEpisodeAndClose()
    {
        if (_selectedEpisode is { } episode)
            Download([episode], Lifetime).Forget();
    }

    public void ShowAndDownloadEpisodesAndClose(IEnumerable<EpisodeConfig> episodes)
    {
        // Copied, because the sequence is read several times, and by a download that runs on after
        // this method has returned.
        List<EpisodeConfig> all = [.. episodes];
        HandleEnabled();
        Describe(all);
        Show();
        Download(all, Lifetime).Forget();
    }

    public async Task<DownloadErrorType> Download(IReadOnlyList<EpisodeConfig> episodes, CancellationToken token)
    {
        // Busy from the start, since the connection check takes long enough for a second tap.
        ShowBusy(true);
        var isOnline = await _internetReachabilityService.CheckConnection(token);
        var result = isOnline ? await Fetch(episodes, token) : DownloadErrorType.NetworkIssue;
        // Brings the buttons back before the outcome is shown, so that the panel is ready for its
        // next use.
        ShowBusy(false);
        if (result != DownloadErrorType.None)
        {
            ErrorPanel.Show(result);
        }
        else
        {
            foreach (var episode in episodes)
                _onDownloadSuccess.OnNext(episode);
        }

        Hide();
        return result;
    }

    protected override void OnDestroy() => _onDownloadSuccess.Dispose();

    private async Task<DownloadErrorType> Fetch(IReadOnlyList<EpisodeConfig> episodes, CancellationToken token)
    {
        InProgressPlayable?.Play();
        OnDownloadStartAction.Invoke(episodes);
        var result = await BundleHelper.Download(episodes, ShowProgress, token);
        OnDownloadCompleteAction.Invoke(result);
        InProgressPlayable?.Stop();
        DownloadFinishPlayable?.Play();
        // Lets the closing timeline play out before Download hides the panel. With no timeline
        // assigned the pattern does not match, and there is nothing to wait for.
        await Wait.While(() => DownloadFinishPlayable is { IsPlaying: true }, token);
        return result;
    }

    /// <summary>
    /// The first call saves the text with its placeholders, and later calls format that copy again.
    /// Several names are joined with commas, and the size is worked out for all the episodes
    /// together.
    /// </summary>
    private void Describe(IReadOnlyList<EpisodeConfig> episodes) => DescriptionText.Text = string.Format(
        _placeholderText ??= DescriptionText.Text,
        string.Join(", ", episodes.Select(EpisodeExternalData.GetDisplayName)),
        BundleHelper.GetSizeReadable(episodes));

    private void ShowBusy(bool isBusy)
    {
        Buttons.SetActive(!isBusy);
        DownloadingText.SetActive(isBusy);
        // Empties the bar at the start and at the end, so that no progress is left over from the
        // download before.
        ShowProgress(0);
    }

    /// <summary>
    /// A share of 0.25 on a background 400 wide makes the bar 100 wide; its height is kept.
    /// </summary>
    private void ShowProgress(float share) => ProgressBarFg.Size = new Vector2(ProgressBarBg.Size.X * share, ProgressBarFg.Size.Y);
}
