/*
 * Moves a knob along one spline at a time and raises events for its progress. Initialize places
 * the knob, builds the backgrounds and begins the current spline; after that UpdateValue drives
 * lines and UpdateDotValue drives dots, and both end in CheckSplineCompletion. Finishing a spline
 * only raises OnSplineFinished: a caller has to ask for the next one through GoToNextSpline. While
 * that switch runs, _splineSwitchInProgress makes UpdateValue and further switch requests return
 * early.
 */
using Korvani.Engine.Physics;
using Korvani.Engine.Splines;
using Korvani.Toolkit.Splines;

namespace Korvani.Common.Gameplay.SplineSliders;

/// <summary>
/// A knob that the child drags along the splines of a group, one after another; a spline of one knot is a dot to touch. The scene
/// feeds the finger's world position to <see cref="UpdateValue"/> and <see cref="UpdateDotValue"/>.
/// </summary>
public sealed partial class SplineSlider : Behaviour
{
    private const float NextKnotDistanceThreshold = 0.3f;

    private BezierKnotInContext[] _passableKnots = [];
    private float _value;
    /// <summary>
    /// Counts wrong moves since OnWrongDirection was last raised; right moves in between don't
    /// clear it.
    /// </summary>
    private int _wrongDirectionCounter;
    private bool _sliderMoved;
    private bool _splineMoved;
    private bool _splineSwitchInProgress;
    private bool _onSplineFinishedRaised;

    public required SplineGroup SplineContainer { get; set; }
    public required Transform SliderKnobTransform { get; set; }
    public SplineStylusTutorial? SplineStylusTutorial { get; set; }
    public float MaxDistanceFromKnob { get; set; } = 4;

    /// <summary>The longest way that the knob goes in one update.</summary>
    public float SliderSpeed { get; set; } = 0.05f;

    public float SliderCompletionThreshold { get; set; } = 0.99f;
    public bool DeactivateKnobOnCompletion { get; set; }
    public bool ForwardMovementOnly { get; set; } = true;
    public int IgnoredWrongDirectionAttempts { get; set; } = 3;
    public bool DeactivateBackgroundOnCompletion { get; set; }
    public float MaxTouchDistanceFromDot { get; set; } = 0.5f;
    public float StartingValue { get; set; }
    public bool OnSplineFinishedOnlyOnce { get; set; }
    public EngineEvent OnInitialized { get; } = new();
    public EngineEvent OnSliderStart { get; } = new();
    public EngineEvent OnSplineStart { get; } = new();
    public EngineEvent OnValueChanged { get; } = new();
    public EngineEvent<float> OnValueChangedWithValue { get; } = new();
    public EngineEvent<Vector3> OnDotAdded { get; } = new();
    public EngineEvent OnWrongDirection { get; } = new();

    /// <summary>Raised at every update of a finished spline, until <see cref="GoToNextSpline"/>.</summary>
    public EngineEvent OnSplineFinished { get; } = new();

    public EngineEvent OnSliderFinished { get; } = new();
    public int SplineIndex { get; private set; }

    /// <summary>How far along the current spline the knob is. Setting it goes one step at most.</summary>
    [NotCopied]
    public float Value
    {
        get => _value;
        // A step goes towards the finger either way: in the free mode a finger behind the knob draws it back, where a step always
        // forwards would carry the knob away from it.
        set => Publish(Maths.MoveTowards(_value, Maths.Clamp01(value), SliderSpeed / SplineContainer.Length(SplineIndex)));
    }

    private Spline CurrentSpline => SplineContainer.Splines[SplineIndex];
    private bool IsLine => CurrentSpline.Count > 1;
    private Vector3 KnobPosition => SliderKnobTransform.Position;

    public void Initialize()
    {
        Reset();
        CreateBackgrounds();
        // Comes after CreateBackgrounds, as it highlights a background that must already exist.
        BeginSpline();
        OnInitialized.Invoke();
    }

