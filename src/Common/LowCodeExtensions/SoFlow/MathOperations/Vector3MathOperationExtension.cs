using Korvani.LowCode.Runtime.AssetFlow.Events.MathOperation;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.SoFlow.MathOperations;

/// <summary>A vector operation that also tells the squared distance between its operands.</summary>
public sealed class Vector3MathOperationExtension : Vector3MathOperation
{
    public GenericKorEvent<float> DifferenceSqrMagnitude { get; } = new();

    public void GetDifferenceSqrMagnitude() => DifferenceSqrMagnitude.Invoke(Vector3.DistanceSquared(ValueA.Value, ValueB.Value));
}
