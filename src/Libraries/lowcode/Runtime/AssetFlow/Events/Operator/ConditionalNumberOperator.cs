/*
 * Names the number comparisons and carries them out through Holds, which applies the chosen one to
 * two values of the same type.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

/// <summary>How two numbers are compared; the observed one stands on the left.</summary>
public enum ConditionalNumberOperator
{
    EQUAL,
    NOTEQUAL,
    LOWER,
    LOWEREQUAL,
    GREATER,
    GREATEREQUAL,
}

public static class ConditionalNumberOperatorExtensions
{
    /// <summary>
    /// LOWER with 2 and 3 holds, with 3 and 3 it does not. Floats are compared exactly, and an
    /// undefined enum value throws.
    /// </summary>
    public static bool Holds<T>(this ConditionalNumberOperator comparison, T left, T right) where T : INumber<T> => comparison switch
    {
        ConditionalNumberOperator.EQUAL => left == right,
        ConditionalNumberOperator.NOTEQUAL => left != right,
        ConditionalNumberOperator.LOWER => left < right,
        ConditionalNumberOperator.LOWEREQUAL => left <= right,
        ConditionalNumberOperator.GREATER => left > right,
        ConditionalNumberOperator.GREATEREQUAL => left >= right,
        _ => throw new ArgumentOutOfRangeException(nameof(comparison), comparison, null),
    };
}
