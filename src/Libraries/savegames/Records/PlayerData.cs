/*
 * Holds the values that describe one child and settles them when two records of the same child
 * meet. CanMergeWith tells by the id whether two records belong together, and Merge lets the given
 * strategy choose the settings one by one. The binary methods write and read the members in one
 * fixed order without names, so both have to change together.
 */
using Korvani.Savegames.Merging;
using Korvani.Savegames.Serialization;
using Korvani.Savegames.Values;

namespace Korvani.Savegames.Records;

/// <summary>
/// Stored as one byte in the binary form, so the order of the members is part of it: None is 0,
/// Left 1 and Right 2.
/// </summary>
public enum Handedness
{
    None,
    Left,
    Right,
}

/// <summary>A child's identity and settings.</summary>
public sealed class PlayerData : IBinarySerializable, IMergeable<PlayerData>
{
    public int Version { get; set; } = 3;
    public string Name { get; set; } = "";
    public string Id { get; set; } = GenerateID();

    /// <summary>The age in years, as first stored.</summary>
    public int Year { get; set; } = 5;

    public int Month { get; set; }
    public int BirthYear { get; set; }
    public int BirthMonth { get; set; }
    public SerializableTimestamp TimeAgeLastSet { get; set; } = new(Time.UtcNow, DateTimeKind.Utc);
    public int ScreenTimeMinutes { get; set; } = 20;
    public Handedness Handedness { get; set; }

    // Not drawn from the game's seeded random source: two runs with one seed must not give two children one id.
    public static string GenerateID() => Guid.NewGuid().ToString("N");

    public void ResetLastTimeAgeSet() => TimeAgeLastSet = new SerializableTimestamp(Time.UtcNow, DateTimeKind.Utc);

    /// <summary>
    /// A null other compares as a null id, which a record with an id does not equal.
    /// </summary>
    public bool CanMergeWith(PlayerData? other) => Id == other?.Id;

    /// <summary>
    /// Id is not taken over, because the merge presumes that CanMergeWith found the ids equal.
    /// </summary>
    public void Merge(UserData other, PlayerData data, ref MergeStrategy strategy)
    {
        Name = strategy.Take(Name, data.Name);
        Year = strategy.Take(Year, data.Year);
        Month = strategy.Take(Month, data.Month);
        BirthYear = strategy.Take(BirthYear, data.BirthYear);
        BirthMonth = strategy.Take(BirthMonth, data.BirthMonth);
        ScreenTimeMinutes = strategy.Take(ScreenTimeMinutes, data.ScreenTimeMinutes);
        TimeAgeLastSet.Time = strategy.Take(TimeAgeLastSet.Time, data.TimeAgeLastSet.Time);
        Handedness = strategy.Take(Handedness, data.Handedness);
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(Name ?? "");
        writer.Write(Id ?? "");
        writer.Write(Year);
        // One byte holds 0 to 255, so a month outside that range would not come back as it was.
        writer.Write((byte)Month);
        writer.Write(BirthYear);
        writer.Write((byte)BirthMonth);
        writer.WriteOptionalDateTime(TimeAgeLastSet.Time);
        writer.Write(ScreenTimeMinutes);
        writer.Write((byte)Handedness);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        Name = reader.ReadString();
        Id = reader.ReadString();
        Year = reader.ReadInt32();
        Month = reader.ReadByte();
        BirthYear = reader.ReadInt32();
        BirthMonth = reader.ReadByte();
        // A false flag in the stored bytes becomes the default DateTime, which lies in the year 1.
        TimeAgeLastSet.Time = reader.ReadOptionalDateTime() ?? default;
        ScreenTimeMinutes = reader.ReadInt32();
        Handedness = (Handedness)reader.ReadByte();
    }
}
