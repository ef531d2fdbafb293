using Korvani.Savegames.Records;
using Korvani.Savegames.Values;

namespace Korvani.Common.SharedData.Handlers;

/// <summary>The explorer room of the episode that was active when the scene began.</summary>
public sealed class ExplorerRoomDataHandler(EpisodeDataModel episodeDataModel)
{
    public ExplorerRoomData ExplorerRoomData { get; } = episodeDataModel.ActiveEpisodeData.Value?.ExplorerRoomData ?? new();

    /// <summary>The stored list itself: change it in place, then save.</summary>
    public List<SerializableTuple<string, int, SerializableVector3>> PlacedRewards => ExplorerRoomData.PlacedRewards;

    public void Save()
    {
        ExplorerRoomData.LastUpdate = new SerializableTimestamp(Time.UtcNow, DateTimeKind.Utc);
        episodeDataModel.EpisodeDataUpdated();
    }
}
