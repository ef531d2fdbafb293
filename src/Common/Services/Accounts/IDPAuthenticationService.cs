using Korvani.Common.Services.InternetReachability;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Engine.Storage;
using Korvani.IDP;
using Korvani.IDP.Cache;
using Korvani.IDP.Response;
using Korvani.IDP.Results;
using Result = Korvani.IDP.Results.Result;

namespace Korvani.Common.Services.Accounts;

/// <summary>The parent's sign-in at the identity provider: restored at start and when the network returns, and kept fresh.</summary>
public sealed class IDPAuthenticationService : BaseBehaviour, IAccountInfo
{
    /// <summary>The first wait before the provider is asked again after it could not be reached; each further failure doubles it.</summary>
    private const double FirstRetrySeconds = 5;

    private const double LongestRetrySeconds = 300;

    /// <summary>Why the last sign-in ended without the parent's doing, kept until the parent signs in again, across restarts.</summary>
    private const string SignOutKey = "com.korvani.idp.signedOutBecause";

    private readonly TokenCachePreferences _tokenCache = new();
    private readonly DistinctAsyncReactiveProperty<bool> _wasSignedOutByProvider = new();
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

    /// <summary>True from the end of a sign-in that the parent did not end until the parent signs in again, also after a restart.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> WasSignedOutByProvider => _wasSignedOutByProvider;

    /// <summary>Why, while <see cref="WasSignedOutByProvider"/> holds.</summary>
    public SignOutReason SignOutReason { get; private set; }

    /// <summary>Restores the last sign-in. The token ends only the caller's wait, since the refreshing must outlive the caller.</summary>
    public Task<bool> Initialize(CancellationToken token) => RestoreAtStart().WaitAsync(token);

    /// <summary>
    /// Renews the sign-in. Where the provider cannot be reached it is tried again with a growing wait, and sooner once the network
    /// returns; the refresh loop does that itself, so it only reports the failure.
    /// </summary>
    public async Task<bool> RestoreAuthentication(bool startAutoRefresh, CancellationToken token)
    {
        var outcome = await Restore(token);
        if (outcome == Outcome.SignedIn && startAutoRefresh)
            StartAutoRefresh(token, failures: 0);
        else if (outcome == Outcome.Unreachable && startAutoRefresh)
            StartAutoRefresh(token, failures: 1);

        return outcome == Outcome.SignedIn;
    }

    /// <summary>A sign-in counts once the provider has called its token active; only then is it kept fresh.</summary>
    public async Task<Result> WaitForTokenWithDeviceCode(DeviceCodeResponse deviceCode, CancellationToken token)
    {
        var result = await Service.WaitForTokenWithDeviceCodeAsync(deviceCode.device_code, deviceCode.interval, deviceCode.expires_in,
            token);
        if (result.IsSuccess && _isAuthenticated.Value)
        {
            IsInitialized = true;
            StartAutoRefresh(Lifetime, failures: 0);
        }
        else if (result.IsSuccess)
        {
            // The tokens of a sign-in that the provider does not honour would only be refused at the next start.
            KorLogger.LogWarning("The sign-in failed: the identity provider calls the new access token inactive.");
            Forget();
        }
        else
        {
            KorLogger.LogWarning($"The sign-in failed with {result}: {Service.LastFailure}");
        }

        return result;
    }

