using System.Net;
using Korvani.Backend.Analytics;
using Korvani.Backend.Configuration;
using Korvani.Backend.Content;
using Korvani.Backend.Identity;
using Korvani.Backend.Localization;
using Korvani.Backend.Savegames;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Korvani.Backend;

/// <summary>Stand-ins for the game's outside servers, all on one port that only this machine can reach.</summary>
public sealed class LocalBackend : IDisposable
{
    private readonly WebApplication _app;
    private readonly IStandIn[] _standIns;

    private LocalBackend(BackendOptions options)
    {
        Options = options;
        Savegames = new SavegameServer(options, Tokens);
        Configuration = new ConfigurationServer(options);
        Identity = new IdentityServer(options, Tokens);
        Migration = new MigrationServer(options);
        Analytics = new AnalyticsCollector(options);
        Content = new ContentServer(options);
        Localization = new LocalizationServer(options);
        _standIns =
        [
            Probe,
            Configuration,
            Identity,
            Migration,
            Savegames,
            Analytics,
            Content,
            Localization,
        ];

        _app = CreateApp(options);
        foreach (var standIn in _standIns)
            standIn.Map(_app);

        // A web socket request lasts as long as its connection, and stopping waits for open
        // requests, so without this an open savegame connection would hold up the shutdown until
        // its time limit.
        _app.Lifetime.ApplicationStopping.Register(Savegames.DropConnections);
    }

    public BackendOptions Options { get; }
    public AccessTokens Tokens { get; } = new();
    public SavegameServer Savegames { get; }
    public AnalyticsCollector Analytics { get; }
    public ContentServer Content { get; }
    public LocalizationServer Localization { get; }

    public ProbeServer Probe { get; } = new();
    public ConfigurationServer Configuration { get; }
    public IdentityServer Identity { get; }
    public MigrationServer Migration { get; }

    /// <summary>
    /// The urls are filled in when the server starts; before that, Single throws. They hold the
    /// port really chosen when the options ask for 0.
    /// </summary>
    public Uri Address => new(_app.Urls.Single());

    /// <summary>Returns once the port is open. The server runs on the thread pool, apart from any frame loop of the caller.</summary>
    public static LocalBackend Start(BackendOptions? options = null)
    {
        var backend = new LocalBackend(options ?? new BackendOptions());
        // Task.Run keeps the start off the caller's synchronization context, where blocking could
        // deadlock. GetResult rethrows the original exception, so a port already taken reaches the
        // caller as an IOException.
        Task.Run(() => backend._app.StartAsync()).GetAwaiter().GetResult();
        return backend;
    }

    /// <summary>Settings that point the game at this backend.</summary>
    public AppSettings DescribeSettings() => _standIns.Aggregate(AppSettings.Default, (settings, next) => next.Describe(settings, Address));

    public void WaitForShutdown() => _app.WaitForShutdown();

    public void Dispose() => Task.Run(async () =>
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }).GetAwaiter().GetResult();

    private static WebApplication CreateApp(BackendOptions options)
    {
        // An empty builder reads no configuration, so nothing in the environment can open another address.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, options.Port));
        builder.Services.AddRouting();
        if (options.LogRequests)
            builder.Logging.AddSimpleConsole(log => log.SingleLine = true).AddFilter("Microsoft.AspNetCore.Routing", LogLevel.Warning);

        var app = builder.Build();
        // Must come before the endpoints in the pipeline, or the savegame server sees no web
        // socket requests.
        app.UseWebSockets();
        return app;
    }
}
