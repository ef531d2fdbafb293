/*
 * Sets or clears the overwritten update type in the version control service. The two forcing
 * actions share ForceAndTell, which logs only after the service call has returned.
 */
using Korvani.Common.Services.Application;

namespace Korvani.Common.UI.UpdateGuidance;

/// <summary>Debug actions that force the update offer at the next start.</summary>
public sealed class UpdateGuidanceCheats : BaseBehaviour
{
    [Inject] private ClientVersionControlService _clientVersionControlService = null!;

    public void TestUpdateGuidanceScreen_Required() => ForceAndTell(VersionUpdateType.Required);

    public void TestUpdateGuidanceScreen_Recommended() => ForceAndTell(VersionUpdateType.Recommended);

    public void TestUpdateGuidanceScreen_Reset()
    {
        _clientVersionControlService.ResetOverwriteVersionUpdateType();
        KorLogger.Print("Successfully removed overwrite version update type");
    }

    /// <summary>
    /// Takes any type, None included, and writes no log line of its own, unlike the actions for a
    /// fixed type.
    /// </summary>
    public void TestUpdateGuidanceScreen(VersionUpdateType type) => _clientVersionControlService.OverwriteVersionUpdateType(type);

    private void ForceAndTell(VersionUpdateType type)
    {
        TestUpdateGuidanceScreen(type);
        KorLogger.Print($"Successfully set overwrite version update type to VersionUpdateType.{type}");
    }
}
