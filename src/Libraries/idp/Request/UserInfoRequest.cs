using Korvani.IDP.Response;

namespace Korvani.IDP.Request;

public sealed class UserInfoRequest(string clientId, string clientSecret, string? accessToken)
    : UserAuthenticatedBaseRequest<UserInfoResponse>(clientId, clientSecret, accessToken)
{
    protected override string Endpoint => "/protocol/openid-connect/userinfo";
}
