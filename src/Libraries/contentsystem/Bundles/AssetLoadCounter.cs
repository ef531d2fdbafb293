namespace Korvani.ContentSystem.Bundles;

/// <summary>Something that was taken from a bundle. The number is for display; that there is a counter keeps the bundle open.</summary>
public sealed record AssetLoadCounter(string AssetPath, string Type, int Loads = 1)
{
    public const string SceneType = "Scene";
}
