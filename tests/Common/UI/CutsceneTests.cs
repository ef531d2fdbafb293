/*
 * Plays a cutscene in an app host and checks what ends each kind of step, which steps a replay
 * leaves out and which scene follows. A test fills the config's steps first and then calls Open,
 * which installs the cutscene together with the test's own objects. From there it moves time and
 * fingers through the host and reads the models resolved from it. xUnit constructs the class anew
 * for each case, so the constructor's setup precedes each one.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Rewards;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Gameplay.Interactions;
using Korvani.Common.Services.Help.Generic;
using Korvani.Common.SharedData;
using Korvani.Common.Tests.Support;
using Korvani.Common.UI.Cutscenes;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.Timelines;
using Korvani.Engine.UI;

namespace Korvani.Common.Tests.UI;

public sealed class CutsceneTests
{
    private readonly MiniGameConfig _game = TestContent.Game();
    private readonly CutsceneConfig _config = TestContent.Cutscene("Story");

    /// <summary>
    /// The two scenes differ so that a test can tell which way out the cutscene took: "Game" after
    /// a first viewing, "E1Map" after a replay.
    /// </summary>
    public CutsceneTests()
    {
        (_config.NextSceneToLoad, _config.SceneToSkipTo) = (new SceneReference("Game"), new SceneReference("E1Map"));
        _game.CutsceneBefore = _config;
    }

    [Fact]
    public void StepsEndByTimerTimelineAndTapAndThenTheRewardsShow()
    {
        using var app = new AppHost();
        // Each step ends by another means: step 0 after one second, step 1 with its timeline, and
        // step 2, which sets neither, by the tap on the bell.
        _config.Steps = [new(TimeToChangeToNextStepAutomatically: 1), new(NextStepOnTimelineComplete: true), new()];
        _config.HasItsOwnReward = true;
        _game.ParentAreaConfig!.ParentEpisodeConfig!.ExtraConfigs = [new EpisodeRewardsConfig()];
        Open(app, rewards: true, build: context =>
        {
            var film = new SceneObject("Film");
            film.Add(new TimelineDirector { PlayOnEnable = true }).Compose("Film").Wait(1);
            film.Add<TimelineDirectorView>();
            var bell = new SceneObject("Bell");
            bell.Add(new ClickInteractionView { Id = 2, InteractionColliders = [bell.Add(new BoxCollider { Size = new(2) })] });
            context.Add(new CutsceneView { Steps = [new(), new() { SceneObjectsToEnable = [new(film)] }] });
        });

        Assert.True(app.Resolve<CutsceneDataModel>().GetCutsceneViewed("Story"));
        // Step 0 ends at 1 s, so at 1.5 s the film is half a second in; at 2.5 s it is over and
        // step 2 waits.
        app.Advance(1.5);
        Assert.Equal(1, app.Resolve<CutsceneModel>().CutsceneStep.Value);
        app.Advance(1);
        // The bell's box reaches one unit from the origin, so a tap at x = 5 misses it and the
        // step must stay.
        app.Run(() => new Finger().TapWorld(new Vector3(5, 0, 0)));
        Assert.Equal(2, app.Resolve<CutsceneModel>().CutsceneStep.Value);
        app.Run(() => new Finger().TapWorld(Vector3.Zero));
        app.Advance(1);
        Assert.True(app.Resolve<CutsceneRewardModel>().HasRewards.Value);
    }

    [Fact]
    public void AReplayLeavesOutOtherStepsAndEndsInTheSkipScene()
    {
        using var app = new AppHost();
        _config.Steps = [new(SkipOnFirstPlay: true), new(SkipStepOnReplay: true)];
        // Both passes share one app, since the first must record the viewing that makes the second
        // a replay. The first starts at step 1 and the second at step 0, each with no step left to
        // play after it, so that one NextStep ends the cutscene.
        foreach (var (step, scene) in new[] { (1, "Game"), (0, "E1Map") })
        {
            Open(app);
            Assert.Equal(step, app.Resolve<CutsceneModel>().CutsceneStep.Value);
            app.Resolve<CutsceneModel>().NextStep();
            app.RunUntilScene(scene);
        }
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("slide")]
    [InlineData("hold")]
    [InlineData("figurine")]
    public void AShortTryFailsAndAFullOneEndsTheStep(string kind)
    {
        using var app = new AppHost();
        _config.Steps = [new(), new()];
        Open(app, context =>
        {
            var handle = new SceneObject("Handle").Add(new BoxCollider { Size = new(2) });
            var goal = context.Child("Goal", new Vector3(6, 0, 0)).Add(new BoxCollider { Size = new(2), IsTrigger = true });
            context.Add<MinigameFigurineInputService>();
            new SceneObject("Task").Add<GenericInteractionView>(kind switch
            {
                "drag" => new DragInteractionView { DraggableColliders = [handle], GoalCollider = goal },
                "slide" => new SlideInteractionView { DraggableCollider = handle, SlideTarget = goal.Transform },
                "hold" => new HoldInteractionView { HoldCollider = handle, HoldDuration = 2 },
                _ => new FigurineHoldInteractionView { HoldDuration = 2 },
            });
        });
        List<bool> results = [];
        using var listening = app.Resolve<GenericInteractionContainer>().GetModel(0)!.OnActionCompleted.Subscribe(results.Add);

        // The effort is a distance for drag and slide and seconds for the holds. At 1 the handle
        // stops short of the goal, which spans x = 5 to 7, or the hold lasts less than its 2
        // seconds; 7 is enough for both.
        foreach (var effort in new[] { 1, 7 })
        {
            app.Run(() => kind switch
            {
                "drag" or "slide" => new Finger().DragWorld(Vector3.Zero, new Vector3(effort, 0, 0)),
                "figurine" => Finger.Figurine().HoldWorld(Vector3.Zero, effort),
                _ => new Finger().HoldWorld(Vector3.Zero, effort),
            });
            app.Step(2);
        }

        Assert.Equal([false, true], results);
        Assert.Equal(1, app.Resolve<CutsceneModel>().CutsceneStep.Value);
    }

    [Fact]
    public void WithoutAFigurineTheChildHoldsTheFigurineButtonAndNotJustAnyFinger()
    {
        using var app = new AppHost();
        _config.Steps = [new(), new()];
        Button button = null!;
        Open(app, context =>
        {
            context.Add<MinigameFigurineInputService>();
            button = Canvas.Create().UiRect.Child("Without a figurine", new(200, 200), new(300, 0)).Add(new Image())
                .SceneObject.Add<Button>();
            new SceneObject("Task")
                .Add<GenericInteractionView>(new FigurineHoldInteractionView { HoldDuration = 2, StandInButton = button });
        });
        List<bool> results = [];
        using var listening = app.Resolve<GenericInteractionContainer>().GetModel(0)!.OnActionCompleted.Subscribe(results.Add);
        Assert.True(button.SceneObject.ActiveInHierarchy);

        app.Run(() => new Finger().HoldWorld(Vector3.Zero, 3));
        app.Step(2);
        // Three seconds would exceed the hold's two, yet a finger off the button counts as no
        // attempt at all: not even a failure is reported.
        Assert.Empty(results);

        app.Run(() => new Finger().Hold(button.Require<UiRect>().ScreenCenter, 3));
        app.Step(2);
        Assert.Equal([true], results);
        Assert.False(button.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The steps must be set before this call. The test's own objects come last, after the
    /// installers, and the callback has run by the time Open returns, which a test that captures
    /// its button relies on.
    /// </summary>
    private void Open(AppHost app, Action<SceneObject>? build = null, bool rewards = false) => app.OpenScene(context =>
    {
        Camera.CreateMain();
        context.Add<GenericInteractionInstaller>();
        context.Add<GenericHelpPlayerInstaller>();
        if (rewards)
            context.Add(new CutsceneRewardInstaller { RewardCanvasPrefab = new SceneObject("Rewards", active: false) });
        context.Add(new CutsceneInstaller { CutsceneConfig = _config });
        build?.Invoke(context);
    }, _game, "Story");
}
