/*
 * On start, subscribes its own tween methods to the model's two streams, so that an index pushed
 * into the model picks a move point or a zoom size here. Each tween is killed with this behaviour.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Cameras;

/// <summary>Moves and zooms the camera as the <see cref="MainCameraModel"/> asks.</summary>
public sealed class MainCameraView : BaseBehaviour
{
    [Inject] private MainCameraModel _model = null!;
    private Vector3 _initialCameraPosition;

    public required Camera Camera { get; set; }
    /// <summary>
    /// Falls back to the camera's own transform while no other is assigned.
    /// </summary>
    public Transform CameraTransform { get => field ?? Camera.Transform; set; }
    public Transform[] MovePoints { get; set; } = [];
    public float[] ZoomSizes { get; set; } = [];
    public float MoveDuration { get; set; }
    public float ZoomDuration { get; set; }

    public void MoveTo(int index) => CameraTransform.TweenPosition(MovePoints[index].Position, MoveDuration).KillWith(this);

    public void ZoomTo(int index) => Camera.TweenOrthographicSize(ZoomSizes[index], ZoomDuration).KillWith(this);

    public void MoveBackToInitialPosition() => CameraTransform.TweenPosition(_initialCameraPosition, MoveDuration).KillWith(this);

    protected override void OnStart()
    {
        _model.ZoomDuration = ZoomDuration;
        // Read before the subscriptions, since a move would change the place that
        // MoveBackToInitialPosition returns to.
        _initialCameraPosition = CameraTransform.Position;
        _model.OnMoveToPosition.Subscribe(MoveTo, Lifetime);
        _model.OnZoomToSize.Subscribe(ZoomTo, Lifetime);
    }
}
