/*
 * Runs the e-mail side of an account: registration, password login, the contact address and its
 * verification, recovery mails and deletion. Registration, login and account updates first look
 * for a refusal, such as being offline or busy, and the first one that is not null goes back as an
 * error result. Otherwise Begin puts an operation into a progress field and Ask sends the request
 * under it. Registration and login log out the open session beforehand and keep its ticket, to
 * reopen it if the backend refuses. Contact address changes, recovery mails and deletion share
 * _accountUpdateInProgress, so one under way makes the others refuse.
 */
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAccount.Backend;
using Korvani.Localization;
using static Korvani.Reactive.AsyncResultStatus;
using Method = Korvani.Common.Services.Accounts.LoginMethod;

namespace Korvani.Common.Services.KorvaniAccount;

public sealed partial class AccountService
{
    private const int UsernameLength = 20;

    /// <summary>
    /// Builds a new dictionary at each read, so no two requests share one.
    /// </summary>
    private static Dictionary<string, string> SendVerification => new() { ["verification"] = "send" };

    private static Dictionary<string, string> IgnoreVerification => new() { ["verification"] = "ignore" };

    /// <exception cref="InvalidOperationException">The backend refused, or did not answer in time.</exception>
    public static async Task<BackendAnswer> SetProfileLanguage(
        string language, int? profileExpectedVersion, EntityKey? entity, CancellationToken token)
    {
        // A null answer stands for no reply in time, and the message then ends in timeoutError.
        // Unlike the calls that return a result, this one throws, so a caller's later steps are
        // skipped unless it catches.
        var request = new BackendRequest.SetProfileLanguage(language, profileExpectedVersion, entity);
        var answer = await Ask(new BackendOperation(nameof(SetProfileLanguage)).Start(), request, static given => given, token);
        return answer is { Error: null }
            ? answer
            : throw new InvalidOperationException("Error setting language: " + (answer?.Error?.Report ?? timeoutError));
    }

    public static Task SetLanguage(CancellationToken token) =>
        SetProfileLanguage(LocalizationContext.CurrentLanguage.ToString(), null, null, token);

    public async Task<AccountRegistrationResult> RegisterNewAccount(string eMailAddress, string password, CancellationToken token)
    {
        if ((await Offline() ?? Busy(_accountRegistrationInProgress)) is { } refusal)
            return new(Error, refusal);
        if (_isLoggedIn.Value)
            KorLogger.LogMessage("RegisterNewAccount: Logging out before registering new account.");

        // The ticket has to be taken before the request, because a successful registration
        // replaces the session. It is null if nobody was logged in.
        var previousSession = await SuspendSession(token);
        // The user name sent is a hash made from the address, not the address itself.
        var request = new BackendRequest.RegisterUser(eMailAddress, HashString.GetHashString(eMailAddress, UsernameLength), password);
        var result = await Ask(Begin(out _accountRegistrationInProgress), request, answer => OnRegistered(eMailAddress, answer), token)
            ?? new(Error, timeoutError);

        // A second operation takes over the progress field, so that Busy can still refuse another
        // registration while the old session is reopened or the new account is completed. No Ask
        // runs under it, so the finally block has to end it, also when SetLanguage throws.
        var followUps = Begin(out _accountRegistrationInProgress);
        try
        {
            await (result.IsError ? SetSessionToTicket(previousSession, token) : CompleteRegistration(eMailAddress, token));
            return result;
        }
        finally
        {
            followUps.Done();
        }
    }

    /// <summary>Logs in to an e-mail account and links this device to it. A refusal reopens the previous session.</summary>
    public async Task<LoginResult> Login(string emailAddress, string password, bool requiresVerification, CancellationToken token)
    {
        if (!await CheckInternetConnection())
            return new(Error, noInternetError);

        var previousSession = await SuspendSession(token);
        if ((_loginMethod.Value == Method.None ? Busy(_loginInProgress) : alreadyLoggedInError) is { } refusal)
            return new(Error, refusal);

        // Only an error of this request brings the old session back. An error from CompleteLogin
        // comes after the backend has accepted the login, and is returned without going back to
        // the old ticket.
        var result = await SendLogin(new BackendRequest.LoginWithEmailAddress(emailAddress, password), token);
        if (result.IsError)
            await SetSessionToTicket(previousSession, token);

        return result.IsSuccess ? await CompleteLogin(requiresVerification, token) : result;
    }

    public async Task<AccountUpdateResult> AddContactEMail(CancellationToken token)
    {
        if (!await CheckInternetConnection())
            return new(Error, noInternetError);

        // The connection is checked above because UpdateContactEmail does not check it itself. The
        // address is the one the session already holds; null and empty both count as having none.
        return string.IsNullOrEmpty(_email.Value) ? new(Error, noEmailInAccountError) : await UpdateContactEmail(_email.Value, token);
    }

    /// <summary>Setting the address makes the backend send a verification mail.</summary>
    public async Task<AccountUpdateResult> UpdateContactEmail(string email, CancellationToken token) =>
        (Busy(_accountUpdateInProgress) ?? LoggedOut()) is { } refusal
            ? new(Error, refusal)
            : await UpdateAccount(new BackendRequest.AddOrUpdateContactEmail(email, SendVerification), token);

    public async Task<AccountUpdateResult> RemoveContactEMail(CancellationToken token) =>
        (Busy(_accountUpdateInProgress) ?? await Offline() ?? LoggedOut()) is { } refusal
            ? new(Error, refusal)
            : await UpdateAccount(new BackendRequest.RemoveContactEmail(null), token);

