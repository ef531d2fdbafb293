/*
 * Supplies vector arithmetic to the base class, whose CheckAndFire calls Calculate; MODULAR,
 * POSMOD and ABS throw.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.MathOperation;

/// <summary>The four basic operations on vectors, component by component.</summary>
public class Vector3MathOperation : MathOperation<Vector3>
{
    /// <summary>
    /// Writes the reference's Value, not its ConstantValue, and calculates nothing itself; a new
    /// result depends on the reference reporting the change.
    /// </summary>
    public void SetA(Vector3 vector) => ValueA.Value = vector;

    public void SetB(Vector3 vector) => ValueB.Value = vector;

    protected override Vector3 Calculate() => Operator switch
    {
        MathOperator.PLUS => ValueA.Value + ValueB.Value,
        MathOperator.MINUS => ValueA.Value - ValueB.Value,
        MathOperator.TIMES => ValueA.Value * ValueB.Value,
        MathOperator.DIVIDED => ValueA.Value / ValueB.Value,
        _ => throw UnsupportedOperator(),
    };
}
