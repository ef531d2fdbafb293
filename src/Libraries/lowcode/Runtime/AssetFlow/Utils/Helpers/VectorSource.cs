using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.Helpers;

/// <summary>A new value for a transform's property: a vector from wherever it is kept, or another transform to take it from.</summary>
public readonly record struct VectorSource(Vector3 Value, Transform? Model = null)
{
    public static implicit operator VectorSource(Vector3 value) => new(value);

    public static implicit operator VectorSource(Vector3Variable variable) => new(variable.RuntimeValue);

    public static implicit operator VectorSource(LocalVector3Value local) => new(local.Value);

    public static implicit operator VectorSource(Transform model) => new(default, model);

    public static implicit operator VectorSource(TransformVariable model) => new TransformReference { Variable = model }.Required;
}
