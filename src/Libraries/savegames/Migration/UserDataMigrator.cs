/*
 * Lifts a child's JSON record through its versions, adding upload state and then a screen time
 * section.
 */
using Korvani.Savegames.Records;
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class UserDataMigrator
{
    /// <summary>
    /// The last step fills the section in only where the member is missing, so existing screen time
    /// survives.
    /// </summary>
    public static readonly MigrationStep[] All =
        [Steps.Unchanged, Steps.Edit(AddCloudMembers), Steps.AddSection<ScreenTimeData>(nameof(UserData.ScreenTimeData))];

    private static void AddCloudMembers(JObject child)
    {
        child["LastUpdated"] = Steps.Epoch;
        child["AutoUpload"] = false;
        child["AutoUploadDeviceId"] = "";
        child["UploadStatus"] = "None";
        child["Deleted"] = null;
        child["AutoUploadDeviceName"] = "";
    }
}
