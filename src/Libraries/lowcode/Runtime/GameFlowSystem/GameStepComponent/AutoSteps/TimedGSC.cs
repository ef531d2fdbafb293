using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;

/// <summary>Ends its step after some seconds of game time.</summary>
public sealed class TimedGSC : GameStepComponentBase
{
    public required FloatReference TimeToContinue { get; set; }

    public override void StepStarted() => StopStepAfter(token => Wait.Seconds(TimeToContinue.Value, token));

    /// <summary>Ends the wait, and with it the step.</summary>
    public void CancelTimer() => GameStep.StopStep();
}
