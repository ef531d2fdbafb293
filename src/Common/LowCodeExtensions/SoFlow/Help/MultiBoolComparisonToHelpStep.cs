using Korvani.Common.Services.Help;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Help;

/// <summary>Wired to the help's question, it allows help only while some flags are true and others false; without flags, never.</summary>
public sealed class MultiBoolComparisonToHelpStep : Behaviour
{
    public List<BoolVariable> MatchTrueCompareBooleanValues { get; set; } = [];

    public List<BoolVariable> MatchFalseCompareBooleanValues { get; set; } = [];

    public void TriggerHelpStep(ShouldTriggerHelpDto? dto) => dto?.ShouldTrigger &=
        MatchTrueCompareBooleanValues.Count + MatchFalseCompareBooleanValues.Count > 0
        && MatchTrueCompareBooleanValues.TrueForAll(flag => flag.RuntimeValue)
        && MatchFalseCompareBooleanValues.TrueForAll(flag => !flag.RuntimeValue);
}
