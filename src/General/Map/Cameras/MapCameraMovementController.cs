/*
 * Opens or locks the scrollers at each map update, depending on whether the required game is
 * completed. The base class then picks the start position on the first update, and Place fits it
 * to the scrollers' bounds. While the tutorial runs, OnUpdate measures how far the camera has
 * moved and raises the completion event once it is far enough. Disabling the component saves the
 * map data.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;

namespace Korvani.General.Map.Cameras;

/// <summary>
/// Runs the scrollers of a component map: when the child may scroll, where the camera starts, and the lesson in scrolling.
/// </summary>
public sealed class MapCameraMovementController : MapCameraPlacement
{
    private Vector3 _initialCameraPosition;

    public DragScreenScroller? HorizontalScroller { get; set; }
    public DragScreenScroller? VerticalScroller { get; set; }
    public required Camera Camera { get; set; }

    /// <summary>Places the camera, within the map's bounds, even while the child may not scroll.</summary>
    public bool EnsureMoveMapToMgPos { get; set; }

    public float TutorialMoveDistance { get; set; }
    public EngineEvent TutorialCompletionEvent { get; } = new();

    /// <summary>The child may scroll only once this is completed.</summary>
    public MiniGameConfig? RequiredMinigame { get; set; }

    public bool IsInTutorial { get; private set; }
    public bool IsEnabled { get; private set; }

    public override Vector3 CurrentCameraPosition => Camera.Transform.Position;

    protected override bool CanPlace => IsEnabled || EnsureMoveMapToMgPos;

    public void EnableScrolling(bool isEnabled)
    {
        IsEnabled = isEnabled;
        HorizontalScroller?.SetEnabled(isEnabled);
        VerticalScroller?.SetEnabled(isEnabled);
    }

    public void SetHorizontalScroller(DragScreenScroller scroller) => HorizontalScroller = Replace(HorizontalScroller, scroller);

    public void SetVerticalScroller(DragScreenScroller scroller) => VerticalScroller = Replace(VerticalScroller, scroller);

    /// <summary>
    /// Measures from where the camera is now, so call this after the camera is placed; otherwise
    /// the placement would count as movement.
    /// </summary>
    public void StartTutorial() => (_initialCameraPosition, IsInTutorial) = (CurrentCameraPosition, true);

    protected override void HandleOnMapUpdate(MapData data)
    {
        // Without a required game scrolling is open. Otherwise each update checks again, and a map
        // that lacks the game keeps it locked.
        EnableScrolling(RequiredMinigame is null
            || data.MiniGames.Any(game => game.MiniGame == RequiredMinigame && game.LockState == LockState.Completed));
        // Comes second because the base asks CanPlace, which reads the IsEnabled set just above.
        base.HandleOnMapUpdate(data);
    }

    protected override void Place(Vector2 target, bool isNode)
    {
        // Only a game's node with EnsureMoveMapToMgPos set passes true to the scrollers; a saved
        // position passes false.
        var (position, always) = (target.ToVector3(CurrentCameraPosition.Z), isNode && EnsureMoveMapToMgPos);
        // The horizontal step works on the vertical result, so both bounds apply. Without a
        // vertical scroller the camera keeps its height; without a horizontal one the target's X
        // is taken as it is.
        position = VerticalScroller?.GetPositionInBoundary(position, always) ?? position.WithY(CurrentCameraPosition.Y);
        Camera.Transform.Position = HorizontalScroller?.GetPositionInBoundary(position, always) ?? position;
    }

    protected override void OnUpdate()
    {
        // Counts the straight distance from the start, not the path: 2 to the right and 2 back is
        // 0.
        if (!IsInTutorial || Vector3.Distance(CurrentCameraPosition, _initialCameraPosition) < TutorialMoveDistance)
            return;

        // Cleared before the event, so a listener that calls StartTutorial again does not have its
        // flag overwritten.
        IsInTutorial = false;
        TutorialCompletionEvent.Invoke();
    }

    protected override void OnDisable()
    {
        // The component can be disabled before injection, when there is no MapDataModel to save.
        if (InjectionComplete)
            MapDataModel.Save();
    }

    /// <summary>
    /// The new scroller takes over the current state, so swapping one in while scrolling is locked
    /// does not open it.
    /// </summary>
    private DragScreenScroller Replace(DragScreenScroller? old, DragScreenScroller scroller)
    {
        old?.SetEnabled(false);
        scroller.SetEnabled(IsEnabled);
        return scroller;
    }
}
