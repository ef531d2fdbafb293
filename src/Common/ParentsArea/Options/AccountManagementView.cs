/*
 * Offers the account page's address from the server configuration in two ways, as a link to open
 * and as a QR code.
 */
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.WebView;
using Korvani.Engine.UI;
using Korvani.Toolkit.Pictures;

namespace Korvani.Common.ParentsArea.Options;

/// <summary>Leads to the identity provider's own account page.</summary>
public sealed class AccountManagementView : BaseView
{
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;

    public required TextureImage QrCodeImage { get; set; }

    private string Url => _serverConfigurationService.IDPRemoteConfig.AccountManagementUrl;

    public void OpenUrl() => WebLinks.Open(Url);

    /// <summary>
    /// Drawn once, for the size the image has at this point, whereas OpenUrl reads the address at
    /// each call.
    /// </summary>
    protected override void OnStart() => QrCodeImage.Texture = QRCodeGenerator.GenerateQRCode(Url, QrCodeImage.UiRect.LocalRect);
}
