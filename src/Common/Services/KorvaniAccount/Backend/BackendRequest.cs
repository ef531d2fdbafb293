namespace Korvani.Common.Services.KorvaniAccount.Backend;

/// <summary>Everything that can be asked of the older account system.</summary>
public abstract record BackendRequest
{
    /// <param name="WithInfo">Asks for the account's e-mail address and the player profile along with the answer.</param>
    public sealed record LoginWithCustomId(string CustomId, bool WithInfo, bool CreateAccount = true) : BackendRequest;

    public sealed record LoginWithEmailAddress(string Email, string Password, bool WithInfo = true) : BackendRequest;

    public sealed record RegisterUser(
        string Email, string Username, string Password, bool WithInfo = true, bool RequireBothUsernameAndEmail = true) : BackendRequest;

    public sealed record LinkCustomId(string CustomId, bool ForceLink = true) : BackendRequest;

    public sealed record UnlinkCustomId(string CustomId) : BackendRequest;

    public sealed record GetAccountInfo(string? PlayerId) : BackendRequest;

    public sealed record GetPlayerProfile : BackendRequest;

    public sealed record SetProfileLanguage(string Language, int? ExpectedVersion, EntityKey? Entity) : BackendRequest;

    public sealed record AddOrUpdateContactEmail(string? EmailAddress, Dictionary<string, string> CustomTags) : BackendRequest;

    public sealed record RemoveContactEmail(Dictionary<string, string>? CustomTags) : BackendRequest;

    public sealed record SendAccountRecoveryEmail(string Email, string EmailTemplateId) : BackendRequest;

    public sealed record ExecuteFunction(string FunctionName) : BackendRequest;

    public sealed record GetTitleData(IReadOnlyList<string> Keys) : BackendRequest;

    /// <summary>Only the kind of request, since some carry a password.</summary>
    public sealed override string ToString() => GetType().Name;
}
