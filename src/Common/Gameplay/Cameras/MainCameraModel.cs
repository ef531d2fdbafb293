/*
 * Relays indices from a game's rules to whoever subscribes: the two event methods push into
 * private streams, which are exposed only as observables. ZoomDuration is filled in by the view's
 * OnStart and is zero until then.
 */
namespace Korvani.Common.Gameplay.Cameras;

/// <summary>Lets a game's rules ask for the camera's places and sizes by index.</summary>
public sealed class MainCameraModel : IInjectable
{
    private readonly EventStream<int> _onMoveToPosition = new();
    private readonly EventStream<int> _onZoomToSize = new();

    public MainCameraModel(CancellationToken lifetime)
    {
        _onMoveToPosition.AddTo(lifetime);
        _onZoomToSize.AddTo(lifetime);
    }

    public float ZoomDuration { get; set; }
    public Observable<int> OnMoveToPosition => _onMoveToPosition;
    public Observable<int> OnZoomToSize => _onZoomToSize;

    public void OnMoveToPositionEvent(int index) => _onMoveToPosition.OnNext(index);

    public void OnScaleToSizeEvent(int index) => _onZoomToSize.OnNext(index);
}
