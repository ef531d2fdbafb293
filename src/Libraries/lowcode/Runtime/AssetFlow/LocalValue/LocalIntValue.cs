namespace Korvani.LowCode.Runtime.AssetFlow.LocalValue;

/// <summary>A whole number of one scene object.</summary>
public sealed class LocalIntValue : BaseLocalValue<int>
{
    public void Increment() => Value++;

    public void Decrement() => Value--;
}
