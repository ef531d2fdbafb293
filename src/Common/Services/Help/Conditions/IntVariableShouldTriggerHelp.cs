/*
 * Compares both referenced values at the moment of the question; a difference vetoes the help,
 * while equality leaves the earlier answer unchanged.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.Services.Help.Conditions;

/// <summary>A help condition: two numbers are equal.</summary>
public sealed class IntVariableShouldTriggerHelp : Behaviour
{
    public required IntReference IntVariable { get; set; }

    public required IntReference ComparisonInt { get; set; }

    public void ShouldTriggerHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= IntVariable.Value == ComparisonInt.Value;
}
