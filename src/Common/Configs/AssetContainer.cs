namespace Korvani.Common.Configs;

/// <summary>Holds all nested assets of one kind.</summary>
public class AssetContainer<T> : DataAsset
{
    public List<T> Container { get; set; } = [];
}
