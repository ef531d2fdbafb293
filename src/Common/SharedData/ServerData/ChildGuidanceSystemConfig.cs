/*
 * Looks up guidance settings by A/B group, where the group's number is the index into each array.
 * The setters refuse null and empty arrays, so column 0 exists at all times and OfGroup can fall
 * back on it.
 */
using System.Globalization;

namespace Korvani.Common.SharedData.ServerData;

/// <summary>Parallel arrays with one column for each A/B group. An empty or null array leaves the default in force.</summary>
public sealed record ChildGuidanceSystemConfig
{
    public int[] SkipMiniGameAfterAbortCount { get; set => field = value is [_, ..] ? value : field; } = [-1, -1, 2, 2, 5];

    public bool[] ShouldRecommendBrainBreak { get; set => field = value is [_, ..] ? value : field; } = [false, false, false, true, false];

    public int[] LearningProgressLimit { get; set => field = value is [_, ..] ? value : field; } = [-1, 5, -1, -1, -1];

    public int GetSkipMiniGameAfterAbortCount(int index) => OfGroup(SkipMiniGameAfterAbortCount, index);

    public bool GetShouldRecommendBrainBreak(int index) => OfGroup(ShouldRecommendBrainBreak, index);

    public int GetLearningProgressLimiter(int groupIndex) => OfGroup(LearningProgressLimit, groupIndex);

    /// <summary>
    /// Drawn from the length of this one array; where another array is shorter, the group gets that
    /// array's column 0.
    /// </summary>
    public string GetRandomSkipGroup() => Rng.Range(0, SkipMiniGameAfterAbortCount.Length).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// With the default skip counts, index 4 gives 5, while -1 or 7 lies outside and gives column
    /// 0, which is -1.
    /// </summary>
    private static T OfGroup<T>(T[] values, int index) => values[index >= 0 && index < values.Length ? index : 0];
}
