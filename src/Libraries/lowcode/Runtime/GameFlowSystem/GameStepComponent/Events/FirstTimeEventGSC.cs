using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Events;

/// <summary>Fires one event the first time that its step starts, and another ever after.</summary>
public sealed class FirstTimeEventGSC : GameStepComponentBase
{
    private bool _isEventTriggered;

    public KorEvent OnFirstTimeEvent { get; } = new();

    public KorEvent SubsequentEvent { get; } = new();

    public void Reset() => _isEventTriggered = false;

    public override void StepStarted()
    {
        (_isEventTriggered ? SubsequentEvent : OnFirstTimeEvent).Invoke();
        _isEventTriggered = true;
    }
}
