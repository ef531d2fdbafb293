/*
 * Supplies colour arithmetic to the base class, whose CheckAndFire calls Calculate; an operator
 * other than plus, minus and times, such as DIVIDED, ends in an ArgumentOutOfRangeException.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.MathOperation;

/// <summary>Adds, subtracts or multiplies colours channel by channel, without clamping.</summary>
public class ColorMathOperation : MathOperation<Color>
{
    protected override Color Calculate() => Operator switch
    {
        MathOperator.PLUS => ValueA.Value + ValueB.Value,
        MathOperator.MINUS => ValueA.Value - ValueB.Value,
        MathOperator.TIMES => ValueA.Value * ValueB.Value,
        _ => throw UnsupportedOperator(),
    };
}
