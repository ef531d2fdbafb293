/*
 * Tracks whether one episode's content is up to date, and opens the collection's panels for it.
 * CollectionScreen has to call Join before the Show methods are used, since they reach the panels
 * through _screen. UpdateIsDownloadedState reads the bundle state, switches the faces and
 * publishes the result in IsReadyToPlay, which the screen follows to arrange its lists.
 */
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.ContentSystem.Downloads;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Collection;

/// <summary>An episode in the collection. It shows one of two faces: ready to play, or still to be downloaded.</summary>
public sealed class CollectionEpisodeCardParent : BaseBehaviour
{
    private readonly DistinctAsyncReactiveProperty<bool> _isReadyToPlay = new();
    private CollectionScreen _screen = null!;

    public required EpisodeConfig EpisodeConfig { get; set; }
    public required SceneObject DownloadedCard { get; set; }
    public required SceneObject AvailableCard { get; set; }

    /// <summary>Hidden for an episode that is built in.</summary>
    public required Button RemoveButton { get; set; }

    /// <summary>Hidden unless the server names a page.</summary>
    public required Button DetailButton { get; set; }

    public IReadOnlyAsyncReactiveProperty<bool> IsReadyToPlay => _isReadyToPlay;

    public int Index => EpisodeConfig.Index;

    public void ShowDownloadPanel() => _screen.DownloadPanel.Show(EpisodeConfig);

    public void ShowDetailPage() => _screen.ShowView(EpisodeConfig);

    public void ShowRemovePanel() => _screen.RemoveEpisodePanel.Show(this);

    public void ShowStartPanel() => _screen.StartEpisodePanel.Show(this);

    public void UpdateIsDownloadedState()
    {
        var isReady = BundleHelper.IsUpToDate(EpisodeConfig);
        DownloadedCard.SetActive(isReady);
        AvailableCard.SetActive(!isReady);
        // One up-to-date bundle of the episode is enough, and dependencies are left out of the
        // check. So the button can show while the episode as a whole is not ready, and what is
        // already on the device can be removed.
        RemoveButton.SceneObject.SetActive(BundleHelper.GetBundlesNames(EpisodeConfig)
            .Any(name => BundleCaching.CheckBundleState(name, checkDependencies: false) == BundleState.UpToDate));
        // Published last, so that subscribers find the faces and the button already switched.
        _isReadyToPlay.Value = isReady;
    }

    internal void Join(CollectionScreen screen, bool hasDetailPage)
    {
        _screen = screen;
        DetailButton.SceneObject.SetActive(hasDetailPage);
        UpdateIsDownloadedState();
    }

    protected override void OnDestroy() => _isReadyToPlay.Dispose();
}
