using Korvani.IDP.Response;

namespace Korvani.IDP.Request;

public sealed class DeviceCodeRequest(string clientId, string clientSecret, string scope)
    : AuthenticatedBaseRequest<DeviceCodeResponse>(clientId, clientSecret)
{
    protected override string Endpoint => "/protocol/openid-connect/auth/device";

    protected override IEnumerable<(string Name, string? Value)> Fields => [("scope", scope), .. base.Fields];
}
