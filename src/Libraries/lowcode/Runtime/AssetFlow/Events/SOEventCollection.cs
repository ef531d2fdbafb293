namespace Korvani.LowCode.Runtime.AssetFlow.Events;

/// <summary>Files event assets together.</summary>
public sealed class SOEventCollection : DataAsset
{
    public List<SOEvent> Events { get; set; } = [];
}
