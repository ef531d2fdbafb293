/*
 * Keeps the shard counts and unlocked rewards of the active episode, or of a private record while
 * there is none. GiveShardReward raises the counts and MergeShardSuccessful takes a crystal's
 * worth off again; both save. Giving enforces no limit itself: GetMaxRemainingCrystals works out
 * what the day and the pool still allow. When the episode changes, the reward config is fetched
 * anew and UnlockedRewards is refilled from the saved list.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Crystals;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>The crystal shards that replaying games earns in the active episode, and the crystals they were merged into.</summary>
public sealed class CrystalRewardModel(AllDataModelsReadyModel ready, EpisodeDataModel episodeDataModel, CancellationToken lifetime)
    : EpisodeSectionModel(ready, episodeDataModel, lifetime)
{
    public const int MAX_DAILY_SHARD_COUNT = 12;
    public const int SHARD_PER_CRYSTAL = 6;
    public const int MAX_TOTAL_SHARD_COUNT_FALLBACK = 1000;

    private readonly CrystalRewardData _outsideAnyEpisode = new();
    private CrystalRewardCollection? _rewardsCollection;

    /// <summary>Carries the world position at which the shard was found.</summary>
    public event Action<Vector3>? OnShardGained;

    /// <summary>The child is about to have enough shards for a crystal.</summary>
    public event Action? ShardGameShouldStart;

    public CrystalRewardData CrystalRewardData => Episode?.CrystalRewardData ?? _outsideAnyEpisode;

    /// <summary>
    /// A copy of the saved list as a set. Whatever changes one must change the other too, or refill
    /// this from the saved list.
    /// </summary>
    public HashSet<string> UnlockedRewards { get; } = [];

    public int CurrentShardCount => CrystalRewardData.ShardCount;

    public int TotalCollectedShards => CrystalRewardData.TotalRepetitiveShardCount;

    /// <summary>The size of the episode's pool of shards.</summary>
    public int MaxShardAmount
    {
        get
        {
            if (Episode is null)
                return MAX_TOTAL_SHARD_COUNT_FALLBACK;
            // Five rewards make a pool of 30 shards.
            if (Rewards is { } rewards)
                return SHARD_PER_CRYSTAL * rewards.Count;

            KorLogger.LogError("_rewardsCollection.CrystalRewards is null !! QCS maybe not loading the config");
            return MAX_TOTAL_SHARD_COUNT_FALLBACK;
        }
    }

    /// <summary>
    /// While no collection is held, each access tries the config again, so one that becomes
    /// available later is still found.
    /// </summary>
    private IReadOnlyList<CrystalReward>? Rewards =>
        _rewardsCollection is not null || TryGetConfig() ? _rewardsCollection?.CrystalRewards : null;

    private IEnumerable<string> RewardIds => Rewards?.Select(reward => reward.ID) ?? [];

    public bool TryGetConfig()
    {
        // Cleared first, because without an active episode config the look-up does not run and the
        // previous episode's rewards would remain.
        _rewardsCollection = null;
        return Episodes.ActiveEpisodeConfig?.TryGetExtraConfig(out _rewardsCollection) ?? false;
    }

    /// <summary>How many of <paramref name="amount"/> shards today's limit and the pool still allow; may be negative.</summary>
    public int GetMaxRemainingCrystals(int amount, int repetitiveShardPool)
    {
        ResetDailyCount();
        // With 10 earned today, 27 collected in all and a pool of 30, a request for 5 gives 2: the
        // day allows 2 and the pool 3. It turns negative once a count is past its limit.
        return Math.Min(
            amount, Math.Min(MAX_DAILY_SHARD_COUNT - CrystalRewardData.TodayEarned, repetitiveShardPool - TotalCollectedShards));
    }

    public void GiveShardReward(int shardCount, bool countToTotalPool)
    {
        // Has to come before the addition, or today's shards would be added to an earlier day's
        // count.
        ResetDailyCount();
        // Raised only when the count crosses the threshold: going from 4 to 7 does so, from 7 to 8
        // does not. The counts are still the old ones while handlers run.
        if (CurrentShardCount < SHARD_PER_CRYSTAL && CurrentShardCount + shardCount >= SHARD_PER_CRYSTAL)
            ShardGameShouldStart?.Invoke();

        CrystalRewardData.TodayEarned += shardCount;
        CrystalRewardData.ShardCount += shardCount;
        if (countToTotalPool)
            CrystalRewardData.TotalRepetitiveShardCount += shardCount;

        Save();
    }

    public void MergeShardSuccessful()
    {
        // Shards beyond the six stay, so 8 leaves 2. Today's count and the pool total are not
        // lowered by a merge.
        CrystalRewardData.ShardCount -= SHARD_PER_CRYSTAL;
        Save();
    }

    public void AddUnlockedReward(string rewardId)
    {
        UnlockedRewards.Add(rewardId);
        CrystalRewardData.UnlockedRewards.Add(rewardId);
        Save();
    }

    /// <summary>
    /// Works for any episode, not just the active one, and is false when that episode has no saved
    /// data.
    /// </summary>
    public bool HasCollectedAllShards(EpisodeConfig episodeConfig, int rewardCount) =>
        Episodes.TryGetEpisodeData(episodeConfig, out var episode)
        && episode.CrystalRewardData.TotalRepetitiveShardCount >= SHARD_PER_CRYSTAL * rewardCount;

    public void GainShard(Vector3 position) => OnShardGained?.Invoke(position);

    /// <summary>A new day begins a new count, also the same day of another year, when the last shard is a year old.</summary>
    public void ResetDailyCount()
    {
        if (CrystalRewardData.DayLastTimeEarned.Date == Time.Now.Date)
            return;

        // Changes the record without saving it; the new date is stored with the next save.
        CrystalRewardData.DayLastTimeEarned = Time.Now;
        CrystalRewardData.TodayEarned = 0;
    }

    /// <summary>
    /// The missing ids are gathered into a list before the saved one grows, since the query reads
    /// it.
    /// </summary>
    public void UnlockAllRewardsByCheat() => Cheat(saved => saved.AddRange([.. RewardIds.Except(saved)]));

    /// <summary>
    /// Removes only ids from the current config; other saved ids stay.
    /// </summary>
    public void LockAllRewardsByCheat() => Cheat(saved => saved.RemoveAll(RewardIds.Contains));

    public void UnlockOneRandomRewardByCheat() => Cheat(saved =>
    {
        // Adds nothing when every reward is unlocked already.
        if (RewardIds.Except(saved).ToList() is { Count: > 0 } locked)
            saved.Add(locked[Rng.Range(0, locked.Count)]);
    });

    protected override void OnEpisodeChanged()
    {
        TryGetConfig();
        MirrorUnlockedRewards();
    }

    private void Cheat(Action<List<string>> change)
    {
        if (!CompileSymbols.CheatsEnabled)
            return;

        // Changes the saved list first and then rebuilds the set from it, so that the two agree
        // before saving.
        change(CrystalRewardData.UnlockedRewards);
        MirrorUnlockedRewards();
        Save();
    }

    private void MirrorUnlockedRewards()
    {
        UnlockedRewards.Clear();
        UnlockedRewards.UnionWith(CrystalRewardData.UnlockedRewards);
    }
}
