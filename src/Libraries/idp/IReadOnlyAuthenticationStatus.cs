using Korvani.IDP.Cache;

namespace Korvani.IDP;

[Flags]
public enum AuthenticationUpdateType
{
    Unknown = 0,
    Introspection = 1,
    Token = 2,
    UserChanged = 4,
}

/// <summary>What the identity provider last said about the signed-in parent.</summary>
public interface IReadOnlyAuthenticationStatus
{
    event Action<AuthenticationUpdateType, IReadOnlyAuthenticationStatus>? OnAuthenticationStatusChanged;

    bool IsAuthenticated { get; }
    IReadOnlyToken AccessToken { get; }
    string? UserName { get; }
    string? UserEmail { get; }
    bool EmailVerified { get; }

    /// <summary>The parent's id in the older account system.</summary>
    string? BackendId { get; }

    string? UserId { get; }
}
