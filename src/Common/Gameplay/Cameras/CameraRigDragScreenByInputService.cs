/*
 * Turns the finger's movement on the screen into movement of the Follow target. The input handlers
 * only note the state of the drag and the latest difference in pixels; OnBeforeTrack applies that
 * difference, since it needs the output camera's view size. Without an InputService nothing is
 * subscribed, and no drag ever starts.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Cameras;

/// <summary>A virtual camera whose follow target the child drags about, so that the view moves with the finger.</summary>
public sealed class CameraRigDragScreenByInputService : VirtualCamera
{
    private bool _isDragging;
    private Vector3 _prevScreenPos;
    private Vector2? _screenDifference;

    public bool IsEnabled { get; set; }
    public bool IgnoreUI { get; set; }
    public bool AllowHorizontalDrag { get; set; }
    public bool AllowVerticalDrag { get; set; }
    public bool HasCameraBoundary { get; set; }
    public Collider? CameraBoundary { get; set; }
    public float DragMultiplier { get; set; } = 1;

    public void SetInputEnabled(bool value)
    {
        IsEnabled = value;
        // Without this, a drag cut off by disabling would still count as under way when input is
        // enabled again.
        if (!value)
            EndDrag();
    }

    protected override void OnStart()
    {
        if (RootInstaller.Instance is not { } root || !root.TryResolve<InputService>(out var input))
            return;
        input.MouseScreenPosition.Where(_ => _isDragging && HandlesInput()).Subscribe(Drag, Lifetime);
        input.OnMouseDownEvent.Where(_ => HandlesInput()).Subscribe(_ => StartDrag(input.MouseScreenPosition.Value), Lifetime);
        // Unfiltered, so that a release over the UI or while disabled still ends the drag.
        input.OnMouseUpEvent.Subscribe(_ => EndDrag(), Lifetime);

        bool HandlesInput() => IsEnabled && !(IgnoreUI && input.IsOverUIElement());
    }

    protected override void OnBeforeTrack(Camera output)
    {
        if (_screenDifference is not { } pixels || Follow == null)
            return;
        // Used up here, so that one movement of the finger shifts the target once.
        _screenDifference = null;
        var view = output.VisibleArea.Size;
        var position = Follow.Position;
        // Subtracted, so that the scene goes along with the finger: 100 pixels to the right on a
        // screen 1000 wide, with a view of 10 units, move the target 1 unit left.
        var goal = position.XY() - (view * pixels / Screen.Size * DragMultiplier);
        // Half a view is kept from each edge: a boundary from 0 to 30 and a view of 10 leave 5 to
        // 25 for the centre.
        if (HasCameraBoundary && CameraBoundary?.Bounds is { } bounds)
            goal = Vector2.Max(bounds.Min.XY() + (view / 2), Vector2.Min(goal, bounds.Max.XY() - (view / 2)));
        Follow.Position = new(AllowHorizontalDrag ? goal.X : position.X, AllowVerticalDrag ? goal.Y : position.Y, position.Z);
    }

    private void StartDrag(Vector3 screenPosition) => (_isDragging, _prevScreenPos) = (true, screenPosition);

    private void Drag(Vector3 screenPosition)
    {
        _screenDifference = (screenPosition - _prevScreenPos).XY();
        _prevScreenPos = screenPosition;
    }

    private void EndDrag() => (_isDragging, _screenDifference) = (false, null);
}
