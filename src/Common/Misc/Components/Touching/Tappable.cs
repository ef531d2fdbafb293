/*
 * Turns presses, taps and slides from the input service into two events. OnStart chooses the
 * sources once, so changing the two Detect flags later has no effect. Whatever the source, each
 * tap goes through Tap or TapOnTop into Raise, which applies Enabled and the cooldown. WatchSlides
 * and the press filter share _isSelected, which marks a finger that has come onto the object and
 * has not yet been counted as a slide.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Raises an event when the collider's object is tapped.</summary>
public class Tappable : BaseBehaviour
{
    [Inject(Optional = true)] private InputService? _inputService = null;
    private bool _isSelected;
    /// <summary>
    /// Minus infinity plus a finite cooldown is still minus infinity, so the first tap passes even
    /// at time zero.
    /// </summary>
    private float _previousTapTime = float.NegativeInfinity;
    private float _previousTapTimeOnTop = float.NegativeInfinity;

    public event Action? OnEnabled;
    public event Action? OnDisabled;

    /// <summary>The object's own collider unless set.</summary>
    public Collider? Collider2D { get; set; }

    /// <summary>Taps at the press. <see cref="OnTappedTop"/> is then never raised.</summary>
    public bool DetectTapOnMouseDown { get; set; }

    /// <summary>Also taps when the finger moves across the object.</summary>
    public bool DetectSwipedOver { get; set; }

    /// <summary>
    /// With 0.5 and a tap at 2.0, taps before 2.5 are dropped and one at 2.5 passes. The two events
    /// are timed separately.
    /// </summary>
    public float CoolDown { get; set; }
    public KorEvent OnTapped { get; } = new();

    /// <summary>Raised when no other collider lies in front under the finger.</summary>
    public KorEvent OnTappedTop { get; } = new();

    private SceneObject? Area => Collider2D?.SceneObject;

    public void Tap() => Raise(OnTapped, ref _previousTapTime);

    public void TapOnTop() => Raise(OnTappedTop, ref _previousTapTimeOnTop);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        OnEnabled?.Invoke();
    }

    protected override void OnDisable() => OnDisabled?.Invoke();

    protected override void OnStart()
    {
        Collider2D ??= Get<Collider>();
        if (Collider2D is null)
        {
            KorLogger.LogWarning(
                this, $"Tappable component ,on the game object {Name}, is missing a collider reference. Disabling the Tappable component.");
            Enabled = false;
            return;
        }

        if (_inputService is not { } input)
            return;
        if (DetectTapOnMouseDown)
            input.OnMouseDownEvent.Where(_ => input.InputEnabled && !_isSelected && input.IsMouseOnObject(Area))
                .SubscribeBlind(Tap, Lifetime);
        else
            WatchTaps(input);
        if (DetectSwipedOver)
            WatchSlides(input);
    }

    protected override void OnDestroy()
    {
        OnTapped.RemoveAllListeners();
        OnTappedTop.RemoveAllListeners();
    }

    private void WatchTaps(InputService input)
    {
        var taps = input.OnTapEvent.Where(_ => input.InputEnabled);
        taps.Where(hits => hits.Holds(Area)).SubscribeBlind(Tap, Lifetime);
        // Only the first hit counts here: for hits A, B, the object of A raises both events and
        // that of B only OnTapped.
        taps.Where(hits => hits.Take(1).Holds(Area)).SubscribeBlind(TapOnTop, Lifetime);
    }

    private void WatchSlides(InputService input)
    {
        input.OnMouseDownEvent.Where(_ => input.IsMouseOnObject(Area)).Subscribe(_ => _isSelected = true, Lifetime);
        input.Entered(() => Area).Subscribe(_ => _isSelected = true, Lifetime);
        input.Left(() => Area).Subscribe(_ => _isSelected = false, Lifetime);
        input.OnMouseUpEvent.Subscribe(_ => _isSelected = false, Lifetime);
        input.MouseWorldPosition.Where(_ => _isSelected).SubscribeBlind(TapInPassing, Lifetime);
    }

    private void TapInPassing()
    {
        // Cleared so that one pass gives one tap; further movement does nothing until the finger
        // enters or presses again.
        _isSelected = false;
        Tap();
    }

    private void Raise(KorEvent tapped, ref float previousTime)
    {
        if (!Enabled || Time.Elapsed < previousTime + CoolDown)
            return;
        // A refused tap does not get this far, so rapid tapping does not prolong the cooldown.
        previousTime = Time.Elapsed;
        tapped.Invoke();
    }
}
