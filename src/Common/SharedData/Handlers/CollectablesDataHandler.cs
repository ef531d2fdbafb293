using Korvani.Common.Configs;
using Korvani.Common.Configs.Collectables;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData.Handlers;

/// <summary>The collectables that the child has found in the episode that was active when the scene began.</summary>
public sealed class CollectablesDataHandler(EpisodeDataModel episodeDataModel)
{
    public CollectableData CollectableData { get; } = episodeDataModel.ActiveEpisodeData.Value?.CollectableData ?? new();

    private List<string> Unlocked => CollectableData.UnlockedCollectables;

    public bool IsUnlocked(string id) => Unlocked.Contains(id);

    public bool IsUnlocked(CollectableConfig collectable) => IsUnlocked(collectable.Id);

    public void UnlockCollectable(string id)
    {
        if (IsUnlocked(id))
            return;

        Unlocked.Add(id);
        Save();
    }

    public void Save() => episodeDataModel.EpisodeDataUpdated();
}
