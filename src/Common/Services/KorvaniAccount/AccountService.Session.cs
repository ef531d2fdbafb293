/*
 * Opens, restores and ends sessions, and links this device to an account. A device login runs from
 * Login through SendLogin and Ask to OnLoginSuccess or OnLoginError, which fill or clear the
 * values that the service publishes. Login demands a login method of None, so an open session has
 * to be ended first. The guard fields, such as _loginInProgress, are shared between these methods
 * and decide which calls are refused while another one runs.
 */
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAccount.Backend;
using static Korvani.Reactive.AsyncResultStatus;
using Method = Korvani.Common.Services.Accounts.LoginMethod;

namespace Korvani.Common.Services.KorvaniAccount;

public sealed partial class AccountService
{
    /// <summary>
    /// Counting from 0, a login refused for its profile constraints is repeated after tries 1 and
    /// 2, so the third such refusal in a row is final.
    /// </summary>
    private const int MaxLoginTries = 2;
    private const float AutoLoginIntervalSeconds = 10;

    private int _loginTries;
    private CancellationTokenSource? _autoLoginCts;

    /// <summary>Logs in to the account that this device is linked to, which is created if there is none.</summary>
    public async Task<LoginResult> Login(bool useRequestParams, CancellationToken token)
    {
        if (_loginMethod.Value != Method.None)
            throw new InvalidOperationException("Must not be logged in to login using device id");
        // The guard is read after the awaited connection check, and nothing is awaited between
        // here and Begin in SendLogin. Of two calls waiting for the check, the second therefore
        // finds the first one's guard busy.
        if ((await Offline() ?? Busy(_loginInProgress)) is { } refusal)
            return new(Error, refusal);

        // The count goes up while the argument is evaluated, so it also rises in release builds,
        // where nothing is logged.
        LogInDebugMode("Login try: " + ++_loginTries);
        var result = await SendLogin(new BackendRequest.LoginWithCustomId(GetDeviceId(), useRequestParams), token);
        if (!result.IsSuccess)
            return result;

        _loginTries = 0;
        // The guard of the request itself is done by now. This second one keeps UnlinkDevice
        // refused until the account info has been asked for, and is released in the finally block
        // even if that throws.
        var followUps = Begin(out _loginInProgress);
        try
        {
            // This supplies the e-mail address after a login without info. Its result is ignored,
            // so a failure here does not undo the login.
            await GetAccountInfo(token);
            return result;
        }
        finally
        {
            followUps.Done();
        }
    }

    public void EnableAutoLogin(bool enable, bool immediateAttemptLogin)
    {
        // The token source is renewed when disabling too, since the old token is the handle on an
        // interval that is already running.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _autoLoginCts, _objectToken);
        if (enable)
            AsyncTaskHelper.DoActionInInterval(AutoLoginIntervalSeconds, AutoLogin, token, immediateAttemptLogin).Forget();
    }

    public void AutoLogin()
    {
        // A skipped attempt is simply left to the next interval. The login runs on the object's
        // token, so turning auto login off does not cancel one that has begun.
        if (!_isLoggedIn.Value && !_loginInProgress && !_accountRegistrationInProgress && !_linkDeviceToAccountInProgress)
            Login(useRequestParams: true, _objectToken).Forget();
    }

    /// <summary>Fills in the published values of a session that the backend's client still holds.</summary>
    public async Task InitializeWhenLoggedInOnCreation(CancellationToken token)
    {
        LogInDebugMode("Still logged in! Initializing Data...");
        _loginMethod.Value = Method.DeviceId;
        var player = await GetPlayerInfo(token);
        // These three errors come from the checks in GetPlayerInfo before anything is sent. After
        // the reset, the GetAccountInfo call below is refused as well.
        if (player.Error is noInternetError or inProgressError or notLoggedInError)
        {
            ResetSession();
        }
        else
        {
            // The contact address is a first value. GetAccountInfo then replaces it with the
            // account's own address but keeps the verification status set here.
            var contact = player.ContactEmailAddresses.FirstOrDefault();
            _userId.Value = player.PlayerId;
            SetEmail(contact?.Email, contact?.VerificationStatus ?? EmailVerificationStatus.Unverified);
        }

        await GetAccountInfo(token);
        LogInDebugMode("Data initialization complete!");
    }

    public async Task<AsyncResult> LinkDeviceIdToCurrentAccount(CancellationToken token)
    {
        if (_linkDeviceToAccountInProgress)
            return new(Error, inProgressError);

        return await Ask(Begin(out _linkDeviceToAccountInProgress), new BackendRequest.LinkCustomId(GetDeviceId()), OnAnswer, token)
            ?? new(Error, timeoutError);

        AsyncResult OnAnswer(BackendAnswer answer)
        {
            if (answer.Error is { } error)
            {
                Log.Error(error.Report);
                // The caller gets the backend's name for the error here, not one of the service's
                // codes.
                return new(Error, error.Name);
            }

            Log.Info("custom ID linked to account. " + _userId.Value);
            return new(Success);
        }
    }

