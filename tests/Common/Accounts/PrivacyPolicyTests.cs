/*
 * Checks, over two app starts, that an accepted privacy policy is asked for again only if the
 * server later names a different date.
 */
using Korvani.Common.Services.PrivacyPolicy;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Storage;

namespace Korvani.Common.Tests.Accounts;

public sealed class PrivacyPolicyTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("2025.01.01", false)]
    [InlineData("2025.06.01", true)]
    public void AnAcceptedPolicyIsAskedForAgainOnlyWhenTheServerNamesAnother(string? laterDate, bool isAskedAgain)
    {
        // Both apps share this store, so what the first one saved on acceptance is there for the
        // second. The first is disposed before the second starts, as in a real restart.
        var files = new MemoryFileStore();
        using (var app = Start(files, laterDate is null ? null : "2025.01.01"))
            app.Run(() => app.Resolve<PrivacyPolicyService>().UpdatePrivacyPolicy(default));

        using var later = Start(files, laterDate);
        later.Advance(1);
        Assert.Equal(isAskedAgain, later.Resolve<PrivacyPolicyService>().ShouldUpdatePrivacyPolicy());
    }

    /// <summary>
    /// The fake server gives the same document for each request, so the date passed in is the one
    /// the app is told.
    /// </summary>
    private static AppHost Start(IFileStore files, string? date) => new(services: new HostServices()
        .Provide(files)
        .Provide(new AppSettings { ServerConfigurationUrl = date is null ? "" : "https://config.test/" })
        .Provide<HttpMessageHandler>(
            new FakeServer(_ => FakeServer.Reply(200, $$"""{ "PrivacyPolicyConfig": { "PrivacyPolicyLastUpdated": "{{date}}" } }"""))));
}
