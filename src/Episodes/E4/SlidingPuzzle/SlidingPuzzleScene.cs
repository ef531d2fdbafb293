using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SliderGrid;
using Korvani.Common.Gameplay.SliderGrid.Models;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E4.SlidingPuzzle;

/// <summary>
/// On the temple floor, stone blocks stand in the way of the golden sun stone. The child slides them aside and pushes the stone up into
/// the light; each board solved gives a star, and sinks away as the next board comes down from above into its place.
/// </summary>
public sealed class SlidingPuzzleScene : MiniGameScene
{
    public const int Boards = 4;
    /// <summary>
    /// The boards stand one above the other, as far apart as a board with its arch is high and the picture with it, so that only one is
    /// seen at a time; they move down past the middle of the picture, never across Zuri at the side.
    /// </summary>
    private const float BoardSpacing = 12;
    public static readonly Vector2 BoardPlace = new(1.2f, -1.5f);

    public override Line Title => SlidingPuzzleLines.Title;

    public override Sprite Thumbnail => SlidingPuzzleArt.SunStone;

    public override Skill Skill => Skill.Space;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [.. SlidingPuzzleLevels.All.Select(_ => Boards)];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Temple);
        var zuri = stage.Character(Cast.Zuri, new Vector2(-5.7f, -4.6f), height: 3.4f, order: 10);
        var boards = stage.World.Child("Boards");
        var slide = stage.SoundPlayer(Sounds.Slide);
        var boardControllers = Enumerable.Range(0, Boards).Select(index => AddBoard(boards, index, slide)).ToArray();
        var controller = stage.Add(new SlidingPuzzleController
        {
            BoardControllers = boardControllers,
            TransitionDirectors = [],
            VoicelineMixer = MixerGroups.Voicelines,
            PuzzleLevels = SlidingPuzzleLevels.All,
        });
        controller.TransitionDirectors =
            [.. Enumerable.Range(0, Boards).Select(index => Transition(stage, controller, boards, zuri, index))];
        stage.Add(new SlidingPuzzleLPA { GameController = controller, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        AddTutorialAndHelp(stage, controller);
    }

    private static BoardController AddBoard(SceneObject boards, int index, AudioPlayer slide)
    {
        var board = boards.Child($"Board {index}", BoardPlace + new Vector2(0, index * BoardSpacing));
        board.Picture(SlidingPuzzleArt.Floor, width: SlidingPuzzleArt.Cell * 5 + 0.6f);
        // Each board has its own arch into the light, which slides with it: one arch above them all hung in the air between two boards.
        board.Picture(SlidingPuzzleArt.Arch, new Vector2(0, 4.05f), width: 3.6f, order: 1);
        var cells = Enumerable.Range(0, SlidingPuzzleLevels.Size)
            .Select(column => new GridColumnModel([.. Enumerable.Range(0, SlidingPuzzleLevels.Size)
                .Select(row => board.Child($"Cell {column},{row}", new Vector2(column - 2, 2 - row) * SlidingPuzzleArt.Cell))]))
            .ToArray();
        return board.Add(new BoardController
        {
            GridColumns = cells,
            SliderPrefabs = new(
                Template(board, SlidingPuzzleArt.Block(2, 1, Stone), 2, 1),
                Template(board, SlidingPuzzleArt.Block(1, 2, Wood), 1, 2),
                Template(board, SlidingPuzzleArt.Block(3, 1, Teal), 3, 1),
                Template(board, SlidingPuzzleArt.Block(1, 3, Purple), 1, 3),
                Template(board, SlidingPuzzleArt.SunStone, 1, 2)),
            SlidingBlockAudioPlayer = slide,
        });
    }

    private static SceneObject Template(SceneObject board, Sprite sprite, int wide, int high)
    {
        var template = board.Child($"{sprite.Name} template").Inactive();
        template.Picture(sprite, order: 3);
        template.HitBox(wide * SlidingPuzzleArt.Cell - 0.1f, high * SlidingPuzzleArt.Cell - 0.1f);
        template.Add<GridSliderController>();
        return template;
    }

    /// <summary>The stone goes into the light and a star is won; then, unless it was the last board, the next one slides in.</summary>
    private static TimelineDirector Transition(GameStage stage, SlidingPuzzleController game, SceneObject boards, Puppet zuri, int index)
    {
        var light = stage.World.Effect(Effects.Magic(), BoardPlace + new Vector2(0, 3.4f));
        var timeline = stage.Timeline($"Solved {index}")
            .Play(light).Meanwhile().Sound(Sounds.Sparkle)
            .Meanwhile().Trigger(zuri.Animator, PuppetMoves.PositiveReaction)
            .Wait(0.7f).Call(game, static self => self.DisablePreviousTargetVisibility());
        // The last star wins the game, whose end silences what is being said: it is won once Zuri has said so.
        if (index == Boards - 1)
            return timeline.Say(SlidingPuzzleLines.Shines).Then().Call(game, static self => self.IncreaseScore()).Director;

        return timeline.Call(game, static self => self.IncreaseScore()).Say(SlidingPuzzleLines.Shines).Then().Sound(Sounds.Whoosh)
            .Meanwhile().Move(boards.Transform, new Vector3(0, -(index + 1) * BoardSpacing, 0), duration: 1)
            .Then().Call(game, static self => self.EnableSlidersVisibility())
            .Call(game, static self => self.EnableCurrentTargetVisibility()).Sound(Sounds.Appear).Director;
    }

    private static void AddTutorialAndHelp(GameStage stage, SlidingPuzzleController game)
    {
        var pen = stage.Add(new StylusDragHelp { Duration = 1.4f });
        pen.From = stage.World.Child("HintFrom").Transform;
        pen.To = stage.World.Child("HintTo").Transform;
        var hint = stage.VoicePlayer(SlidingPuzzleLines.Hint);
        var guide = stage.Add(new SlidingPuzzleTutorialAndHelpController
        {
            SlidingPuzzleController = game,
            SliderDragStylusHelp = pen,
            MiniGameTutorial = stage.Tutorial,
            SliderMovementHintAudio = hint,
            TutorialSkipAudio = stage.VoicePlayer(SlidingPuzzleLines.LetsGo),
            ShortSliderHintParticle = stage.World.Effect(Effects.Twinkle(0.9f)).Inactive(),
            LongSliderHintParticle = stage.World.Effect(Effects.Twinkle(1.4f)).Inactive(),
        });

        var reveal = stage.Timeline("Reveal").Wait(0.1f).Sound(Sounds.Appear)
            .Call(game, static self => self.EnableSlidersVisibility())
            .Call(game, static self => self.EnableCurrentTargetVisibility()).Director;
        stage.Tutorial.Say(SlidingPuzzleLines.Greeting);
        stage.Tutorial.Do(reveal, static timeline => timeline.Play());
        guide.SliderDraggedStep = stage.Tutorial.Ask(SlidingPuzzleLines.MoveTheBlocks)
            .Does(guide, static self => self.PlayTargetDragTutorial(isTutorial: true));
        stage.Tutorial.Ask(SlidingPuzzleLines.StoneUp).Does(guide, static self => self.PlayTargetDragTutorial(isTutorial: true))
            .Until(game.OnBoardSolved);
        stage.Tutorial.OnSkip(guide, static self => self.TutorialSkipStep());

        var help = stage.Help.SceneObject.Child("Hint").Add(new HelpStepData());
        help.TriggerConditions.Wire(guide, static (self, question) => self.TriggerHintMovementHelp(question));
        help.DurationIfNoAudioClipFunction.Wire(guide, static (self, answer) => self.DetermineDragHelpDuration(answer));
        help.Does(guide, static self => self.PlaySliderDragTutorial(isTutorial: false));
        stage.Help.HelpSteps.Add(help);
    }
}
