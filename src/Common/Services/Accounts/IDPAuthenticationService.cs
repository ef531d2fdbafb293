using Korvani.Common.Services.InternetReachability;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.IDP;
using Korvani.IDP.Cache;
using Korvani.IDP.Response;
using Result = Korvani.IDP.Results.Result;

namespace Korvani.Common.Services.Accounts;

/// <summary>The parent's sign-in at the identity provider: restored at start and when the network returns, and kept fresh.</summary>
public sealed class IDPAuthenticationService : BaseBehaviour, IAccountInfo
{
    private readonly TokenCachePreferences _tokenCache = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isAuthenticated = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isIdentifiedUser = new();
    private readonly DistinctAsyncReactiveProperty<string?> _userId = new();
    private readonly DistinctAsyncReactiveProperty<string?> _analyticsId = new();
    private readonly DistinctAsyncReactiveProperty<string?> _email = new();
    private readonly DistinctAsyncReactiveProperty<EmailVerificationStatus> _emailVerificationStatus = new();
    private readonly DistinctAsyncReactiveProperty<LoginMethod> _loginMethod = new(Accounts.LoginMethod.IDP);

    [Inject] private InternetReachabilityService _internetReachabilityService = null!;

    private CancellationTokenSource? _tokenRefreshCts;

    public required IDPConfigProvider ConfigProvider { get; set; }

    /// <summary>How many seconds before it expires the access token is renewed.</summary>
    public int TokenRefreshBuffer { get; set; } = 10;

    public bool DebugAuthFail { get; set; }

    public bool FailDueToDebugMode => DebugAuthFail && !CompileSymbols.IsReleaseProductionBuild;

    public IDPService Service { get; } = new();

    /// <summary>True after the restore at start-up, whatever came of it, or after a sign-in.</summary>
    public bool IsInitialized { get; private set; }

    public IReadOnlyAsyncReactiveProperty<bool> IsLoggedIn => _isAuthenticated;
    public IReadOnlyAsyncReactiveProperty<string?> UserId => _userId;
    public IReadOnlyAsyncReactiveProperty<string?> AnalyticsId => _analyticsId;
    public IReadOnlyAsyncReactiveProperty<string?> EMail => _email;
    public IReadOnlyAsyncReactiveProperty<bool> IsIdentifiedUser => _isIdentifiedUser;
    public IReadOnlyAsyncReactiveProperty<EmailVerificationStatus> EMailVerificationStatus => _emailVerificationStatus;
    public IReadOnlyAsyncReactiveProperty<LoginMethod> LoginMethod => _loginMethod;

    /// <summary>Restores the last sign-in. The token ends only the caller's wait, since the refreshing must outlive the caller.</summary>
    public Task<bool> Initialize(CancellationToken token) => RestoreAtStart().WaitAsync(token);

    public async Task<bool> RestoreAuthentication(bool startAutoRefresh, CancellationToken token)
    {
        var result = await Service.RestoreAuthenticationAsync(token);

        // A refresh that was called off says nothing about the sign-in that took its place.
        token.ThrowIfCancellationRequested();
        if (FailDueToDebugMode || !result.IsSuccess)
        {
            OnAuthorizationFailed();
            if (!await _internetReachabilityService.CheckConnection(token))
                RestoreAuthenticationAfterInternetRestoration(Lifetime).Forget();

            return false;
        }

        if (startAutoRefresh)
            StartAutoRefresh(token);

        return true;
    }

    public async Task<Result> WaitForTokenWithDeviceCode(DeviceCodeResponse deviceCode, CancellationToken token)
    {
        var result = await Service.WaitForTokenWithDeviceCodeAsync(deviceCode.device_code, deviceCode.interval, token);
        if (result.IsSuccess)
        {
            IsInitialized = true;
            StartAutoRefresh(Lifetime);
        }

        return result;
    }

    public void Logout()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _tokenRefreshCts, Lifetime);
        OnAuthorizationFailed();
        _tokenCache.Clear();
        PublishUser(null);
    }

    protected override void OnCreate()
    {
        IDisposable[] published =
            [_isAuthenticated, _isIdentifiedUser, _userId, _analyticsId, _email, _emailVerificationStatus, _loginMethod];
        foreach (var value in published)
            value.AddTo(Lifetime);

        Service.AuthenticationStatus.OnAuthenticationStatusChanged += HandleIntrospectionAuthenticationChanged;
        Service.Config = ConfigProvider.GetConfig();
        Service.TokenCache = _tokenCache;
        Service.DeviceCodeCache = new DeviceCodeCachePreferences();
    }

    private async Task<bool> RestoreAtStart()
    {
        var isRestored = await RestoreAuthentication(startAutoRefresh: true, Lifetime);
        IsInitialized = true;
        return isRestored;
    }

    private async Task RestoreAuthenticationAfterInternetRestoration(CancellationToken token)
    {
        await Wait.Until(() => _internetReachabilityService.IsConnected.Value == true, token);
        await RestoreAuthentication(startAutoRefresh: true, token);
    }

    private void StartAutoRefresh(CancellationToken token) =>
        TokenAutoRefresh(AsyncTaskHelper.RefreshTokenSource(ref _tokenRefreshCts, token)).Forget();

    private async Task TokenAutoRefresh(CancellationToken token)
    {
        do
        {
            var expiration = _tokenCache.GetAccessToken().ExpirationTime;
            await Wait.Until(() => Time.UtcNow.AddSeconds(TokenRefreshBuffer) > expiration, token);
        }
        while (await RestoreAuthentication(startAutoRefresh: false, token));
    }

    private void OnAuthorizationFailed()
    {
        _isAuthenticated.Value = false;
        AnalyticsSender.IsAuthenticated = false;
    }

    private void HandleIntrospectionAuthenticationChanged(AuthenticationUpdateType updateType, IReadOnlyAuthenticationStatus status)
    {
        if (!updateType.HasFlag(AuthenticationUpdateType.Introspection) || FailDueToDebugMode)
            return;

        _isAuthenticated.Value = status.IsAuthenticated;
        PublishUser(status);
        AnalyticsSender.IsAuthenticated = _isAuthenticated.Value;
    }

    private void PublishUser(IReadOnlyAuthenticationStatus? status)
    {
        var isVerified = status is { EmailVerified: true };
        _emailVerificationStatus.Value = isVerified ? EmailVerificationStatus.Confirmed : EmailVerificationStatus.Unverified;
        _email.Value = status?.UserEmail;
        _isIdentifiedUser.Value = !string.IsNullOrEmpty(status?.UserEmail);
        _userId.Value = status?.UserId;
        _analyticsId.Value = string.IsNullOrEmpty(status?.BackendId) ? status?.UserId : status.BackendId;
    }
}
