using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

/// <summary>Brings a record's JSON object from one version to the next; returns it changed, or a new one.</summary>
internal delegate JObject MigrationStep(JObject record, JsonSerializer serializer);
