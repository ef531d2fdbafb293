using Korvani.Engine.Input;

namespace Korvani.Common.Services.Input;

public sealed partial class InputService
{
    private readonly DistinctAsyncReactiveProperty<bool> _isMouseDown = new();
    private readonly DistinctAsyncReactiveProperty<Ray> _mousePositionAsRay = new();
    private readonly DistinctAsyncReactiveProperty<Vector3> _mouseScreenPosition = new();
    private readonly DistinctAsyncReactiveProperty<Vector3> _mouseWorldPosition = new();
    private readonly DistinctAsyncReactiveProperty<Vector3> _mouseViewportPosition = new();
    private readonly ReactiveCollection<InputObjectData> _objectsSwipedOver = [];
    private readonly ReactiveCollection<InputObjectData> _objectsUnder = [];
    private readonly ReactiveCollection<Vector3> _path = [];
    private readonly EventStream<IReadOnlyList<InputObjectData>> _objectsUnderMouseUpEvent = new();
    private readonly EventStream<Vector3> _onMouseDownEvent = new();
    private readonly EventStream<Vector3> _onMouseUpEvent = new();
    private readonly EventStream<InputObjectData> _onObjectSwipedEvent = new();
    private Vector3 _oldInputPosition;
    private Vector3 _strokeStart;
    private Vector3 _strokeEnd;
    private int? _lastFrameTime;
    private bool _isReleasing;

    // The finger that pressed, while it is still down: with input off it alone moves the pointer on.
    private int? _pressingTouch;

    public IReadOnlyAsyncReactiveProperty<bool> IsMouseDown => _isMouseDown;
    public IReadOnlyAsyncReactiveProperty<Ray> MousePositionAsRay => _mousePositionAsRay;
    public IReadOnlyAsyncReactiveProperty<Vector3> MouseScreenPosition => _mouseScreenPosition;
    public IReadOnlyAsyncReactiveProperty<Vector3> MouseWorldPosition => _mouseWorldPosition;
    public IReadOnlyAsyncReactiveProperty<Vector3> MouseViewportPosition => _mouseViewportPosition;

    /// <summary>
    /// Filled at the press with what lies where the finger came down, as it turns <see cref="IsMouseDown"/> true, then at each move;
    /// a release clears it without reporting removals.
    /// </summary>
    public IReadOnlyReactiveCollection<InputObjectData> ObjectsUnder => _objectsUnder;

    /// <summary>Every object met since the last press, each once.</summary>
    public IReadOnlyReactiveCollection<InputObjectData> ObjectsSwipedOver => _objectsSwipedOver;

    public IReadOnlyList<InputObjectData> ObjectsUnderMouseUp { get; private set; } = [];
    public Observable<IReadOnlyList<InputObjectData>> ObjectsUnderMouseUpEvent => _objectsUnderMouseUpEvent;
    public Observable<InputObjectData> OnObjectSwipedEvent => _onObjectSwipedEvent;

    /// <summary>The world position of a press, published before <see cref="IsMouseDown"/> turns true.</summary>
    public Observable<Vector3> OnMouseDownEvent => _onMouseDownEvent;

    /// <summary>The world position of a release, published while <see cref="ObjectsUnder"/> is still filled.</summary>
    public Observable<Vector3> OnMouseUpEvent => _onMouseUpEvent;

    /// <summary>The world points of the current or last stroke, more than <see cref="MinPathDistance"/> apart.</summary>
    public IReadOnlyReactiveCollection<Vector3> Path => _path;

    public bool IsPathEnabled { get; set; } = true;

    /// <summary>Whether a fast move also hits what it skipped, sampled every <see cref="ContinuousMaxDelta"/> pixels.</summary>
    public bool UseContinuousInput { get; set; }

    public float ContinuousMaxDelta { get; set; }

    public float GetPathLength() => _path.Zip(_path.Skip(1), Vector3.Distance).Sum();

    /// <summary>Where the finger is in the current stroke, or where it lifted from the last, in the world.</summary>
    public Vector3 StrokeEnd => _strokeEnd;

    /// <summary>
    /// How far the finger went in the current or last stroke: from where it came down, through the stroke's points, to
    /// <see cref="StrokeEnd"/>. The points lie more than <see cref="MinPathDistance"/> apart, so a stroke measured along them alone
    /// comes out short by up to a unit, and a short stroke would be taken for a tap. No points, no stroke: it is then 0.
    /// </summary>
    public float StrokeLength =>
        _path.Count == 0 ? 0 : Vector3.Distance(_strokeStart, _path[0]) + GetPathLength() + Vector3.Distance(_path[^1], _strokeEnd);

    private void FollowTouch(TouchData touch)
    {
        // Another finger than the one that pressed, put down while input was off, lets the first one's drag go where it was last seen.
        if (_isMouseDown.Value && touch.Id != _pressingTouch)
            Release(_mouseScreenPosition.Value);
        if (touch.Phase != TouchPhase.Began)
        {
            Move(touch.Position);
            return;
        }

        // A finger that was lifted while input was off has left the pointer down, which would swallow this press.
        Release(_mouseScreenPosition.Value);
        if (InputEnabled)
            Press(touch.Position);
        _pressingTouch = _isMouseDown.Value ? touch.Id : null;
    }