    /// <summary>Ends the sign-in here and at the provider; it is forgotten here whatever the provider answers.</summary>
    public void Logout()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _tokenRefreshCts, Lifetime);
        OnAuthorizationFailed();
        Forget();
        PublishUser(null);
    }

    protected override void OnCreate()
    {
        IDisposable[] published =
        [
            _isAuthenticated, _isIdentifiedUser, _userId, _analyticsId, _email, _emailVerificationStatus, _loginMethod,
            _wasSignedOutByProvider,
        ];
        foreach (var value in published)
            value.AddTo(Lifetime);

        Service.AuthenticationStatus.OnAuthenticationStatusChanged += HandleIntrospectionAuthenticationChanged;
        Service.Config = ConfigProvider.GetConfig();
        Service.TokenCache = _tokenCache;
        Service.DeviceCodeCache = new DeviceCodeCachePreferences();
        if (Enum.TryParse<SignOutReason>(Preferences.GetString(SignOutKey), out var reason) && reason != SignOutReason.None)
            (SignOutReason, _wasSignedOutByProvider.Value) = (reason, true);
    }

    private async Task<bool> RestoreAtStart()
    {
        var isRestored = await RestoreAuthentication(startAutoRefresh: true, Lifetime);
        IsInitialized = true;
        return isRestored;
    }

    /// <summary>
    /// Asks the provider once. A sign-in that it refuses, or whose new token it calls inactive, is over, and its tokens are
    /// forgotten; one that could not be renewed for want of an answer is still the parent's, and stays as it was.
    /// </summary>
    private async Task<Outcome> Restore(CancellationToken token)
    {
        var result = await Service.RestoreAuthenticationAsync(token);

        // A refresh that was called off says nothing about the sign-in that took its place.
        token.ThrowIfCancellationRequested();
        if (FailDueToDebugMode)
        {
            OnAuthorizationFailed();
            return Outcome.SignedOut;
        }

        switch (result)
        {
            case { IsSuccess: true } when Service.AuthenticationStatus.IsAuthenticated:
                return Outcome.SignedIn;
            case { IsSuccess: true }:
                EndSignIn(SignOutReason.Refused, "the identity provider calls the renewed access token inactive");
                return Outcome.SignedOut;
            case OAuthResult { Value: OAuthError.InvalidGrant } when Service.RefreshAnswerWasLost:
                EndSignIn(
                    SignOutReason.AnswerLost,
                    "the identity provider took the refresh token for a reused one, since the answer to the refresh before was lost"
                    + $" ({Service.LastFailure})");
                return Outcome.SignedOut;
            case OAuthResult { Value: OAuthError.InvalidGrant }:
                EndSignIn(SignOutReason.Refused, $"the identity provider refused the refresh token ({Service.LastFailure})");
                return Outcome.SignedOut;
            case TokenResult { Value: TokenError.TokenNotFound or TokenError.TokenExpired }:
                OnAuthorizationFailed();
                return Outcome.SignedOut;
            default:
                KorLogger.LogWarning($"The sign-in could not be renewed, and is tried again later: {result}, {Service.LastFailure}");
                return Outcome.Unreachable;
        }
    }

    private void EndSignIn(SignOutReason reason, string why)
    {
        KorLogger.LogWarning($"The parent is signed out: {why}.");
        Forget();
        Preferences.SetString(SignOutKey, reason.ToString());
        SignOutReason = reason;
        _wasSignedOutByProvider.Value = true;
        OnAuthorizationFailed();
        PublishUser(null);
    }

    /// <summary>The tokens go at once; the provider is asked to end the refresh token as well, and may not answer.</summary>
    private void Forget()
    {
        var refreshToken = _tokenCache.GetRefreshToken().Token;
        _tokenCache.Clear();
        if (refreshToken is not null)
            Service.RevokeAsync(refreshToken).Forget();
    }

    private void StartAutoRefresh(CancellationToken token, int failures) =>
        TokenAutoRefresh(AsyncTaskHelper.RefreshTokenSource(ref _tokenRefreshCts, token), failures).Forget();

    /// <summary>Renews the tokens shortly before the access token expires, for as long as the sign-in lasts.</summary>
    private async Task TokenAutoRefresh(CancellationToken token, int failures)
    {
        while (true)
        {
            if (failures == 0)
                await WaitUntilRefreshIsDue(token);
            else
                await WaitBeforeRetry(failures, token);

            if (_tokenCache.GetRefreshToken().Token is null)
            {
                await EndWithTheAccessToken(token);
                return;
            }

            switch (await Restore(token))
            {
                case Outcome.SignedIn:
                    failures = 0;
                    break;
                case Outcome.Unreachable:
                    failures++;
                    break;
                default:
                    return;
            }
        }
    }

    /// <summary>
    /// A provider that gave no refresh token, as for a sign-in without offline access, leaves nothing to renew: the sign-in lasts
    /// as long as its access token.
    /// </summary>
    private async Task EndWithTheAccessToken(CancellationToken token)
    {
        var expiration = _tokenCache.GetAccessToken().ExpirationTime;
        await Wait.Until(() => Time.UtcNow >= expiration, token);
        EndSignIn(SignOutReason.Ended, "the identity provider gave no refresh token, so the sign-in ended with its access token");
    }

    private Task WaitUntilRefreshIsDue(CancellationToken token)
    {
        var expiration = _tokenCache.GetAccessToken().ExpirationTime;
        return Wait.Until(() => Time.UtcNow.AddSeconds(TokenRefreshBuffer) > expiration, token);
    }

    /// <summary>Waits longer after each failure in a row, but no longer than until the network returns after it was gone.</summary>
    private Task WaitBeforeRetry(int failures, CancellationToken token)
    {
        var deadline = Time.UnscaledElapsed + Math.Min(FirstRetrySeconds * Math.Pow(2, failures - 1), LongestRetrySeconds);
        var wasOffline = false;
        return Wait.Until(
            () =>
            {
                var isConnected = _internetReachabilityService.IsConnected.Value;
                wasOffline |= isConnected != true;
                return Time.UnscaledElapsed >= deadline || (wasOffline && isConnected == true);
            },
            token);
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
        if (status.IsAuthenticated && _wasSignedOutByProvider.Value)
        {
            (SignOutReason, _wasSignedOutByProvider.Value) = (SignOutReason.None, false);
            Preferences.DeleteKey(SignOutKey);
        }

        PublishUser(status);
        AnalyticsSender.IsAuthenticated = _isAuthenticated.Value;
    }

    private enum Outcome
    {
        SignedIn,
        SignedOut,

        /// <summary>No answer, or one that was no decision on the sign-in.</summary>
        Unreachable,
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

/// <summary>Why a sign-in ended without the parent signing out.</summary>
public enum SignOutReason
{
    None,

    /// <summary>The provider no longer honours it.</summary>
    Refused,

    /// <summary>The answer that renewed it never arrived, and the provider took the next renewal for a stolen token.</summary>
    AnswerLost,

    /// <summary>The provider gave nothing to renew it with.</summary>
    Ended,
}
