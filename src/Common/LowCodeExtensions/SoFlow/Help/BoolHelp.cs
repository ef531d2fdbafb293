using Korvani.Common.Services.Help;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Help;

/// <summary>Wired to the help's question, it lets a flag veto the help.</summary>
public sealed class BoolHelp : Behaviour
{
    public required BoolReference HelpState { get; set; }

    public void TriggerHelpWhenTrue(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= HelpState.Value;

    public void TriggerHelpWhenFalse(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= !HelpState.Value;
}
