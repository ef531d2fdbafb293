/*
 * Lifts the parental gate's JSON section through its versions, of which just the second changes
 * it, by setting an empty tutorial list.
 */
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class ParentalGateDataMigrator
{
    public static readonly MigrationStep[] All =
    [
        Steps.Unchanged,
        Steps.Edit(section => section["TutorialStepsCompleted"] = new JArray()),
        Steps.Unchanged,
        Steps.Unchanged,
        Steps.Unchanged,
        Steps.Unchanged,
    ];
}
