/*
 * Builds the whole minigame in code: the box of items, the runner, the sounds, the levels, the
 * tutorial and help, and the analytics, all tied to one TimelineRunnerGameController. Build makes
 * the box, button and sounds first, then the controller, and then the parts that need the
 * controller themselves. The controller joins the stage once its runner, outro and levels are set,
 * and the tutorial comes after the levels because it points at a slot of the first one. From then
 * on the play button starts a run through the controller.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.GenericDraggable;

namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>Lilu crosses the cave from column to column; the child lays springs, bridges, ropes and the like in her
/// way and presses play.</summary>
public sealed class TimelineRunnerScene : MiniGameScene
{
    private const float ItemSize = 170;
    private const float RunnerHeight = 2.7f;
    /// <summary>
    /// Room for the fullest level, not for all of Items: the last further level offers five
    /// (jetpack, rope, zipline, spring, bridge). A level that offers six needs a wider shelf.
    /// </summary>
    private const int ShelfPlaces = 5;

    /// <summary>
    /// An item missing here can't be dragged in any level, even if a layout asks for it. The order
    /// is that of the places on the shelf.
    /// </summary>
    private static readonly TimelineObject[] Items =
        [TimelineObject.Bridge, TimelineObject.Spring, TimelineObject.Fan, TimelineObject.Jetpack, TimelineObject.Rope,
            TimelineObject.Zipline];

    public override Line Title => TimelineRunnerLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Color.Hex(0x8474BE)).Picture(TimelineRunnerArt.Spring, -70, 60, 180)
            .Picture(TimelineRunnerArt.Flag, 90, -20, 260));

    public override Skill Skill => Skill.Logic;

    public override int SubLevels => TimelineRunnerLevelData.Further.Length;

    /// <summary>
    /// One less than the main levels, because the round won under the tutorial gives no point: five
    /// levels make a maximum of 4. A new main level raises it by itself.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [TimelineRunnerLevelData.Main.Length - 1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Cave);
        stage.Install<ParticleSystemMonoInstaller>();
        var box = AddBox(stage);
        var playButton = stage.Ui.RoundButton("Play", TimelineRunnerArt.PlayIcon, Palette.Green,
            new Vector2(-8.4f, 1.4f) * Buttons.CanvasUnitsPerUnit, size: 170);
        var runner = stage.Character(Cast.Explorer, new Vector2(-8, -4.7f), height: RunnerHeight, order: 5,
            moves: TimelineRunnerMoves.Runner);
        var sounds = stage.Add(AddSounds(stage));
        var game = new TimelineRunnerGameController
        {
            Tutorial = stage.Tutorial,
            TimelineRunnerAudioController = sounds,
            Character = null!,
            GenericDraggableBox = box,
            PlayButton = playButton.SceneObject.Add(new PlayButton { ButtonImage = playButton.TargetVisual!.Require<Image>() }),
            Outro = null!,
            StartOfTheRoundAudioPlayer = stage.VoicePlayer(TimelineRunnerLines.RoundStart),
            RoundsWithStartAudio = [0, 1],
            CloudPuff = stage.World.Effect(Effects.Puff()),
        };
        // The controller and the runner refer to each other, so the controller is made with a null
        // runner that is filled in here.
        game.Character = AddRunner(runner, game, sounds);
        // For the last main round the controller only plays this timeline and adds no point
        // itself. Without the call at its end the score would stay one below the maximum.
        game.Outro = stage.Timeline("Outro").Trigger(runner.Animator, PuppetMoves.PositiveReaction).Say(TimelineRunnerLines.Outro)
            .Call(game, static controller => controller.IncreaseScore());
        var levels = stage.World.Child("Levels");
        game.Levels =
            [.. TimelineRunnerLevelData.Main.Select((data, index) => TimelineRunnerCourse.Build(levels, $"Level {index}", data, game))];
        // The map counts these from 1, so sub-level index 1 opens element 0; index 0 stands for
        // the main game.
        game.SubLevels =
            [.. TimelineRunnerLevelData.Further.Select((data, index) =>
                TimelineRunnerCourse.Build(levels, $"Further level {index}", data, game))];
        stage.Add(game);

        playButton.OnClick.Wire(game, static controller => controller.Play());
        var help = AddTutorialAndHelp(stage, game, box);
        playButton.OnClick.Wire(help, static self => self.ButtonWasClicked());
        stage.Add(new TimelineRunnerLPA
        {
            LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>(), GameController = game,
            Tutorial = stage.Tutorial
        });
    }

    private static TimelineCharacter AddRunner(Puppet runner, TimelineRunnerGameController game, TimelineRunnerAudioController sounds)
    {
        // The body that chaos bugs bump into keeps its size in the world as the puppet is drawn bigger, so that a jump still clears a bug.
        var unscale = 2.2f / RunnerHeight;
        // With a RunnerHeight of 2.7 the factor is about 0.81, so the box is about 0.65 by 1.30 in
        // the puppet's own units, with its centre about 0.90 up.
        runner.SceneObject.Add(new BoxCollider
        {
            Size = new Vector2(0.8f, 1.6f) * unscale, Offset = new Vector2(0, 1.1f) * unscale,
            IsTrigger = true
        });
        var jetpack = runner.SceneObject.Child("Jetpack", new Vector2(-0.55f, 0.7f));
        jetpack.Picture(TimelineRunnerArt.Jetpack, width: 0.8f, order: -1);
        // The jetpack's animator graph hides and scales this child by the name "Flame", so the two
        // names must stay the same.
        jetpack.Child("Flame", new Vector2(0, -0.1f)).Picture(TimelineRunnerArt.Flame, width: 0.5f, order: -2);
        // The height unit and the enemy tag come from TimelineRunnerCourse, which also builds the
        // levels, so runner and course go by the same values.
        return runner.SceneObject.Add(new TimelineCharacter
        {
            TimelineRunnerGameController = game,
            HeightDifference = TimelineRunnerCourse.HeightUnit,
            Animator = runner.Animator,
            CharacterSpeed = 6,
            JetPack = jetpack.Inactive(),
            JetPackAnimator = jetpack.Add(new Animator { Controller = TimelineRunnerMoves.Jetpack }),
            TimelineRunnerAudioController = sounds,
            EnemyTag = TimelineRunnerCourse.EnemyTag,
        });
    }

    /// <summary>The shelf at the top, from which the child drags what the level needs.</summary>
    private static GenericDraggableBox AddBox(GameStage stage)
    {
        // The width is five places of 170 with 20 of spacing each, plus 40 of margin: 5 * 190 + 40
        // = 990.
        var card = stage.Ui.Card("Box", new Vector2(ShelfPlaces * (ItemSize + 20) + 40, ItemSize + 40), new Vector2(0, -ItemSize / 2 - 40),
            Anchors.Top);
        var shelf = card.Child("Shelf").Stretch();
        shelf.Add(new RowLayout { Spacing = 20, Alignment = Anchors.Center });
        // The carried picture hangs directly on the UI, outside the shelf's row layout, and lets
        // touches through to what lies under it.
        var floating = stage.Ui.Centered("Carried", new Vector2(ItemSize));
        var box = card.Add(new GenericDraggableBox
        {
            FloatingItem =
                floating.Add(new GenericDraggableFloatingItem
                {
                    Image =
                    floating.Add(new Image { PreserveAspect = true, ReceivesTouches = false })
                }),
        });
        floating.SceneObject.SetActive(false);
        // Each value is the enum member's name, which the controller parses back to show just the
        // items the level offers. Any other text would make Enum.Parse throw when a level is set.
        box.DraggableItems = [.. Items.Select(item =>
        {
            var place = shelf.Centered($"{item}", new Vector2(ItemSize));
            var image = place.Add(new Image { Sprite = TimelineRunnerArt.Icon(item), PreserveAspect = true });
            return place.Add(new GenericDraggableItem { Value = $"{item}", Button = place.Add(new Button()), GenericDraggableBox = box,
                Image = image });
        })];
        return box;
    }

    private static TimelineRunnerAudioController AddSounds(Stage stage) => new()
    {
        WalkingAudioPlayer = stage.SoundPlayer(Sounds.Step),
        SpringAudioPlayerPlayer = stage.SoundPlayer(Sounds.Bounce),
        FanAudioPlayerPlayer = stage.SoundPlayer(Sounds.Whoosh),
        RocketAudioPlayer = stage.SoundPlayer(Sounds.LongWhoosh),
        RopeAudioPlayer = stage.SoundPlayer(Sounds.WhooshBack),
        ZiplineAudioPlayer = stage.SoundPlayer(Sounds.Slide),
        CollisionAudioPlayer = stage.SoundPlayer(Sounds.Crash),
        LandingAudioPlayer = stage.SoundPlayer(Sounds.Thud),
        ObjectPlacementAudioPlayer = stage.SoundPlayer(Sounds.PutDown, Sounds.Snap),
        FallingAudioPlayer = stage.SoundPlayer(Sounds.Fall),
    };

    private static TimelineRunnerTutorialAndHelp AddTutorialAndHelp(GameStage stage, TimelineRunnerGameController game,
        GenericDraggableBox box)
    {
        // Index 1 is the second slot of the tutorial's level "0 0sha 1 1", the one that the spring
        // solves. This counts on the slots being listed from left to right, and inactive ones are
        // included so that a hidden level is searched too. If the first layout changes, this index
        // and TargetValue have to follow.
        var target = game.Levels[0].GetAllInChildren<TimelineSlot>(includeInactive: true)[1];
        var help = stage.Add(new TimelineRunnerTutorialAndHelp
        {
            Tutorial = stage.Tutorial,
            GameController = game,
            GenericDraggableBox = box,
            PlayButton = game.PlayButton,
            StylusClickHelp = stage.Add(new StylusClickHelp()),
            StylusDragHelp = stage.Add(new StylusDragHelp { Duration = 1.6f }),
            TargetSlot = target,
            TargetValue = nameof(TimelineObject.Spring),
            DraggingHelpAudioPlayer = stage.VoicePlayer([.. TimelineRunnerLines.DraggingHelp]),
            PlayingHelpAudioPlayer = stage.VoicePlayer(TimelineRunnerLines.PlayHelp),
        });

        stage.Add(new TimelineRunnerTutorialStationFive
        {
            Tutorial = stage.Tutorial,
            GameController = game,
            TimelineRunnerTutorialAndHelp = help,
            RopeObject = TimelineObject.Rope,
            AudioPlayer = stage.VoicePlayer(TimelineRunnerLines.NotTheRope),
        });

        var tutorial = stage.Tutorial;
        tutorial.Say(TimelineRunnerLines.Greeting);
        // The help object keeps these steps, and each asking step also runs its demonstration:
        // first the drag to the slot, then the press on play. The last step has no line and just
        // waits.
        help.OnDragCompletedStep = tutorial.Ask(TimelineRunnerLines.DragSpring).Does(help, static self => self.PlayDragCorrectItemToSlot());
        help.OnPlayButtonClickedStep = tutorial.Ask(TimelineRunnerLines.PressPlay).Does(help, static self => self.PlayButtonHelp());
        help.OnRoundFinishedStep = tutorial.Await();
        // Skipping leaves the first main level for the second. If no level is chosen yet, the
        // controller remembers the skip and starts on the second.
        tutorial.OnSkip(game, static controller => controller.SkipTutorialLevel());

        // The hint holds no content of its own: the help object decides both what is shown and how
        // long it lasts.
        var hint = stage.Help.SceneObject.Child("Hint").Add(new HelpStepData());
        hint.HelpActions.Wire(help, static self => self.Help());
        hint.DurationIfNoAudioClipFunction.Wire(help, static (self, answer) => self.DetermineAnnounceTargetDuration(answer));
        stage.Help.HelpSteps.Add(hint);
        return help;
    }
}
