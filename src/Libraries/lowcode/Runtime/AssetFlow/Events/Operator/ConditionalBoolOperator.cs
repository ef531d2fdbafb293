namespace Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

/// <summary>How two flags are combined; the observed one stands on the left.</summary>
public enum ConditionalBoolOperator
{
    EQUAL,
    NEQUAL,
    AND,
    OR,
    NAND,
    NOR,
    XOR,
    IMP,
}
