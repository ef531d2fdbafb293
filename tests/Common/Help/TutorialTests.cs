using Korvani.Common.Configs;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.SharedData;
using Korvani.Common.SubLevels;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Audio;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Tests.Help;

public class TutorialTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void ATutorialSpeaksWaitsForTheChildAndIsLeftOutOnceRemembered()
    {
        using var app = new AppHost();
        var game = HelpScenes.Game();
        game.TutorialType = MiniGameTutorialType.OnFirstLaunch;
        var tutorial = app.OpenScene(Build, game);
        var input = app.Resolve<InputService>();

        Assert.False(input.InputEnabled);
        app.Advance(5);
        Assert.Equal(["Listen", "Try"], _journal);
        Assert.True(input.InputEnabled && tutorial.IsTutorialActive);

        tutorial.TutorialSteps[1].CompleteStepInParentTutorial();
        app.Advance(2);
        Assert.False(tutorial.IsTutorialActive);

        _journal.Clear();
        Assert.False(app.OpenScene(Build, game).IsTutorialActive);
        Assert.Empty(_journal);
    }

    [Fact]
    public void OnlyAReplayCanBeSkippedAndTheSkipMakesUpForTheMissedSteps()
    {
        using var app = new AppHost();
        var game = HelpScenes.Game();
        var first = app.OpenScene(Build, game);
        Assert.False(app.Resolve<SkipTutorialComponent>().ButtonTransform.SceneObject.ActiveSelf);
        first.Complete();

        _journal.Clear();
        var replay = app.OpenScene(Build, game);
        var skip = app.Resolve<SkipTutorialComponent>();
        skip.SkipTutorial();
        Assert.True(replay.IsTutorialActive, "The button is still being explained.");

        app.RunUntil(() => _journal.Count > 0);
        skip.SkipTutorial();
        app.Advance(3);
        Assert.Equal(["Listen", "skipped Before Try"], _journal);
        Assert.True(replay.IsTutorialSkipped && app.Resolve<InputService>().InputEnabled);
        Assert.Null(replay.CurrentStep);
    }

    /// <summary>
    /// The step that the child was ahead of and those before it run their actions on the way, but only the step that the tutorial
    /// comes to speaks: a prompt begun and left in the same frame would only silence what the game has just begun to say.
    /// </summary>
    [Theory]
    [InlineData(true, "Listen Praise")]
    [InlineData(false, "Listen Try Praise")]
    public void AChildWhoIsAheadMovesTheTutorialOn(bool skipsBetween, string started)
    {
        using var app = new AppHost();
        var step = app.OpenScene(Build, HelpScenes.Game()).TutorialSteps[1];
        (step.CanTriggerOutOfStep, step.SkipStepsInBetweenWhenOutOfStep) = (true, skipsBetween);
        var begun = new List<string>();
        AudioSource.AnyStarted.AddListener(clip => begun.Add(clip.Name));

        step.CompleteStepInParentTutorial();

        Assert.Equal(started, string.Join(' ', _journal));
        Assert.Equal(["Praise"], begun);
    }

    /// <summary>
    /// A prompt that the child may play through stops when the game answers with a line before the step is complete, so that the two
    /// are not heard at once; a sound effect leaves it be, and the step still waits for the game.
    /// </summary>
    [Fact]
    public void APromptThatTheChildPlaysThroughGivesWayToTheGamesLine()
    {
        using var app = new AppHost();
        var tutorial = app.OpenScene(context =>
        {
            var built = Build(context);
            built.TutorialSteps[1].InputAllowedWhileAudioIsPlaying = true;
            built.GivesWayTo = static clip => clip.Name.StartsWith("Line", StringComparison.Ordinal);
            return built;
        }, HelpScenes.Game());
        var game = new SceneObject("Game").Add<AudioSource>();
        bool Sounds(string name) => AudioSource.IsAnyPlaying(clip => clip.Name == name);

        app.RunUntil(() => Sounds("Try"));
        Assert.True(app.Resolve<InputService>().InputEnabled);
        game.PlayOneShot(HelpScenes.Clip("Splash"));
        app.Step(1);
        Assert.True(Sounds("Try"), "A sound effect does not stop the prompt.");

        game.PlayOneShot(HelpScenes.Clip("Line: Well done"));
        app.Step(1);
        Assert.False(Sounds("Try"), "The prompt is still heard under the game's line.");
        Assert.True(Sounds("Line: Well done"));
        Assert.Same(tutorial.TutorialSteps[1], tutorial.CurrentStep);
    }

    /// <summary>
    /// A request to be heard whole goes on to its end when the child does at once what it asks, also when the step after it only does
    /// something and ends in the same frame: that step silenced it.
    /// </summary>
    [Fact]
    public void ARequestHeardWholeOutlastsAStepThatOnlyDoesSomething()
    {
        using var app = new AppHost();
        var tutorial = app.OpenScene(context =>
        {
            var built = Build(context);
            built.TutorialSteps[1].HeardWhole = true;
            built.TutorialSteps.RemoveAt(2);
            var act = built.SceneObject.Child("Act").Add(new TutorialStepData { Trigger = TutorialTrigger.Default });
            act.StepActions.AddListener(() => _journal.Add("Act"));
            built.TutorialSteps.Add(act);
            return built;
        }, HelpScenes.Game());
        bool Sounds(string name) => AudioSource.IsAnyPlaying(clip => clip.Name == name);

        app.RunUntil(() => Sounds("Try"));
        tutorial.TutorialSteps[1].CompleteStepInParentTutorial();
        app.Step(1);

        Assert.Equal(["Listen", "Try", "Act"], _journal);
        Assert.False(tutorial.IsTutorialActive);
        Assert.True(Sounds("Try"), "The request was silenced as the step that only does something ended.");
    }

    /// <summary>
    /// The prompt of a step that the child's move begins waits until what the move says has been heard, and is then heard whole: the
    /// step lasts from the prompt's start. A line that the step's own actions begin is not waited for.
    /// </summary>
    [Theory]
    [InlineData(false, "Line: banana@0 Praise@1")]
    [InlineData(true, "Line: banana@0 Praise@0")]
    public void APromptAfterTheChildsMoveWaitsForWhatTheMoveSays(bool saidByTheStep, string heard)
    {
        using var app = new AppHost();
        static bool IsLine(AudioClip clip) => clip.Name.StartsWith("Line", StringComparison.Ordinal);
        var tutorial = app.OpenScene(context =>
        {
            var built = Build(context);
            built.IsSpeaking = static () => AudioSource.IsAnyPlaying(IsLine);
            built.WaitsForPrompt = static token => Wait.Until(static () => !AudioSource.IsAnyPlaying(IsLine), token);
            return built;
        }, HelpScenes.Game());
        var game = new SceneObject("Game").Add<AudioSource>();
        var move = HelpScenes.Clip("Line: banana");
        if (saidByTheStep)
            tutorial.TutorialSteps[2].StepActions.AddListener(() => game.PlayOneShot(move));
        app.RunUntil(() => AudioSource.IsAnyPlaying(static clip => clip.Name == "Try"));
        var began = new List<string>();
        var start = Time.UnscaledElapsed;
        AudioSource.AnyStarted.AddListener(clip => began.Add($"{clip.Name}@{Time.UnscaledElapsed - start:0}"));

        if (!saidByTheStep)
            game.PlayOneShot(move);
        tutorial.TutorialSteps[1].CompleteStepInParentTutorial();
        app.Advance(0.5f);
        Assert.True(tutorial.IsTutorialActive);
        app.Advance(2);

        Assert.Equal(heard, string.Join(' ', began));
        Assert.False(tutorial.IsTutorialActive, "The last step ends after its prompt.");
    }

    /// <summary>
    /// A demonstration that the child plays ahead of ends with its step: its line stops rather than going on under the next prompt,
    /// and what it shows is put away as at its end.
    /// </summary>
    [Fact]
    public void ADemonstrationPlayedAheadOfEndsWithItsStep()
    {
        using var app = new AppHost();
        SceneObject hint = null!;
        var tutorial = app.OpenScene(context =>
        {
            var built = Build(context);
            hint = new SceneObject("Tap here", active: false);
            var director = new SceneObject("Demonstration").Add<TimelineDirector>();
            director.Compose("Demonstration").Show(hint).Sound(HelpScenes.Clip("Tap to jump"), director.SceneObject.Add<AudioSource>())
                .Hide(hint);
            built.TutorialSteps[0] = built.TutorialSteps[0].SceneObject.Add(new TutorialStepData
            {
                TutorialType = TutorialType.Timeline,
                TimelineDirector = director,
                Trigger = TutorialTrigger.TimelineComplete,
            });
            return built;
        }, HelpScenes.Game());
        var waiting = tutorial.TutorialSteps[1];
        waiting.CanTriggerOutOfStep = true;
        bool Sounds(string name) => AudioSource.IsAnyPlaying(clip => clip.Name == name);

        app.RunUntil(() => Sounds("Tap to jump"));
        app.Step(5);
        Assert.True(hint.ActiveSelf);
        waiting.CompleteStepInParentTutorial();
        app.Step(1);

        Assert.False(Sounds("Tap to jump"), "The demonstration's line goes on under the next prompt.");
        Assert.False(hint.ActiveSelf);
        Assert.True(Sounds("Praise"));
    }

    /// <summary>
    /// A tutorial skipped as the game opens, as on a later level chosen on the map, runs the actions of the steps it starts on, but
    /// says none of their prompts: the first prompt began and was stopped in the same frame, or cut off at once by the round's line.
    /// </summary>
    [Fact]
    public void ATutorialSkippedAsTheGameOpensSaysNothing()
    {
        using var app = new AppHost();
        var begun = new List<string>();
        AudioSource.AnyStarted.AddListener(clip => begun.Add(clip.Name));

        var tutorial = app.OpenScene(context =>
        {
            app.Resolve<ParameterService>().MinigameParameters.SetParameter(new SubLevelParameter(1));
            return Build(context);
        }, HelpScenes.Game());
        app.Step(2);

        Assert.True(tutorial.IsTutorialSkipped);
        Assert.Equal(["Listen", "skipped Before Try"], _journal);
        Assert.Empty(begun);
    }

    [Fact]
    public void TheOlderTutorialFollowsClipsAndEventsAndReportsWhereItWasSkipped()
    {
        using var app = new AppHost();
        var game = HelpScenes.Game(new TutorialConfig
        {
            TutorialSteps =
            [
                new() { AudioClip = HelpScenes.Clip("Hello") },
                new() { Trigger = TutorialTrigger.Default },
                new() { AudioClip = HelpScenes.Clip("Tap"), Trigger = TutorialTrigger.Event, TutorialEvent = "Tapped",
                    InputEnabledAfterAudio = true },
            ],
        });
        TutorialModel Open()
        {
            app.OpenScene(context => context.Add<TutorialBehaviourInstallerDeprecated>(), game);
            app.Step(2);
            return app.Resolve<TutorialModel>();
        }

        var tutorial = Open();
        app.Resolve<TutorialEventProvider>().OnTutorialEvent("Tapped");
        app.RunUntil(() => tutorial.TutorialStep.Value == 2);
        Assert.False(app.Resolve<InputService>().InputEnabled);
        app.Advance(3);
        Assert.True(tutorial.IsTutorialActive && app.Resolve<InputService>().InputEnabled);
        app.Resolve<TutorialEventProvider>().OnTutorialEvent("Tapped");
        Assert.True(app.Resolve<MiniGameDataModel>().GetTutorialCompleted(game));

        tutorial = Open();
        tutorial.TutorialSkippedEvent.Subscribe(step => _journal.Add($"skipped at {step}"));
        tutorial.SkipTutorial();
        Assert.Equal(["skipped at 0"], _journal);
    }

    /// <summary>
    /// A skip gives the input back before the game takes its turn, in either tutorial: a round that the skip begins, or that waits
    /// for the end of the tutorial, may take the input away at once while it asks, by the switch or by a suspension, and that holds,
    /// as does a suspension that the game held already. The child has it again once the game gives it back.
    /// </summary>
    [Theory]
    [InlineData(false, null, null)]
    [InlineData(false, "skip", "switch")]
    [InlineData(false, "skip", "suspension")]
    [InlineData(false, "before", "suspension")]
    [InlineData(false, "completion", "switch")]
    [InlineData(true, null, null)]
    [InlineData(true, "skip", "switch")]
    [InlineData(true, "skip", "suspension")]
    [InlineData(true, "index", "switch")]
    public void ASkipLeavesTheInputAsTheGameWantsIt(bool older, string? gameTakesItAt, string? by)
    {
        using var app = new AppHost();
        IDisposable? held = null;
        void TakeInput(string moment)
        {
            if (moment != gameTakesItAt)
                return;
            var input = app.Resolve<InputService>();
            if (by == "switch")
                input.InputEnabled = false;
            else
                held = input.Suspend();
        }

        Action skip;
        if (older)
        {
            var game = HelpScenes.Game(new TutorialConfig { TutorialSteps = [new() { AudioClip = HelpScenes.Clip("Hello") }] });
            app.OpenScene(context => context.Add<TutorialBehaviourInstallerDeprecated>(), game);
            app.Step(2);
            var tutorial = app.Resolve<TutorialModel>();
            tutorial.TutorialStep.Where(static step => step == 1).Subscribe(_ => TakeInput("index"));
            tutorial.TutorialSkippedEvent.Subscribe(_ => TakeInput("skip"));
            skip = tutorial.SkipTutorial;
        }
        else
        {
            var tutorial = app.OpenScene(context =>
            {
                var built = Build(context);
                var round = built.SceneObject.Add(new TutorialSkipActionData { TutorialStepCondition = TutorialStepCondition.Always });
                round.Actions.AddListener(() => TakeInput("skip"));
                built.SkipActions.Add(round);
                return built;
            }, HelpScenes.Game());
            tutorial.TutorialCompleted.Where(static done => done).Subscribe(_ => TakeInput("completion"));
            skip = tutorial.SkipTutorial;
        }

        var input = app.Resolve<InputService>();
        app.Step(3);
        Assert.False(input.InputEnabled, "The tutorial's first line is said with the input off.");
        TakeInput("before");
        skip();
        app.Step(2);
        Assert.Equal(gameTakesItAt is null, input.InputEnabled);
        Assert.Equal(InputType.All, input.SupportedInputTypes);

        held?.Dispose();
        if (by == "switch")
            input.InputEnabled = true;
        Assert.True(input.InputEnabled);
    }

    private MinigameTutorial Build(SceneObject context)
    {
        var tutorial = HelpScenes.Tutorial(context);
        foreach (var (name, trigger) in new[] { ("Listen", default), ("Try", TutorialTrigger.Event), ("Praise", default(TutorialTrigger)) })
        {
            var step = tutorial.SceneObject.Child(name)
                .Add(new TutorialStepData { TutorialType = TutorialType.AudioClip, AudioClip = HelpScenes.Clip(name), Trigger = trigger });
            step.StepActions.AddListener(() => _journal.Add(name));
            tutorial.TutorialSteps.Add(step);
        }

        foreach (var condition in new[] { TutorialStepCondition.Before, TutorialStepCondition.After })
        {
            var action = tutorial.SceneObject.Add(new TutorialSkipActionData
            {
                TutorialStepCondition = condition,
                Step = tutorial.TutorialSteps[1]
            });
            action.Actions.AddListener(() => _journal.Add($"skipped {condition} Try"));
            tutorial.SkipActions.Add(action);
        }

        return tutorial;
    }
}
