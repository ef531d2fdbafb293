using Korvani.IDP.Response;

namespace Korvani.IDP.Request;

/// <summary>The access token alone says who asks: the app's own credentials have no place here.</summary>
public sealed class UserInfoRequest(string? accessToken) : BaseRequest<UserInfoResponse>
{
    protected override string Endpoint => "/protocol/openid-connect/userinfo";

    protected override IEnumerable<(string Name, string? Value)> Fields => [("access_token", accessToken)];
}
