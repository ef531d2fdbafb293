using Korvani.Engine.Platform;

namespace Korvani.Common.Services.KorvaniAnalytics;

public static class CountryProvider
{
    /// <summary>Two capital letters, or empty when the device's locale names no country.</summary>
    public static string GetCountryCode() => Device.Info.Country;
}
