using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.ContentSystem.BuiltIn;
using Korvani.Engine.Platform;
using Korvani.General.EpisodeUnlocker;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>Starting the app must not grow with its content: a game's configs and objects are made only when it is opened.</summary>
public sealed class StartTests : IDisposable
{
    private readonly DirectoryInfo _program = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _program.Delete(recursive: true);

    /// <summary>The published program starts from the index of its episodes, and makes them only once the hub shows them.</summary>
    [Fact]
    public void FromTheIndexTheFirstScreenMakesNoEpisodeAndTheHubThenShowsAndOpensEveryOne()
    {
        Catalog.WriteIndex(_program.FullName);
        var catalog = Catalog.Published(_program.FullName);
        using var app = new PlayHost().Start(new AppOptions { Catalog = catalog });
        app.Play(child => child.Wait(3));
        Assert.False(Assert.IsType<LazyList<Episode>>(catalog.Episodes).IsMade, "The first screen made the episodes.");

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
    /// Made from its index, the catalog has the same hosts, bundles and scenes as one whose episodes are made at once; an index written
    /// beside other assemblies than the program's is out of date, and the episodes are made at once.
    /// </summary>
    [Fact]
    public void AnIndexedCatalogIsTheOneMadeAtOnceAndAnOutOfDateIndexIsNotRead()
    {
        var assembly = Path.Join(_program.FullName, "Korvani.Example.dll");
        File.WriteAllText(assembly, "built once");
        Catalog.WriteIndex(_program.FullName);
        var (indexed, made) = (Catalog.Published(_program.FullName), new Catalog());

        Assert.Equal(made.Hosts, indexed.Hosts);
        Assert.Equal(Bundles(made), Bundles(indexed));
        Assert.False(Assert.IsType<LazyList<Episode>>(indexed.Episodes).IsMade, "Bundling the scenes made the episodes.");
        Assert.Equal(made.Scenes.Select(scene => scene.Name), indexed.Scenes.Select(scene => scene.Name));
        Assert.Equal(made.Project.Episodes.Select(episode => episode.EpisodeName), indexed.Project.Episodes.Select(episode => episode.EpisodeName));

        File.WriteAllText(assembly, "built again");
        Assert.IsNotType<LazyList<Episode>>(Catalog.Published(_program.FullName).Episodes);

        static IEnumerable<string> Bundles(Catalog catalog) => catalog.AddTo(new ContentRegistry()).Bundles
            .SelectMany(bundle => bundle.Scenes.Keys.Select(scene => $"{bundle.Id} {bundle.IsDownloadable} {scene}"));
    }

    [Fact]
    public void TheHubOpensWithoutMakingAnyGame()
    {
        var watched = new WatchedEpisode();
        using var app = new PlayHost().Start(new AppOptions { Catalog = new Catalog([new SmallEpisode(1, MapKind.Older, Cast.Ono), watched]) });
        app.Play(parent => parent.Onboard("Mia"));

        Assert.Equal((0, 0), (watched.Game.ConfigsMade, watched.Game.Builds));
    }

    [Fact]
    public void TheLinkThatStartedTheAppOpensItsSceneOnceTheAppIsReady()
    {
        var platform = new RecordingPlatform();
        using var app = new PlayHost(new HostServices().Provide<IPlatform>(platform)).Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
        app.Play(parent => parent.Onboard("Mia"));

        platform.LaunchLink = $"korvani://scene={CommonScenes.KV_freePlayArea.SceneName}&event=reminder";
        app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
        Assert.True(app.RunUntil(() => app.SceneName == CommonScenes.KV_freePlayArea.SceneName, 30));
    }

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
