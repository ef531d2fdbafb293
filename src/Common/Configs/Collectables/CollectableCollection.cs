namespace Korvani.Common.Configs.Collectables;

/// <summary>An episode's extra config: its collectables.</summary>
public sealed class CollectableCollection : DataAsset
{
    public List<CollectableConfig> CollectableConfigs { get; set; } = [];
}
