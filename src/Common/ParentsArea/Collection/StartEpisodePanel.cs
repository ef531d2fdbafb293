using Korvani.Common.Configs;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.UI.EpisodeUnlocker;

namespace Korvani.Common.ParentsArea.Collection;

/// <summary>Asks before the parents' area is left for an episode.</summary>
public sealed class StartEpisodePanel : BasePopup
{
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ParameterService _parameterService = null!;

    private CollectionEpisodeCardParent? _selectedCard;
    private bool _isLoadingScene;

    public SceneReference EpisodeUnlockerScene { get; set; } = CommonScenes.KV_episodeUnlocker;

    public void Show(CollectionEpisodeCardParent card)
    {
        _selectedCard = card;
        Show();
    }

    public void StartEpisode()
    {
        if (!_isLoadingScene && _selectedCard is { } card)
            Load(card.EpisodeConfig).Forget();
    }

    public override void Hide()
    {
        if (_isLoadingScene)
            return;

        _selectedCard = null;
        base.Hide();
    }

    private async Task Load(EpisodeConfig episode)
    {
        _isLoadingScene = true;
        _parameterService.GlobalParameters.SetParameter(new EpisodeSelectionParameter(episode));

        // A load that fails leaves the parent on this pop-up: the mark is cleared, so that it can be closed or the start tried again.
        _isLoadingScene = await _sceneLoader.LoadSingle(EpisodeUnlockerScene);
    }
}
