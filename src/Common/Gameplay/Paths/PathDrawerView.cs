/*
 * Follows the stroke point by point while no UI element is selected. Extend redraws the trail from
 * the latest points, and once the stroke is long enough it sets the direction in the model and
 * lays the collider along the trail. Lifting the finger wipes both.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>Shows the end of the stroke as a trail, with an edge collider that cuts. Its object belongs at the origin.</summary>
public sealed class PathDrawerView : BaseBehaviour
{
    private readonly List<Vector3> _points = [];

    [Inject] private PathDrawerModel _model = null!;

    public required LineRenderer LineRenderer { get; set; }
    public required EdgeCollider EdgeCollider { get; set; }
    public float PathZOffset { get; set; }
    public required int MaxPathPoints { get; set; }

    /// <summary>The trail cuts from this many points on.</summary>
    public int MinPathLength { get; set; } = 3;

    protected override void OnStart()
    {
        _model.Path.ObserveAdd().Where(_ => UiEvents.Selected == null).Subscribe(added => Extend(added.Value), CancellationToken);
        _model.OnMouseUpEvent.Subscribe(_ => Wipe(), CancellationToken);
        Wipe();
    }

    private void Extend(Vector3 point)
    {
        // Measured before the point is added, or it would be compared with itself. The first point
        // has no predecessor and gives zero.
        var stretch = Vector3.Abs(point - _points.LastOrDefault(point)).XY();
        _points.Add(point.WithZ(point.Z + PathZOffset));
        LineRenderer.SetPositions(_points.TakeLast(MaxPathPoints));
        // Counts the whole stroke, not just the part shown.
        if (_points.Count < MinPathLength)
            return;
        // From (1, 1) to (4, 3) the stretch is (3, 2), so horizontal; (2, 2) is vertical, and no
        // movement horizontal.
        _model.IsHorizontal = stretch.X > stretch.Y || stretch == Vector2.Zero;
        EdgeCollider.Points = [.. LineRenderer.Positions.Select(position => position.XY())];
        EdgeCollider.Enabled = true;
    }

    private void Wipe()
    {
        _points.Clear();
        LineRenderer.PositionCount = 0;
        EdgeCollider.Enabled = false;
    }
}
