/*
 * Brings map sections to version 2, which starts with an empty OncePlayableID list.
 */
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class MapDataMigrator
{
    public static readonly MigrationStep[] All = [Steps.Unchanged, Steps.Edit(map => map["OncePlayableID"] = new JArray())];
}