    public void Reset()
    {
        _value = StartingValue;
        UpdateSliderVisuals(_value);
        SliderKnobTransform.Get<SliderKnob>()?.FillSlider();
    }

    /// <summary>
    /// Changes the index alone. The cached knots and the highlight follow only when BeginSpline
    /// runs.
    /// </summary>
    public void IncreaseSplineIndex() => SplineIndex++;

    public void UpdateValue(Vector3 dragMousePosition)
    {
        if (_splineSwitchInProgress)
            return;
        RaiseOnce(ref _sliderMoved, OnSliderStart);
        RaiseOnce(ref _splineMoved, OnSplineStart);
        HideHelp();
        // A finger farther off than MaxDistanceFromKnob isn't followed and isn't counted as a
        // wrong move; the knob stays at its value and the completion check still runs.
        if (!IsLine || (Vector3.Distance(dragMousePosition, KnobPosition) <= MaxDistanceFromKnob && !TryFollow(dragMousePosition)))
            return;
        CheckSplineCompletion();
    }

    public void UpdateDotValue(Vector3 mousePosition)
    {
        var dot = SplineContainer.PointAt(0, SplineIndex);
        if (!IsLine && Vector3.Distance(mousePosition, dot) < MaxTouchDistanceFromDot)
        {
            FillDot();
            // Goes past the Value setter, which limits the step and divides by the spline's
            // length, so that one touch completes the dot.
            Publish(1);
            OnDotAdded.Invoke(dot);
        }
        CheckSplineCompletion();
    }

    public void UpdateSliderVisuals(float value) => SliderKnobTransform.Position = SplineContainer.PointAt(value, SplineIndex);

    public void GoToNextSplineWithSecondsDelay(float delayInSeconds) => GoToNextSpline(delayInSeconds, activateKnob: true);

    public void GoToNextSpline(float delayInSeconds, bool activateKnob)
    {
        if (_splineSwitchInProgress)
            return;
        // On the last spline nothing clears this flag again, so OnSliderFinished isn't raised
        // twice and later drags are ignored.
        _splineSwitchInProgress = true;
        if (SplineIndex < SplineContainer.Splines.Count - 1)
        {
            // The switch runs up to its wait before this call returns, so SplineIndex has already
            // advanced by then; only the delay is left to run on its own.
            SwitchToNextSplineWithDelay(delayInSeconds, activateKnob).Forget();
            return;
        }
        HideHelp();
        OnSliderFinished.Invoke();
    }

    protected override void OnStart() => Initialize();

    protected override void OnDisable() => HideHelp();

    private static void RaiseOnce(ref bool wasRaised, EngineEvent raised)
    {
        if (wasRaised)
            return;
        // Set before the event is raised, so that a handler that leads back here doesn't raise it
        // again.
        wasRaised = true;
        raised.Invoke();
    }

    private void HideHelp()
    {
        if (SplineStylusTutorial == null)
            return;
        SplineStylusTutorial.HideStylus();
        SplineStylusTutorial.HideParticles();
    }

    private void Publish(float value)
    {
        // Stored first, so that handlers reading Value see the new one.
        _value = value;
        OnValueChanged.Invoke();
        OnValueChangedWithValue.Invoke(value);
    }

    /// <summary>False when the finger has gone the wrong way once too often.</summary>
    private bool TryFollow(Vector3 finger)
    {
        var nearest = SplineUtility.GetNearestSplineValue(finger, SplineContainer, SplineIndex);
        if (!ForwardMovementOnly)
        {
            Value = nearest;
        }
        else if (PointsTowards(finger, GetNextKnot()) || PointsTowards(finger, GetCurrentOrLastKnot()))
        {
            // The distance is added whatever its sign, so the knob never goes back in this mode.
            // At 0.4 with the nearest point at 0.3 the goal is 0.5, but the setter cuts the step
            // to SliderSpeed over the spline's length: with 0.05 on a length of 10 the knob
            // reaches 0.405.
            Value += MathF.Abs(nearest - Value);
        }
        else if (++_wrongDirectionCounter > IgnoredWrongDirectionAttempts)
        {
            _wrongDirectionCounter = 0;
            OnWrongDirection.Invoke();
            return false;
        }
        return true;
    }

