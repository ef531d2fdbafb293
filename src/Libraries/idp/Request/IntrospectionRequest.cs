using Korvani.IDP.Response;

namespace Korvani.IDP.Request;

public sealed class IntrospectionRequest(string clientId, string clientSecret, string? accessToken)
    : UserAuthenticatedBaseRequest<IntrospectionResponse>(clientId, clientSecret, accessToken)
{
    protected override string Endpoint => "/protocol/openid-connect/token/introspect";

    protected override IEnumerable<(string Name, string? Value)> Fields => [("token", AccessToken), .. base.Fields];
}
