using Korvani.Common.Services.Help;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Help;

/// <summary>A comparison that can veto the help when it is wired to the help's question.</summary>
public sealed class IntConditionEventHelpExtension : IntConditionEvent
{
    public void TriggerHelpWhenTrue(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= CheckCondition();

    public void TriggerHelpWhenFalse(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= !CheckCondition();
}

/// <summary>A comparison that can veto the help when it is wired to the help's question.</summary>
public sealed class FloatConditionEventHelpExtension : FloatConditionEvent
{
    public void TriggerHelpWhenTrue(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= CheckCondition();

    public void TriggerHelpWhenFalse(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= !CheckCondition();
}
