using Korvani.Common.LowCodeExtensions.SoFlow.AssignableSo;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.Strategy;

/// <summary>Met when the referenced asset is one of a list.</summary>
public sealed class AssignableSoCondition : StrategyCondition
{
    public required AssignableAsset AssignableAsset { get; set; }
    public required SOReference So { get; set; }

    protected override bool IsMetInternal() => AssignableAsset.SOList.Any(entry => entry.Value == So.Value);
}
