/*
 * Merge runs one comparer per aspect over the local and the cloud record and collects each outcome
 * in a report. Lists are united whichever side is newer, while player data and the upload settings
 * are touched only when the cloud's lastUpdated is later. The comparers share the local record and
 * change it as they go, so the report describes changes already made.
 */
using Korvani.Savegames.Records;

namespace Korvani.Savegames.Merging;

/// <summary>Merges a child's cloud record into the local one, aspect by aspect. The local record is changed in place.</summary>
public sealed class UserDataCompare(UserData local)
{
    /// <summary>
    /// A delegate of its own, because Action cannot take a ref parameter.
    /// </summary>
    private delegate void UserDataComparer(UserData other, ref MergeStrategy strategy);

    /// <param name="other">Is used up: parts of it belong to the local record afterwards.</param>
    public UserDataCompareReport Merge(UserData other)
    {
        (UserDataCompareAspect, UserDataComparer)[] comparers =
        [
            (UserDataCompareAspect.LastUpdated, CompareOtherIsNewer),
            (UserDataCompareAspect.PlayerData, ComparePlayerData),
            (UserDataCompareAspect.EpisodeProgress, CompareEpisodeProgress),
            (UserDataCompareAspect.AvatarSpriteUnlocks, CompareAvatarSpriteUnlocks),
            (UserDataCompareAspect.AutoUpload, CompareAutoUpload),
            (UserDataCompareAspect.TimeBasedEventData, CompareTimeBasedEvents),
        ];

        var report = new UserDataCompareReport();
        foreach (var (aspect, compare) in comparers)
        {
            // Local is the starting point, so a comparer that finds nothing to change can simply
            // return.
            var strategy = MergeStrategy.Local;
            compare(other, ref strategy);
            report.AddResult(aspect, strategy);
        }

        return report;
    }

    /// <summary>
    /// Own [A, B] and others [B, C] become [A, B, C] with B merged, and the result is Merge. If
    /// both hold the same records, only the records' own Merge can change the strategy.
    /// </summary>
    private static void MergeLists<T>(UserData other, List<T> own, List<T> others, ref MergeStrategy strategy)
        where T : class, IMergeable<T>
    {
        var cloudLacksSome = own.Exists(record => !others.Exists(record.CanMergeWith));
        strategy.MergeCounterparts(other, own, others);
        // AppendMissing has to stand first: after a true cloudLacksSome the || would skip it and
        // the cloud's extra records would be lost. The appended records are the other side's
        // objects, not copies.
        if (own.AppendMissing(others) || cloudLacksSome)
            strategy = MergeStrategy.Merge;
    }

    /// <summary>
    /// Equal times count as not newer, so the local side wins a tie. The comparers ask this again
    /// and again, so local.lastUpdated must not move during a merge, or later aspects would take
    /// the cloud for old.
    /// </summary>
    private bool IsNewer(UserData other) => other.lastUpdated > local.lastUpdated;

    /// <summary>
    /// Only reports which side is newer; the time itself is not copied.
    /// </summary>
    private void CompareOtherIsNewer(UserData other, ref MergeStrategy strategy) =>
        strategy = IsNewer(other) ? MergeStrategy.Cloud : MergeStrategy.Local;

    private void ComparePlayerData(UserData other, ref MergeStrategy strategy)
    {
        if (!IsNewer(other))
            return;

        // Player data that cannot be merged is left as it is locally and reported as a conflict
        // for the caller to settle.
        if (local.PlayerData.CanMergeWith(other.PlayerData))
            local.PlayerData.Merge(other, other.PlayerData, ref strategy);
        else
            strategy = MergeStrategy.Conflict;
    }

    private void CompareEpisodeProgress(UserData other, ref MergeStrategy strategy) =>
        MergeLists(other, local.EpisodeData, other.EpisodeData, ref strategy);

    private void CompareAvatarSpriteUnlocks(UserData other, ref MergeStrategy strategy)
    {
        strategy.Unite(local.AvatarData.UnlockedSpriteNames, other.AvatarData.UnlockedSpriteNames);
        if (local.AvatarData.ActiveSpriteNames.Keys.ToHashSet().SetEquals(other.AvatarData.ActiveSpriteNames.Keys))
            return;

        // The newer side's slots are taken whole, not mixed. Merge is noted even if the local ones
        // stay, because the two sides differed.
        if (IsNewer(other))
            local.AvatarData.ActiveSpriteNames = other.AvatarData.ActiveSpriteNames;

        strategy = MergeStrategy.Merge;
    }

    private void CompareAutoUpload(UserData other, ref MergeStrategy strategy)
    {
        if (!IsNewer(other))
            return;

        // The three values describe one choice and move together, so that the flag never ends up
        // beside another device's id and name. Cloud is reported even if they were equal.
        local.AutoUpload = other.AutoUpload;
        local.AutoUploadDeviceId = other.AutoUploadDeviceId;
        local.AutoUploadDeviceName = other.AutoUploadDeviceName;
        strategy = MergeStrategy.Cloud;
    }

    private void CompareTimeBasedEvents(UserData other, ref MergeStrategy strategy) =>
        MergeLists(other, local.TimeBasedEventData, other.TimeBasedEventData, ref strategy);
}
