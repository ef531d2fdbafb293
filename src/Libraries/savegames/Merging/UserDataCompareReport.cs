/*
 * Collects one strategy per aspect and derives from them whose data the merged record holds.
 * UserDataCompare fills it through AddResult, and the properties are worked out anew on each read.
 */
namespace Korvani.Savegames.Merging;

public enum UserDataCompareAspect
{
    LastUpdated,
    EpisodeProgress,
    AvatarSpriteUnlocks,
    AutoUpload,
    PlayerData,
    TimeBasedEventData,
}

/// <summary>What came of merging two records of a child, for each aspect and as a whole.</summary>
public sealed class UserDataCompareReport
{
    private readonly OrderedDictionary<UserDataCompareAspect, MergeStrategy> _mergeStrategies = [];

    /// <summary>
    /// Taking some aspects from each side is a merge too. A newer cloud record with equal episode
    /// lists gives Cloud for LastUpdated and Local for EpisodeProgress, so this is true.
    /// </summary>
    public bool WasMerged => _mergeStrategies.ContainsValue(MergeStrategy.Merge) || (HasResultCloud && HasResultLocal);
    public bool HasConflicted => _mergeStrategies.ContainsValue(MergeStrategy.Conflict);
    /// <summary>
    /// Looks only at Local and Cloud, so it can be true together with WasMerged, as when an older
    /// cloud record adds an episode.
    /// </summary>
    public bool ResultIsLocal => HasResultLocal && !HasResultCloud;
    public bool ResultIsCloud => HasResultCloud && !HasResultLocal;

    private bool HasResultCloud => _mergeStrategies.ContainsValue(MergeStrategy.Cloud);
    private bool HasResultLocal => _mergeStrategies.ContainsValue(MergeStrategy.Local);

    /// <summary>
    /// Each aspect can be added once; a second time throws.
    /// </summary>
    public void AddResult(UserDataCompareAspect aspect, MergeStrategy strategy) => _mergeStrategies.Add(aspect, strategy);

    /// <summary>
    /// Throws for an aspect that was not added.
    /// </summary>
    public MergeStrategy GetResult(UserDataCompareAspect aspect) => _mergeStrategies[aspect];

    public override string ToString() =>
        string.Concat(_mergeStrategies.Select(result => $"{result.Key} > {result.Value}\n"))
        + $"WasMerged: {WasMerged}\nHasConflicted: {HasConflicted}\nHasResultCloud: {HasResultCloud}\nHasResultLocal: {HasResultLocal}";
}
