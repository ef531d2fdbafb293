/*
 * Flipping goes through RuntimeValue, so it notifies the subscribers.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared flag.</summary>
public sealed class BoolVariable : BaseVariable<bool>
{
    public void FlipValue() => RuntimeValue = !RuntimeValue;
}
