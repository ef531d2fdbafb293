/*
 * Plays the service that moves older accounts over, with a count of mails per user id as its only
 * state. A count above zero is what makes an address migrated: Migrate raises it, the lookup by
 * address reads it, and ResendMail requires it. Ids come from IdentityServer.UserIdOf, so a
 * migrated parent has the same id as when signing in.
 */
using System.Collections.Concurrent;

namespace Korvani.Backend.Identity;

/// <summary>The account-migration service. Every address counts as an older account until it is migrated; no mail is sent.</summary>
public sealed class MigrationServer(BackendOptions options) : IStandIn
{
    private const string Root = "migration";

    private readonly ConcurrentDictionary<string, int> _resetMailsByUserId = new();

    /// <summary>How many password-reset mails a parent would have got.</summary>
    public int CountResetMails(string userId) => _resetMailsByUserId.GetValueOrDefault(userId);

    public void Map(IEndpointRouteBuilder routes)
    {
        // The filter on the group checks the key before the handler of any route in it runs.
        var service = routes.MapGroup(Root).AddEndpointFilter(async (call, next) =>
            options.HasApiKey(call.HttpContext.Request) ? await next(call) : Results.Unauthorized());
        service.MapGet("/migrate/{email}", (string email) => new { UserWasMigrated = CountResetMails(IdentityServer.UserIdOf(email)) > 0 });
        service.MapPost("/migrate/{email}", Migrate);
        service.MapPost("/reset-password/{userId}", ResendMail);
    }

    public AppSettings Describe(AppSettings settings, Uri address) =>
        settings with { AccountMigration = new ServiceSettings { BaseUrl = $"{address}{Root}", ApiKey = options.ApiKey } };

    /// <summary>
    /// Migrating the same address again is allowed and counts another mail, so two calls give 2.
    /// </summary>
    private IResult Migrate(string email, HttpRequest request)
    {
        var userId = IdentityServer.UserIdOf(email);
        SendMail(userId);
        return Results.Json(new { UserId = userId, PasswordResetUrl = IdentityServer.AccountPage(new Uri($"http://{request.Host}")) });
    }

    private IResult ResendMail(string userId)
    {
        if (CountResetMails(userId) == 0)
            return Results.NotFound();

        SendMail(userId);
        return Results.Ok();
    }

    /// <summary>
    /// AddOrUpdate loses no mail when two requests come at once.
    /// </summary>
    private void SendMail(string userId) => _resetMailsByUserId.AddOrUpdate(userId, 1, static (_, count) => count + 1);
}
