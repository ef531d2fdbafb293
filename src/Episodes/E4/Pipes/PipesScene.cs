using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>
/// Water runs from a barrel through pipes to a thirsty flower. The child slides gates, turns discs and lets a water wheel open a gate,
/// then presses the button; if the water gets lost, it drains, and the child tries again.
/// </summary>
public sealed class PipesScene : MiniGameScene
{
    private static readonly Vector2 ThinkerPlace = new(7.8f, -4.6f);
    private static readonly Vector2 WallFoot = new(-0.9f, -3.1f);

    public override Line Title => PipesLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("rose");

    public override Skill Skill => Skill.Logic;

    public override int SubLevels => PipeLevels.Further.Count;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [PipeLevels.Main.Count];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest);
        stage.World.Picture(PipesArt.Wall, WallFoot, order: 1);
        var thinker = stage.Character(Cast.Thinker, ThinkerPlace, height: 2.4f, order: 8);
        var kit = new BlockerKit(
            stage.Add(new StylusDragHelp { Duration = 1.5f }),
            stage.Add(new StylusRotateHelp { Radius = 0.6f, DurationPerFullCircle = 4 }),
            stage.SoundPlayer(Sounds.Clink),
            stage.VoicePlayer(PipesLines.SlideTheGate),
            stage.VoicePlayer(PipesLines.TurnIt),
            stage.VoicePlayer(PipesLines.WheelAgain),
            stage.VoicePlayer(PipesLines.FillTheWheel));

        var main = stage.World.Child("MainLevel");
        var further = stage.World.Child("FurtherLevels");
        var mainSystems = AddSystems(main, PipeLevels.Main, kit);
        var furtherSystems = AddSystems(further, PipeLevels.Further, kit);
        var slider = stage.Add(new PipeRoundSlider { Systems = [.. mainSystems.Select(built => built.System.ParentTransform)] });
        var game = stage.Add(new PipeGameController
        {
            MainLevelParent = main,
            MainLevelPipeSystems = [.. mainSystems.Select(built => built.System)],
            SubLevelPipeSystems = [.. furtherSystems.Select(built => built.System)],
            MainLevelTransitions =
                [.. mainSystems.Select((built, round) => Celebrate(stage, built.Goal, thinker).Call(slider, s => s.SlideOn(round))
                .Wait(PipeRoundSlider.Seconds).Director)],
            SubLevelTransitions =
                [.. furtherSystems.Select(built => Celebrate(stage, built.Goal, thinker).Say(PipesLines.Blooming).Director)],
            Outro = stage.Timeline("Outro").Trigger(thinker.Animator, PuppetMoves.PositiveReaction).Say(PipesLines.Thanks).Director,
            RoundStartPlayer = stage.VoicePlayer(PipesLines.DiscIntroduced),
            RoundsToPlayStartAudio = [2],
            RoundWinAudioPlayer = stage.SoundPlayer(Sounds.Sparkle),
            SubLevelCompletePlayer = stage.VoicePlayer(PipesLines.Blooming),
            WaterFlowAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Stream, MixerGroup = MixerGroups.Foley }),
        });
        stage.Add(new PipeGameLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        thinker.DroopsAt(game.OnSystemFailure);
        game.OnSystemFailure.Plays(stage.VoicePlayer(PipesLines.NotYet));
        thinker.CheersAt(game.OnRoundFinished);
        game.OnRoundStarted.Wire(game, static controller => IntroduceWheel(controller).Forget());
        AddTutorialAndHelp(stage, game, kit, mainSystems[0].System);
    }

    private static List<(PipeSystem System, Transform Goal)> AddSystems(SceneObject parent, IReadOnlyList<PipeLevel> levels,
        BlockerKit kit) =>
    [
        .. levels.Select((level, index) =>
        {
            var root = parent.Child($"System {index}", new Vector2(parent.Name == "MainLevel" && index == 0 ? 0 : PipeRoundSlider.Away, 0));
            var builder = new PipeSystemBuilder(root, level, kit);
            var system = builder.Build();
            return (system, builder.Goal ?? throw new InvalidOperationException("A pipe level needs a flower."));
        }),
    ];

    private static TimelineBuilder Celebrate(GameStage stage, Transform goal, Puppet thinker)
    {
        var sparkle = goal.SceneObject.Effect(Effects.Magic(), new Vector2(0.35f, 0.9f));
        return stage.Timeline("Bloom").Play(sparkle).Meanwhile()
            .Trigger(thinker.Animator, PuppetMoves.PositiveReaction).Wait(1.4f);
    }

    /// <summary>Once the praise for the round before has been heard, as the disc is: said at once, the wheel's line cut it off.</summary>
    private static async Task IntroduceWheel(PipeGameController game)
    {
        if (game.CurrentPipeSystem.Blockers.OfType<PipeGameRemoteGateBlocker>().FirstOrDefault() is not { } gate)
            return;
        await game.RoundWinSaid;
        gate.ShowBlockerHelp(isFirstTime: true);
    }

    private static void AddTutorialAndHelp(GameStage stage, PipeGameController game, BlockerKit kit, PipeSystem first)
    {
        var greeting = stage.Tutorial.Say(PipesLines.Greeting);
        var press = stage.Tutorial.Ask(PipesLines.PressTheButton);
        var guide = stage.Add(new PipeGameTutorialAndHelp
        {
            GameController = game,
            Tutorial = stage.Tutorial,
            Help = stage.Help,
            TutorialPipeSystem = first,
            TutorialBlocker = first.GetInChildren<PipeGameBlocker>(),
            TutorialCompleteStep = press,
            DragHelp = kit.DragPen,
            DragHelpAudioPlayer = stage.VoicePlayer(PipesLines.SlideTheGate),
            RotationHelp = kit.TurnPen,
            RotationHelpAudioPlayer = stage.VoicePlayer(PipesLines.TurnIt),
        });
        greeting.Does(guide, static self => self.TriggerTutorialHelp());
        stage.Tutorial.OnSkip(guide, static self => self.EndTutorial());

        guide.GateBlockerTutorialHelps = [new(Demonstration(stage, guide, PipesLines.OpenTheGate), isClosed: true),
            new(Demonstration(stage, guide, PipesLines.ShutTheGate), isClosed: false)];
        guide.RotatingBlockerTutorialHelps = [new(Demonstration(stage, guide, PipesLines.TurnTheDisc), [0, 90, 180, 270])];
        guide.SystemCorrectTutorialHelp = Aside(stage, PipesLines.AllSet);

        var blockers = stage.Help.SceneObject.Child("Hint blockers").Add(new HelpStepData());
        blockers.TriggerConditions.Wire(guide, static (self, question) => self.DeterminePipeSystemIsUnsolved(question));
        blockers.DurationIfNoAudioClipFunction.Wire(guide, static (self, answer) => self.DetermineBlockerHelpDuration(answer));
        blockers.Does(guide, static self => self.PlayBlockerHelp());
        stage.Help.HelpSteps.Add(blockers);
        stage.Help.Hint(PipesLines.PressTheButton);
        stage.Help.WhenIdle();
    }

    /// <summary>A help step that the tutorial plays itself, outside the help button's list.</summary>
    private static HelpStepData Aside(GameStage stage, Line line) =>
        stage.Help.SceneObject.Child($"Tutorial {line.En[..8]}").Add(new HelpStepData { AudioClip = line });

    private static HelpStepData Demonstration(GameStage stage, PipeGameTutorialAndHelp guide, Line line) =>
        Aside(stage, line).Does(guide, static self => self.PlayBlockerHelp());
}
