using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>The axle that the finger drags along its slider. Before it moves it asks its rope, which may refuse.</summary>
public sealed class AxleSliderButton : BaseBehaviour
{
    private const float SamePlace = 1e-10f;

    private readonly DistinctAsyncReactiveProperty<bool> _isSelected = new(false);
    private readonly DistinctAsyncReactiveProperty<bool> _canBeMoved = new(false);
    private readonly EventStream<PositionChangeRequest> _positionChangeRequested = new();
    private readonly PositionChangeRequest _request = new();
    [Inject] private InputService _inputService = null!;
    private Vector2 _min;
    private Vector2 _max;
    private bool _constrained;

    /// <summary>The sound of sliding.</summary>
    public ContinuousAudioPlayer? Sfx { get; set; }

    public IReadOnlyAsyncReactiveProperty<bool> IsSelected => _isSelected;

    public IReadOnlyAsyncReactiveProperty<bool> CanBeMoved => _canBeMoved;

    /// <summary>Answered at once: a listener sets <see cref="PositionChangeRequest.Allowed"/>.</summary>
    public Observable<PositionChangeRequest> PositionChangeRequested => _positionChangeRequested;

    public void SetEdges(Vector2 min, Vector2 max) => (_min, _max, _constrained) = (min, max, true);

    /// <summary>A locked axle cannot be grabbed: its release would place its platform a second time.</summary>
    public void OnAxleTouchEnter()
    {
        if (!IsActiveAndEnabled)
            return;

        _canBeMoved.Value = true;
        _isSelected.Value = true;
    }

    public void OnAxleTouchExit() => _isSelected.Value = false;

    public void OnTouchUp()
    {
        _canBeMoved.Value = false;
        Sfx?.PauseContinuousTrack();
    }

    public void DisableMoving()
    {
        _canBeMoved.Value = false;
        Sfx?.StopContinuousTrack();
    }

    protected override void OnInstatiationComplete()
    {
        _inputService.MouseWorldPosition.Subscribe(UpdatePosition, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(OnTouchUp, Lifetime);
    }

    protected override void OnDisable() => Sfx?.StopContinuousTrack();

    protected override void OnDestroy()
    {
        _isSelected.Dispose();
        _canBeMoved.Dispose();
        _positionChangeRequested.Dispose();
    }

    private void UpdatePosition(Vector3 pointer)
    {
        if (!IsActiveAndEnabled || !_canBeMoved.Value)
            return;

        var point = _constrained ? VectorHelper.ProjectOnSegment(_min, _max, pointer.XY()) : pointer.XY();
        if (Vector2.DistanceSquared(point, Transform.Position.XY()) < SamePlace)
        {
            Sfx?.PauseContinuousTrack();
            return;
        }

        (_request.Allowed, _request.NewPosition) = (null, point);
        _positionChangeRequested.OnNext(_request);
        if (_request.Allowed == true)
        {
            Transform.Position = point.ToVector3();
            Sfx?.ResumeOrStartContinuous();
        }
        else
        {
            Sfx?.PauseContinuousTrack();
        }
    }

    public sealed class PositionChangeRequest
    {
        public Vector2 NewPosition { get; set; }

        public bool? Allowed { get; set; }
    }
}
