using Korvani.Common.Services.Help;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Help;

/// <summary>Wired to the help's question, it lets the comparison beside it veto the help.</summary>
public sealed class ComparisonToHelpStep : Behaviour
{
    public void GetHelpStepDTO(ShouldTriggerHelpDto? dto) => dto?.ShouldTrigger &=
        Get<BoolComparisonEvent>()?.CheckCondition()
        ?? Get<IntConditionEvent>()?.CheckCondition()
        ?? Get<FloatConditionEvent>()?.CheckCondition()
        ?? Get<StringConditionEvent>()?.CheckCondition()
        ?? true;
}
