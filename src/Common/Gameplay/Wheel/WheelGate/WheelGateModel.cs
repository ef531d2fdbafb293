/*
 * Watches the input for a grab of the wheel, its movement and its release, and publishes the turn
 * since the grab; the view applies it and snaps the wheel when the finger lifts. Commands for
 * tutorials and automatic spins pass through as events, and may block the finger meanwhile. The
 * view must set the name and centre that grabbing and turning rely on, and calls back to unblock
 * the wheel and report its stop.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Wheel.WheelGate;

/// <summary>Turns a finger's drag into the rotation of a wheel, and carries the wheel's commands and events.</summary>
public sealed class WheelGateModel : IInitializable
{
    private readonly DistinctAsyncReactiveProperty<Vector3> _spinEulerRotation = new();
    private readonly EventStream _onTouchedWheel = new();
    private readonly EventStream _onStopTutorialRotation = new();
    private readonly EventStream _onWheelHasStopped = new();
    private readonly EventStream<float> _onRotateForTutorial = new();
    private readonly EventStream<Vector3> _onAutomaticallySpin = new();
    private readonly EventStream _onAutomaticSpinningIsOver = new();
    private readonly EventStream _onStopSpinning = new();
    private readonly CancellationToken _lifetime;

    [Inject] private InputService _inputService = null!;

    /// <summary>
    /// Where the finger grabbed the wheel; null while there is no drag.
    /// </summary>
    private Vector3? _initialInputPosition;
    private bool _isWheelBlocked;

    public WheelGateModel(CancellationToken lifetime)
    {
        _lifetime = lifetime;
        Disposable.Combine(_spinEulerRotation, _onTouchedWheel, _onStopTutorialRotation, _onWheelHasStopped).AddTo(lifetime);
        Disposable.Combine(_onRotateForTutorial, _onAutomaticallySpin, _onAutomaticSpinningIsOver, _onStopSpinning).AddTo(lifetime);
    }

    public float RotationSpeed { get; set; }
    public bool WheelIsAllowedToSpin { get; set; } = true;

    /// <summary>The name of the wheel's object.</summary>
    public string? Name { get; set; }

    /// <summary>The world point around which the finger's turn is measured.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Where the last drag left the wheel, or the last snap takes it.</summary>
    public Vector3 EndEulerRotation { get; set; }

    /// <summary>How far the finger has turned in this drag, clockwise.</summary>
    public IReadOnlyAsyncReactiveProperty<Vector3> SpinEulerRotation => _spinEulerRotation;

    public Observable<Unit> OnTouchedWheel => _onTouchedWheel;
    public Observable<Unit> OnStopTutorialRotation => _onStopTutorialRotation;
    public Observable<Unit> OnWheelHasStopped => _onWheelHasStopped;
    public Observable<float> OnRotateForTutorial => _onRotateForTutorial;
    public Observable<Vector3> OnAutomaticallySpin => _onAutomaticallySpin;
    public Observable<Unit> OnAutomaticSpinningIsOver => _onAutomaticSpinningIsOver;
    public Observable<Unit> OnStopSpinning => _onStopSpinning;
    /// <summary>
    /// The first switch belongs to the game. The second is set by the commands below and cleared
    /// when they end, so neither overwrites the other.
    /// </summary>
    public bool AcceptsInput => WheelIsAllowedToSpin && !_isWheelBlocked;

    public void Initialize()
    {
        // A drag begins when an object with the wheel's name is newly found under the pointer,
        // which is why the name must be its own.
        _inputService.ObjectsUnder.ObserveAdd().Where(added => AcceptsInput && added.Value.Name == Name).Subscribe(_ => Grab(), _lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => Release(), _lifetime);
        _inputService.MouseWorldPosition.Where(_ => AcceptsInput).Subscribe(Turn, _lifetime);
    }

    public void RotateForTutorial(float duration, bool blockWheel)
    {
        // Without the block a finger can grab the wheel during the tutorial, and the view then
        // drops the tutorial for the drag. The block ends with the view's closing snap or with
        // StopTutorialRotation.
        _isWheelBlocked = blockWheel;
        _onRotateForTutorial.OnNext(duration);
    }

    public void StopTutorialRotation()
    {
        _isWheelBlocked = false;
        _onStopTutorialRotation.OnNext();
    }

    public void AutomaticallySpin(Vector3 amount)
    {
        // Holds until the snap after the spin has completed and the view calls UnblockTheWheel.
        _isWheelBlocked = true;
        _onAutomaticallySpin.OnNext(amount);
    }

    public void UnblockTheWheel() => _isWheelBlocked = false;

    public void WheelHasStopped() => _onWheelHasStopped.OnNext();

    public void AutomaticSpinningIsOver() => _onAutomaticSpinningIsOver.OnNext();

    private void Grab()
    {
        // The object may come under the pointer again in the same drag, and the start must not
        // move then.
        if (_initialInputPosition is not null)
            return;
        _initialInputPosition = _inputService.MouseWorldPosition.Value;
        // The last drag's turn is still stored, and an equal turn in this drag would not be
        // published. The zero is set silently, because the view would take it for a movement.
        _spinEulerRotation.SetValueWithoutNotify(Vector3.Zero);
        _onTouchedWheel.OnNext();
    }

    private void Turn(Vector3 finger)
    {
        if (_initialInputPosition is { } start)
            _spinEulerRotation.Value = TransformationHelper.EulerRotationOfTwoVectors(start - Center, finger - Center);
    }

    private void Release()
    {
        // Cleared even while input is refused, so that an old drag cannot go on once the wheel is
        // unblocked.
        _initialInputPosition = null;
        if (AcceptsInput)
            _onStopSpinning.OnNext();
    }
}
