using Korvani.IDP.Response;

namespace Korvani.IDP.Request;

/// <summary>A form post to the identity provider, answered by a <typeparamref name="T"/>.</summary>
public abstract class BaseRequest<T> where T : BaseResponse, new()
{
    protected abstract string Endpoint { get; }

    protected abstract IEnumerable<(string Name, string? Value)> Fields { get; }

    public string GetURL(IDPConfig config) => $"{config.BaseUrl}/realms/{config.Realm}{Endpoint}";

    public KeyValuePair<string, string>[] ToFormBody() =>
    [
        .. Fields.Select(field =>
            KeyValuePair.Create(field.Name, field.Value ?? throw new InvalidOperationException($"The request has no {field.Name}."))),
    ];
}

/// <summary>A request that names the app. A public client, which has no secret to keep, sends none.</summary>
public abstract class AuthenticatedBaseRequest<T>(string clientId, string clientSecret) : BaseRequest<T> where T : BaseResponse, new()
{
    protected override IEnumerable<(string Name, string? Value)> Fields =>
        clientSecret.Length == 0 ? [("client_id", clientId)] : [("client_id", clientId), ("client_secret", clientSecret)];
}

public abstract class UserAuthenticatedBaseRequest<T>(string clientId, string clientSecret, string? accessToken)
    : AuthenticatedBaseRequest<T>(clientId, clientSecret)
    where T : BaseResponse, new()
{
    protected string? AccessToken => accessToken;

    protected override IEnumerable<(string Name, string? Value)> Fields => [("access_token", accessToken), .. base.Fields];
}
