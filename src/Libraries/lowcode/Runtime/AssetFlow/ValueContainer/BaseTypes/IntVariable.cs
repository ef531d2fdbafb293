/*
 * Both steps assign RuntimeValue, so subscribers are notified of them.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared whole number.</summary>
public sealed class IntVariable : BaseVariable<int>
{
    public void Increment() => RuntimeValue++;

    public void Decrement() => RuntimeValue--;
}
