namespace Korvani.LowCode.Runtime.AssetFlow.LocalValue;

/// <summary>A flag of one scene object.</summary>
public sealed class LocalBoolValue : BaseLocalValue<bool>
{
    public void FlipValue() => Value = !Value;
}
