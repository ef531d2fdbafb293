using System.Net;
using Korvani.IDP.Migration.Config;
using Korvani.IDP.Response;

namespace Korvani.IDP.Migration.Requests;

/// <summary>A request to the migration service, answered by a <typeparamref name="T"/>. All that it says is in its address.</summary>
public abstract class UserMigrationBaseRequest<T> where T : BaseResponse, new()
{
    public string Mail { get; init; } = "";

    public virtual string GetURL(IdpMigrationServiceConfig config) => $"{config.BaseUrl}/migrate/{WebUtility.UrlEncode(Mail)}";
}

public sealed class WasMigratedRequest : UserMigrationBaseRequest<WasMigratedResponse>;

public sealed class MigrateRequest : UserMigrationBaseRequest<MigrateResponse>;
