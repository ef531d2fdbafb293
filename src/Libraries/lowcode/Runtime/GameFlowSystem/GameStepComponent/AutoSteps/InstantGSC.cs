namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;

/// <summary>Ends its step at once, and the flow goes on in the same frame.</summary>
public sealed class InstantGSC : GameStepComponentBase
{
    public override void StepStarted() => GameStep.StopStep();
}
