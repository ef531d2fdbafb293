using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>A device that an arm can hold, and the needs it serves; a thing that serves none stands among the
/// devices as a puzzle.</summary>
public sealed class BouncyArmsDevice : Behaviour
{
    public StringVariable[] ProvidedNeeds { get; init; } = [];

    /// <summary>Run when the device was delivered to the right need.</summary>
    public EngineEvent OnFound { get; } = new();

    /// <summary>Run when its arm is picked up.</summary>
    public EngineEvent PlayDeviceInfo { get; } = new();
}
