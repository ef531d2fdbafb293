/*
 * Describes a backend failure by numeric code, name and optional details, which AccountService
 * maps to its own error codes.
 */
namespace Korvani.Common.Services.KorvaniAccount.Backend;

public sealed record BackendError(int Code, string Name, string Message = "", Dictionary<string, List<string>>? Details = null)
{
    public const int InvalidParams = 1000;
    public const int AccountNotFound = 1001;
    public const int AccountBanned = 1002;
    public const int InvalidUsernameOrPassword = 1003;
    public const int EmailAddressNotAvailable = 1006;
    public const int InvalidPassword = 1008;
    public const int InvalidEmailOrPassword = 1142;
    public const int ProfileConstraintsNotAllowed = 1303;

    /// <summary>
    /// The messages of all fields are joined into one list. A missing dictionary or a null list
    /// adds nothing.
    /// </summary>
    public IReadOnlyList<string> DetailMessages => [.. Details?.Values.SelectMany(messages => messages ?? []) ?? []];

    public string Report => string.Join('\n', [$"{Name}: {Message}", .. DetailMessages]);
}
