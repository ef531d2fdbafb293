/*
 * Holds the state that the account service publishes and the steps by which its methods talk to
 * the backend. A method first collects a refusal from Offline, Busy or LoggedOut, then marks its
 * guard field with Begin and sends the request with Ask. Ask passes the answer to the method's
 * handler, which updates published values and builds the result; after a time-out it yields null,
 * which becomes timeoutError. If the client holds a ticket at construction, _isLoggedIn starts as
 * true while the user id and e-mail are still empty, and InitializeWhenLoggedInOnCreation has to
 * fill them.
 */
using System.Runtime.CompilerServices;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.Services.KorvaniAccount.Backend;
using Korvani.Engine.Platform;
using Korvani.Savegames.Records;
using static Korvani.Reactive.AsyncResultStatus;
using Method = Korvani.Common.Services.Accounts.LoginMethod;

namespace Korvani.Common.Services.KorvaniAccount;

/// <summary>
/// The older account system, which serves a family until it is migrated. Each device has an anonymous account, and may be linked to an
/// e-mail account instead. Expected failures are results with an error code; one request of a kind is outstanding at a time.
/// </summary>
public sealed partial class AccountService : IInjectable, IAccountInfo
{
    /// <summary>
    /// This limits how long a guard stays busy and is separate from the transport's own limit of 30
    /// seconds. An answer that arrives after 7 seconds finds its guard aborted and is not handled.
    /// </summary>
    private const double RequestTimeoutSeconds = 6;
    private const string UnknownDeviceName = "<unknown>";

    /// <summary>
    /// Work that no caller waits for, such as automatic logins and repeated tries, runs on this
    /// token instead of a caller's.
    /// </summary>
    private readonly CancellationToken _objectToken;
    private readonly DistinctAsyncReactiveProperty<bool> _isLoggedIn = new(!string.IsNullOrEmpty(Client.SessionTicket));
    private readonly DistinctAsyncReactiveProperty<string?> _userId = new();
    private readonly DistinctAsyncReactiveProperty<string?> _email = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isIdentifiedUser = new();
    private readonly DistinctAsyncReactiveProperty<EmailVerificationStatus> _verificationStatus = new();
    private readonly DistinctAsyncReactiveProperty<Method> _loginMethod = new();
    private readonly DistinctAsyncReactiveProperty<DateTime?> _created = new();

    [Inject] private InternetReachabilityService _internetReachabilityService = null!;

    /// <summary>
    /// A guard is null until its first request. Later the finished operation stays in the field and
    /// converts to false, so it need not be cleared.
    /// </summary>
    private BackendOperation? _loginInProgress;
    private BackendOperation? _accountRegistrationInProgress;
    private BackendOperation? _linkDeviceToAccountInProgress;
    private BackendOperation? _logoutInProgress;
    private BackendOperation? _getPlayerInfoInProgress;
    private BackendOperation? _accountUpdateInProgress;
    private BackendOperation? _getContentInProgress;

    public AccountService(CancellationToken objectToken)
    {
        BackendTitleId.Setup();
        _objectToken = objectToken;
        IDisposable[] published = [_isLoggedIn, _userId, _email, _isIdentifiedUser, _verificationStatus, _loginMethod, _created];
        foreach (var value in published)
            value.AddTo(objectToken);
    }

    public IReadOnlyAsyncReactiveProperty<bool> IsLoggedIn => _isLoggedIn;
    public IReadOnlyAsyncReactiveProperty<string?> UserId => _userId;
    /// <summary>
    /// This is the same property as UserId, so both change together and are null without a session.
    /// </summary>
    public IReadOnlyAsyncReactiveProperty<string?> AnalyticsId => _userId;
    public IReadOnlyAsyncReactiveProperty<string?> EMail => _email;
    public IReadOnlyAsyncReactiveProperty<bool> IsIdentifiedUser => _isIdentifiedUser;
    public IReadOnlyAsyncReactiveProperty<EmailVerificationStatus> EMailVerificationStatus => _verificationStatus;
    public IReadOnlyAsyncReactiveProperty<Method> LoginMethod => _loginMethod;
    public IReadOnlyAsyncReactiveProperty<DateTime?> Created => _created;

