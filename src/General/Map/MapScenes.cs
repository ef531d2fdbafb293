using Korvani.General.Map.Screens;

namespace Korvani.General.Map;

/// <summary>Gives every episode its map, which is laid out from its areas and games.</summary>
public static class MapScenes
{
    public static SceneDefinition For(Episode episode) =>
        episode.MapKind == MapKind.Older ? new OlderMapScene(episode) : new ComponentMapScene(episode);
}
