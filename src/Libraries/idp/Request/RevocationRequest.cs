using Korvani.IDP.Response;

namespace Korvani.IDP.Request;

/// <summary>Ends a refresh token, and with it the sign-in, at the provider.</summary>
public sealed class RevocationRequest(string clientId, string clientSecret, string? refreshToken)
    : AuthenticatedBaseRequest<BaseResponse>(clientId, clientSecret)
{
    protected override string Endpoint => "/protocol/openid-connect/revoke";

    protected override IEnumerable<(string Name, string? Value)> Fields =>
        [("token", refreshToken), ("token_type_hint", "refresh_token"), .. base.Fields];
}
