namespace Korvani.IDP.Results;

/// <summary>The protocol's error strings are these names in snake case.</summary>
public enum OAuthError
{
    AccessDenied,
    AuthorizationPending,
    ExpiredToken,
    InsufficientScope,
    InteractionRequired,
    InvalidBindingMessage,
    InvalidClient,
    InvalidClientMetadata,
    InvalidGrant,
    InvalidRedirectUri,
    InvalidRequest,
    InvalidRequestObject,
    InvalidRequestUri,
    InvalidScope,
    InvalidToken,
    LoginRequired,
    RequestNotSupported,
    RequestUriNotSupported,
    ServerError,
    SlowDown,
    TemporarilyUnavailable,
    UnauthorizedClient,
    UnsupportedGrantType,
    UnsupportedResponseType,
    UnsupportedTokenType,
    Unknown,
}
