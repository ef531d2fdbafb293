namespace Korvani.Common.Configs.Episodes;

/// <summary>An episode's extra config: the templates of its help button and its win screen.</summary>
public sealed class EpisodePrefabConfig : DataAsset
{
    public SceneObject? HelpButtonPrefab { get; set; }
    public SceneObject? DefaultWinScreen { get; set; }
}
