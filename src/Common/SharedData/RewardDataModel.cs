/*
 * Tracks reward progress per area name, with configs and custom areas reduced to that name.
 * FindOrAdd stands behind both reads and changes and creates a missing record on the way; Change
 * and Unlock save after they alter one. Separately, a dictionary in memory remembers the progress
 * last reported for each area, so that GetLastRewardProgress can return the earlier value once. It
 * is refilled whenever the episode changes.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.Common.Configs.Rewards;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>How far the child has come towards the rewards of each area of the active episode.</summary>
public sealed class RewardDataModel(AllDataModelsReadyModel ready, EpisodeDataModel episodeDataModel, CancellationToken lifetime)
    : EpisodeSectionModel(ready, episodeDataModel, lifetime)
{
    /// <summary>
    /// Keyed by area name and not part of the savegame; it starts from the stored progress of each
    /// episode.
    /// </summary>
    private readonly Dictionary<string, int> _lastRewardProgress = [];

    /// <summary>Creates the record when the area has none yet.</summary>
    public bool TryGetRewardDataForArea(string? areaName, [NotNullWhen(true)] out RewardData? record) =>
        (record = FindOrAdd(areaName)) is not null;

    public bool TryGetRewardDataForArea(AreaConfig? area, [NotNullWhen(true)] out RewardData? record) =>
        TryGetRewardDataForArea(area?.AreaName, out record);

    public bool TryGetRewardDataForCustomRewardArea(CustomRewardArea? area, [NotNullWhen(true)] out RewardData? record) =>
        TryGetRewardDataForArea(area?.Name, out record);

    /// <summary>
    /// Even this read can add a record, but it does not call Save. Zero also stands for a missing
    /// name or episode.
    /// </summary>
    public int GetCurrentRewardProgress(string? areaName) => FindOrAdd(areaName)?.RewardProgress ?? 0;

    public int GetCurrentRewardProgress(AreaConfig? area) => GetCurrentRewardProgress(area?.AreaName);

    public int GetCurrentCustomAreaRewardProgress(CustomRewardArea? area) => GetCurrentRewardProgress(area?.Name);

    /// <summary>The progress at the time of the previous call: the map animates the difference.</summary>
    public int GetLastRewardProgress(AreaConfig? area) => ExchangeLastProgress(area?.AreaName);

    public int GetLastRewardProgress(CustomRewardArea? area) => ExchangeLastProgress(area?.Name);

    public bool HasUnlockedAllRewards(string? areaName) => FindOrAdd(areaName)?.HasUnlockedAllRewards ?? false;

    public bool HasUnlockedAllRewards(AreaConfig? area) => HasUnlockedAllRewards(area?.AreaName);

    public bool HasUnlockedAllRewards(CustomRewardArea? area) => HasUnlockedAllRewards(area?.Name);

    /// <summary>
    /// Progress stands still once all rewards are unlocked, though Change still saves.
    /// </summary>
    public void IncrementRewardProgress(AreaConfig? area) => Change(area?.AreaName, Increment);

    public void IncrementCustomAreaRewardProgress(CustomRewardArea? area) => Change(area?.Name, Increment);

    /// <summary>Notes that the reward for the current progress was handed out.</summary>
    public void UnlockReward(AreaConfig? area) => Unlock(area?.AreaName);

    public void UnlockReward(CustomRewardArea? area) => Unlock(area?.Name);

    /// <summary>
    /// Also stops further increments until SetUnlockedAllRewardsFalse is called.
    /// </summary>
    public void SetUnlockedAllRewardsTrue(string? areaName) => Change(areaName, record => record.HasUnlockedAllRewards = true);

    public void SetUnlockedAllRewardsTrue(AreaConfig? area) => SetUnlockedAllRewardsTrue(area?.AreaName);

    public void SetUnlockedAllRewardsTrue(CustomRewardArea? area) => SetUnlockedAllRewardsTrue(area?.Name);

    public void SetUnlockedAllRewardsFalse(string? areaName) => Change(areaName, record => record.HasUnlockedAllRewards = false);

    /// <summary>
    /// Sets the value directly, even when all rewards are unlocked and Increment would do nothing.
    /// </summary>
    public void SetRewardProgress(string? areaName, int progress) => Change(areaName, record => record.RewardProgress = progress);

    protected override void OnEpisodeChanged()
    {
        // Needed before refilling: TryAdd does not overwrite, so areas of the same name would keep
        // the previous episode's progress.
        _lastRewardProgress.Clear();
        // For duplicate names the first record counts, just as in FindOrAdd. A null name is
        // replaced because a dictionary key cannot be null.
        foreach (var record in Episode?.RewardData ?? [])
            _lastRewardProgress.TryAdd(record.AreaName ?? "", record.RewardProgress);
    }

    private static void Increment(RewardData record)
    {
        if (!record.HasUnlockedAllRewards)
            record.RewardProgress++;
    }

    private void Unlock(string? areaName)
    {
        // Each progress value is noted once: a second call at progress 3 changes nothing. This is
        // also why Change is not used here, as it would save regardless.
        if (FindOrAdd(areaName) is not { } record || record.UnlockedRewards.Contains(record.RewardProgress))
            return;

        record.UnlockedRewards.Add(record.RewardProgress);
        Save();
    }

    private int ExchangeLastProgress(string? areaName)
    {
        // The dictionary would throw on a null key.
        if (areaName is null)
            return 0;

        var current = GetCurrentRewardProgress(areaName);
        // An area not yet remembered falls back to its current progress, so there is no difference
        // to animate. If the episode began at 2 and two increments followed, the first call
        // returns 2 and the next returns 4.
        var last = _lastRewardProgress.GetValueOrDefault(areaName, current);
        _lastRewardProgress[areaName] = current;
        return last;
    }

    private void Change(string? areaName, Action<RewardData> change)
    {
        if (FindOrAdd(areaName) is not { } record)
            return;

        change(record);
        Save();
    }

    private RewardData? FindOrAdd(string? areaName)
    {
        // Without a name or an episode there is nowhere to keep a record. Callers answer null with
        // 0 or false, or leave out the change.
        if (string.IsNullOrEmpty(areaName) || Episode?.RewardData is not { } records)
            return null;

        // The live record is returned, so what a caller writes into it lands in the episode.
        var record = records.Find(record => record.AreaName == areaName);
        if (record is null)
            records.Add(record = new RewardData(areaName));

        return record;
    }
}
