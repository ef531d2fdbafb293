using Korvani.Common.Services.Input.Gestures;

namespace Korvani.Common.Services.Input;

public sealed partial class InputService
{
    private readonly List<GestureRecognizer> _gestures = [];
    private readonly EventStream<List<InputObjectData>> _onTapEvent = new();
    private readonly EventStream<Vector3> _onLongTapEvent = new();
    private readonly EventStream<Vector3> _onDragStartedEvent = new();
    private readonly EventStream<Vector3> _onDragUpdatedEvent = new();
    private readonly EventStream<Vector3> _onDragEndedEvent = new();
    private readonly EventStream<Vector3> _onSwipeStartedEvent = new();
    private readonly EventStream<Vector3> _onSwipeEndedEvent = new();
    private readonly EventStream<Vector3> _onShakeStartEvent = new();
    private readonly EventStream<Vector3> _onShakeExecutingEvent = new();
    private readonly EventStream<Vector3> _onShakeEndEvent = new();

    /// <summary>The objects under a finished tap, front-most first; also published when there are none.</summary>
    public Observable<List<InputObjectData>> OnTapEvent => _onTapEvent;

    public Observable<Vector3> OnLongTapEvent => _onLongTapEvent;

    /// <summary>A drag, here, is a long press that may go on to move.</summary>
    public Observable<Vector3> OnDragStartedEvent => _onDragStartedEvent;

    public Observable<Vector3> OnDragUpdatedEvent => _onDragUpdatedEvent;
    public Observable<Vector3> OnDragEndedEvent => _onDragEndedEvent;

    /// <summary>Unlike the other gestures, swipes report screen positions.</summary>
    public Observable<Vector3> OnSwipeStartedEvent => _onSwipeStartedEvent;

    public Observable<Vector3> OnSwipeEndedEvent => _onSwipeEndedEvent;
    public Observable<Vector3> OnShakeStartEvent => _onShakeStartEvent;
    public Observable<Vector3> OnShakeExecutingvent => _onShakeExecutingEvent;
    public Observable<Vector3> OnShakeEndedEvent => _onShakeEndEvent;
    public ShakeGestureRecognizer ShakeGestureRecognizer { get; }

    /// <summary>In milliseconds.</summary>
    public IReadOnlyAsyncReactiveProperty<float> TotalShakeTime => ShakeGestureRecognizer.TotalShakeTimeMilliseconds;

    private void SetupGestures()
    {
        Register(new TapGestureRecognizer(), HandleTap);
        Register(new LongPressGestureRecognizer(), HandleLongPress);
        Register(new SwipeGestureRecognizer(), HandleSwipe);
        Register(ShakeGestureRecognizer, HandleShake);
    }

    private void Register(GestureRecognizer gesture, Action<GestureRecognizer> handler)
    {
        gesture.StateChanged += handler;
        _gestures.Add(gesture);
    }

    private void RecognizeGestures()
    {
        for (var i = 0; i < _gestures.Count; i++)
            _gestures[i].Process(_inputUpdateData.Touches);
    }

    private void HandleTap(GestureRecognizer tap)
    {
        if (tap.State == GestureState.Ended)
            Publish(InputType.Tap, _onTapEvent, HitsAt(_inputUpdateData.MousePosition).ConvertAll(InputObjectData.Of));
    }

    private void HandleLongPress(GestureRecognizer press)
    {
        var position = CameraHelper.GetWorldPositionWithMainCamera(press.Focus);
        Publish(InputType.Drag, StreamFor(press, _onDragStartedEvent, _onDragUpdatedEvent, _onDragEndedEvent), position);
        if (press.State == GestureState.Ended)
            Publish(InputType.LongTap, _onLongTapEvent, position);
    }

    private void HandleSwipe(GestureRecognizer swipe)
    {
        if (swipe.State == GestureState.Possible)
            Publish(InputType.Swipe, _onSwipeStartedEvent, _inputUpdateData.MousePosition);
        else if (swipe.State == GestureState.Ended)
            Publish(InputType.Swipe, _onSwipeEndedEvent, _inputUpdateData.MousePosition);
    }

    private void HandleShake(GestureRecognizer shake) => Publish(
        InputType.Shake, StreamFor(shake, _onShakeStartEvent, _onShakeExecutingEvent, _onShakeEndEvent),
        WorldPointOf(shake.Focus.ToVector3()));

    private static EventStream<Vector3>? StreamFor(
        GestureRecognizer gesture, EventStream<Vector3> began, EventStream<Vector3> executing, EventStream<Vector3> ended) =>
        gesture.State switch
        {
            GestureState.Began => began,
            GestureState.Executing => executing,
            GestureState.Ended => ended,
            _ => null,
        };

    private void Publish<T>(InputType type, EventStream<T>? stream, T value)
    {
        if (InputEnabled && Supports(type))
            stream?.OnNext(value);
    }

    private void RemoveGestures()
    {
        _gestures.Clear();
        IDisposable[] streams =
        [
            _onTapEvent, _onLongTapEvent, _onDragStartedEvent, _onDragUpdatedEvent, _onDragEndedEvent, _onSwipeStartedEvent,
            _onSwipeEndedEvent, _onShakeStartEvent, _onShakeExecutingEvent, _onShakeEndEvent,
        ];
        Array.ForEach(streams, stream => stream.Dispose());
    }
}
