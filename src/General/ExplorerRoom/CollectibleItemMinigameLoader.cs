/*
 * Finds the game for a collectable, stores what the game and the way back need, and then loads its
 * scene. The override state is held for the game alongside the load.
 */
using Korvani.Common.Area;
using Korvani.Common.Configs;
using Korvani.Common.Configs.Collectables;
using Korvani.Common.MiniGameVariation;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.General.ExplorerRoom;

/// <summary>Starts the game that belongs to a collectable, and notes that the way back leads to the room.</summary>
public sealed class CollectibleItemMinigameLoader : BaseBehaviour
{
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private OverrideStateController _overrideStateController = null!;
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;

    /// <summary>A collectable that it does not name starts the game after which it was found.</summary>
    public CollectibleToMinigameConfig? Config { get; set; }

    /// <summary>
    /// Does nothing without an item or a game, or while a scene change is running, so a second tap
    /// cannot start another load.
    /// </summary>
    public void TryLoadMinigame(ExplorerRoomCollectableItem? item)
    {
        if (GameOf(item?.CollectibleConfig) is not { } game || _sceneLoader.IsInSceneTransition)
            return;

        // Taken before the load, while the room is still the active scene; a room without a path
        // is noted by its name.
        var room = _sceneLoader.CurrentActiveScene.Value;
        _navigationHistoryService.AddToHistory(NavigationHistoryService.ExplorerRoomKind, room.ScenePath ?? room.SceneName);
        // A game without a parent area is given area 0.
        _parameterService.MinigameParameters.SetParameter(new AreaParameter(game.ParentAreaConfig?.Index ?? 0));
        _parameterService.MinigameParameters.SetParameter(new MiniGameVariant(game.MiniGameName));
        new ExplorerRoomOverrideState().HoldDuring(game, _overrideStateController, _sceneLoader).Forget();
        _sceneLoader.LoadAndForget(game.SceneReference, game);
    }

    /// <summary>
    /// The config's entry goes first, then the game after which the collectable appears; without a
    /// collectable that fallback is null.
    /// </summary>
    private MiniGameConfig? GameOf(CollectableConfig? collectable) =>
        Config != null && Config.TryGetEntryForCollectible(collectable, out var game) ? game : collectable?.SpawnAfterMiniGame;
}
