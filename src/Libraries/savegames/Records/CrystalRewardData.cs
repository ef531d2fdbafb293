/*
 * Keeps an episode's shard counts, daily earnings and unlocked crystal rewards, and reads and
 * writes them as part of EpisodeData's binary form. The fields are stored by position alone, so
 * both methods must keep one order. It takes no part in merging: EpisodeData.Merge leaves this
 * record as it is.
 */
using Korvani.Savegames.Serialization;
using Newtonsoft.Json;

namespace Korvani.Savegames.Records;

/// <summary>The crystal shards and crystal rewards of an episode.</summary>
public sealed class CrystalRewardData : IBinarySerializable
{
    public int Version { get; set; } = 1;

    /// <summary>Shards in hand, not yet merged into a crystal.</summary>
    public int ShardCount { get; set; }

    /// <summary>Shards counted towards the episode's pool.</summary>
    public int TotalRepetitiveShardCount { get; set; }

    public DateTime DayLastTimeEarned { get; set; }
    public int TodayEarned { get; set; }

    /// <summary>
    /// JSON knows this list by the underscored name, so renaming the property is harmless there but
    /// changing the attribute is not.
    /// </summary>
    [JsonProperty("_unlockedRewards")]
    public List<string> UnlockedRewards { get; set; } = [];

    public DateTime LastFoundInObject { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(ShardCount);
        writer.Write(TotalRepetitiveShardCount);
        writer.WriteDateTime(DayLastTimeEarned);
        writer.Write(TodayEarned);
        // Entries must not be null, as BinaryWriter throws on a null string.
        writer.WriteList(UnlockedRewards, writer.Write);
        writer.WriteDateTime(LastFoundInObject);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        ShardCount = reader.ReadInt32();
        TotalRepetitiveShardCount = reader.ReadInt32();
        DayLastTimeEarned = reader.ReadDateTime();
        TodayEarned = reader.ReadInt32();
        UnlockedRewards = reader.ReadList(reader.ReadString);
        LastFoundInObject = reader.ReadDateTime();
    }
}
