/*
 * Checks how scenes and assets reach the app through catalogs and bundles, from the built-in
 * content or from a server. Fill describes the same small content for both, and only the text of
 * the story tells which version was loaded. Publish writes a version into a file store,
 * InitializeFrom makes its catalog the current one, and BundleHelper then downloads the bundles.
 * Where hosts share a file store, starting a new one stands for restarting the app with its cache
 * intact.
 */
using System.IO.Compression;
using System.Text;
using Korvani.Backend;
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.Common.SharedData.ServerData;
using Korvani.Common.Tests.Support;
using Korvani.Common.Utility.Cheats;
using Korvani.ContentSystem;
using Korvani.ContentSystem.BuiltIn;
using Korvani.ContentSystem.Bundles;
using Korvani.ContentSystem.Catalogs;
using Korvani.ContentSystem.Downloads;
using Korvani.ContentSystem.References;
using Korvani.Engine.Storage;

namespace Korvani.Common.Tests.Content;

public sealed class ContentSystemTests
{
    private const string Story = "E1/Story.txt";
    private const string Server = "https://content.test";

    private static readonly EpisodeConfig[] Episode = [new("E1")];

    [Fact]
    public void WithoutAServerScenesComeFromTheBuiltInCatalogAndBundlesFollowThem()
    {
        using var app = StartApp(new HostServices().Provide(AppSettings.Default with { DebugOptions = true }));
        // The list is copied before the callbacks run, so a callback that changes the options
        // cannot break the loop.
        foreach (var option in CheatUtility.Options.Where(option => option.Category is "Content" or "Analytics").ToList())
            option.Callback();

        Assert.True(BundleHelper.IsUpToDate(Episode[0]));
        app.Load(new SceneReference("E1_Map"));
        // The shared bundle comes first because e1 depends on it, and a dependency has to be there
        // before the bundle that uses it.
        Assert.Equal(["e1_SharedAssets.qcsbundle", "e1.qcsbundle"], BundleLoader.LoadedBundlesDict.Keys);
        var (config, file) = (new AssetAssetRef("E1/Config.asset").LoadAsset<DataAsset>()!, new AssetRef(Story).LoadAsset<DataFile>()!);

        // An additive load takes a scene from another bundle while the episode's scene stays open,
        // so the episode's assets must survive it. The single load below lets go of its bundles.
        Assert.True(app.Run(() => app.SceneLoader.LoadAdditiveSetActive(new SceneReference("Map"))));
        Assert.False(file.IsDestroyed);

        app.Load(CommonScenes.KV_episodeUnlocker);
        Assert.Equal(["general.qcsbundle"], BundleLoader.LoadedBundlesDict.Keys);
        // When the episode's bundles are unloaded, the file read from them is destroyed with them,
        // but the config asset lives on.
        Assert.Equal((false, true), (config.IsDestroyed, file.IsDestroyed));
    }

    /// <summary>
    /// The two failures differ in when they strike. "Nowhere" is in no catalog, so the load fails
    /// before the current scene is left and Map stays. E1_Map is known, but its bundle cannot be
    /// loaded; by then Map is gone, and the hub takes its place. Both loads report false.
    /// </summary>
    [Fact]
    public void AFailedLoadIsReportedAndLeadsToTheHubOnceTheOldSceneIsGone()
    {
        using var app = StartApp(new HostServices());
        app.Load(new SceneReference("Map"));
        Assert.True(app.Run(() => BundleController.InitializeFromCatalog(Publish(new MemoryFileStore(), "1", "Once"), "", Server)));
        app.TolerateError("bundle");
        app.TolerateError("could not be loaded");

        Assert.False(app.Run(() => app.SceneLoader.LoadSingle(new SceneReference("Nowhere"))));
        Assert.Equal("Map", Scenes.Active.Name);
        Assert.False(app.Run(() => app.SceneLoader.LoadSingle(new SceneReference("E1_Map"))));
        Assert.Equal(CommonScenes.KV_episodeUnlocker.SceneName, Scenes.Active.Name);
    }

