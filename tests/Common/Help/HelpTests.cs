using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Generic;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Help.SimpleHelp;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.Generic;
using Korvani.Engine.Animation;
using Korvani.Engine.Input;
using Korvani.Engine.UI;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Tests.Help;

public class HelpTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void ARequestPlaysTheFirstStepThatAppliesAndHoldsFurtherHelpBack()
    {
        using var app = new AppHost();
        var help = app.OpenScene(context =>
        {
            var built = HelpScenes.Help(context);
            foreach (var name in new[] { "Never", "Second", "Third" })
            {
                var step = built.SceneObject.Child(name).Add(new HelpStepData { AudioClip = HelpScenes.Clip(name) });
                step.TriggerConditions.Require(step, static self => self.Name != "Never");
                step.HelpActions.AddListener(() => _journal.Add(name));
                built.HelpSteps.Add(step);
            }

            return built;
        }, HelpScenes.Game());
        var button = app.Resolve<HelpButton>();

        button.OnHelpButtonPressed();
        button.OnHelpButtonPressed();
        app.Advance(10);
        Assert.False(button.Pulsate.IsPulsating);
        app.Advance(2);
        Assert.True(button.Pulsate.IsPulsating);

        button.OnHelpButtonPressed();
        Assert.Equal(["Second", "Second"], _journal);
    }

    [Fact]
    public void ANewDemonstrationOrANewSceneEndsTheRunningOne()
    {
        using var app = new AppHost();
        var (drag, tap) = app.OpenScene(_ => (new SceneObject().Add<StylusDragHelp>(), new SceneObject().Add<StylusClickHelp>()));
        var pen = drag.StylusTransform;

        drag.PerformCustomDragAnimation(Vector3.Zero, new Vector3(8, 0, 0));
        app.Advance(1);
        Assert.InRange(pen.Position.X, 4, 7.9f);
        tap.PerformCustomClickAnimation(new Vector3(-5, 0, 0));
        app.Advance(1.5);
        Assert.True(pen.SceneObject.ActiveSelf && pen.Position.X <= -4);

        app.OpenScene(_ => { }, name: "Next");
        Assert.False(pen.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ATapWithoutATargetWarnsAndShowsNothingAndTheFirstTargetGivenStays()
    {
        using var app = new AppHost();
        var (tap, first, second) = app.OpenScene(_ =>
            (new SceneObject().Add<StylusClickHelp>(), new SceneObject().Transform, new SceneObject().Transform));
        var pen = tap.StylusTransform;

        tap.PerformClickAnimation();
        tap.PerformCustomClickAnimation((Transform?)null);
        app.Advance(0.5);
        Assert.False(pen.SceneObject.ActiveSelf);
        Assert.Null(tap.ClickTransform);
        Assert.Equal(
            ["Tried to PerformClickAnimation while transform is null", "Tried to PerformCustomClickAnimation while transform is null"],
            app.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));

        tap.PerformCustomClickAnimation(first);
        tap.PerformCustomClickAnimation(second);
        Assert.Same(first, tap.ClickTransform);
    }

    [Fact]
    public void HelpThatPlaysOnlyOnceDoesNotBlockItsIdWhenAskedAgain()
    {
        using var app = new AppHost();
        app.OpenScene(context =>
        {
            context.Add<GenericHelpPlayerInstaller>();
            new SceneObject().Add(new ActivateSceneObjectHelpPlayerView { Id = 3, OnlyOnce = true, Duration = 1 });
        });
        var players = app.Resolve<GenericHelpPlayerContainer>();
        bool IsPlayingWhenAsked()
        {
            app.Advance(2);
            players.GetModels(3, _ => true).Single().PlayHelp();
            return players.IsHelpPlaying(3);
        }

        Assert.Equal([true, false], [IsPlayingWhenAsked(), IsPlayingWhenAsked()]);
    }

    [Fact]
    public void AStepThatBeginsDuringThePenFilmStillEnds()
    {
        using var app = new AppHost();
        var config = new HelpConfig { HelpSteps = [new("Hint", HelpScenes.Clip("Hint"))] };
        app.OpenScene(context =>
            context.Add(new SimpleHelpBehaviourInstaller { HelpConfig = config, ViewTemplate = new SceneObject(active: false) }),
                HelpScenes.Game(config));
        var help = app.Resolve<SimpleHelpModel>();

        help.PlayStylusHelp(1);
        help.PlayStep(0);
        Assert.Equal(0, Time.Scale);
        app.Advance(3);

        Assert.Equal((1, false), (Time.Scale, help.OnPlayAnimation.Value));
    }

    [Fact]
    public void TheOlderHelpButtonPulsesFromItsOwnSizeHoweverOftenThePenIsHidden()
    {
        using var app = new AppHost();
        var game = HelpScenes.Game(new Services.Help.Older.HelpConfig());
        Transform button = null!;
        app.OpenScene(context =>
        {
            Camera.CreateMain();
            var view = new SceneObject("OlderHelp", active: false);
            var herald = view.Child("Herald");
            var help = view.Child("Button");
            button = help.Transform;
            view.Add(new HelpView
            {
                HelpButton = help.Add(new Button()),
                HelpButtonTransform = button,
                Pulse = help.Add(new Pulsate { Rest = 1 }),
                GenericHeraldView = herald.Add(new HeraldView { Animator = herald.Add<Animator>() }),
                StylusTransform = view.Child("Pen").Transform,
                StylusTransformOnCanvas = view.Child("CanvasPen").Transform,
                VoicelinesAudioPlayer = HelpScenes.Voice(view),
            });
            context.Add<MinigameMonoInstaller>();
            context.Add<TutorialBehaviourInstallerDeprecated>();
            context.Add(new HelpInstallerDeprecated { HelpViewTemplate = view });
        }, game);
        var model = app.Resolve<HelpModel>();
        button = Scenes.Find<HelpView>()!.HelpButtonTransform;
        var largest = 0f;

        for (var pulse = 0; pulse < 3; pulse++)
        {
            app.RunUntil(() => model.OnButtonPulsate.Value);
            for (var frame = 0; frame < 40; frame++)
            {
                app.Step();
                largest = Math.Max(largest, button.LocalScale.X);
                if (frame == 20)
                    model.HideStylus();
            }

            var finger = InputQueue.Current.NewPointer();
            InputQueue.Current.Press(finger, new Vector2(5, 5));
            app.Step(2);
            InputQueue.Current.Release(finger);
            app.Step(2);
            Assert.False(model.OnButtonPulsate.Value);
            Assert.Equal(1f, button.LocalScale.X, 0.001f);
        }

        Assert.InRange(largest, 1.1f, 1.3001f);
    }

    /// <summary>
    /// A child who waits at a moment when no help applies, between two rounds say, is helped as soon as a step applies, not only after
    /// another whole wait; a touch meanwhile takes the request back.
    /// </summary>
    [Theory]
    [InlineData(false, "Hint")]
    [InlineData(true, "")]
    public void IdleHelpThatFindsNothingToSayPlaysTheFirstStepThatAppliesWhileTheChildStillWaits(bool touches, string expected)
    {
        using var app = new AppHost();
        var applies = false;
        var help = app.OpenScene(context =>
        {
            var built = HelpScenes.Help(context);
            var step = built.SceneObject.Child("Hint").Add(new HelpStepData { AudioClip = HelpScenes.Clip("Hint") });
            step.TriggerConditions.Require(step, _ => applies);
            step.HelpActions.AddListener(() => _journal.Add("Hint"));
            built.HelpSteps.Add(step);
            var timer = built.SceneObject.Add(new InactivityActionTimer
            {
                StartBehaviour = InactivityTimerStartBehaviour.Input,
                InactivityThreshold = 4
            });
            timer.OnInactivityDetected.Wire(built, static self => self.RequestHelpWhenIdle());
            return built;
        }, HelpScenes.Game());

        app.Advance(4.5);
        Assert.Empty(_journal);
        if (touches)
            app.Resolve<InputService>().UpdateLastActivity();
        app.Advance(0.5);
        applies = true;
        app.Advance(1);

        Assert.Equal(expected, string.Join(' ', _journal));
        Assert.Equal(1, help.NumberOfHelpRequests);
    }

    /// <summary>
    /// Help that the child did not ask for waits until what the game is saying has been said, rather than cutting it off, and then
    /// counts as asked once; the help button, the child's own touch, is answered at once.
    /// </summary>
    [Fact]
    public void HelpUnaskedWaitsUntilTheGameHasSpoken()
    {
        using var app = new AppHost();
        var speaking = true;
        var help = app.OpenScene(context =>
        {
            var built = HelpScenes.Help(context);
            built.IsSpeaking = () => speaking;
            var step = built.SceneObject.Child("Hint").Add(new HelpStepData { AudioClip = HelpScenes.Clip("Hint") });
            step.HelpActions.AddListener(() => _journal.Add("Hint"));
            built.HelpSteps.Add(step);
            var timer = built.SceneObject.Add(new InactivityActionTimer
            {
                StartBehaviour = InactivityTimerStartBehaviour.Once,
                InactivityThreshold = 4
            });
            timer.OnInactivityDetected.Wire(built, static self => self.RequestHelpWhenIdle());
            return built;
        }, HelpScenes.Game());

        app.Advance(6);
        Assert.Empty(_journal);
        speaking = false;
        app.Advance(0.5);
        Assert.Equal(["Hint"], _journal);
        Assert.Equal(1, help.NumberOfHelpRequests);

        speaking = true;
        app.Advance(2);
        help.RequestHelp();
        Assert.Equal(["Hint", "Hint"], _journal);
    }

    [Theory]
    [InlineData(InactivityTimerStartBehaviour.Once, "first")]
    [InlineData(InactivityTimerStartBehaviour.Looped, "first idle idle")]
    [InlineData(InactivityTimerStartBehaviour.Input, "first idle idle")]
    public void TheIdleTimerTriggersOnceForEachThreshold(InactivityTimerStartBehaviour mode, string expected)
    {
        using var app = new AppHost();
        var timer = app.OpenScene(_ => Camera.CreateMain()
            .SceneObject.Add(new InactivityActionTimer
            {
                StartBehaviour = mode, InactivityThreshold = 2,
                InvokeFirstTimeActionSolo = true
            }));
        timer.FirstTimeAction.AddListener(() => _journal.Add("first"));
        timer.OnInactivityDetected.AddListener(() => _journal.Add("idle"));

        app.Advance(7);

        Assert.Equal(expected, string.Join(' ', _journal));
    }

    /// <summary>
    /// A window whose screen is still naps, and its frames come up to a third of a second apart: the idle clock is followed across the
    /// moment of each threshold, which such a frame steps over, where help then never came.
    /// </summary>
    [Fact]
    public void TheIdleClockTriggersAtEachThresholdThatALongFrameStepsOver()
    {
        using var app = new AppHost();
        var timer = app.OpenScene(_ => Camera.CreateMain()
            .SceneObject.Add(new InactivityActionTimer { StartBehaviour = InactivityTimerStartBehaviour.Input, InactivityThreshold = 2 }));
        timer.OnInactivityDetected.AddListener(() => _journal.Add("idle"));

        for (var frame = 0; frame < 24; frame++)
            app.Runtime.Step(0.3);

        Assert.Equal(["idle", "idle", "idle"], _journal);
    }
}
