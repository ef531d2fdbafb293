/*
 * Listens to the map service and places the camera at the first map update, if the subclass allows
 * it then. Two flags choose between the last selected game, the first unlocked game and the saved
 * position. The subclass carries out the move in Place, and the public methods can place the
 * camera again later.
 */
using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.Common.SharedData;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Cameras;

/// <summary>Chooses where a map's camera starts: at the game played last, at the first unlocked one, or where the child left it.</summary>
public abstract class MapCameraPlacement : BaseBehaviour
{
    private bool _isFirstMapUpdate = true;

    public bool UseMgPosAsLastPosition { get; set; }
    public bool UseUnlockedMgPosAsLastPosition { get; set; }

    /// <summary>Needed only to start at a game.</summary>
    public MapComponent? MapComponent { get; set; }

    public abstract Vector3 CurrentCameraPosition { get; }

    [Inject] protected MapService MapService { get; private set; } = null!;
    [Inject] protected MapDataModel MapDataModel { get; private set; } = null!;

    protected abstract bool CanPlace { get; }

    /// <summary>
    /// Only sets the position in the data model; it does not call Save.
    /// </summary>
    public void SaveCurrentMapPosition() => MapDataModel.SetLastMapPosition(CurrentCameraPosition);

    public void SetCameraToLastSelectedGame()
    {
        // Without a matching node the camera stays where it is; there is no fall back to the saved
        // position here.
        if (FindNode(game => game.MiniGameName == MapDataModel.LastSelectedGame) is { } node)
            Place(node.Position.XY(), isNode: true);
    }

    public void SetCameraToUnlockedMinigame()
    {
        // Takes the first match in the order of the map component's list.
        if (FindNode(game => MapService.GetMiniGameData(game).LockState == LockState.Unlocked) is { } node)
            Place(node.Position.XY(), isNode: true);
        else
            SetCameraToSavedPosition();
    }

    protected abstract void Place(Vector2 target, bool isNode);

    protected override void OnInstatiationComplete() => MapService.Follow(HandleOnMapUpdate, Lifetime);

    protected virtual void HandleOnMapUpdate(MapData data)
    {
        var isDue = _isFirstMapUpdate && CanPlace;
        // The first update uses up the only chance, even when CanPlace was false, so later updates
        // never pull the camera away from the child.
        _isFirstMapUpdate = false;
        if (!isDue)
            return;

        // The last selected game takes precedence when both flags are set.
        if (UseMgPosAsLastPosition)
            SetCameraToLastSelectedGame();
        else if (UseUnlockedMgPosAsLastPosition)
            SetCameraToUnlockedMinigame();
        else
            SetCameraToSavedPosition();
    }

    private MiniGameComponent? FindNode(Func<MiniGameConfig, bool> fits) =>
        MapComponent?.MiniGameComponents.FirstOrDefault(node => fits(node.MiniGameConfig));

    private void SetCameraToSavedPosition()
    {
        // Without a saved position the camera keeps the place it has in the scene.
        if (MapDataModel.TryGetLastMapPosition(out var saved))
            Place(saved.XY(), isNode: false);
    }
}
