namespace Korvani.Savegames.Serialization;

/// <summary>Turns a record into the text that is kept in the savegame file or in the cloud, and back.</summary>
public interface ISerializer
{
    string SerializeObject(IBinarySerializable record);

    T DeserializeObject<T>(string text)
        where T : IBinarySerializable, new();
}
