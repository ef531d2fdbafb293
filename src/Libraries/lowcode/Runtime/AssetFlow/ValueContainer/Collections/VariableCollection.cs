namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

/// <summary>Files variables and lists together, so that a scene can reset them all.</summary>
public sealed class VariableCollection : DataAsset
{
    public List<DataAsset> Variables { get; set; } = [];

    public T Add<T>(T asset) where T : ValueAsset
    {
        asset.Collection = this;
        Variables.Add(asset);
        return asset;
    }
}
