/*
 * Adds the frame time to Duration while running and invokes OnTimeReached in the frame that
 * reaches MaxDuration. Without AutoResetOnReach, counting then pauses until the duration drops
 * below the maximum, though IsRunning stays true.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events;

/// <summary>Counts game time into a value, and fires when it reaches a maximum.</summary>
public sealed class TimerEvent : Behaviour
{
    /// <summary>The elapsed seconds; a variable lets others see them.</summary>
    public FloatReference Duration { get; set; } = 0;

    public required FloatReference MaxDuration { get; set; }

    public bool AutoStart { get; set; }

    public bool AutoResetOnReach { get; set; }

    public KorEvent OnTimeReached { get; } = new();

    public bool IsRunning { get; private set; }

    private bool IsReached => Duration.Value >= MaxDuration.Value;

    public void SetIsRunning(bool value) => IsRunning = value;

    public void ResetDuration() => Duration.Value = 0;

    /// <summary>
    /// Duration is left alone, so a timer that is enabled again goes on from where it stood.
    /// </summary>
    protected override void OnEnable() => IsRunning = AutoStart;

    protected override void OnDisable() => IsRunning = false;

    protected override void OnUpdate()
    {
        if (!IsRunning || (IsReached && !AutoResetOnReach))
            return;

        // The reset waits for the next update, so handlers still see the full time. The excess is
        // dropped: with a maximum of 1, a count of 1.02 restarts from 0.
        if (IsReached)
            ResetDuration();

        Duration.Value += Time.DeltaTime;
        if (IsReached)
            OnTimeReached.Invoke();
    }
}
