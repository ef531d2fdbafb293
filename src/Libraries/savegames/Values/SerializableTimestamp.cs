using Newtonsoft.Json;

namespace Korvani.Savegames.Values;

/// <summary>A point in time whose JSON form is its ticks alone; the kind belongs to whoever creates the timestamp.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SerializableTimestamp(DateTime time, DateTimeKind kind)
{
    [JsonProperty("___Serialized")]
    private long _ticks = time.Ticks;

    public SerializableTimestamp()
        : this(DateTimeKind.Utc)
    {
    }

    public SerializableTimestamp(DateTimeKind kind)
        : this(default, kind)
    {
    }

    [JsonConstructor]
    public SerializableTimestamp([JsonProperty("___Serialized")] long ticks)
        : this(new DateTime(ticks), DateTimeKind.Unspecified)
    {
    }

    public DateTime Time
    {
        get => new(_ticks, kind);
        set => _ticks = value.Ticks;
    }
}
