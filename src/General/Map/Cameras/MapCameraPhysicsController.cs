/*
 * Moves the view against the finger during a drag and frees it from walls otherwise. Each pointer
 * update turns the finger's step into a camera step and removes the part that leads into a wall.
 * When no drag is active, OnUpdate pushes the view out of the walls it still overlaps.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.Map.Cameras;

/// <summary>A freely dragged camera whose view slides along walls, and is pushed out of them after the drag.</summary>
public sealed class MapCameraPhysicsController : MapCameraController
{
    private Vector3 _lastMouseWorldPosition;

    /// <summary>The layers of the walls.</summary>
    public LayerMask Layer { get; set; }

    /// <summary>The camera's own, unless set.</summary>
    public Transform TransformToMove { get => field ?? Camera.Transform; set; }

    public KorEvent CameraMoveStart { get; } = new();

    private Vector2 ViewSize => Camera.GetOrthoCameraBounds().Size.XY();

    protected override void HandleMouseDown()
    {
        base.HandleMouseDown();
        // Without this the first step of a drag would include the distance from where the last one
        // ended.
        _lastMouseWorldPosition = InputService.MouseWorldPosition.Value;
        CameraMoveStart.Invoke();
    }

    protected override void HandleMouseUpdate()
    {
        if (!IsEnabled || !IsDragging)
            return;

        var (finger, current) = (InputService.MouseWorldPosition.Value, TransformToMove.Position);
        // Last minus current: a finger going from x 5 to x 3 moves the camera by +2, so the map
        // seems to follow the finger.
        var move = (_lastMouseWorldPosition - finger).XY();
        _lastMouseWorldPosition = finger;
        // Tests where the view would be after the full step; only the first wall found bends it.
        if (CollisionCheck(current.XY() + move) is [var wall, ..])
        {
            var normal = (current.XY() - wall.ClosestPoint(current.XY())).Normalized();
            // Removes the part along the normal: a move of (2, 1) with normal (-1, 0) has dot
            // product -2 and becomes (0, 1), a slide along the wall.
            move -= normal * Vector2.Dot(move, normal);
        }

        TransformToMove.Position = current.LerpDecay(current + move.ToVector3(), Speed, Time.DeltaTime);
    }

    protected override void OnUpdate()
    {
        if (IsEnabled && IsDragging)
            return;

        // The query runs again on each pass because a push moves the view. The index still
        // advances, so the loop ends once it passes the last hit.
        for (var index = 0; CollisionCheck(CurrentCameraPosition.XY()).ElementAtOrDefault(index) is { } wall; index++)
        {
            var (view, bounds) = (Camera.GetOrthoCameraBounds(), wall.Bounds);
            TransformToMove.Position += new Vector3(
                PushOut(view.Min.X, view.Max.X, bounds.Min.X, bounds.Max.X),
                PushOut(view.Min.Y, view.Max.Y, bounds.Min.Y, bounds.Max.Y),
                0);
        }
    }

    /// <summary>
    /// Works on one axis. For a view from 0 to 10, a wall from 8 to 12 gives 8 - 10 = -2, and one
    /// from -3 to 1 gives 1 - 0 = 1. A wall that spans the whole view gives 0, which leaves the
    /// push to the other axis.
    /// </summary>
    private static float PushOut(float viewMin, float viewMax, float wallMin, float wallMax) =>
        wallMin > viewMin && wallMin < viewMax ? wallMin - viewMax
        : wallMax > viewMin && wallMax < viewMax ? wallMax - viewMin
        : 0;

    private List<Collider> CollisionCheck(Vector2 center) => PhysicsQuery.InBox(center, ViewSize, layers: Layer);
}
