/*
 * Lifts the root of a savegame's JSON through its versions, starting from a lone child's record
 * that becomes the first entry of a list of children.
 */
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class SavegameDataMigrator
{
    public static readonly MigrationStep[] All =
    [
        Steps.Unchanged,
        (savegame, _) => WrapTheOnlyChild(savegame),
        Steps.Edit(AddCloudMembers),
        Steps.Edit(savegame => savegame["LastUpdated"] = savegame["lastUpdated"] ?? Steps.Epoch),
        Steps.Edit(savegame => savegame["PrivacyPolicyDate"] = "2023.02.06"),
        Steps.Unchanged,
    ];

    /// <summary>The first savegames were a single child's record.</summary>
    private static JObject WrapTheOnlyChild(JObject child)
    {
        var savegame = new JObject();
        // Newtonsoft clones a token that already has a parent, so the child keeps its own section
        // as well.
        if (child["ParentalGateData"] is { } parentalGateData)
            savegame["ParentalGateData"] = parentalGateData;

        savegame["UserData"] = new JArray(child);
        return savegame;
    }

    private static void AddCloudMembers(JObject savegame)
    {
        // The next step in the list reads this lower-case spelling to fill LastUpdated, so the two
        // must stay in this order.
        savegame["lastUpdated"] = Steps.Epoch;
        savegame["DeletedUsers"] = new JArray();
        savegame["UploadStatus"] = "None";
        savegame["LastSelectedPlayerId"] = "";
    }
}
