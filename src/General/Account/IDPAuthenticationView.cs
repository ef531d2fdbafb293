/*
 * Runs a device sign-in for as long as the view is enabled. Each enabling starts an attempt, which
 * takes the code still held in the field, else an unexpired one from the cache, else a new one
 * from the service. The code's address goes into the QR picture, and the attempt then waits for
 * the token. Success marks the account as migrated, waits for the savegame where needed and raises
 * the success event; failure sets Failure and raises the failure event. Disabling the view cancels
 * the attempt.
 */
using System.Web;
using Korvani.Common.ParentsArea;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.SharedData;
using Korvani.Common.WebView;
using Korvani.IDP.Cache;
using Korvani.IDP.Response;
using Korvani.IDP.Results;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Pictures;

namespace Korvani.General.Account;

/// <summary>Signs a parent in: shows a device code as a QR code, and waits until it has been confirmed in a browser.</summary>
public sealed class IDPAuthenticationView : BaseView
{
    [Inject] private IDPAuthenticationService _idpAuthenticationService = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private InternetReachabilityService _internetReachabilityService = null!;

    private string? _authenticationUrl;
    private CancellationTokenSource? _authenticationCts;
    private DeviceCodeResponse? _deviceCode;
    /// <summary>
    /// Set by the savegame subscription and cleared in CompleteSignIn, which then waits for it to
    /// be set again.
    /// </summary>
    private bool _savegameUpdated;

    /// <summary>The longest wait, in seconds, for the account's savegame after a new sign-in.</summary>
    public int Timeout { get; set; } = 45;

    public required Color QrCodeColor { get; set; }
    public required TextureImage QrCodeImage { get; set; }
    public Label? UserCodeText { get; set; }
    public required BoolVariable IsNewAccount { get; set; }
    public KorEvent OnRequestDeviceCodeStarted { get; } = new();
    public KorEvent OnUseCachedCode { get; } = new();
    public KorEvent OnRequestDeviceCodeCompleted { get; } = new();
    public KorEvent OnAuthenticationAccessSuccess { get; } = new();
    public KorEvent OnAuthenticationAccessFailure { get; } = new();

    /// <summary>
    /// The cache belongs to the service, so a code stored there can outlast this view and be used
    /// by a later one.
    /// </summary>
    private IDeviceCodeCache Cache => _idpAuthenticationService.Service.DeviceCodeCache!;

    /// <summary>What ended the last attempt, for the page to tell the parent.</summary>
    public SignInFailure Failure { get; private set; }

    public void OpenAuthenticationUrl() => WebLinks.Open(_authenticationUrl);

    /// <summary>
    /// Stores a new token source in the field, so OnDisable cancels the attempt that was started
    /// last.
    /// </summary>
    public void RestartAuthentication() =>
        RequestAuthenticationAccess(AsyncTaskHelper.RefreshTokenSource(ref _authenticationCts, Lifetime)).Forget();

    protected override void OnStart()
    {
        base.OnStart();
        _savegameDataModel.SavegameData.Subscribe(_ => _savegameUpdated = true, Lifetime);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        RestartAuthentication();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _authenticationCts?.Cancel();
    }

    private async Task RequestAuthenticationAccess(CancellationToken token)
    {
        // Must be read before the wait, because a successful sign-in changes IsLoggedIn, and
        // CompleteSignIn could no longer tell a new sign-in from a repeated one.
        var wasSignedIn = _idpAuthenticationService.IsLoggedIn.Value;
        // A code is still here if the last attempt was cancelled during the wait. The view then
        // goes on waiting for the same code, with the picture already drawn.
        if (_deviceCode is null && !await RequestDeviceCode(token))
            return;

        var result = await _idpAuthenticationService.WaitForTokenWithDeviceCode(_deviceCode!, token);
        // Stops a cancelled attempt before it discards the code or raises an event.
        token.ThrowIfCancellationRequested();

        // The code is spent, and must be gone before a listener hides this view or starts again.
        _deviceCode = null;
        Cache.Clear();
        if (result.IsSuccess && _idpAuthenticationService.IsLoggedIn.Value)
        {
            await CompleteSignIn(wasSignedIn, token);
            return;
        }

        // Set before the event, so that listeners find the reason of this attempt in Failure. A
        // result that carries no OAuth error counts as not confirmed.
        Failure = result is OAuthResult { Value: var error } ? SignInFailures.Of(error) : SignInFailure.NotConfirmed;
        await OnAuthenticationAccessFailure.InvokeAsync(token);
    }

