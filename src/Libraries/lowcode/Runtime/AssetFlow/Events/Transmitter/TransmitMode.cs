namespace Korvani.LowCode.Runtime.AssetFlow.Events.Transmitter;

/// <summary>Which receivers a transmitter addresses. The object that it searches from counts in every mode.</summary>
public enum TransmitMode
{
    None,
    ToParent,
    ToFirstChild,
    ToChildAtIndex,
    ToAllChildren,
    ToAllParents,
}
