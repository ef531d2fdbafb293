using Newtonsoft.Json.Linq;

namespace Korvani.IDP.Response;

public sealed class IntrospectionResponse : BaseResponse
{
    public long exp { get; set; }
    public long iat { get; set; }
    public long auth_time { get; set; }
    public string? jti { get; set; }
    public string? iss { get; set; }

    /// <summary>One text or a list of them, as the provider likes.</summary>
    public JToken? aud { get; set; }

    public string? sub { get; set; }
    public string? typ { get; set; }
    public string? azp { get; set; }
    public string? sid { get; set; }
    public string? acr { get; set; }
    public List<string>? allowed_origins { get; set; }
    public RealmAccess? realm_access { get; set; }
    public Dictionary<string, ResourceAccess>? resource_access { get; set; }
    public string? scope { get; set; }
    public bool email_verified { get; set; }
    public string? preferred_username { get; set; }
    public string? email { get; set; }
    public string? client_id { get; set; }
    public string? username { get; set; }
    public string? token_type { get; set; }
    public string? backendId { get; set; }
    public bool active { get; set; }
}
