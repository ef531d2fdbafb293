/*
 * Tests how the server configuration is fetched, cached and replaced when the server, the disk or
 * a document fails. The fake server answers from _published and _subConfig, which a test changes
 * between starts, while _files outlives each host and so carries the cached copy from one start to
 * the next. Many tests call StartAndListRequests first to fill that cache, then start again under
 * the trouble they are about.
 */
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData.ServerData.SubConfig;
using Korvani.Engine.Storage;
using VersionInfo = Korvani.Common.SharedData.ServerData.ClientVersionConfig.VersionInfo;

namespace Korvani.Common.Tests.Accounts;

public sealed class ServerConfigurationTests
{
    private const string CacheFile = "Release/server-configuration-de.json";
    /// <summary>
    /// The lower-case "deviceConfig" and the unknown property are there on purpose: reading has to
    /// ignore case and skip what it does not know.
    /// </summary>
    private const string Document = """{"deviceConfig":{"DpiOverwriteVersion":7},"RatingPopUpConfig":null,"Unknown":1}""";

    private readonly MemoryFileStore _files = new();
    private readonly FakeServer _server;
    private (int Status, string Body, string Tag) _published = (200, Document, "\"1\"");
    private string _subConfig = "";

    /// <summary>
    /// The reply is built anew for each request from the current fields, so a test can change
    /// status, body or tag after the server exists. The path /news.json gets the sub-configuration,
    /// any other path the main document.
    /// </summary>
    public ServerConfigurationTests() => _server = new FakeServer(request =>
    {
        var reply = FakeServer.Reply(_published.Status, request.Url.AbsolutePath == "/news.json" ? _subConfig : _published.Body);
        reply.Headers.Add("ETag", _published.Tag);
        return reply;
    });

    [Fact]
    public void AnUnchangedDocumentIsDownloadedAgainOnlyWhenItsCopyIsGone()
    {
        // With no copy yet, the HEAD is followed by a GET. The next start sees the same tag and
        // stops after the HEAD; once the file is deleted, the same tag no longer saves the
        // download.
        Assert.Equal(["HEAD", "GET"], StartAndListRequests());
        Assert.Equal(["HEAD"], StartAndListRequests());
        _files.Delete(CacheFile);
        Assert.Equal(["HEAD", "GET"], StartAndListRequests());
    }

    [Theory]
    [InlineData(500, "{}", "WebRequest")]
    [InlineData(200, """{"DeviceConfig":{"Dpi""", "Failed at converting json")]
    [InlineData(200, """{"DeviceConfig":{"DpiOverwriteVersion":null}}""", "Failed at converting json")]
    [InlineData(200, "null", "Failed at converting json")]
    public void ABadAnswerLeavesTheCopyInUse(int status, string body, string error)
    {
        StartAndListRequests();
        // The new tag marks the document as changed, so the bad bodies with status 200 are really
        // downloaded and not passed over for the copy.
        _published = (status, body, "\"2\"");
        using var host = Start();
        host.TolerateError(error);

        Assert.True(host.LoadConfiguration() is { IsSyncedWithServer: false, DeviceConfig.DpiOverwriteVersion: 7 });
        Assert.Equal(Document, _files.ReadText(CacheFile));
    }

    /// <summary>
    /// A disk that is full or cannot be read keeps the document from being cached or its copy from being read: the app goes on with
    /// the server's document, or with the defaults, and says so as a warning, as for every other trouble of the disk; it was an error.
    /// </summary>
    [Theory]
    [InlineData(FileOperation.Write, true, "Could not cache the server configuration")]
    [InlineData(FileOperation.Read, false, "Could not read the cached server configuration")]
    public void ATroubleOfTheDiskIsAWarningAndTheGameGoesOn(FileOperation failing, bool synced, string warning)
    {
        // The cached copy is read when the server gives no document, so this case first fills the
        // cache and then lets the server fail. The write case needs neither.
        if (failing == FileOperation.Read)
        {
            StartAndListRequests();
            _published.Status = 500;
        }

        // Fails one operation on the cache file only; everything else still reaches the shared
        // store.
        using var host = Start(new FailingFileStore(_files) { FailWhen = (operation, path) => operation == failing && path == CacheFile });
        if (!synced)
            host.TolerateError("WebRequest");

        Assert.Equal(synced, host.LoadConfiguration().IsSyncedWithServer);
        Assert.Contains(host.Entries, entry => entry.Level == LogLevel.Warning
            && entry.Message.Contains(warning, StringComparison.Ordinal));
    }

