namespace Korvani.Common.Configs.Episodes;

/// <summary>An episode's extra config: the scenes of a first run, whose reaching is reported.</summary>
public sealed class EpisodeProgressConfig : DataAsset
{
    public List<SceneReference> ScenesInOrder { get; set; } = [];

    public List<SceneReference> GetSceneNamesInOrder => ScenesInOrder;
}
