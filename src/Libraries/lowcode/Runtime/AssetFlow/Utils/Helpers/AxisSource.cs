using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.Helpers;

/// <summary>A new value for one axis: a number from wherever it is kept, or another transform to take it from.</summary>
public readonly record struct AxisSource(VectorSource Vector)
{
    public static implicit operator AxisSource(float value) => new(new Vector3(value));

    public static implicit operator AxisSource(FloatVariable variable) => variable.RuntimeValue;

    public static implicit operator AxisSource(LocalFloatValue local) => local.Value;

    public static implicit operator AxisSource(Transform model) => new(Vector: model);

    public static implicit operator AxisSource(TransformVariable model) => new(Vector: model);
}
