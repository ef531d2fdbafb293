using Korvani.Common.Services.Help;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Wired to the help's question, it allows help only while its step runs, or only while it does not.</summary>
public sealed class HelpStepGSC : GameStepComponentBase
{
    public bool TriggerHelpWhenStepActive { get; set; } = true;

    public void TriggerStepHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= GameStep.StepActive == TriggerHelpWhenStepActive;
}