    /// <summary>
    /// This test uses a real local server and real sockets, hence RunInRealTime in place of
    /// simulated time. Both versions go into one client store, with a new host for each, as if the
    /// app had been restarted between them.
    /// </summary>
    [Fact]
    public void AnEpisodeIsDownloadedUpdatedAndOpenedOffline()
    {
        using var backend = LocalBackend.Start();
        using var sockets = new SocketsHttpHandler { UseProxy = false };
        var (files, address) = (new MemoryFileStore(), backend.DescribeSettings().ContentServerUrl);
        foreach (var (version, story) in new[] { ("1", "Once"), ("2", "Twice") })
        {
            Publish(backend.Content.Files, version, story);
            using var host = new TestHost(new HostServices().Provide<IFileStore>(files).Provide<HttpMessageHandler>(sockets));
            List<float> progress = [];
            Assert.True(host.RunInRealTime(() => InitializeFrom(address, version)));
            // After either version's catalog is in place the episode must count as outdated: at
            // first nothing is cached, and then only version 1 is.
            Assert.False(BundleHelper.IsUpToDate(Episode[0]));
            Assert.Equal(DownloadErrorType.None, host.RunInRealTime(() => BundleHelper.Download(Episode, progress.Add, default)));
            Assert.Equal(0, progress[0]);
            // Two files remain after either round, for e1 and its shared bundle, so version 2
            // replaces the files of version 1 and does not pile up beside them.
            Assert.Equal((-1, 2), (BundleHelper.GetSizeInBytes(Episode), files.ListFiles(BundleCache.Folder, recursive: true).Count));
        }

        // No HTTP handler is provided here, so the catalog and the story have to come from the
        // cache. "Twice" proves that, as the built-in story reads "Built in".
        using (var offline = StartApp(new HostServices().Provide<IFileStore>(files)))
        {
            offline.Load(new SceneReference("E1_Map"));
            Assert.Equal(("2", "Twice"), (BundleController.CatalogVersion, new AssetRef(Story).LoadAsset<DataFile>()!.Text));
            BundleHelper.RemoveAllCachesForBundle(Episode);
            Assert.Empty(files.ListFiles(BundleCache.Folder, recursive: true));
            // The cache now claims to come from another client version. Saving matters, because
            // the next host has to read these values at its start; it must then drop the cached
            // catalog and use the built-in one, whose bundles are local.
            Preferences.SetString("CACHED_QCS_CLIENT_VERSION_PREFS_KEY", "0.9");
            Preferences.SetString("CACHED_QCS_CATALOG_FILE_CLIENT_VERSION_PREFS_KEY", "0.9");
            Preferences.Save();
        }

        using var updated = StartApp(new HostServices().Provide<IFileStore>(files));
        Assert.All(BundleController.Catalog!.ContentBundles, bundle => Assert.True(bundle.Local));
    }

    /// <summary>
    /// A fault is either a keyword, a pair "before|after" to replace in the text, or else the whole
    /// body to send. The catalog rows cover broken JSON, values that would lead out of the cache
    /// folder, and a minimum client version that is unreadable or too high.
    /// </summary>
    [Theory]
    [InlineData("catalog.json", "time-out")]
    [InlineData("catalog.json", "500")]
    [InlineData("catalog.json", "truncated")]
    [InlineData("catalog.json", "{}")]
    [InlineData("catalog.json", "\"Language\": \"en\"|\"Language\": \"../en\"")]
    [InlineData("catalog.json", "\"e1.qcsbundle|\"../e1.qcsbundle")]
    [InlineData("catalog.json", "\"MinimumClientVersion\": \"|\"MinimumClientVersion\": \"x")]
    [InlineData("catalog.json", "\"MinimumClientVersion\": \"|\"MinimumClientVersion\": \"9")]
    [InlineData("e1.qcsbundle", "time-out")]
    [InlineData("e1.qcsbundle", "500")]
    [InlineData("e1.qcsbundle", "truncated")]
    [InlineData("e1.qcsbundle", "wrong CRC")]
    [InlineData("e1.qcsbundle", "escaping entry")]
    public void ABadAnswerLeavesTheCacheAsItWas(string file, string fault)
    {
        var (served, files) = (new MemoryFileStore(), new MemoryFileStore());
        Publish(served, "1", "Once");
        Publish(served, "2", "Twice");
        // Only files under v2 are spoiled, so version 1 installs properly and gives the cache a
        // known state. The leading slash is cut off because paths in the store have none.
        var server = new FakeServer(request => request.Url.AbsolutePath[1..] is var path && path.EndsWith("v2/" + file)
            ? Spoil(served.ReadBytes(path), fault)
            : Reply(served.ReadBytes(path)));
        using var host = new TestHost(new HostServices().Provide<IFileStore>(files).Provide<HttpMessageHandler>(server));
        host.TolerateError("QCS catalog");
        host.TolerateError("Could not download bundle");
        host.Run(() => InitializeFrom(Server, "1"));
        host.Run(() => BundleHelper.Download(Episode, null, default));
        var cached = files.ListFiles(recursive: true);
        // The flag is static, so it is set for every row and does not carry over. With the check
        // off, the escaping entry has to be caught by its name and not by the checksum.
        BundleController.UseCrcForRemoteBundles = fault == "wrong CRC";

        var isCatalogSound = file != "catalog.json";
        Assert.Equal(isCatalogSound, host.Run(() => InitializeFrom(Server, "2")));
        // With a bad catalog the client stays on version 1, whose bundles are cached, so this
        // download has nothing to do and succeeds. With a sound catalog it asks for the spoiled
        // bundle of version 2 and must report an error.
        Assert.Equal(isCatalogSound, host.Run(() => BundleHelper.Download(Episode, null, default)) != DownloadErrorType.None);
        Assert.Equal(cached, files.ListFiles(recursive: true));
        // The file names are the same either way; the version shows which catalog is stored. A
        // sound one is kept even though its bundle failed.
        Assert.Equal(isCatalogSound ? "2" : "1", ContentSystemCatalogLoader.LoadLocalCatalog("en").CatalogVersion);
    }

