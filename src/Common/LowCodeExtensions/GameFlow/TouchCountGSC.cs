using Korvani.Common.Services.Input;
using Korvani.Engine.Input;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Ends its step when enough fingers are down. Multi-touch is on meanwhile.</summary>
public sealed class TouchCountGSC : GameStepComponentBase
{
    [Inject] private InputService _inputService = null!;

    public int MinTouchCount { get; set; }

    public override void StepStarted()
    {
        var oldMultiTouchEnabled = TouchInput.MultiTouchEnabled;
        TouchInput.MultiTouchEnabled = true;

        // The token also ends when the scene is left in the middle of the step.
        StepToken.Register(() => TouchInput.MultiTouchEnabled = oldMultiTouchEnabled);
        _inputService.Touches.ObserveCountChanged(notifyCurrentCount: true)
            .Where(count => count >= MinTouchCount)
            .SubscribeBlind(GameStep.StopStep, StepToken);
    }
}
