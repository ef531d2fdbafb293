/*
 * Looks up a destination's address in the settings by language and, on request, adds the app's
 * referral parameters to pages of our own. The two suffix methods also work alone on any address.
 */
using Korvani.Localization;

namespace Korvani.Common.Enums;

/// <summary>Turns link destinations into addresses, and marks those of our own pages as coming from the app.</summary>
public static class UrlDestinationMethods
{
    private const string Source = "utm_source=korvaniapp";

    /// <summary>The address in the current language; empty when the settings name none.</summary>
    public static string UrlDestinationToString(this UrlDestination urlDestination, bool addUtm = false)
    {
        // Custom has no address in the settings, so it is turned away like an undefined number.
        if (urlDestination == UrlDestination.Custom || !Enum.IsDefined(urlDestination))
            throw new ArgumentOutOfRangeException(nameof(urlDestination), urlDestination, null);

        if (urlDestination is UrlDestination.DataPolicy or UrlDestination.TermsOfService)
        {
            // Only logs; the address is still looked up and returned.
            KorLogger.LogError(
                "UrlDestinationToString for DataPolicy and TermsOfService should not be called directly. Use PrivacyPolicyConfig instead.");
        }

        var links = AppSettings.Current.Links;
        // Every language other than English gets the German table.
        var table = LocalizationContext.CurrentLanguage == Language.en ? links.English : links.German;
        // The key is the member's name, such as "Instagram", so renaming a member means renaming
        // its entry in the settings.
        var url = table.GetValueOrDefault(urlDestination.ToString(), "");
        return addUtm && url.Length > 0 && IsOwnPage(urlDestination) ? AddDefaultReferralSuffix(url) : url;
    }

    public static string AddDefaultReferralSuffix(string url) => $"{url}{(url.EndsWith('?') ? "" : "?")}{Source}&utm_medium=referral";

    public static string AddCustomReferralSuffix(string url, string medium, int campaignId)
    {
        // The ending is checked first: "page?" gets nothing, "page?a=1" gets "&" and "page" gets
        // "?".
        var separator = url.EndsWith('?') ? "" : url.Contains('?') ? "&" : "?";
        return $"{url}{separator}{Source}&utm_medium={medium}&utm_campaign={campaignId}";
    }

    private static bool IsOwnPage(UrlDestination destination) =>
        destination is UrlDestination.Korvani or UrlDestination.DataPolicy or UrlDestination.TermsOfService
            or UrlDestination.KorvaniSupport or UrlDestination.KorvaniProducts;
}
