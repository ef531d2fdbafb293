/*
 * Runs a timed interpolation from frame updates, with the elapsed time and the running flag as its
 * only state. StartLerp rewinds and sets the flag, OnUpdate then advances the time and reports
 * each value, and StopLerp clears the flag. Reaching the end does not clear it: the component then
 * idles, or starts over if AutoResetOnReach is set. The subclasses supply only the interpolation
 * for their type.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.LerpOperations;

/// <summary>
/// Moves a value evenly from a start to an end, and reports it every frame. At the end it counts as running until it is stopped.
/// </summary>
public abstract class BaseLerpOverTimeEvent<T> : Behaviour where T : struct
{
    /// <summary>
    /// Seconds since the last rewind. Stopping keeps it, but StartLerp resets it, so a stopped run
    /// cannot be resumed.
    /// </summary>
    private float _currentDuration;

    public BaseReference<T> FromValue { get; set; } = default(T);

    public BaseReference<T> ToValue { get; set; } = default(T);

    public required FloatReference Duration { get; set; }

    public bool AutoStart { get; set; }

    public bool AutoResetOnReach { get; set; }

    public GenericKorEvent<bool> OnRunning { get; } = new();

    public GenericKorEvent<bool> OnInverseRunning { get; } = new();

    /// <summary>Raised with every value but the last, which goes to <see cref="OnCompleted"/>.</summary>
    public GenericKorEvent<T> OnValueChanged { get; } = new();

    public GenericKorEvent<T> OnCompleted { get; } = new();

    public bool IsRunning { get; private set; }

    /// <summary>
    /// The duration is read each time, so raising it from 2 to 3 seconds after the end, while still
    /// running, lets the value move again.
    /// </summary>
    private bool IsReached => _currentDuration >= Duration.Value;

    public void StartLerp()
    {
        // The start value goes out before the running events, so listeners to those already find
        // it applied.
        Rewind();
        SetRunning(true);
    }

    public void StopLerp() => SetRunning(false);

    public void SetFromValue(T value) => FromValue.ConstantValue = value;

    public void SetToValue(T value) => ToValue.ConstantValue = value;

    public void SetDuration(float valueInSeconds) => Duration.ConstantValue = valueInSeconds;

    protected abstract T Lerp(T from, T to, float t);

    protected override void OnEnable()
    {
        if (AutoStart)
            StartLerp();
    }

    /// <summary>
    /// Reports not running even if nothing was running.
    /// </summary>
    protected override void OnDisable() => StopLerp();

    protected override void OnUpdate()
    {
        // A duration of zero or less neither advances nor completes, which also keeps Advance from
        // dividing by zero.
        if (!IsRunning || Duration.Value <= 0)
            return;

        // The rewind waits for the update after completion, so the end value stands for a frame
        // before the start value replaces it.
        if (!IsReached)
            Advance();
        else if (AutoResetOnReach)
            Rewind();
    }

    private void Advance()
    {
        _currentDuration += Time.DeltaTime;
        // With a duration of 1 and frames of 0.4 seconds, the shares 0.4 and 0.8 are interpolated;
        // the third frame reaches 1.2 and sends the exact end value instead. This happens once per
        // pass, because a reached run no longer advances.
        if (IsReached)
            OnCompleted.Invoke(ToValue.Value);
        else
            OnValueChanged.Invoke(Lerp(FromValue.Value, ToValue.Value, _currentDuration / Duration.Value));
    }

    private void Rewind()
    {
        // Time beyond the duration is dropped, not carried into the next pass.
        _currentDuration = 0;
        OnValueChanged.Invoke(FromValue.Value);
    }

    private void SetRunning(bool isRunning)
    {
        IsRunning = isRunning;
        OnRunning.Invoke(isRunning);
        OnInverseRunning.Invoke(!isRunning);
    }
}

public sealed class LerpFloatOverTimeEvent : BaseLerpOverTimeEvent<float>
{
    protected override float Lerp(float from, float to, float t) => Maths.Lerp(from, to, t);
}

public sealed class LerpIntOverTimeEvent : BaseLerpOverTimeEvent<int>
{
    /// <summary>
    /// The cast cuts towards zero: from 0 to 10 at 0.19 gives 1. The end value is still reported,
    /// since completion sends it without interpolating.
    /// </summary>
    protected override int Lerp(int from, int to, float t) => (int)Maths.Lerp(from, to, t);
}

public sealed class LerpVector3OverTimeEvent : BaseLerpOverTimeEvent<Vector3>
{
    protected override Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}

public sealed class LerpColorOverTimeEvent : BaseLerpOverTimeEvent<Color>
{
    protected override Color Lerp(Color from, Color to, float t) => Color.Lerp(from, to, t);
}
