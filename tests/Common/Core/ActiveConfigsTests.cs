/*
 * Checks which episode, area and game count as active as scenes come and go, and how long
 * parameters tied to them last. Create wires a SceneLoader to an ActiveConfigsHolder over a
 * project with two episodes: E1 with Count and Sort, and E2 with Paint. The tests load scenes
 * through the loader only, and the holder follows, using the given config or, without one, the
 * scene's name. A TestHost must be running before Create is called, because both objects take
 * their lifetime from the current runtime.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Tests.Support;

namespace Korvani.Common.Tests.Core;

public sealed class ActiveConfigsTests
{
    /// <summary>
    /// Every row starts from the game Count. Its outro keeps it active, and the scene of another
    /// game brings that game and, if needed, its episode. A map, Avatar and ScreenLimit drop the
    /// game but leave an episode active. The unlocker scene drops both.
    /// </summary>
    [Theory]
    [InlineData("CountOutro", "E1", "Count")]
    [InlineData("Sort", "E1", "Sort")]
    [InlineData("Paint", "E2", "Paint")]
    [InlineData("E1Map", "E1", null)]
    [InlineData("E2Map", "E2", null)]
    [InlineData("Avatar", "E1", null)]
    [InlineData("ScreenLimit", "E1", null)]
    [InlineData("KV_episodeUnlocker", null, null)]
    public void WithoutAConfigTheSceneDecidesWhatStaysActive(string scene, string? episode, string? game)
    {
        using var host = new TestHost();
        var (loader, configs, count) = Create();
        host.Run(() => loader.LoadSingle(count.SceneReference, count));

        host.Run(() => loader.LoadSingle(new SceneReference(scene)));

        Assert.Equal((episode, game), (configs.CurrentEpisodeConfig?.EpisodeName, configs.CurrentGameConfig?.MiniGameName));
        Assert.Equal(game is not null, configs.HasAreaConfig);
    }

    /// <summary>
    /// The parameters are set on the map, before any game is active, and must still reach the game
    /// through its intro. TryGetFromAny prefers the narrowest scope, so the notes show up in turn
    /// as scopes end: "game" until the return to the map, then "episode", then "global".
    /// </summary>
    [Fact]
    public void ParametersLastThroughTheCutsceneBeforeAGameAndEndWithTheirScope()
    {
        using var host = new TestHost();
        var (loader, configs, count) = Create();
        var parameters = new ParameterService(configs, host.Runtime.Lifetime);
        string? Visit(string scene, KorvaniConfig? config = null)
        {
            host.Run(() => loader.LoadSingle(new SceneReference(scene), config));
            return parameters.TryGetFromAny<Note>(out var note) ? note.Text : null;
        }

        Visit("E1Map");
        parameters.MinigameParameters.SetParameter(new Note("game"));
        parameters.EpisodeParameters.SetParameter(new Note("episode"));
        parameters.GlobalParameters.SetParameter(new Note("global"));

        Assert.Equal("game", Visit("CountIntro", count.CutsceneBefore));
        Assert.Equal("game", Visit("Count", count));
        Assert.Equal("episode", Visit("E1Map"));
        Assert.Equal("global", Visit("KV_episodeUnlocker"));
    }

    [Fact]
    public void LevelsAreEnteredFromTheOutsideAndLeftFromTheInside()
    {
        using var host = new TestHost();
        var (loader, configs, count) = Create();
        List<string> seen = [];
        // Skip(1) passes over the value delivered on subscribing, so only changes are recorded.
        configs.CurrentActiveEpisode.Skip(1).Subscribe(episode => seen.Add(episode?.EpisodeName ?? "no episode"));
        configs.CurrentActiveGame.Skip(1).Subscribe(game => seen.Add(game?.MiniGameName ?? "no game"));

        host.Run(() => loader.LoadSingle(count.SceneReference, count));
        // Reloading the same game must publish nothing: "Count" appears once in the expected list.
        // The order there matters too, with the episode entered before the game and left after it.
        host.Run(() => loader.LoadSingle(count.SceneReference, count, allowReload: true));
        host.Run(() => loader.LoadSingle(CommonScenes.KV_episodeUnlocker));

        Assert.Equal(["E1", "Count", "no game", "no episode"], seen);
        var failure = Assert.Throws<InvalidOperationException>(configs.GetExtraMinigameConfig<SOEnum>);
        Assert.Equal("CurrentGameConfig is not set.", failure.Message);
    }

    /// <summary>
    /// The game that the child leaves runs on for a few frames, and then is destroyed, with the configs it was built with; the next scene
    /// is built with its own. A load that fails before the game is gone leaves them with the game.
    /// </summary>
    [Theory]
    [InlineData("E2Map", "E2 ")]
    [InlineData("Sort", "E1 Count")]
    public void AGameThatIsLeftKeepsItsConfigsUntilItIsGone(string next, string after)
    {
        using var host = new TestHost();
        var scenes = new TestSceneSource();
        var (loader, configs, count) = Create(scenes);
        List<string> seen = [];
        // With no game active the text ends in a space, which is why the expected value is "E2 ".
        string Active() => $"{configs.CurrentEpisodeConfig?.EpisodeName} {configs.CurrentGameConfig?.MiniGameName}";
        // The disposable is bound in the game's scene, so it is disposed when that scene is
        // destroyed and notes which configs are active at that very moment.
        scenes.Define(count.SceneReference.SceneName, () => new SceneObject().Add(new SceneInstaller
        {
            Bindings = installer => installer.Install(Disposable.Create(() => seen.Add($"destroyed in {Active()}"))),
        }));
        scenes.Define("E2Map", () => seen.Add($"built in {Active()}"));
        scenes.Refuse("Sort");
        host.TolerateError("Scene Sort could not be loaded.");
        host.Run(() => loader.LoadSingle(count.SceneReference, count));

        // The load is started but not awaited, so that the frames in which the old game still runs
        // can be observed one by one.
        var load = loader.LoadSingle(new SceneReference(next));
        var frames = 0;
        // The loop ends once Count has been left, or once the load is over; the refused scene
        // needs the second condition, because Count then stays active.
        for (; !load.IsCompleted && Scenes.Active.Name == "Count"; frames++)
        {
            seen.Add($"a frame in {Active()}");
            host.Step();
        }

        host.Run(() => load);
        Assert.InRange(frames, 2, 10);
        // Distinct folds the repeated frames into one entry. If the configs switched too early, a
        // second frame entry or a different "destroyed in" would appear. A refused load destroys
        // and builds nothing, so only the frame entry remains.
        Assert.Equal(after == "E2 " ? ["a frame in E1 Count", "destroyed in E1 Count", "built in E2 "] : ["a frame in E1 Count"],
            seen.Distinct());
        Assert.Equal(after, Active());
    }

    /// <summary>
    /// The cutscenes are tied to Count, which lets the holder recognise CountIntro and CountOutro
    /// as parts of that game. The holder is given the same loader that the test uses, since it has
    /// to follow that one's loads.
    /// </summary>
    private static (SceneLoader Loader, ActiveConfigsHolder Configs, MiniGameConfig Count) Create(TestSceneSource? scenes = null)
    {
        var first = TestContent.Episode("E1", "Count", "Sort");
        var count = first.Areas[0].MiniGames[0];
        count.CutsceneBefore = TestContent.Cutscene("CountIntro");
        count.CutsceneAfter = TestContent.Cutscene("CountOutro");
        var project = new ProjectConfig { Episodes = [first, TestContent.Episode("E2", "Paint")] };
        var loader = new SceneLoader(scenes ?? new TestSceneSource(), Runtime.Current.Lifetime);
        return (loader, new ActiveConfigsHolder(project, loader, Runtime.Current.Lifetime), count);
    }

    private sealed record Note(string Text) : IParameter;
}
