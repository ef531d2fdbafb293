using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>One limit of the camera's centre: half a view inside a wall of the level.</summary>
public sealed class ScreenScrollerBoundary : Behaviour
{
    private bool _isInitialized;

    public Camera? Camera { get => field ?? Camera.Main; set; }
    public required Transform BoundaryWall { get; set; }

    /// <summary>Is put at the limit, and moves the limit when it is moved. By default this object.</summary>
    public Transform ScrollBoundary { get => field ?? Transform; set; }

    public bool IsPositiveBoundary { get; set; }
    public int DirectionIndex { get; set; }
    public float ScrollBoundaryOffset { get; set; }

    public Vector3 ScrollBoundaryPosition
    {
        get
        {
            PlaceOnce();
            return ScrollBoundary.Position;
        }
    }

    public void SetScrollBoundaryPosition()
    {
        var view = (Camera ?? throw new InvalidOperationException("A scroll boundary needs a camera.")).VisibleArea;
        var inset = ((DirectionIndex == 0 ? view.Width : view.Height) / 2) + ScrollBoundaryOffset;
        var position = BoundaryWall.Position;
        position[DirectionIndex] += IsPositiveBoundary ? -inset : inset;
        ScrollBoundary.Position = position;
        _isInitialized = true;
    }

    public void UpdateBoundaryWallTransform(Transform newBoundary)
    {
        BoundaryWall = newBoundary;
        SetScrollBoundaryPosition();
    }

    protected override void OnStart() => PlaceOnce();

    private void PlaceOnce()
    {
        if (!_isInitialized)
            SetScrollBoundaryPosition();
    }
}
