using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Engine.Platform;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>Starting the app must not grow with its content: a game's configs and objects are made only when it is opened.</summary>
public sealed class StartTests
{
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
