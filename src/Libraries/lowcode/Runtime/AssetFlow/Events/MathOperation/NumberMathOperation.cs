/*
 * Does the arithmetic for number types: Calculate picks the operation, and small helpers deal with
 * zero divisors and negative remainders. Remainder can be overridden because the types differ
 * there: a float gives NaN for a zero divisor, whereas an int would throw.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.MathOperation;

/// <summary>Arithmetic on plain numbers. Dividing by zero logs an error and gives 0; a float's remainder by zero is NaN.</summary>
public abstract class NumberMathOperation<T> : MathOperation<T> where T : struct, INumber<T>
{
    protected override T Calculate() => Operator switch
    {
        MathOperator.PLUS => ValueA.Value + ValueB.Value,
        MathOperator.MINUS => ValueA.Value - ValueB.Value,
        MathOperator.TIMES => ValueA.Value * ValueB.Value,
        MathOperator.DIVIDED => Divide(ValueA.Value, ValueB.Value),
        MathOperator.MODULAR => Remainder(ValueA.Value, ValueB.Value),
        MathOperator.POSMOD => PosMod(ValueA.Value, ValueB.Value),
        MathOperator.ABS => T.Abs(ValueA.Value),
        _ => throw UnsupportedOperator(),
    };

    protected virtual T Remainder(T a, T b) => a % b;

    protected T ReportZeroDivisor()
    {
        Log.Error("Divided by zero", SceneObject);
        return T.Zero;
    }

    private T Divide(T a, T b) => T.IsZero(b) ? ReportZeroDivisor() : a / b;

    /// <summary>
    /// For -7 and 3 the remainder is -1, so 3 is added and the result is 2; for 7 and 3 it is 1 and
    /// stays.
    /// </summary>
    private T PosMod(T a, T b) => Remainder(a, b) is var remainder && remainder < T.Zero ? remainder + b : remainder;
}

public class FloatMathOperation : NumberMathOperation<float>;

public class IntMathOperation : NumberMathOperation<int>
{
    /// <summary>
    /// Tests for zero first, since int % 0 throws DivideByZeroException; POSMOD comes through here
    /// too.
    /// </summary>
    protected override int Remainder(int a, int b) => b == 0 ? ReportZeroDivisor() : a % b;
}
