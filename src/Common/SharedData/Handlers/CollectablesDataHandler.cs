/*
 * Reads and changes the ids of found collectables in one episode record. The record is picked
 * once, on construction, so a later change of the active episode does not move this handler to
 * another one; only the count per episode is looked up afresh. Each change to the list is followed
 * by Save, and the cheat methods do nothing unless cheats are compiled in.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Collectables;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData.Handlers;

/// <summary>The collectables that the child has found in the episode that was active when the scene began.</summary>
public sealed class CollectablesDataHandler(EpisodeDataModel episodeDataModel)
{
    /// <summary>
    /// With no active episode a fresh record takes its place; it belongs to no savegame, so what is
    /// unlocked in it is not stored.
    /// </summary>
    public CollectableData CollectableData { get; } = episodeDataModel.ActiveEpisodeData.Value?.CollectableData ?? new();

    private List<string> Unlocked => CollectableData.UnlockedCollectables;

    public bool IsUnlocked(string id) => Unlocked.Contains(id);

    public bool IsUnlocked(CollectableConfig collectable) => IsUnlocked(collectable.Id);

    public int GetCollectiblesAmountForEpisode(EpisodeConfig episodeConfig) =>
        episodeDataModel.TryGetEpisodeData(episodeConfig, out var episode) ? episode.CollectableData.UnlockedCollectables.Count : 0;

    public void UnlockCollectable(string id)
    {
        if (IsUnlocked(id))
            return;

        Unlocked.Add(id);
        Save();
    }

    /// <summary>
    /// Except leaves only ids not yet in the list and yields each once, so the list stays free of
    /// duplicates.
    /// </summary>
    public void UnlockCollectiblesByCheat(CollectableCollection collection) =>
        Cheat(() => Unlocked.AddRange([.. IdsOf(collection).Except(Unlocked)]));

    public void LockCollectiblesByCheat(CollectableCollection collection) => Cheat(() => Unlocked.RemoveAll(IdsOf(collection).Contains));

    public void Save() => episodeDataModel.EpisodeDataUpdated();

    private static IEnumerable<string> IdsOf(CollectableCollection collection) => collection.CollectableConfigs.Select(config => config.Id);

    private void Cheat(Action change)
    {
        if (!CompileSymbols.CheatsEnabled)
            return;

        change();
        Save();
    }
}
