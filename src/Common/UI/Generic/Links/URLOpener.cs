/*
 * OpenUrl builds the address once, so that the reported address and the opened one are the same.
 * GetDestinationUrl does the building from the properties and can be called alone to get the
 * address without opening it. The Set methods change the properties for the calls that follow.
 */
using Korvani.Common.Enums;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Engine.Platform;

namespace Korvani.Common.UI.Generic;

/// <summary>Opens one of our web pages, with referral parameters, and reports it.</summary>
public sealed class URLOpener : BaseBehaviour
{
    private const int NoCampaign = -1;

    [Inject] private AnalyticsService _analyticsService = null!;

    public UrlDestination Destination { get; set; }

    public string CustomUrl { get; set; } = "";

    public bool AddCustomUTMParameter { get; set; }

    public string Medium { get; set; } = "";

    public int CampaignId { get; set; } = NoCampaign;

    public bool SendAnalytic { get; set; } = true;

    /// <summary>Where in the app the link sits.</summary>
    public string Location { get; set; } = "";

    public void OpenUrl()
    {
        var url = GetDestinationUrl();
        if (SendAnalytic)
            _analyticsService.SendEvent(new OpenUrlEvent { Url = url, Location = Location });
        AppShell.OpenUrl(url);
    }

    public string GetDestinationUrl()
    {
        // The built-in parameters are left out when others are added below, so that a page does
        // not get two sets.
        var url = Destination == UrlDestination.Custom ? CustomUrl : Destination.UrlDestinationToString(addUtm: !AddCustomUTMParameter);
        if (!AddCustomUTMParameter)
            return url;

        // The custom suffix needs both values: "mail" with campaign 7 gets it, while "mail" with
        // -1, or 7 with an empty medium, falls back on the default one. Campaign 0 counts as a
        // campaign.
        return CampaignId == NoCampaign || string.IsNullOrEmpty(Medium)
            ? UrlDestinationMethods.AddDefaultReferralSuffix(url)
            : UrlDestinationMethods.AddCustomReferralSuffix(url, Medium, CampaignId);
    }

    /// <summary>
    /// The destination changes too, because CustomUrl is read only for UrlDestination.Custom.
    /// </summary>
    public void SetCustomUrl(string url) => (Destination, CustomUrl) = (UrlDestination.Custom, url);

    public void SetLocation(string location) => Location = location;

    public void SetUtmParameters(string medium, int campaignId) => (AddCustomUTMParameter, Medium, CampaignId) = (true, medium, campaignId);
}
