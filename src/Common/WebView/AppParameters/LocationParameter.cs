/*
 * Sends the app location to the page as its number.
 */
namespace Korvani.Common.WebView.AppParameters;

/// <summary>
/// The numbers go into the address, so renumbering changes what pages are told: ScreenLimit gives
/// "loc=3".
/// </summary>
public enum AppLocation
{
    None = -1,
    ParentsAreaHome = 0,
    ParentsAreaCollection = 1,
    ScreenLimit = 3,
}

/// <summary>Where in the app the page is shown.</summary>
public sealed class LocationParameter : AppParameter
{
    public AppLocation AppLocation { get; set; }

    public override string ParameterKey => "loc";

    public override string ParameterValue => FormattableString.Invariant($"{(int)AppLocation}");
}
