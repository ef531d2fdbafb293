/*
 * Lists the games of all areas of an episode as buttons, and starts the chosen one after storing
 * its parameters in the shared ParameterService. The difficulty is stored as soon as it is
 * selected, the variant when the game starts. Listeners of BeforeMiniGameStart can add more before
 * the scene loads.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.MiniGameVariation;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Utility.Cheats;

namespace Korvani.General.Map.Loaders;

/// <summary>A developer's panel that starts any game of an episode. The debug console opens it.</summary>
public sealed class MiniGamesLoader : BaseBehaviour
{
    private const int SortPriority = -100;

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ParameterService _parameterService = null!;

    public event Action<MiniGameConfig>? BeforeMiniGameStart;

    public required SceneObject ContentRoot { get; set; }
    public required EpisodeConfig EpisodeConfig { get; set; }
    public required Label EpisodeName { get; set; }
    public required Transform ButtonsParent { get; set; }
    public required MiniGamesLoaderButton ButtonTemplate { get; set; }

    /// <summary>From easy to pro.</summary>
    public Button[] DifficultyButtons { get; set; } = [];

    public bool IsDifficultyAvailable { get; set; }
    public DifficultyLevel DefaultDifficulty { get; set; }

    protected override void OnStart()
    {
        // Bound to this component's lifetime, so the command goes away with the panel it opens.
        CheatUtility.AddCheatMethod("Open MiniGamesLoader", "Map", () => ContentRoot.SetActive(true), SortPriority).AddTo(Lifetime);
        EpisodeName.Text = EpisodeConfig.EpisodeName;
        foreach (var area in EpisodeConfig.Areas)
        {
            // The area goes on a second line of the title, which tells apart games of the same
            // name in different areas.
            foreach (var game in area.MiniGames)
                ButtonTemplate.AddCopy(ButtonsParent, $"{game.MiniGameName}\n{area.AreaName}", () => StartMiniGame(game));
        }

        foreach (var (index, button) in DifficultyButtons.Index())
        {
            button.SceneObject.SetActive(IsDifficultyAvailable);
            // The index is cast straight to a level, so button 0 must stand for the level with
            // value 0, and so on without gaps.
            button.OnClick.AddListener(() => Select((DifficultyLevel)index), Lifetime);
        }

        // Stores a level even if no button is pressed. Without difficulties, none is stored from
        // here.
        if (IsDifficultyAvailable)
            Select(DefaultDifficulty);
    }

    private void Select(DifficultyLevel difficulty)
    {
        _parameterService.MinigameParameters.SetParameter(new DifficultyLevelParameter(difficulty));
        // The chosen button cannot be pressed again, which also marks the choice: selecting the
        // level with value 1 disables button 1 and enables the others.
        foreach (var (index, button) in DifficultyButtons.Index())
            button.Interactable = index != (int)difficulty;
    }

    private void StartMiniGame(MiniGameConfig game)
    {
        ContentRoot.SetActive(false);
        _parameterService.MinigameParameters.SetParameter(new MiniGameVariant(game.MiniGameName));
        // Raised after the variant is stored and before loading begins, so that what listeners
        // store is in place for the new scene.
        BeforeMiniGameStart?.Invoke(game);
        _sceneLoader.LoadAndForget(game.SceneReference, game);
    }
}
