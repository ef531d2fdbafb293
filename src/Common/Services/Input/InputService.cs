using Korvani.Common.Services.Input.Gestures;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Drawing;
using Korvani.Engine.Input;
using Korvani.Engine.UI;

namespace Korvani.Common.Services.Input;

/// <summary>
/// The app's one pointer. The first touch presses, moves and releases it; the service tells where it is, what lies under it,
/// which gestures it makes and how long it has been idle.
/// </summary>
public sealed partial class InputService : IInjectable, IDisposable
{
    public const float MinPathDistance = 0.5f;
    public const float ContinuousMaxDeltaDefault = 25;
    public const string IgnoreTag = "IgnoreInputService";

    private const float Parked = float.MaxValue;

    private readonly DistinctAsyncReactiveProperty<float> _inactivityDuration = new();
    private readonly EventStream<bool> _onInputEnabledChangedEvent = new();
    private readonly EventStream<Vector3> _onPressWhileOffEvent = new();
    private readonly ReactiveCollection<TouchData> _touches = [];
    private InputUpdateData _inputUpdateData = new();
    private float _lastActivity;
    private int _suspensions;
    private int _suspensionEra;

    /// <summary>
    /// Every scene starts with the input as it was at the start. The old scene still runs while it is being left, and may switch the
    /// input off meanwhile, so the input is reset again once the last scene has gone and before the next one is built.
    /// </summary>
    public InputService(SceneLoader sceneLoader, CancellationToken lifetime) : this(lifetime)
    {
        sceneLoader.SceneUnloadingStarted.Subscribe(_ => ResetInputState(), lifetime);
        Scenes.SceneUnloaded.AddListener(_ =>
        {
            if (Scenes.Loaded.Count == 0)
                ResetInputState();
        }, lifetime);
    }

    /// <summary>For a host that shows a single scene.</summary>
    public InputService(CancellationToken lifetime)
    {
        this.AddTo(lifetime);
        ShakeGestureRecognizer = new ShakeGestureRecognizer(lifetime);
        SetupGestures();
        ResetInputState();
    }

    /// <summary>Seconds of game time since the last activity; hugely negative while that is not measured.</summary>
    public IReadOnlyAsyncReactiveProperty<float> InactivityDuration => _inactivityDuration;

    public Observable<bool> OnInputEnabledChanged => _onInputEnabledChangedEvent;

    /// <summary>
    /// The screen position of a finger that came down while input was off, which no game takes: what it came down on may still show
    /// the child that it was seen.
    /// </summary>
    public Observable<Vector3> OnPressWhileOff => _onPressWhileOffEvent;
    public IReadOnlyReactiveCollection<TouchData> Touches => _touches;
    public InputType SupportedInputTypes { get; set; }
    public bool UpdateFromEngine { get; set; } = true;

    /// <summary>Whether world positions keep their depth and volumes are hit too. It outlasts the scene.</summary>
    public bool ThreeDMode { get; set; }

