namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Events;

/// <summary>Reports true when its step starts and false when it stops.</summary>
public sealed class BoolEventGSC : GameStepComponentBase
{
    public EngineEvent<bool> StateActiveChanged { get; } = new();

    public override void StepStarted() => StateActiveChanged.Invoke(true);

    public override void StepFinished() => StateActiveChanged.Invoke(false);
}
