using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow.AssignableSo;

/// <summary>Labels a scene object with assets, by which conditions can recognise it.</summary>
public sealed class AssignableAsset : Behaviour
{
    public List<SOReference> SOList { get; set; } = [];
}
