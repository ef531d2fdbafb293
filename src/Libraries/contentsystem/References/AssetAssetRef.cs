namespace Korvani.ContentSystem.References;

/// <summary>A reference to a config or another data asset.</summary>
[AssetType(typeof(DataAsset))]
public class AssetAssetRef : AssetRef
{
    public AssetAssetRef(string assetPath = "")
        : base(assetPath)
    {
    }

    public AssetAssetRef(DataAsset asset)
        : base(asset)
    {
    }

    public static implicit operator AssetAssetRef(DataAsset asset) => new(asset);
}
