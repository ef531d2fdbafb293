using Korvani.IDP.Response;

namespace Korvani.IDP.Request;

public sealed class TokenRequest(string clientId, string clientSecret, string? deviceCode)
    : AuthenticatedBaseRequest<TokenResponse>(clientId, clientSecret)
{
    protected override string Endpoint => "/protocol/openid-connect/token";

    protected override IEnumerable<(string Name, string? Value)> Fields =>
        [("grant_type", "urn:ietf:params:oauth:grant-type:device_code"), ("device_code", deviceCode), .. base.Fields];
}
