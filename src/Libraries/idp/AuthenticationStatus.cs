/*
 * Holds the current sign-in state, which two kinds of answer update. A token response sets the
 * access token and the signed-in flag; an introspection response sets that flag again, along with
 * the user's details. Both raise the event last, so handlers read the new values.
 */
using Korvani.IDP.Cache;
using Korvani.IDP.Response;

namespace Korvani.IDP;

public sealed class AuthenticationStatus : IReadOnlyAuthenticationStatus
{
    public event Action<AuthenticationUpdateType, IReadOnlyAuthenticationStatus>? OnAuthenticationStatusChanged;

    public bool IsAuthenticated { get; private set; }
    /// <summary>
    /// Starts as an entry without a token, which counts as expired, so readers need no null check.
    /// </summary>
    public IReadOnlyToken AccessToken { get; private set; } = new TokenCacheEntry();
    public string? UserName { get; private set; }
    public string? UserEmail { get; private set; }
    public bool EmailVerified { get; private set; }
    public string? BackendId { get; private set; }
    public string? UserId { get; private set; }

    public void Update(IntrospectionResponse response)
    {
        // Compared before UserId is overwritten below. The first introspection that names a
        // subject counts as a change too, since UserId is still null.
        var userChange = UserId == response.sub ? AuthenticationUpdateType.Unknown : AuthenticationUpdateType.UserChanged;
        IsAuthenticated = response.active;
        EmailVerified = response.email_verified;
        UserName = response.preferred_username;
        UserEmail = response.email;
        BackendId = response.backendId;
        UserId = response.sub;
        OnAuthenticationStatusChanged?.Invoke(AuthenticationUpdateType.Introspection | userChange, this);
    }

    public void Update(TokenResponse response)
    {
        IsAuthenticated = response.Success;
        AccessToken = TokenCacheEntry.ExpiringIn(response.access_token, response.expires_in);
        OnAuthenticationStatusChanged?.Invoke(AuthenticationUpdateType.Token, this);
    }
}