    private async Task CompleteSignIn(bool wasSignedIn, CancellationToken token)
    {
        _savegameUpdated = false;
        AccountInfoProvider.IsMigrated = true;
        // Waits only after a new sign-in and with a cloud address configured; otherwise no
        // savegame is expected. With the default of 45, a wait that begins at 100 seconds ends at
        // 145 at the latest, and the sign-in still completes after the logged error.
        if (!wasSignedIn && AppSettings.Current.CloudSavegame.BaseUrl.Length > 0)
        {
            var deadline = Time.Elapsed + Timeout;
            await Wait.Until(() => _savegameUpdated || Time.Elapsed >= deadline, token);
            if (!_savegameUpdated)
                KorLogger.LogError("Savegame update timeout during IDP authentication.");
        }

        // Evaluated after the wait, so that a savegame which has just arrived counts. No active
        // user data means a new account.
        IsNewAccount.RuntimeValue = !_savegameDataModel.GetAllActiveUserData().Any();
        await OnAuthenticationAccessSuccess.InvokeAsync(token);
    }

    private async Task<bool> RequestDeviceCode(CancellationToken token)
    {
        if (Cache.GetDeviceCodeResponse() is var cached && !cached.IsExpired())
        {
            await UseDeviceCode(
                new DeviceCodeResponse
                {
                    device_code = cached.DeviceCode,
                    interval = cached.PollingInterval,
                    expires_in = (int)(cached.ExpirationTime - Time.UtcNow).TotalSeconds,
                    verification_uri_complete = cached.VerificationUriComplete,
                },
                token);
            await OnUseCachedCode.InvokeAsync(token);
            return true;
        }

        await OnRequestDeviceCodeStarted.InvokeAsync(token);
        var response = await _idpAuthenticationService.Service.RequestDeviceCodeAsync(token);
        token.ThrowIfCancellationRequested();
        // A successful answer without a code or an address is of no use here and is handled as a
        // failure.
        if (response is { Success: true, device_code.Length: > 0, verification_uri_complete.Length: > 0 })
        {
            Cache.StoreDeviceCodeResponse(response, response.expires_in);
            await UseDeviceCode(response, token);
            return true;
        }

        var cause = "Failed to get device code for authentication with error: "
            + (response.Success ? "the answer has no code or no address" : _idpAuthenticationService.Service.LastFailure);
        // Checked so that a failure on an offline device is logged as a warning and not as an
        // error.
        var isOnline = await _internetReachabilityService.CheckConnection(token);
        if (isOnline)
            KorLogger.LogError(cause);
        else
            KorLogger.LogWarning(cause + ", while the device is offline");

        // A response code of 0 is reported as offline even if the connection check succeeds.
        // Otherwise the service's error text decides, and a text that matches no known error
        // becomes Unknown.
        Failure = !isOnline || response.ResponseCode == 0
            ? SignInFailure.Offline
            : SignInFailures.Of(OAuthErrorParser.TryMatch(response.Error, out var error) ? error : OAuthError.Unknown);

        await OnAuthenticationAccessFailure.InvokeAsync(token);
        return false;
    }

    private Task UseDeviceCode(DeviceCodeResponse deviceCode, CancellationToken token)
    {
        // The code and its picture must be in place before the event, whose listeners may show
        // them.
        _deviceCode = deviceCode;
        SetupDeviceAuthenticationUrl(deviceCode);
        return OnRequestDeviceCodeCompleted.InvokeAsync(token);
    }

    private void SetupDeviceAuthenticationUrl(DeviceCodeResponse deviceCode)
    {
        _authenticationUrl = deviceCode.verification_uri_complete ?? "";

        // A cached code has only its address to tell it by.
        UserCodeText?.Text = deviceCode.user_code ?? HttpUtility.ParseQueryString(_authenticationUrl.Split('?')[^1])["user_code"] ?? "";
        QrCodeImage.Texture = QRCodeGenerator.GenerateQRCode(_authenticationUrl, QrCodeImage.UiRect.LocalRect, QrCodeColor, Color.White);
    }
}
