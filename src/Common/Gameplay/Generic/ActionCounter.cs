/*
 * With a CountThreshold of 3, two calls raise DefaultActions and the third raises
 * ThresholdActions; at 1 or less, each call is a threshold call.
 */
namespace Korvani.Common.Gameplay.Generic;

/// <summary>Raises one event on ordinary counts, and another on every n-th.</summary>
public sealed class ActionCounter : Behaviour
{
    private int _counter;

    public int CountThreshold { get; set; }
    public EngineEvent ThresholdActions { get; } = new();
    public EngineEvent DefaultActions { get; } = new();

    public void IncreaseCount()
    {
        if (++_counter < CountThreshold)
        {
            DefaultActions.Invoke();
            return;
        }

        // Resetting first lets a threshold listener count again from zero.
        ResetCount();
        ThresholdActions.Invoke();
    }

    public void ResetCount() => _counter = 0;
}
