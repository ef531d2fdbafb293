/*
 * Reads the device information once and writes it straight to the service it is given. Unlike the
 * subclasses of UserPropertySetter it subscribes to nothing and needs no lifetime. The values stay
 * as they are until Apply is called again.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Engine.Platform;

namespace Korvani.Common.Services.Analytics.UserPropertySetters;

/// <summary>The facts about the device and the build, which do not change during a run.</summary>
public static class EnvironmentPropertySetter
{
    private const string Other = "Other";

    public static void Apply(AnalyticsService service)
    {
        var device = Device.Info;
        // iOS gets an empty version and Android the whole operating system text, while any other
        // platform gets "Other" for both.
        var (systemName, systemVersion) = device.Platform switch
        {
            PlatformKind.Ios => ("iOS", ""),
            PlatformKind.Android => ("Android", device.OperatingSystem),
            _ => (Other, Other),
        };
        service.SetUserProperty(UserPropertyNames.Country, CountryProvider.GetCountryCode());
        service.SetUserProperty(UserPropertyNames.DeviceFamily, device.Model);
        service.SetUserProperty(UserPropertyNames.DeviceId, device.UniqueId);
        service.SetUserProperty(UserPropertyNames.Language, device.LanguageName);
        service.SetUserProperty(UserPropertyNames.OSName, systemName);
        service.SetUserProperty(UserPropertyNames.OSVersion, systemVersion);
        // Passes the platform value itself, so platforms that share the name "Other" above can
        // still be told apart here.
        service.SetUserProperty(UserPropertyNames.Platform, device.Platform);
        // Any build that is not a release production build counts as "Development".
        service.SetUserProperty(UserPropertyNames.Environment, CompileSymbols.IsReleaseProductionBuild ? "Production" : "Development");
    }
}
