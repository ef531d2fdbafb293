/*
 * Sends the x component of a transform's scale, local or lossy, when SetFloat is called; nothing
 * here watches the transform for changes.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Reports a transform's scale along x.</summary>
public sealed class ScaleToFloat : Behaviour
{
    public required TransformReference TargetTransform { get; set; }

    public bool LocalSpace { get; set; } = true;

    public EngineEvent<float> Float { get; } = new();

    public void SetFloat()
    {
        var target = TargetTransform.Required;
        Float.Invoke(LocalSpace ? target.LocalScale.X : target.LossyScale.X);
    }
}
