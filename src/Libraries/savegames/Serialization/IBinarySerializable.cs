namespace Korvani.Savegames.Serialization;

/// <summary>
/// A record with a compact binary form. The form has no field names and no migrations: the order in which a record writes its
/// fields is a file format and can never change.
/// </summary>
public interface IBinarySerializable
{
    void Serialize(BinaryWriter writer);

    /// <summary>Fills a freshly constructed record.</summary>
    void Deserialize(BinaryReader reader);
}
