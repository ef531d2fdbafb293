using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.MathOperation;

/// <summary>Tells where a variable stands within a range, from 0 to 1.</summary>
public sealed class FloatInverseLerpOperation : Behaviour
{
    public required FloatVariable Value { get; set; }

    public bool RaiseOnValueChange { get; set; }

    /// <summary>Takes the variable's own range in place of <see cref="Min"/> and <see cref="Max"/>.</summary>
    public bool UseFloatLimits { get; set; }

    public FloatReference Min { get; set; } = 0;

    public FloatReference Max { get; set; } = 1;

    public EngineEvent<float> Result { get; } = new();

    public void Calculate()
    {
        var range = UseFloatLimits ? Value.Range : new Vector2(Min.Value, Max.Value);
        Result.Invoke(Maths.InverseLerp(range.X, range.Y, Value.RuntimeValue));
    }

    protected override void OnEnable()
    {
        if (RaiseOnValueChange)
            Value.OnValueChanged += Calculate;
    }

    protected override void OnDisable() => Value.OnValueChanged -= Calculate;
}
