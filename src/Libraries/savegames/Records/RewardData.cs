/*
 * Tracks how far one area's rewards have come and joins two such records without losing progress.
 * CanMergeWith admits a record with the same version, area and mini-game; Merge returns early if
 * the other brings nothing new, and otherwise takes the union of the rewards and the higher
 * progress. The binary methods share one order of members, since the bytes carry no names.
 */
using Korvani.Savegames.Merging;
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>The reward progress of one area.</summary>
public sealed class RewardData : IBinarySerializable, IMergeable<RewardData>
{
    /// <summary>
    /// The new() constraint of ReadRecord needs a constructor without parameters.
    /// </summary>
    public RewardData()
    {
    }

    public RewardData(string areaName) => AreaName = areaName;

    public int Version { get; set; } = 3;
    public string? AreaName { get; set; }
    public string? MiniGameName { get; set; }
    public int RewardProgress { get; set; }

    /// <summary>The values of <see cref="RewardProgress"/> at which a reward was handed out.</summary>
    public List<int> UnlockedRewards { get; set; } = [];

    public bool HasUnlockedAllRewards { get; set; }

    public bool CanMergeWith(RewardData? other) =>
        other is not null && Version == other.Version && AreaName == other.AreaName && MiniGameName == other.MiniGameName;

    public void Merge(UserData other, RewardData data, ref MergeStrategy strategy)
    {
        // With progress 5 and rewards 3 and 5 here, a record with progress 4, reward 3 and the
        // same final flag changes nothing, and the strategy stays as it was.
        if (RewardProgress >= data.RewardProgress
            && data.UnlockedRewards.TrueForAll(UnlockedRewards.Contains)
            && HasUnlockedAllRewards == data.HasUnlockedAllRewards)
        {
            return;
        }

        // Union drops duplicates: 3, 5 and 3, 7 give 3, 5, 7.
        UnlockedRewards = [.. UnlockedRewards.Union(data.UnlockedRewards)];
        RewardProgress = Math.Max(RewardProgress, data.RewardProgress);
        HasUnlockedAllRewards |= data.HasUnlockedAllRewards;
        strategy = MergeStrategy.Merge;
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.WriteNullableString(AreaName);
        writer.WriteNullableString(MiniGameName);
        writer.Write(RewardProgress);
        writer.WriteList(UnlockedRewards, writer.Write);
        writer.Write(HasUnlockedAllRewards);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        AreaName = reader.ReadNullableString();
        MiniGameName = reader.ReadNullableString();
        RewardProgress = reader.ReadInt32();
        UnlockedRewards = reader.ReadList(reader.ReadInt32);
        HasUnlockedAllRewards = reader.ReadBoolean();
    }
}