    /// <summary>
    /// With input off, a finger already down keeps moving what it drags, as a line heard whole plays; no new press is taken, and its
    /// release waits for input to come back. Once that finger has gone, no other moves the pointer.
    /// </summary>
    private void KeepDragging(TouchData? touch)
    {
        if (touch is null || touch.Id != _pressingTouch || !touch.IsDown || touch.Phase == TouchPhase.Began)
        {
            _pressingTouch = null;
            return;
        }

        Move(touch.Position);
    }

    private void Press(Vector3 screen)
    {
        if (_isMouseDown.Value || !Supports(InputType.MouseDown))
            return;
        var world = WorldPointOf(screen);
        SetPositions(screen, world);
        _objectsSwipedOver.Clear();
        _objectsUnder.Clear();
        _path.Clear();
        (_strokeStart, _strokeEnd) = (world, world);
        _onMouseDownEvent.OnNext(world);
        _isMouseDown.Value = true;

        // What the finger came down on is under it now: a quick swipe has left it by the next frame, and would never have met it. The
        // first move samples on from here, when continuous.
        (_lastFrameTime, _oldInputPosition) = (Time.FrameCount, screen);
        if (_isMouseDown.Value && Supports(InputType.MouseUpdate))
            UpdateObjectsUnder(HitsAt(screen));
        UpdateLastActivity();
    }

    private void Move(Vector3 screen)
    {
        if (!_isMouseDown.Value || !Supports(InputType.MouseUpdate))
            return;
        // The samples along the way come before the finger's place, so that the move ends where the finger is, not a sample short of it.
        List<SceneObject> along = UseContinuousInput && Time.FrameCount == _lastFrameTime + 1 ? HitsAlong(_oldInputPosition, screen) : [];
        SetPositions(screen, WorldPointOf(screen));
        var hits = HitsAt(screen);
        hits.AddRange(along);
        _lastFrameTime = Time.FrameCount;
        _oldInputPosition = screen;
        UpdateObjectsUnder(hits);
        UpdatePath(screen);
        UpdateLastActivity();
    }

    private void Release(Vector3 screen)
    {
        // Listeners of a release often force one themselves, on their way to switching input off.
        if (!_isMouseDown.Value || _isReleasing || !Supports(InputType.MouseUp))
            return;
        ObjectsUnderMouseUp = [.. _objectsUnder];
        var world = WorldPointOf(screen);
        _strokeEnd = world;
        _isReleasing = true;
        _onMouseUpEvent.OnNext(world);
        _objectsUnderMouseUpEvent.OnNext(ObjectsUnderMouseUp);
        _isReleasing = false;
        _isMouseDown.Value = false;
        SetPositions(screen, world);
        _objectsUnder.Clear();
        UpdateLastActivity();
    }

    private void SetPositions(Vector3 screen, Vector3 world)
    {
        _mouseWorldPosition.Value = world;
        _mouseViewportPosition.Value = CameraHelper.GetViewportPositionWithMainCamera(screen.XY());
        _mousePositionAsRay.Value = CameraHelper.ScreenPointToRay(screen.XY());
        _mouseScreenPosition.Value = screen;
    }

    /// <summary>What lies at the samples from the last place of the finger on towards its new one, each published as the pointer's
    /// place on the way.</summary>
    private List<SceneObject> HitsAlong(Vector3 from, Vector3 to)
    {
        List<SceneObject> hits = [];
        var count = ContinuousMaxDelta > 0 ? (int)(Vector3.Distance(from, to) / ContinuousMaxDelta) : 0;
        for (var i = 0; i < count; i++)
        {
            var sample = Vector3.Lerp(from, to, (float)i / count);
            hits.AddRange(HitsAt(sample));
            _mouseWorldPosition.Value = WorldPointOf(sample);
        }

        return hits;
    }

    private void UpdateObjectsUnder(List<SceneObject> hits)
    {
        foreach (var hit in hits.Where(hit => !_objectsUnder.Holds(hit)))
        {
            // A listener may let go of the finger on meeting a thing, which leaves nothing under it.
            if (!_isMouseDown.Value)
                return;
            var entry = InputObjectData.Of(hit);
            _objectsUnder.Add(entry);
            if (_objectsSwipedOver.Holds(hit))
                continue;
            _objectsSwipedOver.Add(entry);
            _onObjectSwipedEvent.OnNext(entry);
        }

        foreach (var left in _objectsUnder.Where(entry => !hits.Contains(entry.SceneObject)).ToList())
            _objectsUnder.Remove(left);
    }

    private void UpdatePath(Vector3 screen)
    {
        var point = WorldPointOf(screen);
        _strokeEnd = point;
        if (IsPathEnabled && (_path.Count == 0 || Vector3.Distance(point, _path[^1]) > MinPathDistance))
            _path.Add(point);
    }

    private void DisposePointer()
    {
        IDisposable[] streams =
        [
            _isMouseDown, _mousePositionAsRay, _mouseScreenPosition, _mouseWorldPosition, _mouseViewportPosition, _objectsSwipedOver,
            _objectsUnder, _path, _objectsUnderMouseUpEvent, _onMouseDownEvent, _onMouseUpEvent, _onObjectSwipedEvent,
        ];
        Array.ForEach(streams, stream => stream.Dispose());
    }
}