    [Fact]
    public void ABadSubConfigurationDoesNotBecomeCurrentAndTypeNamesAreIgnored()
    {
        // The main document only points to the sub-configuration by name, version and path; its
        // content comes from a request of its own.
        _published.Body = """{"SubConfigCollection":{"Configs":[{"Name":"news","Version":3,"ConfigFilePath":"news.json"}]}}""";
        _subConfig = "{ broken";
        using (var host = Start())
        {
            host.ExpectError("Could not load the configuration news");
            host.LoadConfiguration();
            Assert.False(_files.Exists("news"));
        }

        // The next start fetches it again, as the broken one was not kept. The "$type" entry must
        // stay plain data: the payload is a JObject, not a StringBuilder.
        _subConfig = """{"Payload":{"$type":"System.Text.StringBuilder, System.Runtime"}}""";
        using var next = Start();
        var controller = next.LoadConfiguration().SubConfigController!;
        Assert.IsType<Newtonsoft.Json.Linq.JObject>(next.Run(() => controller.GetConfig<News>())!.Payload);
        Assert.Equal(3, Preferences.GetInt("SubConfigVersion_news"));
    }

    [Fact]
    public void VersionsArePaddedComparedAndDatedByHalfYears()
    {
        // Parts are compared from the left, so 1.2 beats 1.1.9.9.9, and missing parts count as
        // zero, so 1.2 equals 1.2.0. By date, February still belongs to the second half of the
        // year before, 24.2, and March opens 25.1.
        Assert.True(VersionInfo.CreateFromString("1.2").IsHigherThan(VersionInfo.CreateFromString("1.1.9.9.9")));
        Assert.False(VersionInfo.CreateFromString("1.2").IsHigherThan(VersionInfo.CreateFromString("1.2.0")));
        Assert.Throws<FormatException>(() => VersionInfo.CreateFromString("1..2"));
        Assert.Equal("24.2.0.0", VersionInfo.CreateFromDate(new DateTime(2025, 2, 28)).ToString());
        Assert.Equal("25.1.0.0", VersionInfo.CreateFromDate(new DateTime(2025, 3, 1)).ToString());
    }

    private ServiceHost Start(IFileStore? files = null) => new(
        new HostServices()
            .Provide(files ?? _files)
            .Provide<HttpMessageHandler>(_server)
            .Provide(new AppSettings { ServerConfigurationUrl = "https://config.test/" }),
        SubConfigType.Of<News>("news"));

    /// <summary>
    /// Clears the record first, so the methods returned belong to this start alone. It also asserts
    /// a synced load, so it suits only a server that answers well.
    /// </summary>
    private string[] StartAndListRequests()
    {
        _server.Requests.Clear();
        using var host = Start();
        var loaded = host.LoadConfiguration();
        Assert.True(loaded is { IsSyncedWithServer: true, DeviceConfig.DpiOverwriteVersion: 7 });
        // The document sets RatingPopUpConfig to null, so 720 is the default that must survive it.
        Assert.Equal(720, loaded.RatingPopUpConfig.RatingPopUpCooldownInHours);
        host.Step();
        return [.. _server.Requests.Select(request => request.Method.Method)];
    }

    public sealed record News(object? Payload) : ISubConfigType;
}
