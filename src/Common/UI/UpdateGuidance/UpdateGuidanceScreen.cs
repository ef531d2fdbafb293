/*
 * Shows the update offer when the version service announces one, and again when the player comes
 * back to the app. Offer fills the screen for the current type. Both link buttons go through
 * OpenBehindGate, which hides the offer and lets the parental gate call either Open or Close.
 * _isGateOpen spans that time and holds off further taps and offers on return.
 */
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.UI.Generic;
using Korvani.Engine.Platform;
using Korvani.Engine.UI;
using Korvani.Toolkit.Devices;
using Korvani.Toolkit.Pictures;

namespace Korvani.Common.UI.UpdateGuidance;

/// <summary>Offers a recommended or required update, with the store and the help page behind the parental gate.</summary>
public sealed class UpdateGuidanceScreen : BaseView
{
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private ClientVersionControlService _clientVersionControlService = null!;
    private bool _userLeftTheApp;
    private bool _isGateOpen;
    private VersionUpdateType _currentUpdateType;

    public required SceneObject Wrapper { get; set; }

    public required SceneObject CloseButton { get; set; }

    public required TextureImage QrCodeImage { get; set; }

    public required URLOpener UrlOpener { get; set; }

    public ParentVerificationScreen? ParentVerificationScreen { get; set; }

    /// <summary>
    /// Amazon devices also report Android, so their guarded case stands before the general one.
    /// </summary>
    private static (string Store, string Help) Links => Device.Info.Platform switch
    {
        PlatformKind.Ios => (URLConfig.AppleAppStoreLink, URLConfig.AppleTroubleshootUpdateAppLink),
        PlatformKind.Android when DeviceDetector.IsAmazonDevice() => (URLConfig.AmazonStoreLink, URLConfig.AmazonTroubleshootUpdateAppLink),
        PlatformKind.Android => (URLConfig.GooglePlayStoreLink, URLConfig.AndroidTroubleshootUpdateAppLink),
        _ => (URLConfig.DefaultKorvaniWebsiteLink, URLConfig.DefaultKorvaniWebsiteLink),
    };

    /// <summary>
    /// Rules both the close button and the gate's own way out, so a required update can be
    /// dismissed at neither.
    /// </summary>
    private bool IsOptional => _currentUpdateType != VersionUpdateType.Required;

    public void OnClickUpdateButton() => OpenBehindGate(Links.Store);

    public void OnClickOpenLinkButton() => OpenBehindGate(Links.Help);

    /// <summary>
    /// Serves the gate as its second callback too, so ending there also marks the update as
    /// reviewed and leaves the offer hidden.
    /// </summary>
    public void Close()
    {
        _isGateOpen = false;
        _clientVersionControlService.SetVersionUpdateReviewed();
        Wrapper.SetActive(false);
    }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _clientVersionControlService.OnUpdateAvailable.Subscribe(Offer, Lifetime);
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        // The focus can change before injection is done, when the service is not there yet.
        if (!InjectionComplete)
            return;

        // Only a return after a loss of focus counts, so the first focus at the start makes no
        // offer. While the gate is up, the offer would appear along with it.
        if (hasFocus && _userLeftTheApp && !_isGateOpen)
            Offer(_clientVersionControlService.VersionUpdateType);
        _userLeftTheApp = !hasFocus;
    }

    private void Offer(VersionUpdateType type)
    {
        if (type == VersionUpdateType.None)
            return;

        _currentUpdateType = type;
        Wrapper.SetActive(true);
        // The link has to be set before the code is generated from the opener's destination. It is
        // the help page, not the store.
        UrlOpener.SetCustomUrl(Links.Help);
        var size = QrCodeImage.UiRect.Size;
        QrCodeImage.Texture = QRCodeGenerator.GenerateQRCode(UrlOpener.GetDestinationUrl(), (int)size.X, (int)size.Y);
        CloseButton.SetActive(IsOptional);
        // Sent for each offer, so a return to the app counts as another view.
        _analyticsService.SendEvent(new UpdateGuidanceScreenSeen { Device = Device.Info.Platform.ToString() });
    }

    private void OpenBehindGate(string link)
    {
        // Without a verification screen the buttons do nothing, so no link opens ungated.
        if (ParentVerificationScreen == null || _isGateOpen)
            return;

        _isGateOpen = true;
        Wrapper.SetActive(false);
        ParentVerificationScreen.Ask(() => Open(link), Close, canBeClosed: IsOptional);
    }

    // The offer comes back at once: where no browser opens, the app never loses and regains the focus.
    private void Open(string link)
    {
        // Cleared before the link opens, so that the return from the browser passes the test in
        // OnAppFocus.
        _isGateOpen = false;
        Wrapper.SetActive(true);
        AppShell.OpenUrl(link);
    }
}
