/*
 * Narrows the operation to the one type that the operand works with, and publishes the number that
 * Pick chooses from it.
 */
namespace Korvani.Common.Gameplay.MathGame;

/// <summary>An operand of one kind of task with three numbers.</summary>
public abstract class TernaryOperand<TOperation> : MathOperand where TOperation : TernaryMathOperation
{
    public override void UpdateOperand(MathOperation operation)
    {
        // Null fails this test too, and is logged without touching the value.
        if (operation is TOperation ternary)
            UpdateOperandValue(Pick(ternary, ternary.MiddleOperand));
        else
            KorLogger.LogError(this, $"Expected passed operation to be of type {typeof(TOperation).Name} but was not");
    }
}

public class ArithmeticOperand : TernaryOperand<AdditionOperation>;

public class SequenceOperand : TernaryOperand<SequenceOperation>;
