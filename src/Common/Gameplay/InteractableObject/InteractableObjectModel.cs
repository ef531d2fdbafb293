/*
 * Turns the input service's gestures into events for the object called Name. Setting
 * GestureToReactTo chooses which gestures are watched; taps and swipes then go through
 * InteractIfAmong, shakes through Shake. Each new press clears the interaction and shaking flags.
 * A shake is finished from outside with ShakingIsDone, which blocks further shakes until Reset.
 * The optional provider is told of activations and can ask for that reset by name.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.InteractableObject;

/// <summary>Recognises gestures on whatever has its name, at most once for each press.</summary>
public sealed class InteractableObjectModel
{
    private const float MinShakeTimeMilli = 10;

    private readonly InputService _inputService;
    private readonly InteractableObjectUpdatedProvider? _provider;
    private readonly CancellationToken _lifetime;
    private readonly EventStream _onInteracted = new();
    private readonly EventStream _onShakeGestureRecognized = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isShaking = new();
    private CancellationTokenSource? _gesturesDisposable;
    /// <summary>
    /// Shared by taps, long taps and swipes, so a press that is recognised as two of them counts
    /// once.
    /// </summary>
    private bool _hasInteracted;
    /// <summary>
    /// Unlike the interaction flag, this one outlasts the press; only Reset sets it again.
    /// </summary>
    private bool _shouldShake = true;

    public InteractableObjectModel(InputService inputService, InteractableObjectUpdatedProvider? provider, CancellationToken lifetime)
    {
        (_inputService, _provider, _lifetime) = (inputService, provider, lifetime);
        inputService.OnMouseDownEvent.Subscribe(_ => _isShaking.Value = _hasInteracted = false, lifetime);
        provider?.OnResetInteractableObject.Where(name => name == Name).SubscribeBlind(Reset, lifetime);
    }

    public string Name { get; set; } = "";
    public Observable<Unit> OnInteracted => _onInteracted;
    public Observable<Unit> OnShakeGestureRecognized => _onShakeGestureRecognized;
    /// <summary>
    /// The shake timer is to restart whenever the finger is lifted.
    /// </summary>
    public Observable<Unit> OnResetShakeTimer => _inputService.OnMouseUpEvent.AsUnitObservable();
    public IReadOnlyAsyncReactiveProperty<bool> IsShaking => _isShaking;

    public IEnumerable<GestureType> GestureToReactTo
    {
        set
        {
            // Watchers hang on this token, so a new set replaces the earlier one instead of adding
            // to it: Tap followed by Swipe leaves only Swipe.
            var token = AsyncTaskHelper.RefreshTokenSource(ref _gesturesDisposable, _lifetime);
            foreach (var gesture in value)
                Watch(gesture).AddTo(token);
        }
    }

    public void ShakingIsDone()
    {
        // The provider hears of a shake here, not when it is first recognised, so the caller
        // decides when it has lasted long enough.
        _shouldShake = false;
        _provider?.OnInteractableObjectActivated(Name);
    }

    public void Reset() => _shouldShake = true;

    /// <summary>
    /// A swipe is checked against all that it passed over, since the finger may have left the
    /// object by the end; the others look at what is under it now. An unknown gesture throws.
    /// </summary>
    private IDisposable Watch(GestureType gesture) => gesture switch
    {
        GestureType.Tap => _inputService.OnTapEvent.SubscribeBlind(() => InteractIfAmong(_inputService.ObjectsUnder)),
        GestureType.LongTap => _inputService.OnLongTapEvent.SubscribeBlind(() => InteractIfAmong(_inputService.ObjectsUnder)),
        GestureType.Swipe => _inputService.OnSwipeEndedEvent.SubscribeBlind(() => InteractIfAmong(_inputService.ObjectsSwipedOver)),
        GestureType.Shake => _inputService.TotalShakeTime.Where(time => time >= MinShakeTimeMilli).SubscribeBlind(Shake),
        _ => throw new ArgumentOutOfRangeException(nameof(gesture)),
    };

    private void InteractIfAmong(IEnumerable<InputObjectData> touched)
    {
        if (_hasInteracted || !touched.HoldsNamed(Name))
            return;
        // Set before the events, so a listener that causes another gesture cannot trigger a second
        // interaction.
        _hasInteracted = true;
        _onInteracted.OnNext();
        _provider?.OnInteractableObjectActivated(Name);
    }

    /// <summary>
    /// Runs for each reported shake time of at least 10 milliseconds, so the event can come
    /// repeatedly in one press until ShakingIsDone is called.
    /// </summary>
    private void Shake()
    {
        if (!_shouldShake || !_inputService.ObjectsUnder.HoldsNamed(Name))
            return;
        _isShaking.Value = true;
        _onShakeGestureRecognized.OnNext();
    }
}
