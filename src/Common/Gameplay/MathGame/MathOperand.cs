/*
 * Picks the number on OperandSide out of an operation, stores it and raises OnOperandUpdated for
 * the followers.
 */
namespace Korvani.Common.Gameplay.MathGame;

public enum MathOperandSide
{
    LeftOperand = 0,
    RightOperand = 1,
    MiddleOperand = 2,
}

/// <summary>Takes one number out of a task, for the pictures and the voice that follow it.</summary>
public class MathOperand : Behaviour
{
    public MathOperandSide OperandSide { get; set; }
    public EngineEvent<int> OnOperandUpdated { get; } = new();
    public int CurrentValue { get; private set; }

    public virtual void UpdateOperand(MathOperation operation)
    {
        // Only logs. The current value is then passed as the middle and announced again unchanged.
        if (OperandSide == MathOperandSide.MiddleOperand)
            KorLogger.LogError(this, "MiddleOperand not supported by default MathOperation. Extend this class instead");
        UpdateOperandValue(Pick(operation, middle: CurrentValue));
    }

    public virtual void UpdateOperandValue(int operandValue)
    {
        // Stored before the event, so listeners that read CurrentValue see the new number.
        CurrentValue = operandValue;
        OnOperandUpdated.Invoke(operandValue);
    }

    public void SetAsLeftOperand() => OperandSide = MathOperandSide.LeftOperand;

    public void SetAsMiddleOperand() => OperandSide = MathOperandSide.MiddleOperand;

    public void SetAsRightOperand() => OperandSide = MathOperandSide.RightOperand;

    /// <summary>
    /// The middle number comes from the caller because MathOperation itself has none.
    /// </summary>
    protected int Pick(MathOperation operation, int middle) => OperandSide switch
    {
        MathOperandSide.LeftOperand => operation.LeftOperand,
        MathOperandSide.RightOperand => operation.RightOperand,
        _ => middle,
    };
}
