using Korvani.Common.Services.Help;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Help;

/// <summary>Wired to the help's question, it allows help only during some steps, or only outside them.</summary>
public sealed class GameStepHelp : Behaviour
{
    public required GameStep[] GameSteps { get; set; }

    private bool IsAnyActive => GameSteps.Any(step => step.StepActive);

    public void TriggerHelpDuringAnyGameStepActive(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= IsAnyActive;

    public void TriggerHelpWhenNoneGameStepActive(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= !IsAnyActive;
}