    /// <summary>
    /// The backend is looked up on each use. It is static because the initializer of _isLoggedIn
    /// reads it, and field initializers cannot use instance members.
    /// </summary>
    private static IAccountBackend Client => IAccountBackend.Current;

    public static string GetDeviceId() => Device.Info.UniqueId;

    public static string GetDeviceName() => GetDeviceName(out _);

    public static string GetDeviceName(out bool resolved)
    {
        // The device may report a placeholder instead of a name. A platform shown as Android then
        // gives "Unknown Android Device", and resolved is false.
        resolved = Device.Info.Name != UnknownDeviceName;
        return resolved ? Device.Info.Name : $"Unknown {Device.Info.Platform} Device";
    }

    /// <summary>Makes this the device that uploads the child's progress, or ends that. The caller marks the record as changed.</summary>
    public static void ToggleAutoUpload(UserData data, bool enable)
    {
        data.AutoUpload = enable;
        data.AutoUploadDeviceId = enable ? GetDeviceId() : "";
        data.AutoUploadDeviceName = enable ? GetDeviceName() : "";
    }

    public static void LogInDebugMode(string message)
    {
        if (!CompileSymbols.IsReleaseProductionBuild)
            Log.Info(message);
    }

    public static void LogWarningInDebugMode(string message)
    {
        if (!CompileSymbols.IsReleaseProductionBuild)
            Log.Warning(message);
    }

    /// <summary>Waits for the operation to be done, and aborts it when the backend takes too long.</summary>
    public static async Task WaitOrTimeout(BackendOperation operation, CancellationToken token)
    {
        // Start changes nothing if the operation is already started or done. A request answered at
        // once therefore returns here without waiting for a frame.
        if (operation.Start().IsDone)
            return;

        // Unscaled time keeps the limit independent of the game's time scale. An operation begun
        // at 100 has its deadline at 106, and is aborted at the first end of frame from then on.
        var deadline = Time.UnscaledElapsed + RequestTimeoutSeconds;
        await Wait.Until(() => operation.IsDone || Time.UnscaledElapsed >= deadline, token, FramePhase.EndOfFrame);
        // The state is checked again because the wait also ends normally; an operation that
        // finished in the deadline's last frame still counts.
        if (!operation.IsDone)
            LogWarningInDebugMode("Operation aborted: " + operation.Abort().Name);
    }

    /// <summary>
    /// The check runs on the object's token, so cancelling the token given to Login or
    /// GetPlayerInfo does not stop it.
    /// </summary>
    public Task<bool> CheckInternetConnection() => _internetReachabilityService.CheckConnection(_objectToken);

    public async Task<AccountInfoResult> GetAccountInfo(CancellationToken token)
    {
        // There is no connection check here, so being offline shows as a backend error or a
        // time-out.
        if ((Busy(_accountUpdateInProgress) ?? LoggedOut()) is { } refusal)
            return new(Error, refusal);

        var request = new BackendRequest.GetAccountInfo(_userId.Value);
        return await Ask(Begin(out _accountUpdateInProgress), request, OnAnswer, token) ?? new(Error, timeoutError);

        AccountInfoResult OnAnswer(BackendAnswer answer)
        {
            if (answer.Error is not null)
                return new(Error);

            // The answer gives the address but not its verification, so the known status is passed
            // through unchanged.
            SetEmail(answer.PrivateEmail, _verificationStatus.Value);
            return new(Success) { EMailAddress = answer.PrivateEmail };
        }
    }

    public async Task<PlayerInfoResult> GetPlayerInfo(CancellationToken token)
    {
        // The first refusal wins: a call that is both offline and logged out reports
        // noInternetError.
        if ((await Offline() ?? Busy(_getPlayerInfoInProgress) ?? LoggedOut()) is { } refusal)
            return new(Error, refusal);

        return await Ask(Begin(out _getPlayerInfoInProgress), new BackendRequest.GetPlayerProfile(), OnAnswer, token)
            ?? new(Error, timeoutError);

        // A successful answer without a profile also counts as an error, and then has no error
        // text.
        static PlayerInfoResult OnAnswer(BackendAnswer answer) =>
            answer is { Error: null, Profile: { } profile } ? new(profile) : new(Error, answer.Error?.Message);
    }

