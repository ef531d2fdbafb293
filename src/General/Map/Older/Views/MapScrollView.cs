using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Older.Views;

/// <summary>Lets the child scroll the older map once a game is won, and keeps the camera's place from visit to visit.</summary>
public sealed class MapScrollView : BaseBehaviour
{
    [Inject] private MapDataModel _mapDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    private bool _isLocked;
    private Vector3 _initialCameraPosition;

    /// <summary>A direction without a scroller does not scroll.</summary>
    public DragScreenScroller? HorizontalScroller { get; set; }

    public DragScreenScroller? VerticalScroller { get; set; }
    public required Camera Camera { get; set; }
    public required MiniGameMapView RequiredMinigame { get; set; }

    public bool IsEnabled { get; private set; }

    public void EnableScrolling(bool isEnabled)
    {
        if (_isLocked)
            return;

        IsEnabled = isEnabled;
        HorizontalScroller?.SetEnabled(isEnabled);
        VerticalScroller?.SetEnabled(isEnabled);
    }

    public void SaveCurrentMapPosition()
    {
        if (Camera.Transform.Position == _initialCameraPosition)
            return;

        _mapDataModel.SetLastMapPosition(Camera.Transform.Position);
        _mapDataModel.Save();
    }

    protected override void OnCreate() => _initialCameraPosition = Camera.Transform.Position;

    protected override void OnStart()
    {
        RequiredMinigame.CurrentLevelState.Subscribe(state => Allow(state == LevelState.Completed), Lifetime);

        // Any later, the next scene's episode would be the active one, and the savegame already written.
        _sceneLoader.SceneUnloadingStarted.SubscribeBlind(SaveCurrentMapPosition, Lifetime);
    }

    protected override void OnAppQuit() => SaveCurrentMapPosition();

    private void Allow(bool isAllowed)
    {
        _isLocked = false;
        EnableScrolling(isAllowed);
        _isLocked = !isAllowed;
        if (!isAllowed || !_mapDataModel.TryGetLastMapPosition(out var position))
            return;

        position.Z = Camera.Transform.Position.Z;
        position = VerticalScroller?.GetPositionInBoundary(position) ?? position;
        Camera.Transform.Position = HorizontalScroller?.GetPositionInBoundary(position) ?? position;

        // From here on the saved place counts as the start, so that a return to the map's beginning is saved as well.
        _initialCameraPosition = Camera.Transform.Position;
    }
}