    public bool InputEnabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ActivityMeasurementEnabled = value;
            _onInputEnabledChangedEvent.OnNext(value);
        }
    }

    public bool ActivityMeasurementEnabled
    {
        get;
        set
        {
            field = value;
            _lastActivity = value ? Time.Elapsed : Parked;
        }
    }

    public void Tick()
    {
        if (UpdateFromEngine)
            _inputUpdateData.UpdateFromEngine();
        if (!InputEnabled || Camera.Main is null)
        {
            // A finger on the UI, as on the veil of the win screen, is the UI's, and what lies under it is not touched.
            if (!InputEnabled && Camera.Main is not null && _inputUpdateData.StylusTouch is { Phase: TouchPhase.Began } press
                && !UiEvents.HitsAt(press.Position.XY()).Any())
                _onPressWhileOffEvent.OnNext(press.Position);
            if (!InputEnabled && Camera.Main is not null)
                KeepDragging(_inputUpdateData.StylusTouch);
            RecognizeGestures();
            return;
        }

        _inactivityDuration.Value = Time.Elapsed - _lastActivity;
        _touches.Clear();
        _inputUpdateData.Touches.ForEach(_touches.Add);

        // Listeners of gestures read the objects under the pointer, which a move brings up to date and a release clears.
        if (_inputUpdateData.StylusTouch is { IsDown: false } lifted)
        {
            RecognizeGestures();
            Release(lifted.Position);
            return;
        }

        // A finger lifted while input was off is let go as soon as input is back, where it was last seen: what it dragged would
        // otherwise hang there, out of reach of a touch, until the next press.
        if (_inputUpdateData.StylusTouch is null && _isMouseDown.Value)
            Release(_mouseScreenPosition.Value);

        if (_inputUpdateData.StylusTouch is { } touch)
            FollowTouch(touch);
        RecognizeGestures();
    }

    public void InjectInputUpdateData(InputUpdateData snapshot) => _inputUpdateData = snapshot;

    public void EnableInput() => InputEnabled = true;

    public void DisableInput(bool shouldForceMouseUp)
    {
        InputEnabled = false;
        if (shouldForceMouseUp)
            ForceMouseUp();
    }

    public void ForceMouseUp() => Release(_inputUpdateData.MousePosition);

    /// <summary>
    /// Switches input off until the result is disposed, and on again once no other suspension holds it. A flow that may end early
    /// (a cut line, a cancelled wait, a failure) writes <c>using var _ = input.Suspend();</c>, so that the child is never left
    /// without input. A new scene forgets the suspensions of the last.
    /// </summary>
    public IDisposable Suspend(bool forceMouseUp = false)
    {
        var era = _suspensionEra;
        _suspensions++;
        DisableInput(forceMouseUp);
        var released = false;
        return R3.Disposable.Create(() =>
        {
            if (released || era != _suspensionEra)
                return;
            released = true;
            if (--_suspensions == 0)
                InputEnabled = true;
        });
    }

    /// <summary>
    /// Switches input on for one who only gives it back, such as a tutorial whose prompt has been said: a suspension still held keeps it
    /// off, as whoever holds it gives it back on release.
    /// </summary>
    public void Resume()
    {
        if (_suspensions == 0)
            InputEnabled = true;
    }

    public void SetTrackingActive(bool isActive) => ActivityMeasurementEnabled = isActive;

    public void UpdateLastActivity()
    {
        if (ActivityMeasurementEnabled)
            _lastActivity = Time.Elapsed;
    }

    public void ResetInactivityDuration()
    {
        _lastActivity = Time.Elapsed;
        _inactivityDuration.Value = 0;
    }

    /// <summary>Allows all input again and forgets a press under way, without a release that a game could take for a move.</summary>
    public void ResetInputState()
    {
        (_suspensions, _suspensionEra) = (0, _suspensionEra + 1);
        InputEnabled = true;
        SupportedInputTypes = InputType.All;
        ActivityMeasurementEnabled = true;
        UseContinuousInput = false;
        ContinuousMaxDelta = ContinuousMaxDeltaDefault;
        _isMouseDown.Value = false;
        _objectsUnder.Clear();
        _gestures.ForEach(gesture => gesture.Reset());
    }

    public void EnableEverything() => ResetInputState();

    public List<SceneObject> GetObjectsUnderMouse() => HitsAt(_mouseScreenPosition.Value);

    public bool IsMouseOnObject(SceneObject? sceneObject) => sceneObject is not null && GetObjectsUnderMouse().Contains(sceneObject);

    /// <summary>Whether the object takes touches at the screen position.</summary>
    public bool IsOnObjectAt(SceneObject? sceneObject, Vector3 screen) => sceneObject is not null && HitsAt(screen).Contains(sceneObject);

    /// <summary>The hit whose own sorting group has the highest order, or else the front-most one.</summary>
    public SceneObject? GetTopMostSceneObject()
    {
        var hits = GetObjectsUnderMouse().FindAll(hit => hit.Tag != IgnoreTag);
        var groups = hits.Select(hit => hit.Get<SortingGroup>()).OfType<SortingGroup>();
        return groups.OrderBy(group => group.SortingOrder).LastOrDefault()?.SceneObject ?? hits.FirstOrDefault();
    }

    public bool IsOverUIElement() => IsOverUIElementWithLayer(LayerHelper.UI);

    public bool IsOverUIElementWithLayer(LayerMask mask) =>
        UiEvents.HitsAt(_mouseScreenPosition.Value.XY()).Any(hit => mask.Contains(hit.Layer));

    public void Dispose()
    {
        _inactivityDuration.Dispose();
        _onInputEnabledChangedEvent.Dispose();
        _onPressWhileOffEvent.Dispose();
        _touches.Dispose();
        DisposePointer();
        RemoveGestures();
    }

    private bool Supports(InputType type) => (SupportedInputTypes & type) != 0;

    private List<SceneObject> HitsAt(Vector3 screen) => CameraHelper.GetAllHitsFromMainCamera(screen.XY(), ThreeDMode);

    private Vector3 WorldPointOf(Vector3 screen) => CameraHelper.GetWorldPositionWithMainCamera(screen.XY(), setZToZero: !ThreeDMode);
}
