using Korvani.IDP.Response;

namespace Korvani.IDP.Request;

public sealed class RefreshTokenRequest(string clientId, string clientSecret, string? refreshToken)
    : AuthenticatedBaseRequest<TokenResponse>(clientId, clientSecret)
{
    protected override string Endpoint => "/protocol/openid-connect/token";

    protected override IEnumerable<(string Name, string? Value)> Fields =>
        [("grant_type", "refresh_token"), ("refresh_token", refreshToken), .. base.Fields];
}
