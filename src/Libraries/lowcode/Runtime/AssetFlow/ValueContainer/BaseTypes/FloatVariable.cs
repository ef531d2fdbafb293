namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared number that can be held within a range. A new range applies from the next assignment on.</summary>
public sealed class FloatVariable : BaseVariable<float>
{
    public bool ClampValue { get; set; }

    /// <summary>The least value in X, the greatest in Y.</summary>
    public Vector2 Range { get; set; } = new(0, 1);

    public override float RuntimeValue
    {
        get => base.RuntimeValue;
        set => base.RuntimeValue = ClampValue ? Maths.Clamp(value, Range.X, Range.Y) : value;
    }

    public void SetRangeMin(float min) => Range = Range with { X = min };

    public void SetRangeMax(float max) => Range = Range with { Y = max };

    public override void IncrementVariable(float valueChange) => RuntimeValue += valueChange;
}
