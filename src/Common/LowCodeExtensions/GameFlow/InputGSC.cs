using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Switches input on or off when its step starts, and again when it stops.</summary>
public sealed class InputGSC : GameStepComponentBase
{
    [Inject] private InputService _inputService = null!;

    public bool EnableOnStart { get; set; } = true;

    public bool EnableOnFinish { get; set; } = true;

    /// <summary>Set at the start, and left so afterwards.</summary>
    public bool InputServiceUseContinuousMode { get; set; }

    public override void StepStarted()
    {
        _inputService.UseContinuousInput = InputServiceUseContinuousMode;

        // A component before this one may have ended the step already; the state for afterwards must then stay.
        if (GameStep.StepActive)
            SetInput(EnableOnStart);
    }

    public override void StepFinished() => SetInput(EnableOnFinish);

    private void SetInput(bool isEnabled)
    {
        _inputService.InputEnabled = isEnabled;
        _inputService.ActivityMeasurementEnabled = _inputService.InputEnabled;
    }
}
