using Korvani.Common.Services.Help;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Help;

/// <summary>Wired to the help's question, it lets a variable choose the help step. It overrules earlier answers.</summary>
public sealed class IntVariableToHelpStep : Behaviour
{
    public required IntVariable IntVariable { get; set; }

    public void DetermineHelpStepFromIntVariable(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IntVariable.RuntimeValue == dto.Index;
}
