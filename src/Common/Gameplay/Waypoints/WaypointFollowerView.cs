/*
 * Tweens the moved transform to each position the model publishes and reports back when the leg
 * completes, which makes the model publish the next. A reset puts the transform where it stood at
 * start.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Waypoints;

/// <summary>Walks the legs that the <see cref="WaypointFollowerModel"/> hands out.</summary>
public sealed class WaypointFollowerView : BaseBehaviour
{
    [Inject] private WaypointFollowerModel _model = null!;

    private Tween? _leg;

    public Transform MovedTransform { get => field ?? Transform; set; }

    /// <summary>The seconds that each leg takes, whatever its length.</summary>
    public float MoveSpeed { get; set; }

    protected override void OnStart()
    {
        var initialPosition = MovedTransform.Position;
        // Until the route starts the property holds only a default position, and the filter keeps
        // the follower from walking there.
        _model.NextWaypointPosition.Where(_ => _model.HasStarted).Subscribe(WalkTo, CancellationToken);
        _model.OnReset.Subscribe(_ => JumpTo(initialPosition), CancellationToken);
    }

    private void WalkTo(Vector3 waypoint)
    {
        _leg?.Kill();
        _leg = MovedTransform.TweenPosition(waypoint, MoveSpeed).KillWith(this).OnComplete(_model.OnNextWaypointReached);
    }

    private void JumpTo(Vector3 position)
    {
        _leg?.Kill();
        MovedTransform.Position = position;
    }
}
