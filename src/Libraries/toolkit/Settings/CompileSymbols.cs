/*
 * Reads each flag anew from AppSettings.Current, so before a host runs they show the defaults,
 * under which the build counts as release. In the Testing environment both the release and staging
 * flags are false.
 */
namespace Korvani.Toolkit.Settings;

/// <summary>The flags of the running build, as the <see cref="AppSettings"/> set them.</summary>
public static class CompileSymbols
{
    public static bool IsReleaseProductionBuild => AppSettings.Current.Environment == BuildEnvironment.Release;

    public static bool IsStagingBuild => AppSettings.Current.Environment == BuildEnvironment.Staging;

    public static bool IsTestingStationBuild => AppSettings.Current.TestingStation;

    public static bool CheatsEnabled => AppSettings.Current.DebugOptions;

    public static bool AnalyticsEnabled => AppSettings.Current.AnalyticsEnabled;

    public static bool UseLocalQcsCatalog => AppSettings.Current.UseLocalCatalog;
}