    /// <summary>
    /// This needs no login and makes no connection check. Each backend error becomes unknownError,
    /// and an answer without data gives an empty dictionary.
    /// </summary>
    public async Task<TitleDataResult> GetTitleData(IReadOnlyList<string> keys, CancellationToken token)
    {
        if (_getContentInProgress)
            return new(Error, inProgressError);

        return await Ask(Begin(out _getContentInProgress), new BackendRequest.GetTitleData(keys), OnAnswer, token)
            ?? new(Error, timeoutError);

        static TitleDataResult OnAnswer(BackendAnswer answer) =>
            answer.Error is null ? new(Success) { Data = answer.Data ?? [] } : new(Error, unknownError);
    }

    public void PrintAccountData(string message) => Log.Info(
        $"{message}\nIsLoggedIn: {_isLoggedIn.Value}\nUserID: {_userId.Value}\nEMail: {_email.Value}\n"
        + $"IsIdentifiedUser: {_isIdentifiedUser.Value}\nEMailVerificationStatus: {_verificationStatus.Value}\n"
        + $"Created: {_created.Value}\n");

    /// <summary>
    /// The field is overwritten, so callers have to check it for a running request first. The
    /// operation is stored already started, before the request goes out, and its name is the
    /// caller's argument text, which the time-out warning logs.
    /// </summary>
    private static BackendOperation Begin(out BackendOperation guard, [CallerArgumentExpression(nameof(guard))] string name = "") =>
        guard = new BackendOperation(name).Start();

    /// <summary>Sends a request and handles its answer, even if the caller has stopped waiting. After the time-out it is dropped.</summary>
    /// <returns>Nothing on a time-out.</returns>
    private static async Task<T?> Ask<T>(
        BackendOperation guard, BackendRequest request, Func<BackendAnswer, T> handle, CancellationToken token)
        where T : class
    {
        // This stays null until an answer is handled, so null can only stand for a time-out as
        // long as handlers never return null.
        T? result = null;
        // Receiving is not bound to the caller's token. If the wait is cancelled, a later answer
        // is still handled and releases the guard.
        Receive().Forget();
        await WaitOrTimeout(guard, token);
        return result;

        async Task Receive()
        {
            var answer = await Client.Send(request);
            if (guard.IsDone)
                return;

            // The result is set before Done, because the waiting side reads it once the guard is
            // done.
            result = handle(answer);
            guard.Done();
        }
    }

    /// <summary>For a request whose answer says only whether it worked; a failure carries the backend's name for it.</summary>
    private static async Task<AsyncResult> Ask(BackendOperation guard, BackendRequest request, CancellationToken token) =>
        await Ask(guard, request, static answer => new AsyncResult(answer.Error is null ? Success : Error, answer.Error?.Name), token)
        ?? new(Error, timeoutError);

    /// <summary>
    /// The refusal checks return null when there is no objection, so they can be chained with ??
    /// and the later ones are skipped after the first refusal.
    /// </summary>
    private static string? Busy(BackendOperation? guard) => guard ? inProgressError : null;

    private async Task<string?> Offline() => await CheckInternetConnection() ? null : noInternetError;

    private string? LoggedOut() => _isLoggedIn.Value ? null : notLoggedInError;

    private string? Anonymous() => _isIdentifiedUser.Value ? null : notIdentifiedUserError;

    private void SetEmail(string? email, EmailVerificationStatus status)
    {
        // The address is set before the flag derived from it, so code reacting to IsIdentifiedUser
        // reads the new address. A null or empty address makes the user anonymous.
        _email.Value = email;
        _isIdentifiedUser.Value = !string.IsNullOrEmpty(email);
        _verificationStatus.Value = status;
    }
}
