namespace Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

/// <summary>How two operands are combined.</summary>
public enum MathOperator
{
    PLUS,
    MINUS,
    TIMES,
    DIVIDED,

    /// <summary>The remainder, with the sign of the left operand.</summary>
    MODULAR,

    /// <summary>The remainder; a negative one has the right operand added.</summary>
    POSMOD,

    /// <summary>The absolute value of the left operand.</summary>
    ABS,
}
