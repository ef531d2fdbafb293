/*
 * Runs the account migration service against a locally started backend over a real socket handler,
 * first with the key from the backend's settings and then with a wrong one.
 */
using Korvani.Backend;
using Korvani.IDP.Migration;
using Korvani.IDP.Migration.Config;

namespace Korvani.Libraries.Tests.Identity;

public sealed class LocalIdentityBackendTests
{
    [Fact]
    public void AnAccountIsMigratedOverRealSocketsButOnlyWithTheKey()
    {
        const string email = "a+b@example.test";
        using var backend = LocalBackend.Start();
        using var network = new SocketsHttpHandler();
        using var host = new TestHost(new HostServices().Provide(backend.DescribeSettings()).Provide<HttpMessageHandler>(network));
        var service = new MigrationService { Config = new IdpMigrationServiceConfig() };

        host.RunInRealTime(async () =>
        {
            Assert.True(await service.IsMigrationNeededAsync(email, default) is { Success: true, UserWasMigrated: false });
            var userId = (await service.MigrateAsync(email, default)).UserId!;
            Assert.True((await service.IsMigrationNeededAsync(email, default)).UserWasMigrated);
            Assert.True((await service.ResendPasswordResetMailAsync(userId, default)).Success);
            // The explicit resend accounts for one mail; the other comes from the migration
            // itself.
            Assert.Equal(2, backend.Migration.CountResetMails(userId));

            // The key changes on a service already in use, so the 401 also shows that the config
            // is read again for a later call.
            service.Config.ApiKey = "wrong";
            Assert.Equal(401, (await service.MigrateAsync(email, default)).ResponseCode);
        });
    }
}
