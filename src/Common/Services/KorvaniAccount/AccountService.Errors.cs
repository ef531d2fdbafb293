/*
 * Turns failures of the account backend into the error strings that this service puts in its
 * results. ToAccountServiceError chooses by the numeric code, and for invalid parameters
 * GetDetailedParameterError looks further, into the detail messages, to tell which input was
 * refused. OnLoginError uses this path for failures it does not treat specially, while refusals
 * made before a request is sent use the constants directly.
 */
using Korvani.Common.Services.KorvaniAccount.Backend;

namespace Korvani.Common.Services.KorvaniAccount;

public sealed partial class AccountService
{
    /// <summary>
    /// These codes have to stay const, because callers match them in patterns, as
    /// InitializeWhenLoggedInOnCreation does.
    /// </summary>
    public const string noInternetError = "noInternetError";
    public const string inProgressError = "inProgressError";
    public const string timeoutError = "timeoutError";
    public const string notLoggedInError = "notLoggedInError";
    public const string notIdentifiedUserError = "notIdentifiedUserError";
    public const string alreadyLoggedInError = "alreadyLoggedInError";
    public const string emailVerificationNotConfirmedError = "emailVerificationNotConfirmedError";
    public const string noEmailInAccountError = "noEmailInAccountError";
    public const string accountNotFoundError = "accountNotFoundError";
    public const string wrongPasswordError = "wrongPasswordError";
    public const string emailAddressNotAvailableError = "emailAddressNotAvailableError";
    public const string invalidParamsError = "invalidParamsError";
    public const string missingEmailAddressError = "missingEmailAddressError";
    public const string invalidEmailError = "invalidEmailError";
    public const string missingPasswordError = "missingPasswordError";
    public const string invalidPasswordError = "invalidPasswordError";
    public const string unknownError = "unknownError";
    public const string cloudSaveGameNotFoundError = "cloudSaveGameNotFoundError";
    public const string notInitializedError = "notInitializedError";
    public const string noConnectionError = "noConnectionError";
    public const string invalidRegistrationPasswordError = "invalidRegistrationPasswordError";
    public const string migratedError = "migratedError";

    /// <summary>
    /// The details are compared as whole strings, so a changed word or full stop ends the match. If
    /// an answer holds several known details, the first entry here wins, not the first detail.
    /// </summary>
    private static readonly (string Detail, string Code)[] ParameterErrors =
    [
        ("The Email address field is required.", missingEmailAddressError),
        ("Email address is not valid.", invalidEmailError),
        ("One of the following properties must be defined: Password, EncryptedRequest", missingPasswordError),
        ("Password must be between 6 and 100 characters.", invalidPasswordError),
    ];

    /// <summary>
    /// The result is not limited to the constants above, since an unknown parameter detail is
    /// passed on as the backend wrote it.
    /// </summary>
    public static string ToAccountServiceError(BackendError error) => error.Code switch
    {
        BackendError.InvalidParams => GetDetailedParameterError(error) ?? invalidParamsError,
        BackendError.AccountNotFound => accountNotFoundError,
        BackendError.InvalidUsernameOrPassword or BackendError.InvalidPassword or BackendError.InvalidEmailOrPassword => wrongPasswordError,
        BackendError.EmailAddressNotAvailable => emailAddressNotAvailableError,
        _ => unknownError,
    };

    private static string? GetDetailedParameterError(BackendError error)
    {
        var details = error.DetailMessages;
        // Without a match Find returns a default tuple whose Code is null, so the first detail is
        // used. With no details at all this is null, and the caller falls back to
        // invalidParamsError.
        return Array.Find(ParameterErrors, known => details.Contains(known.Detail)).Code ?? details.FirstOrDefault();
    }
}
