/*
 * Drives SceneLoader frame by frame and checks the order of its events, the loads it refuses, its
 * timeout, its recovery from a failed build, the active scene and the input. Create pairs a loader
 * with a TestSceneSource, in which Define sets what a scene name builds; a name left undefined
 * still loads. A TestHost has to exist before Create is called, because the loader takes its
 * lifetime from the current runtime. Loads passed to host.Run are waited for, while LoadAndForget
 * leaves the test to move the frames on.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Tests.Support;

namespace Korvani.Common.Tests.Core;

public sealed class SceneLoaderTests
{
    private static readonly SceneReference First = new("First");
    private static readonly SceneReference Second = new("Second");

    [Fact]
    public void ASceneLivesThroughTheFrameOfTheRequestAndIsDisposedBeforeTheNextIsBuilt()
    {
        using var host = new TestHost();
        var (loader, scenes) = Create();
        List<string> seen = [];
        // The installer ties a disposable to the scene, so the scene's end leaves its own mark in
        // the list.
        scenes.Define("First", () => new SceneObject().Add(new SceneInstaller
        {
            Bindings = installer => installer.Install(Disposable.Create(() => seen.Add("disposed"))),
        }));
        scenes.Define("Second", () => seen.Add("built"));
        host.Run(() => loader.LoadSingle(First));
        // These subscriptions come after the first load, so the list holds the events of the
        // second load alone.
        loader.SceneLoadingValidationEvent.SubscribeBlind(() => seen.Add("validation"));
        loader.SceneUnloadingStarted.Subscribe(scene => seen.Add($"unloading {scene.SceneName}"));
        loader.BeforeSceneLoadEvent.SubscribeBlind(() => seen.Add("before"));
        // The text records the state at the moment of the event: IsLoading is already false and
        // the scene already counted when completion is announced.
        loader.SceneLoadingCompleted.Subscribe(scene => seen.Add($"completed {loader.IsLoading.Value} {loader.GetSceneLoadCount(scene)}"));

        loader.LoadAndForget(Second);
        // Validation runs inside the call itself. Unloading has not begun, so the code that asked
        // for the load can finish its frame in a living scene.
        Assert.Equal(["validation"], seen);
        host.RunUntil(() => !loader.IsInSceneTransition);

        Assert.Equal(["validation", "unloading First", "before", "disposed", "built", "completed False 1"], seen);
    }

    [Fact]
    public void PreChecksRefuseAnEmptySceneARunningLoadAndTheActiveScene()
    {
        using var host = new TestHost();
        var (loader, _) = Create();
        // The task is kept rather than waited for, so that the next request meets a load still
        // under way.
        var running = loader.LoadSingle(First);

        Assert.False(host.Run(() => loader.LoadSingle(Second)));
        Assert.True(host.Run(() => running));
        // A default SceneReference names no scene. It is tried with no load running, so the
        // emptiness alone causes the refusal.
        Assert.False(host.Run(() => loader.LoadSingle(new SceneReference())));
        Assert.False(host.Run(() => loader.LoadSingle(First)));
        Assert.True(host.Run(() => loader.LoadSingle(First, allowReload: true)));
        // The first load and the allowed reload make two for First. Refused requests are not
        // counted, so Second stays at zero.
        Assert.Equal((2, 0), (loader.GetSceneLoadCount(First), loader.GetSceneLoadCount(Second)));
    }

    [Fact]
    public void ValidationMayRedirectButDoesNotEndTheWaitForTheBeforeLoadHandlers()
    {
        using var host = new TestHost();
        host.ExpectError("Timeout while preparing to load scene Second");
        // Create is not used here, because its handler would end the very wait that this test
        // measures.
        var loader = new SceneLoader(new TestSceneSource(), host.Runtime.Lifetime);
        // One assignment both redirects the load and marks the validation as handled. That mark
        // must not carry over to the later wait for the before-load handlers.
        loader.SceneLoadingValidationEvent.Subscribe(load => (load.SceneToLoad, load.EventHandlingComplete) = (Second, true));

        host.Run(() => loader.LoadSingle(First));

        Assert.Equal("Second", Scenes.Active.Name);
        // The time is in milliseconds: 20 seconds of waiting in full, and at most 200 ms for the
        // rest of the load. After the timeout the load still goes through, to the redirected
        // scene.
        Assert.InRange(loader.LastLoadingTime, 20_000, 20_200);
    }

    [Fact]
    public void ASceneThatFailsToBuildLeavesTheLoaderFreeAndTheOverlayDown()
    {
        using var host = new TestHost();
        host.ExpectError("no stage");
        var (loader, scenes) = Create();
        List<bool> overlay = [];
        // The subscription hears false at once, which is the first of the three expected values.
        new LoadingOverlayModel(loader, host.Runtime.Lifetime).IsVisible.Subscribe(overlay.Add);
        scenes.Define("First", () => throw new InvalidOperationException("no stage"));

        loader.LoadAndForget(First);
        host.Advance(1);

        Assert.Equal([false, true, false], overlay);
        // A loader still marked as loading would refuse this request, as a running load does.
        Assert.True(host.Run(() => loader.LoadSingle(Second)));
    }

    [Fact]
    public void TheActiveSceneFollowsAdditiveLoadsAndThePreviousOneSkipsTheTransition()
    {
        using var host = new TestHost();
        var (loader, _) = Create();
        host.Run(() => loader.LoadSingle(First));
        List<string> active = [];
        // First is already active, so the subscription hears it at once and the list begins with
        // it.
        loader.CurrentActiveScene.Subscribe(scene => active.Add(scene.SceneName));

        host.Run(() => loader.LoadSingle(CommonScenes.EmptyScene));
        host.Run(() => loader.LoadSingle(Second));
        // CurrentActiveScene reports the empty scene, but PreviousActiveScene passes over it:
        // after First, EmptyScene, Second it is First.
        Assert.Equal("First", loader.PreviousActiveScene.Value?.SceneName);
        host.Run(() => loader.LoadAdditiveSetActive(CommonScenes.Avatar));
        Assert.Equal(2, loader.LoadedScenesCount);
        // With Avatar gone, Second, still loaded beneath it, becomes the active scene again.
        host.Run(() => loader.Unload(CommonScenes.Avatar));

        Assert.Equal(["First", "EmptyScene", "Second", "Avatar", "Second"], active);
    }

    /// <summary>A game that is left goes on until it is gone, and may switch the input off meanwhile: the next scene has
    /// it on all the same.</summary>
    [Fact]
    public void TheNextSceneHasInputHoweverTheSceneBeingLeftSetItMeanwhile()
    {
        using var host = new TestHost();
        var (loader, scenes) = Create();
        var input = new InputService(loader, host.Runtime.Lifetime);
        bool? inputAtBuild = null;
        scenes.Define("First", () => new SceneObject().Add(new SwitchesInputOff { Input = input }));
        scenes.Define("Second", () => inputAtBuild = input.InputEnabled);
        host.Run(() => loader.LoadSingle(First));
        // Gives the scene's update time to run, so that the input is known to be off before the
        // change of scene.
        host.Advance(0.1);
        Assert.False(input.InputEnabled);

        host.Run(() => loader.LoadSingle(Second));

        // The value at build time matters as well as the final one: a scene may read the input
        // while it is being set up.
        Assert.True(inputAtBuild);
        Assert.True(input.InputEnabled);
    }

    /// <summary>
    /// Switches the input off again in each update, so enabling it once while this scene still runs
    /// would not last.
    /// </summary>
    private sealed class SwitchesInputOff : Behaviour
    {
        public required InputService Input { get; init; }

        protected override void OnUpdate() => Input.DisableInput(shouldForceMouseUp: false);
    }

    private static (SceneLoader Loader, TestSceneSource Scenes) Create()
    {
        var scenes = new TestSceneSource();
        var loader = new SceneLoader(scenes, Runtime.Current.Lifetime);
        // Answers the before-load event at once; with no handler to do so, each load would wait
        // out the 20-second timeout.
        loader.BeforeSceneLoadEvent.Subscribe(load => load.EventHandlingComplete = true);
        return (loader, scenes);
    }
}
