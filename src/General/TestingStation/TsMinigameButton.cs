/*
 * Shows one mini-game as a button with its episode's icon and its own thumbnail, and loads it on a
 * click. The configuration and both images must be set before instantiation completes, when the
 * pictures are filled in.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.General.TestingStation;

public sealed class TsMinigameButton : BaseBehaviour
{
    [Inject] private TsSceneSelectorController _controller = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    public required MiniGameConfig MiniGameConfig { get; set; }

    public required Image EpisodeIconImage { get; set; }

    public required Image GameIconImage { get; set; }

    private EpisodeConfig Episode => MiniGameConfig.ParentAreaConfig!.ParentEpisodeConfig!;

    /// <summary>
    /// A cutscene's scene goes first; without one the game's own is taken, which may be null.
    /// </summary>
    public static SceneReference? GetNextSceneToLoad(MiniGameConfig config) =>
        config.CutsceneBefore?.SceneReference ?? config.SceneReference;

    public void OnClick() => _sceneLoader.LoadAndForget(GetNextSceneToLoad(MiniGameConfig));

    protected override void OnInstatiationComplete()
    {
        EpisodeIconImage.Sprite = _controller.GetEpisodeIcon(Episode.EpisodeName);
        GameIconImage.Sprite = MiniGameConfig.ThumbnailReference?.GetAsset();
    }
}
