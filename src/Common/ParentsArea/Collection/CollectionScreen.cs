/*
 * Picks the cards of visible, released episodes at the start and spreads them over two areas. Each
 * picked card is joined to this screen, and its IsReadyToPlay leads to Arrange, which fills both
 * areas anew. A finished download arrives from DownloadPanel, updates the matching card and so
 * reaches Arrange by the same route.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;
using Korvani.Common.ParentsArea.Navigation;
using Korvani.Common.WebView;

namespace Korvani.Common.ParentsArea.Collection;

/// <summary>Sorts the released episodes into those on the device and those still to be downloaded.</summary>
public sealed class CollectionScreen : EpisodeBasedViewGroup
{
    /// <summary>
    /// Chosen once in OnStart; the cards left out are switched off and take no part in sorting.
    /// </summary>
    private List<CollectionEpisodeCardParent> _shownCards = [];

    public required EpisodeExternalDataConfig DataConfig { get; set; }
    public List<CollectionEpisodeCardParent> EpisodeCards { get; set; } = [];
    public required WebViewController DetailPageWebViewController { get; set; }
    public required CollectionOverviewArea DownloadedArea { get; set; }
    public required CollectionOverviewArea AvailableArea { get; set; }
    public required DownloadPanel DownloadPanel { get; set; }
    public required StartEpisodePanel StartEpisodePanel { get; set; }
    public required RemoveEpisodePanel RemoveEpisodePanel { get; set; }

    public override void ShowView(EpisodeConfig episode) => DetailPageWebViewController.OpenSpecificEpisodeWebView(episode);

    protected override void OnStart()
    {
        var hasDetailPage = DetailPageWebViewController.GetUrl().Length > 0;
        _shownCards = EpisodeCards.FindAll(
            card => DataConfig.GetIsVisible(card.EpisodeConfig) && DataConfig.GetIsReleased(card.EpisodeConfig));
        EpisodeCards.ForEach(card => card.SceneObject.SetActive(_shownCards.Contains(card)));
        _shownCards.ForEach(card => card.Join(this, hasDetailPage));
        // Subscribes only after all the cards have joined, so that Arrange does not sort a card
        // whose bundle state has not been read yet.
        _shownCards.ForEach(card => card.IsReadyToPlay.SubscribeBlind(Arrange, Lifetime));
        DownloadPanel.OnDownloadSuccess.Subscribe(OnDownloaded, Lifetime);
    }

    private void OnDownloaded(EpisodeConfig episode)
    {
        // Searches the hidden cards too, so the download of an episode not shown here is no error.
        // Its card can be updated without having joined, and stays out of the lists.
        if (EpisodeCards.Find(card => card.EpisodeConfig == episode) is { } downloaded)
            downloaded.UpdateIsDownloadedState();
        else
            KorLogger.LogError("Could not find card for episode " + episode.EpisodeName);
    }

    private void Arrange()
    {
        // Cards with index 1 and 3 for one figure and 2 for another come out as 1, 3, 2, since
        // grouping keeps the order in which the figures first appear.
        DownloadedArea.Show(Sorted(isReady: true));
        AvailableArea.Show(Sorted(isReady: false));
    }

    /// <summary>A figure's episodes stay together, where the first of them belongs.</summary>
    private List<CollectionEpisodeCardParent> Sorted(bool isReady) =>
    [
        .. _shownCards.Where(card => card.IsReadyToPlay.Value == isReady)
            .OrderBy(card => card.Index)
            .GroupBy(card => DataConfig.GetFigurineName(card.EpisodeConfig))
            .SelectMany(figure => figure),
    ];
}
