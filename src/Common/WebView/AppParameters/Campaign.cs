/*
 * Tells the page a campaign name set from outside, as utm_campaign.
 */
namespace Korvani.Common.WebView.AppParameters;

public sealed class Campaign : AppParameter
{
    public string CampaignName { get; set; } = "";

    public override string ParameterKey => "utm_campaign";

    public override string ParameterValue => CampaignName;
}
