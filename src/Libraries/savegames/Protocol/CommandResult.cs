/*
 * Models a reply as a message id, an outcome that travels as text and a payload left as raw JSON.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames;

[JsonConverter(typeof(StringEnumConverter))]
public enum CommandResultType
{
    /// <summary>
    /// As the zero value, this is what a reply without a resultType shows.
    /// </summary>
    None,
    Failure,
    ExecutionFailed,
    FormatError,
    CommandNotFound,
    Ok,
}

/// <summary>The service's reply to a request.</summary>
public sealed class CommandResult
{
    public string? mid { get; set; } = "";
    public CommandResultType resultType { get; set; }
    public JToken? payload { get; set; }
}
