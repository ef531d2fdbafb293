/*
 * Gathers the device's sections and its children under one root and writes them as one JSON text
 * or one run of bytes. The binary methods pass the reader or writer from section to section
 * without storing lengths, so a section that reads more or less than it wrote spoils those after
 * it. Deserialize fills the section objects that the record already holds but replaces the lists
 * of children and deleted users.
 */
using Korvani.Savegames.Serialization;
using Newtonsoft.Json;

namespace Korvani.Savegames.Records;

/// <summary>The root of a device's savegame: the device-wide sections and one record for each child.</summary>
public sealed class SavegameData : IBinarySerializable, IUploadable
{
    public int Version { get; set; } = 6;
    public ParentalGateData ParentalGateData { get; set; } = new();
    public ABTestGroupData ABTestGroupData { get; set; } = new();
    public NotificationSaveData NotificationSaveData { get; set; } = new();
    public List<UserData> UserData { get; set; } = [];
    public DateTime LastUpdated { get; set; }
    public List<string> DeletedUsers { get; set; } = [];
    public string? LastSelectedPlayerId { get; set; }

    /// <summary>The date of the accepted privacy policy, as "yyyy.MM.dd".</summary>
    public string? PrivacyPolicyDate { get; set; }

    public UploadStatus UploadStatus { get; set; }

    /// <summary>
    /// Looked up by id at each access: null if no child has the id, the first one if several do. It
    /// is kept out of the JSON, where the child already stands in UserData.
    /// </summary>
    [JsonIgnore]
    public UserData? LastSelectedUser => UserData.Find(user => user.Id == LastSelectedPlayerId);

    /// <summary>Reads JSON as it stands, without migrating it.</summary>
    public static SavegameData? FromJsonString(string json) => JsonConvert.DeserializeObject<SavegameData>(json);

    public string ToJsonString() => JsonConvert.SerializeObject(this);

    /// <summary>The device part alone. It shares its sections with this record.</summary>
    public SavegameData WithoutChildren()
    {
        var devicePart = (SavegameData)MemberwiseClone();
        // The clone is shallow and starts with the same list object, so it gets a new list;
        // clearing the list would remove the children from this record too.
        devicePart.UserData = [];
        return devicePart;
    }

    public void MarkLastUpdated()
    {
        LastUpdated = Time.UtcNow;
        UploadStatus = UploadStatus.Pending;
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        ParentalGateData.Serialize(writer);
        ABTestGroupData.Serialize(writer);
        NotificationSaveData.Serialize(writer);
        writer.WriteRecords(UserData);
        writer.WriteList(DeletedUsers, writer.WriteNullableString);
        writer.WriteNullableString(LastSelectedPlayerId);
        writer.WriteNullableString(PrivacyPolicyDate);
        writer.WriteDateTime(LastUpdated);
        writer.Write((int)UploadStatus);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        ParentalGateData.Deserialize(reader);
        ABTestGroupData.Deserialize(reader);
        NotificationSaveData.Deserialize(reader);
        UserData = reader.ReadRecords<UserData>();
        // A null name is written as a flag without text, and ReadNames drops it, so the list can
        // come back shorter.
        DeletedUsers = reader.ReadNames();
        LastSelectedPlayerId = reader.ReadNullableString();
        PrivacyPolicyDate = reader.ReadNullableString();
        LastUpdated = reader.ReadDateTime();
        UploadStatus = (UploadStatus)reader.ReadInt32();
    }
}
