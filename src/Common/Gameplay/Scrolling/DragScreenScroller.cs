/*
 * Turns presses, finger moves and releases from the input service into camera moves along the
 * scroll axis. A press that IsPressTaken lets through starts a drag, and each move then shifts the
 * camera by the finger's way since the last one. A release ends the drag, and so does disabling
 * the scroller.
 */
namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>Scrolls so that the world follows the finger.</summary>
public class DragScreenScroller : ScreenScroller
{
    private Vector3 _prevScreenPos;

    public bool DragOnlyWhenNotOverOtherObjects { get; set; }
    public bool DragOnlyWhenNotOverUi { get; set; }

    /// <summary>Raised when a drag really moved the camera, however little.</summary>
    public EngineEvent ScreenMovedMoreThanOneUnit { get; } = new();

    public override ScreenScrollerType Type => ScreenScrollerType.Drag;
    public bool IsDragging { get; private set; }

    /// <summary>
    /// Has no effect while the scroller is disabled, as GetPositionInBoundary then returns its
    /// argument.
    /// </summary>
    public void ForcePositionIntoBoundary() => Camera.Transform.Position = GetPositionInBoundary(Camera.Transform.Position);

    protected override void OnStart()
    {
        InputService.MouseScreenPosition.Where(_ => IsEnabled && IsDragging).Subscribe(Drag, CancellationToken);
        InputService.OnMouseDownEvent.Where(_ => IsEnabled && !IsPressTaken()).Subscribe(_ => StartDrag(), CancellationToken);
        InputService.OnMouseUpEvent.Where(_ => IsEnabled).Subscribe(_ => EndDrag(), CancellationToken);
    }

    /// <summary>
    /// Releases are ignored while disabled, so a running drag would otherwise stay marked as
    /// active.
    /// </summary>
    protected override void OnDisableScreenScroller() => EndDrag();

    private bool IsPressTaken() =>
        (DragOnlyWhenNotOverOtherObjects && InputService.GetTopMostSceneObject() != null) || (DragOnlyWhenNotOverUi && IsOverUi());

    private bool IsOverUi() => InputService.IsOverUIElement() || CameraHelper
        .GetAllHitsFromMainCamera(InputService.MouseScreenPosition.Value.XY(), InputService.ThreeDMode)
        .Exists(hit => hit.Layer == Layers.UI);

    private void StartDrag()
    {
        IsDragging = true;
        IsManuallScrolling.Invoke(true);
        _prevScreenPos = InputService.MouseScreenPosition.Value;
    }

    private void Drag(Vector3 screenPosition)
    {
        var before = Camera.Transform.Position;
        // Converts pixels to world units, with a minus because the camera goes against the finger:
        // with a view 20 units wide on 1000 pixels, 100 pixels to the right give -20 * 100 / 1000
        // = -2.
        MoveCameraBy(-OnAxis(Camera.VisibleArea.Size.ToVector3()) * OnAxis(screenPosition - _prevScreenPos) / GetScreenExtent());
        _prevScreenPos = screenPosition;
        if (!Camera.Transform.Position.IsNear(before))
            ScreenMovedMoreThanOneUnit.Invoke();
    }

    private void EndDrag()
    {
        IsDragging = false;
        IsManuallScrolling.Invoke(false);
        ScreenMoveEnded.Invoke();
    }
}
