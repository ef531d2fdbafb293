namespace Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

/// <summary>How two values without an order are compared.</summary>
public enum ConditionalObjectOperator
{
    EQUAL,
    NOTEQUAL,
}