    public async Task<EmailVerifiedResult> GetEmailVerified(CancellationToken token)
    {
        // The pattern matches exactly one contact address: none or two both end in
        // noEmailInAccountError.
        if ((await GetPlayerInfo(token)).ContactEmailAddresses is not [var contact])
            return new(Error, noEmailInAccountError);

        // The status is also kept in the service, where CompleteLogin reads it when a login
        // requires a verified address.
        _verificationStatus.Value = contact.VerificationStatus;
        return new(Success) { EmailVerificationStatus = contact.VerificationStatus };
    }

    /// <summary>The backend mails only an address that is new to it, so the address is removed and set again.</summary>
    public async Task<AsyncResult> ResendVerificationEmail(CancellationToken token)
    {
        if ((await Offline() ?? Busy(_accountUpdateInProgress) ?? Anonymous()) is { } refusal)
            return new(Error, refusal);

        // Built before the removal, so the request holds the address whatever becomes of _email
        // meanwhile. The removal carries "ignore" and this one "send", so only setting the address
        // asks for a mail. If the removal fails, its error is returned and nothing is set.
        var setAgain = new BackendRequest.AddOrUpdateContactEmail(_email.Value, SendVerification);
        var removed = await Ask(Begin(out _accountUpdateInProgress), new BackendRequest.RemoveContactEmail(IgnoreVerification), token);
        return removed.IsError ? removed : await Ask(Begin(out _accountUpdateInProgress), setAgain, token);
    }

    public async Task<AccountRecoveryEmailResult> ResetPassword(string eMailAddress, CancellationToken token)
    {
        // No login is asked for here, unlike in DeleteAccount, as someone who has lost the
        // password cannot log in.
        if ((await Offline() ?? Busy(_accountUpdateInProgress)) is { } refusal)
            return new(Error, refusal);

        var request = new BackendRequest.SendAccountRecoveryEmail(eMailAddress, EmailTemplateIds.AccountRecovery);
        var result = await Ask(Begin(out _accountUpdateInProgress), request, token);
        return new(result.Status, result.Error);
    }

    public async Task<AsyncResult> DeleteAccount(CancellationToken token)
    {
        if ((await Offline() ?? Busy(_accountUpdateInProgress) ?? Anonymous()) is { } refusal)
            return new(Error, refusal);

        // Success means that the backend function ran without an error, not that the account is
        // already gone. The session is left open here.
        var request = new BackendRequest.ExecuteFunction("triggerAccountDeletion");
        return await Ask(Begin(out _accountUpdateInProgress), request, OnAnswer, token) ?? new(Error, timeoutError);

        // Error tells that the request failed, FunctionError that the function itself did. Either
        // one becomes unknownError, while a missing answer becomes timeoutError above.
        static AsyncResult OnAnswer(BackendAnswer answer) =>
            answer is { Error: null, FunctionError: null } ? new(Success) : new(Error, unknownError);
    }

    /// <returns>The ticket that reopens the session, if there was one.</returns>
    private async Task<string?> SuspendSession(CancellationToken token)
    {
        if (!_isLoggedIn.Value)
            return null;

        // Read before Logout, which ends the session that the ticket belongs to.
        var ticket = Client.SessionTicket;
        await Logout(token);
        return ticket;
    }

    /// <summary>
    /// Turns the backend's answer into the session's state. On an error it clears the session, and
    /// RegisterNewAccount then reopens the previous one.
    /// </summary>
    private AccountRegistrationResult OnRegistered(string email, BackendAnswer answer)
    {
        if (answer.Error is { } error)
        {
            ClearSession();
            return new(Error, ToAccountServiceError(error));
        }

        SetEmail(email, EmailVerificationStatus.Unverified);
        _userId.Value = answer.PlayerId;
        _loginMethod.Value = Method.Password;
        // Set last, so that whoever reacts to the login finds the address, user id and login
        // method in place.
        _isLoggedIn.Value = true;
        return new(Success);
    }

    /// <summary>
    /// The steps need the session that OnRegistered has set up. UpdateContactEmail looks at
    /// _accountUpdateInProgress, not at the registration's own field, so the registration still
    /// under way does not make it refuse.
    /// </summary>
    private async Task CompleteRegistration(string email, CancellationToken token)
    {
        await SetLanguage(token);
        await LinkDeviceIdToCurrentAccount(token);
        await UpdateContactEmail(email, token);
    }

    /// <summary>
    /// Linking the device comes last, so a login that fails on the language, the verification or
    /// the contact address leaves this device unlinked. As in registration, the follow-ups hold
    /// their own operation, which the finally block ends on every way out.
    /// </summary>
    private async Task<LoginResult> CompleteLogin(bool requiresVerification, CancellationToken token)
    {
        var followUps = Begin(out _loginInProgress);
        try
        {
            await SetLanguage(token);
            if (requiresVerification && _verificationStatus.Value != EmailVerificationStatus.Confirmed)
                return new(Error, emailVerificationNotConfirmedError);
            // Fails the login too when the account has no address, as AddContactEMail then returns
            // noEmailInAccountError.
            if (await AddContactEMail(_objectToken) is { IsError: true } failed)
                return LoginResult.FromAsyncResult(failed);

            await LinkDeviceIdToCurrentAccount(token);
            return new(Success);
        }
        finally
        {
            followUps.Done();
        }
    }

    /// <summary>
    /// Callers must check Busy first: Begin overwrites the progress field, and with it the trace of
    /// an update still running.
    /// </summary>
    private async Task<AccountUpdateResult> UpdateAccount(BackendRequest request, CancellationToken token)
    {
        return await Ask(Begin(out _accountUpdateInProgress), request, OnAnswer, token) ?? new(Error, timeoutError);

        static AccountUpdateResult OnAnswer(BackendAnswer answer) => new(answer.Error is null ? Success : Error);
    }
}