    public async Task<LogoutResult> UnlinkDevice(CancellationToken token)
    {
        if (_loginInProgress)
            return new(Error, unlinked: false, inProgressError);

        var result = await Ask(Begin(out _logoutInProgress), new BackendRequest.UnlinkCustomId(GetDeviceId()), token);
        return new(result.Status, unlinked: result.IsSuccess, result.Error);
    }

    /// <summary>Ends the session even if unlinking fails. A device stays linked only to an anonymous account.</summary>
    public async Task<LogoutResult> Logout(CancellationToken token)
    {
        if (_logoutInProgress)
            return new(Error, unlinked: false, inProgressError);

        // Unlinking comes before the ticket is dropped, because the request is sent with the
        // ticket of the session that is ending.
        var result = _isIdentifiedUser.Value ? await UnlinkDevice(token) : new LogoutResult(Empty, unlinked: false);
        Client.SessionTicket = null;
        ClearSession();
        return result;
    }

    /// <summary>Reopens the session that a failed e-mail login or registration had closed.</summary>
    public async Task SetSessionToTicket(string? sessionTicket, CancellationToken token)
    {
        if (string.IsNullOrEmpty(sessionTicket))
            return;

        // Logout sets the login method back to None and drops the current ticket, so the given one
        // has to be set after it. Linking then lets the device login below reach this account.
        await Logout(token);
        Client.SessionTicket = sessionTicket;
        await LinkDeviceIdToCurrentAccount(token);
        // Login throws unless the method is None, and another login may have finished while the
        // link was awaited.
        if (_loginMethod.Value == Method.None)
            await Login(useRequestParams: true, token);
    }

    private async Task<LoginResult> SendLogin(BackendRequest request, CancellationToken token)
    {
        return await Ask(Begin(out _loginInProgress), request, OnAnswer, token) ?? new(Error, timeoutError);

        LoginResult OnAnswer(BackendAnswer answer) => answer.Error is { } error ? OnLoginError(error) : OnLoginSuccess(request, answer);
    }

    private LoginResult OnLoginSuccess(BackendRequest request, BackendAnswer answer)
    {
        // The pattern matches a list of exactly one contact; none or several count as unverified.
        // A single contact with an unknown status gives null, and the login is then rejected
        // below.
        var status = answer.Profile?.ContactEmailAddresses is [var contact]
            ? ContactEmailAddress.ParseStatus(contact?.VerificationStatus)
            : EmailVerificationStatus.Unverified;
        if (answer.PlayerId is null || status is null)
        {
            ResetSession();
            return new(Error);
        }

        _loginMethod.Value = request is BackendRequest.LoginWithEmailAddress ? Method.Password : Method.DeviceId;
        _userId.Value = answer.PlayerId;
        // A login without info brings no profile, so the known creation date is kept. Otherwise a
        // new account without a profile gets the current time, and other accounts get the
        // profile's date.
        if (request is not BackendRequest.LoginWithCustomId { WithInfo: false })
            _created.Value = answer is { Profile: null, NewlyCreated: true } ? Time.UtcNow : answer.Profile?.Created;

        SetEmail(answer.PrivateEmail, status.Value);
        // This is set last, so that code reacting to it finds the user id and e-mail already in
        // place.
        _isLoggedIn.Value = true;
        return new(Success);
    }

    private LoginResult OnLoginError(BackendError error)
    {
        switch (error.Code)
        {
            case BackendError.ProfileConstraintsNotAllowed when _loginTries <= MaxLoginTries:
                Log.Info("Login failed. Trying to login without requestparams to enable FTUE. ");
                // The guard must be released first, or the repeated Login would be refused as
                // busy. The first caller gets timeoutError while the repetition runs on its own.
                _loginInProgress?.Done();
                Login(useRequestParams: false, _objectToken).Forget();
                return new(Error, timeoutError);

            // The migration closes an older account by banning it.
            case BackendError.AccountBanned:
                return new(Migrated);
            default:
                ClearSession();
                return new(Error, ToAccountServiceError(error));
        }
    }

    /// <summary>
    /// The creation date, the verification status and the client's ticket are left as they are.
    /// ResetSession clears the first two, and Logout drops the ticket itself.
    /// </summary>
    private void ClearSession()
    {
        SetEmail(null, _verificationStatus.Value);
        _userId.Value = null;
        _loginMethod.Value = Method.None;
        _isLoggedIn.Value = false;
    }

    private void ResetSession()
    {
        ClearSession();
        _created.Value = null;
        _verificationStatus.Value = EmailVerificationStatus.Unverified;
    }
}
