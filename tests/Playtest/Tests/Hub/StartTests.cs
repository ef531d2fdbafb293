using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea.Progress;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.ContentSystem.BuiltIn;
using Korvani.Engine.Platform;
using Korvani.General.EpisodeUnlocker;
using Korvani.General.TestingStation;
using Korvani.Playtest.Windows;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>Starting the app must not grow with its content: a game's configs and objects are made only when it is opened.</summary>
public sealed class StartTests : IDisposable
{
    private readonly DirectoryInfo _program = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _program.Delete(recursive: true);

    /// <summary>
    /// The log says that a scene is open once it is there, after the configs that it switched to as its load began: what a tool that
    /// plays a game in the window waits for before it touches, where a service's note of the switch was taken for the opening.
    /// </summary>
    [Fact]
    public void TheLogSaysThatASceneIsOpenOnceItIsThere()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HuddleCuddle", Language = "en" });
        var log = app.Host.Entries.Select(static entry => entry.Message).ToList();
        var opened = log.FindIndex(static line => line.Contains($"{SceneLoader.Opened}HuddleCuddle, in ", StringComparison.Ordinal));
        var switched = log.FindLastIndex(static line => line.Contains("OnContextSwitch: HasConfig:True", StringComparison.Ordinal));

        Assert.InRange(switched, 0, opened - 1);
        Assert.Single(log, static line => line.Contains(SceneLoader.Opened, StringComparison.Ordinal));
    }

    /// <summary>The published program starts from the index of its episodes, and makes them only once the hub shows them.</summary>
    [Fact]
    public void FromTheIndexTheFirstScreenMakesNoEpisodeAndTheHubThenShowsAndOpensEveryOne()
    {
        Catalog.WriteIndex(_program.FullName);
        var catalog = Catalog.Published(_program.FullName);
        using var app = new PlayHost().Start(new AppOptions { Catalog = catalog });
        app.Play(child => child.Wait(3));
        Assert.Empty(Made(catalog));

        app.Play(child => child.Onboard("Mia"));

        var last = new Catalog().Episodes[^1];
        catalog = Catalog.Published(_program.FullName);
        app.Start(new AppOptions { Catalog = catalog }).Play(async child =>
        {
            await child.ChooseProfile("Mia");
            await child.Until(() => child.Find<EpisodeSelection>() is not null);
            Assert.Equal(
                new Catalog().Episodes.Select(episode => episode.Id),
                child.All<EpisodeSelectionButton>().Select(poster => catalog.EpisodeOf(poster.Episode).Id));
            await child.EnterEpisode(last.Id);
        });
        Assert.Equal(last.Id, app.Model<ActiveConfigsHolder>().CurrentEpisodeConfig?.EpisodeName);
    }

    /// <summary>
    /// Made from its index, the catalog has the same hosts, bundles and scenes as one whose episodes are made at once. The index holds
    /// in a copy of the program whose files have new times, but one written beside other assemblies than the program's is out of date,
    /// and the episodes are made at once.
    /// </summary>
    [Fact]
    public void AnIndexedCatalogIsTheOneMadeAtOnceAndAnOutOfDateIndexIsNotRead()
    {
        var assembly = Path.Join(_program.FullName, "Korvani.Example.dll");
        File.Copy(typeof(Catalog).Assembly.Location, assembly);
        Catalog.WriteIndex(_program.FullName);
        File.SetLastWriteTimeUtc(assembly, DateTime.UtcNow.AddMinutes(5));
        var (indexed, made) = (Catalog.Published(_program.FullName), new Catalog());

        Assert.Equal(made.Hosts, indexed.Hosts);
        Assert.Equal(Bundles(made), Bundles(indexed));
        Assert.Empty(Made(indexed));
        Assert.Equal(Shown(made), Shown(indexed));
        Assert.Equal(made.Listings.Select(Home), indexed.Listings.Select(Home));
        Assert.Equal(
            made.Project.Episodes.Select(episode => (episode.EpisodeName, episode.FirstSceneName?.SceneName,
                episode.LastSceneName?.SceneName, episode.MapScene?.SceneName)),
            indexed.Project.Episodes.Select(episode => (episode.EpisodeName, episode.FirstSceneName?.SceneName,
                episode.LastSceneName?.SceneName, episode.MapScene?.SceneName)));
        Assert.Empty(Made(indexed));

        // Whether an episode includes a scene is known without making it, unless the scene is one of its own.
        var (second, last) = (indexed.Project.Episodes[1], made.Episodes[^1]);
        Assert.False(indexed.Project.TryGetEpisodeFromScene("NoSuchScene", out _));
        Assert.True(indexed.Project.TryGetEpisodeFromScene(made.Episodes[1].Games.First().Name, out var found));
        Assert.Same(second, found);
        Assert.Equal([made.Episodes[1].Id], Made(indexed));
        Assert.Equal(last.Games.Last().Name, indexed.Find(last.Games.Last().Name)?.Name);
        Assert.Equal([made.Episodes[1].Id, last.Id], Made(indexed));
        Assert.Same(indexed.Project.Episodes[^1], indexed.Find(last.Games.Last().Name)?.Episode?.Config);

        Assert.Equal(made.Scenes.Select(scene => scene.Name), indexed.Scenes.Select(scene => scene.Name));
        Assert.Equal(
            made.Project.Episodes.SelectMany(episode => episode.GetMiniGamesInOrderOnMap()).Select(game => game.MiniGameName),
            indexed.Project.Episodes.SelectMany(episode => episode.GetMiniGamesInOrderOnMap()).Select(game => game.MiniGameName));

        // Another assembly in its place puts the index out of date; the one it was written beside, copied back, makes it hold again.
        foreach (var (other, isOutOfDate) in new[] { (typeof(StartTests).Assembly.Location, true),
            (typeof(Catalog).Assembly.Location, false) })
        {
            File.Copy(other, assembly, overwrite: true);
            Assert.All(Catalog.Published(_program.FullName).Listings, listing => Assert.Equal(isOutOfDate, listing.IsMade));
        }

        File.WriteAllText(assembly, "no assembly");
        Assert.All(Catalog.Published(_program.FullName).Listings, listing => Assert.True(listing.IsMade));

        static IEnumerable<string> Bundles(Catalog catalog) => catalog.AddTo(new ContentRegistry()).Bundles
            .SelectMany(bundle => bundle.Scenes.Keys.Select(scene => $"{bundle.Id} {bundle.IsDownloadable} {scene}"));
    }

    /// <summary>From the index, free play makes the episode whose page it shows, and a game opened there makes no other episode.</summary>
    [Fact]
    public void FromTheIndexFreePlayAndAGameOpenedThereMakeOnlyTheirEpisode()
    {
        var first = new Catalog().Episodes[0];
        var game = first.Games.First().Name;
        Catalog.WriteIndex(_program.FullName);
        using var app = new PlayHost();
        SeededFolder.Play(app, game);

        var catalog = Catalog.Published(_program.FullName);
        app.Start(new AppOptions { Catalog = catalog, Scene = CommonScenes.KV_freePlayArea.SceneName }).Play(async child =>
        {
            await child.Until(() => child.Model<FreePlayAreaDataModel>().HasWatchedFreePlayAreaTutorial);
            Assert.Equal([first.Id], Made(catalog));
            await child.TapButton(game);
            await child.UntilScene(game);
            await child.Wait(2);
        });
        Assert.Equal([first.Id], Made(catalog));
    }

    /// <summary>
    /// A listed catalog, as a process that plays game after game makes one for each, makes only the episode of the game it opens, and
    /// each its own: no game, config or episode of one app is another's.
    /// </summary>
    [Fact]
    public void EachListedCatalogMakesOnlyTheEpisodeOfItsGameAndMakesItAnew()
    {
        var last = new Catalog().Episodes[^1];
        var game = last.Games.Last().Name;
        var (catalog, next) = (Catalog.Listed(), Catalog.Listed());
        using var app = new PlayHost().Start(new AppOptions { Catalog = catalog, Scene = game, Language = "en" });
        app.Play(child => child.Wait(2));

        Assert.Equal([last.Id], Made(catalog));
        Assert.Equal(game, app.Model<ActiveConfigsHolder>().RequireGame().MiniGameName);
        Assert.Empty(Made(next));
        Assert.NotSame(catalog.Find(game), next.Find(game));
        Assert.NotSame(catalog.Project.Episodes[^1], next.Project.Episodes[^1]);
        Assert.Equal([last.Id], Made(next));
    }

    /// <summary>
    /// From the index, the parents' area lists every episode and makes none, until an episode's skills are shown: then that one, whose
    /// bars tell what the child won there.
    /// </summary>
    [Fact]
    public void FromTheIndexTheParentsAreaMakesAnEpisodeOnlyToShowItsSkills()
    {
        var second = new Catalog().Episodes[1];
        Catalog.WriteIndex(_program.FullName);
        using var app = new PlayHost();
        SeededFolder.Play(app, second.Games.First().Name);

        var catalog = Catalog.Published(_program.FullName);
        app.Start(new AppOptions { Catalog = catalog, Scene = CommonScenes.ParentalGate.SceneName }).Play(async parent =>
        {
            await parent.Wait(1);
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("CollectionTab"));
            await parent.Wait(0.5f);
            await parent.Tap(parent.Named("ProgressTab"));
            await parent.Wait(0.5f);
            Assert.Equal(catalog.Listings.Count, parent.All<ParentalGateEpisodeProgressView>().Count);
            Assert.Empty(Made(catalog));

            await parent.Tap(parent.Named($"{second.Id}Progress"));
            await parent.Wait(0.5f);
            Assert.Contains(parent.All<ParentalGateLearningCategoryProgressView>(), bar => bar.ProgressSlider.Value > 0);
            Assert.Equal([second.Id], Made(catalog));
        });
    }

    /// <summary>From the index, the testing station makes the first episode, whose games it shows, and another once it is chosen.</summary>
    [Fact]
    public void FromTheIndexTheTestingStationMakesAnEpisodeOnlyToShowItsGames()
    {
        var shipped = new Catalog().Episodes;
        var game = shipped[2].Games.First(game => game.Config.ShownOnMap);
        Catalog.WriteIndex(_program.FullName);
        var catalog = Catalog.Published(_program.FullName);
        using var app = new PlayHost(new HostServices().Provide(new AppSettings { TestingStation = true }));
        app.Start(new AppOptions { Catalog = catalog }).Play(async visitor =>
        {
            await visitor.ChooseLanguage("en");
            await visitor.UntilScene(CommonScenes.TestingStationSceneSelector.SceneName);
            await visitor.Wait(0.5f);
            Assert.Equal(
                shipped[0].Games.Where(game => game.Config.ShownOnMap).Select(game => game.Name),
                visitor.All<TsMinigameButton>().Select(button => button.SceneObject.Name));
            Assert.Equal([shipped[0].Id], Made(catalog));

            await visitor.Tap(visitor.Named($"{shipped[2].Id}Games"));
            await visitor.TapButton(game.Name);
            await visitor.UntilScene(TsMinigameButton.GetNextSceneToLoad(game.Config)!.SceneName);
        });
        Assert.Equal([shipped[0].Id, shipped[2].Id], Made(catalog));
    }

    [Fact]
    public void TheHubOpensWithoutMakingAnyGame()
    {
        var watched = new WatchedEpisode();
        using var app = new PlayHost()
            .Start(new AppOptions { Catalog = new Catalog([new SmallEpisode(1, MapKind.Older, Cast.Ono), watched]) });
        app.Play(parent => parent.Onboard("Mia"));

        Assert.Equal((0, 0), (watched.Game.ConfigsMade, watched.Game.Builds));
    }

    /// <summary>
    /// The link that started the app opens its scene once the app is ready, and a later link its own, named as the scene is or as a
    /// parent would write it; one that names no scene that may be opened is ignored, and the log says so.
    /// </summary>
    [Theory]
    [InlineData("KV_freePlayArea&event=reminder", "KV_freePlayArea")]
    [InlineData("freeplay", "KV_freePlayArea")]
    [InlineData("ParentalGate", null)]
    public void TheLinkThatStartedTheAppOpensItsSceneOnceTheAppIsReady(string scene, string? opened)
    {
        var platform = new RecordingPlatform();
        using var app = new PlayHost(new HostServices().Provide<IPlatform>(platform))
            .Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
        app.Play(parent => parent.Onboard("Mia"));

        platform.LaunchLink = $"korvani://scene={scene}";
        app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
        if (opened is null)
        {
            app.Advance(10);
            Assert.NotEqual(scene, app.SceneName);
            Assert.Contains(app.Host.Entries, entry => entry.Level == LogLevel.Warning
                && entry.Message.Contains($"no scene named '{scene}'"));
            return;
        }

        Assert.True(app.RunUntil(() => app.SceneName == opened, 30), $"{app.SceneName} is open, not {opened}.");
        AppShell.LinkOpened.Invoke("korvani://scene=hub");
        Assert.True(app.RunUntil(() => app.SceneName == CommonScenes.KV_episodeUnlocker.SceneName, 30),
            $"{app.SceneName} is open, not the hub.");
    }

    private static List<string> Made(Catalog catalog) =>
        [.. catalog.Listings.Where(listing => listing.IsMade).Select(listing => listing.Id)];

    /// <summary>What the screens show of each episode before it is made.</summary>
    private static IEnumerable<string> Shown(Catalog catalog) => catalog.Listings.Select(listing =>
        $"{listing.Id} {listing.Host.Name} {listing.Icon.StockName} {listing.Color} {listing.Title.Key} {listing.Title.De} " +
            $"{listing.Title.En} "
        + $"{listing.Topic.Key} {listing.Topic.En} {listing.Learnings.Key} {listing.Learnings.De} {listing.GamesOnMap}");

    /// <summary>How the hub's poster shows where the host lives; the place's name is not drawn.</summary>
    private static Backdrop Home(EpisodeListing listing) => listing.Home with { Place = null };

    private sealed class WatchedEpisode() : Episode(
        "Ep2Watched", OneGame.Trial, OneGame.Trial, OneGame.Trial, Cast.Zodi, Nouns.Apple.Picture, Palette.Red,
        Stagecraft.Sound.Music.Episode1, MapKind.Component)
    {
        public WatchedGame Game { get; } = new();
        public override IReadOnlyList<Area> Areas => field ??= [new(Backdrops.Meadow, Cast.Zodi, [Game])];
    }

    private sealed class WatchedGame : MiniGameScene
    {
        public int ConfigsMade { get; private set; }
        public int Builds { get; private set; }
        public override string Name => "WatchedGame";
        public override Line Title { get; } = new(de: "Probe", en: "Trial");
        public override Sprite Thumbnail => Nouns.Apple.Picture;
        public override Skill Skill => Skill.Shapes;

        protected override IEnumerable<DataAsset> Configs()
        {
            ConfigsMade++;
            return [];
        }

        protected override void Build(GameStage stage) => Builds++;
    }
}
