/*
 * Assigns the device to a group in three A/B tests and returns the stored group on later calls. A
 * getter takes an empty string in the savegame as not drawn yet, draws once and stores the result
 * as text, so later draws cannot change it. The skip group is drawn by the server configuration
 * and reported to analytics; the other two are drawn here and stored through the Force methods,
 * which overwrite whatever group is there.
 */
using System.Globalization;
using Korvani.Common.Services.Analytics.Events.ABTestEvents.ChildGuidanceSystem;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Common.Services.ServerConfiguration;

/// <summary>Draws each of the device's A/B groups when it is first needed, and keeps it in the savegame.</summary>
public sealed class ABTestService : BaseBehaviour
{
    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;

    private ABTestGroupData Groups => _savegameDataModel.SavegameData.Value.ABTestGroupData;

    public int GetOrAssginSkipABGroup()
    {
        if (string.IsNullOrEmpty(Groups.ABChildGuidanceSystemGroups.SkipGroup))
        {
            // Await the configuration service's WaitUntilInitialized before the first call: until
            // then this config holds the defaults, and a group drawn from them is kept.
            var drawn = _serverConfigurationService.AbTestingConfig.ChildGuidanceSystemConfig.GetRandomSkipGroup();
            Groups.ABChildGuidanceSystemGroups = new ABChildGuidanceSystem(drawn);
            _analyticsService.SendEvent(new CGSSkipGroupAssignment { GroupIndex = drawn });
            _savegameDataModel.SavegameUpdated();
        }

        // Text that is not a number is logged and yields 0, as TryParse sets its result to 0 on
        // failure.
        if (!int.TryParse(Groups.ABChildGuidanceSystemGroups.SkipGroup, CultureInfo.InvariantCulture, out var group))
            Log.Error("GroupIndex could not be parsed", this);

        return group;
    }

    public string GetOrAssignWebBundleGroup()
    {
        if (string.IsNullOrEmpty(Groups.WebBundleGroup))
            ForceWebBundleGroup(Rng.Range(0, 2));

        return Groups.WebBundleGroup!;
    }

    public string GetOrAssignBundleBuilderGroup()
    {
        if (string.IsNullOrEmpty(Groups.BundleBuilderGroup))
            ForceBundleBuilderGroup(Rng.Range(0, 2));

        return Groups.BundleBuilderGroup!;
    }

    public void ForceWebBundleGroup(int groupIndex)
    {
        Groups.WebBundleGroup = groupIndex.ToString(CultureInfo.InvariantCulture);
        _savegameDataModel.SavegameUpdated();
    }

    public void ForceBundleBuilderGroup(int groupIndex)
    {
        Groups.BundleBuilderGroup = groupIndex.ToString(CultureInfo.InvariantCulture);
        _savegameDataModel.SavegameUpdated();
    }

    protected override void OnInstatiationComplete()
    {
        // On the project object it is bound already.
        if (RootInstaller.Instance is { } root && !root.TryResolve<ABTestService>(out _))
            root.Install(this);
    }
}
