using Korvani.Engine.Network;
using Korvani.IDP.Migration.Config;
using Korvani.IDP.Migration.Requests;
using Korvani.IDP.Response;

namespace Korvani.IDP.Migration;

/// <summary>The client of the service that moves a parent from the older account system to the identity provider.</summary>
public sealed class MigrationService
{
    public IdpMigrationServiceConfig? Config { get; set; }

    public Task InitializeAsync()
    {
        EnsureConfigIsSet();
        return Task.CompletedTask;
    }

    public Task<WasMigratedResponse> IsMigrationNeededAsync(string emailAddress, CancellationToken cancellationToken) =>
        SendAsync(HttpMethod.Get, new WasMigratedRequest { Mail = emailAddress }, cancellationToken);

    public Task<MigrateResponse> MigrateAsync(string emailAddress, CancellationToken cancellationToken) =>
        SendAsync(HttpMethod.Post, new MigrateRequest { Mail = emailAddress }, cancellationToken);

    public Task<ResendPasswordResetMailResponse> ResendPasswordResetMailAsync(string userId, CancellationToken cancellationToken) =>
        SendAsync(HttpMethod.Post, new ResendPasswordResetMailRequest { UserID = userId }, cancellationToken);

    private async Task<T> SendAsync<T>(HttpMethod method, UserMigrationBaseRequest<T> request, CancellationToken token)
        where T : BaseResponse, new()
    {
        var config = EnsureConfigIsSet();
        var isPost = method == HttpMethod.Post;
        var message = new HttpRequest(method, request.GetURL(config)).WithHeader("X-API-KEY", config.ApiKey);
        return await JsonExchange.Send<T>(isPost ? message.WithForm([]) : message, token, allowEmptyBody: isPost);
    }

    private IdpMigrationServiceConfig EnsureConfigIsSet() =>
        Config ?? throw new ArgumentNullException(nameof(Config), "Config is null. Please set it before calling this method.");
}