    /// <summary>
    /// A unit changes only above 1024, so exactly 1024 bytes stay "1024B". 2560 / 1024 = 2.5 reads
    /// "2KB", without a fraction. Gigabytes are the largest unit here, so 2 to the power of 41
    /// reads "2048GB".
    /// </summary>
    [Theory]
    [InlineData(1024, "1024B")]
    [InlineData(2560, "2KB")]
    [InlineData(1073741824, "1024MB")]
    [InlineData(2199023255552, "2048GB")]
    public void SizesReadInWholeUnits(double bytes, string text) => Assert.Equal(text, BundleHelper.ConvertBytesToReadable(bytes));

    /// <summary>
    /// The episode's two bundles can be downloaded, while "general" with the hub is not marked so.
    /// Several tests rely on e1 depending on the shared bundle.
    /// </summary>
    private static ContentRegistry Fill(ContentRegistry content, string story)
    {
        content.Bundle("e1_SharedAssets").IsDownloadable = content.Bundle("e1").IsDownloadable = true;
        content.Bundle("e1").DependsOn("e1_SharedAssets").AddScene("E1_Map", () => { })
            .AddAsset("E1/Config.asset", () => new DataFile([])).AddFile(Story, () => Encoding.UTF8.GetBytes(story));
        content.Bundle("general").AddScene("Map", () => { }).AddScene(CommonScenes.KV_episodeUnlocker.SceneName, () => { });
        return content;
    }

    private static AppHost StartApp(HostServices services) => new(
        setup =>
        {
            // Without a scene source of the test's own, scenes are taken from the content
            // registered below.
            setup.SceneSource = null;
            Fill(ContentRegistry.Current, "Built in");
        },
        services);

    private static ContentSystemCatalog Publish(IFileStore target, string version, string story) =>
        new ContentPublisher("live", "linux", "en", version).Publish(Fill(new ContentRegistry(), story), target);

    private static Task<bool> InitializeFrom(string address, string version)
    {
        // The version checker and the downloader must share this cache object, since both work on
        // the state of one initialization.
        var cache = new ContentSystemInitCache();
        var config = new ContentSystemConfig { BaseUrl = "", FallbackUrl = address + "/live" };
        return new CatalogDownloader(cache, new ContentSystemVersionChecker(cache))
            .DownloadAndInitialize(config, version, "en", "live", default);
    }

    private static Task<HttpResponseMessage> Reply(byte[] body) =>
        Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(body) });

    /// <summary>
    /// The time-out is a task that never completes, so only the caller's own time limit can end it.
    /// Patterns are tried by the number of parts: two parts mean a replacement, and a single
    /// unknown one is sent as the body, as with "{}".
    /// </summary>
    private static Task<HttpResponseMessage> Spoil(byte[] sound, string fault) => fault.Split('|') switch
    {
        ["time-out"] => new TaskCompletionSource<HttpResponseMessage>().Task,
        ["500"] => Task.FromResult(FakeServer.Reply(500)),
        ["truncated"] => Reply(sound[..(sound.Length / 2)]),
        ["wrong CRC"] => Reply(WithEntry(sound, "extra.txt")),
        ["escaping entry"] => Reply(WithEntry(sound, "../extra.txt")),
        [var before, var after] => Reply(Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(sound).Replace(before, after))),
        _ => Reply(Encoding.UTF8.GetBytes(fault)),
    };

    /// <summary>
    /// Adding an entry keeps the archive readable but changes its bytes. The stream is filled by
    /// writing, because one built around the array could not grow. The archive must be closed
    /// before ToArray, since the changes are written at that point; a closed MemoryStream still
    /// gives out its bytes.
    /// </summary>
    private static byte[] WithEntry(byte[] archive, string name)
    {
        using var bytes = new MemoryStream();
        bytes.Write(archive);
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update))
            zip.CreateEntry(name);
        return bytes.ToArray();
    }
}
