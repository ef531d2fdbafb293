using com.korvani.savegames.models;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Korvani.Savegames;

/// <summary>A request to the savegame service. The names of its members and verbs are those on the wire.</summary>
public sealed class SavegameServiceCommand : MessageContainer
{
    [JsonConverter(typeof(StringEnumConverter))]
    public enum CommandVerb
    {
        list,
        retrieve,
        store,
        delete,
    }

    public CommandVerb cmd { get; set; }
    public SavegameEntry payload { get; set; } = new();
}