    private Vector3 WayTo(BezierKnotInContext knot) => SplineContainer.Transform.TransformPoint(knot.Knot.Position) - KnobPosition;

    /// <summary>
    /// True when the finger and the knot lie less than 90 degrees apart as seen from the knob, with
    /// depth left out. A finger exactly on the knob gives 0 and so points nowhere.
    /// </summary>
    private bool PointsTowards(Vector3 finger, BezierKnotInContext knot) => Vector2.Dot((finger - KnobPosition).XY(), WayTo(knot).XY()) > 0;

    /// <summary>
    /// Takes the first knot not yet passed that is far enough away to give a clear direction. Past
    /// the last such knot, a closed spline leads back to its first knot and an open one still aims
    /// at its end.
    /// </summary>
    private BezierKnotInContext GetNextKnot() => _passableKnots.FirstOrDefault(
        knot => knot.GetKnotValue() >= _value && WayTo(knot).Length() >= NextKnotDistanceThreshold,
        CurrentSpline.IsClosed ? _passableKnots[0] : _passableKnots[^1]);

    /// <summary>
    /// Covers the knot close to the knob, which GetNextKnot skips: in a bend the finger may still
    /// be heading for it rather than for the one after.
    /// </summary>
    private BezierKnotInContext GetCurrentOrLastKnot() =>
        _passableKnots.FirstOrDefault(knot => WayTo(knot).Length() <= NextKnotDistanceThreshold, _passableKnots[^1]);

    private void CheckSplineCompletion()
    {
        if (_value >= SliderCompletionThreshold)
            FinishSpline();
        // Reads the value and the index afresh: if a handler of OnSplineFinished has switched
        // splines, the knob belongs at the start of the new one.
        UpdateSliderVisuals(_value);
    }

    private void FinishSpline()
    {
        // Snaps the rest of the way, for example from 0.99, without raising the value events.
        _value = 1;
        if (DeactivateKnobOnCompletion)
            SliderKnobTransform.SceneObject.SetActive(false);
        if (DeactivateBackgroundOnCompletion && IsLine)
            DeactivateLastBackground(SplineIndex);
        // Without OnSplineFinishedOnlyOnce the flag is cleared here, so the event is raised at
        // each call. With it the flag survives, also into later splines, as BeginSpline doesn't
        // clear it.
        _onSplineFinishedRaised &= OnSplineFinishedOnlyOnce;
        RaiseOnce(ref _onSplineFinishedRaised, OnSplineFinished);
    }

    private void BeginSpline()
    {
        _passableKnots = [.. Enumerable.Range(0, CurrentSpline.Count).Select(index => new BezierKnotInContext(CurrentSpline, index))];
        // Lets OnSplineStart be raised again for the new spline, while _sliderMoved stays set so
        // that OnSliderStart is not.
        _splineMoved = false;
        ShowCurrentSpline();
    }

    private async Task SwitchToNextSplineWithDelay(float delayInSeconds, bool activateKnob)
    {
        var (knob, grip) = (SliderKnobTransform.Get<SliderKnob>(), SliderKnobTransform.Get<Collider>());
        knob?.Fillable = false;
        // Has to come before the index advances, since PaintBackground works on the current
        // spline.
        PaintBackground(BackgroundInactiveColor, SplineIndex);
        SliderKnobTransform.SceneObject.SetActive(false);
        SplineIndex++;
        _value = 0;
        BeginSpline();
        UpdateSliderVisuals(0);
        SliderKnobTransform.SceneObject.SetActive(activateKnob);
        // The knob may already be visible during the delay, but its collider stays off until the
        // wait is over.
        grip?.Enabled = false;
        await Wait.Seconds(delayInSeconds, Lifetime);
        grip?.Enabled = activateKnob;
        _splineSwitchInProgress = false;
        knob?.Fillable = true;
    }
}
