namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer;

/// <summary>An asset that can go back to its preset, which raises no events.</summary>
public interface IResettable
{
    void ResetRuntimeValue();
}
