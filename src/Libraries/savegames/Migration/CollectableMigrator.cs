/*
 * Brings collectable sections to version 2, where UnlockedCollectables is an array: an existing
 * one stays, anything else becomes empty.
 */
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class CollectableMigrator
{
    public static readonly MigrationStep[] All =
    [
        Steps.Unchanged,
        Steps.Edit(section => section["UnlockedCollectables"] = section["UnlockedCollectables"] as JArray ?? []),
    ];
}
