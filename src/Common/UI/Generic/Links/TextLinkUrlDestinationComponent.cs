using Korvani.Common.Enums;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Engine.Platform;

namespace Korvani.Common.UI.Generic;

/// <summary>Opens a web page when a link in a text is clicked.</summary>
public sealed class TextLinkUrlDestinationComponent : TextLinkListener
{
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;

    public UrlDestination Destination { get; set; }

    public string CustomUrl { get; set; } = "";

    public bool AddCustomUTMParameter { get; set; }

    public string Medium { get; set; } = "";

    public int CampaignId { get; set; }

    protected override void OnLinkClicked()
    {
        var url = Destination switch
        {
            UrlDestination.Custom => CustomUrl,
            UrlDestination.TermsOfService => _serverConfigurationService.PrivacyPolicyConfig.TermsOfServiceUrl,
            UrlDestination.DataPolicy => _serverConfigurationService.PrivacyPolicyConfig.DataPolicyUrl,
            _ => Destination.UrlDestinationToString(addUtm: true),
        };

        // The server's addresses must not be able to start a program or open a local file.
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            AppShell.OpenUrl(AddCustomUTMParameter ? UrlDestinationMethods.AddCustomReferralSuffix(url, Medium, CampaignId) : url);
        else
            KorLogger.LogWarning(this, $"The link {LinkId} was not opened, since it is no web or mail address.");
    }
}
