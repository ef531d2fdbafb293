/*
 * Bundles the sections of one child and converts them to and from one run of bytes. Serialize and
 * Deserialize pass the sections in the same order, which is not quite that of the properties:
 * Deleted, for one, follows the device name. The version decides whether a screen time section is
 * expected at the end, so records of a lower version still load. MarkLastUpdated sets the time and
 * the pending upload together; setting a property does neither.
 */
using Korvani.Savegames.Serialization;
using Newtonsoft.Json;

namespace Korvani.Savegames.Records;

/// <summary>Everything that is kept of one child.</summary>
public sealed class UserData : IBinarySerializable, IUploadable
{
    /// <summary>The binary form holds <see cref="ScreenTimeData"/> from this version on.</summary>
    private const int VersionWithScreenTime = 3;

    public int Version { get; set; } = VersionWithScreenTime;
    public DateTime lastUpdated { get; set; }
    public PlayerData PlayerData { get; set; } = new();
    public StatisticsData StatisticsData { get; set; } = new();
    public AvatarData AvatarData { get; set; } = new();
    public TutorialData TutorialData { get; set; } = new();
    public List<EpisodeData> EpisodeData { get; set; } = [];
    public FreePlayAreaData FreePlayAreaData { get; set; } = new();
    public List<TimeBasedEventData> TimeBasedEventData { get; set; } = [];
    public bool AutoUpload { get; set; }

    /// <summary>The one device that uploads this child automatically.</summary>
    public string? AutoUploadDeviceId { get; set; }

    public UploadStatus UploadStatus { get; set; }
    public DateTime? Deleted { get; set; }
    public string? AutoUploadDeviceName { get; set; }
    public ScreenTimeData ScreenTimeData { get; set; } = new();

    /// <summary>The child is being set up and is not part of the savegame yet.</summary>
    [JsonIgnore]
    public bool IsPendingCreation { get; set; }

    /// <summary>
    /// Comes from PlayerData, which already stores it, so it is left out of the JSON.
    /// </summary>
    [JsonIgnore]
    public string Id => PlayerData.Id;

    [JsonIgnore]
    public bool IsDeleted => Deleted.HasValue;

    public bool IsValidUserData() => !string.IsNullOrEmpty(PlayerData.Name);

    public void MarkLastUpdated()
    {
        lastUpdated = Time.UtcNow;
        UploadStatus = UploadStatus.Pending;
    }

    public void Serialize(BinaryWriter writer)
    {
        // Writes the constant and not Version, because the bytes that follow hold the screen time
        // section whatever Version says. With a 2 here, the reader would skip that section and
        // take its bytes for the next child.
        writer.Write(VersionWithScreenTime);
        writer.WriteDateTime(lastUpdated);
        PlayerData.Serialize(writer);
        StatisticsData.Serialize(writer);
        AvatarData.Serialize(writer);
        TutorialData.Serialize(writer);
        writer.WriteRecords(EpisodeData);
        FreePlayAreaData.Serialize(writer);
        writer.WriteRecords(TimeBasedEventData);
        writer.Write(AutoUpload);
        writer.WriteNullableString(AutoUploadDeviceId);
        writer.Write((int)UploadStatus);
        writer.WriteNullableString(AutoUploadDeviceName);
        writer.WriteOptionalDateTime(Deleted);
        ScreenTimeData.Serialize(writer);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        lastUpdated = reader.ReadDateTime();
        PlayerData.Deserialize(reader);
        StatisticsData.Deserialize(reader);
        AvatarData.Deserialize(reader);
        TutorialData.Deserialize(reader);
        EpisodeData = reader.ReadRecords<EpisodeData>();
        FreePlayAreaData.Deserialize(reader);
        TimeBasedEventData = reader.ReadRecords<TimeBasedEventData>();
        AutoUpload = reader.ReadBoolean();
        AutoUploadDeviceId = reader.ReadNullableString();
        UploadStatus = (UploadStatus)reader.ReadInt32();
        AutoUploadDeviceName = reader.ReadNullableString();
        Deleted = reader.ReadOptionalDateTime();
        // A record of version 2 ends before this section, and ScreenTimeData keeps what it held,
        // in a new record its defaults. Reading it anyway would take bytes from the next child in
        // the list or run past the end.
        if (Version >= VersionWithScreenTime)
            ScreenTimeData.Deserialize(reader);

        // The record now has the current shape in memory, so a stored 2 becomes 3 and its JSON
        // carries the 3 too.
        Version = VersionWithScreenTime;
    }
}
