/*
 * Assembles the boat ride: the river and rider, the box with stickers and numbers, the sounds, the
 * components that run the rounds, and the script of tutorial and hints. Build does this in one
 * pass and calls the static helpers for the single parts. The components need one another in a
 * circle, so some references start as null and are joined once the last component exists. Only
 * then is the tutorial scripted, one step of which opens the first round; after that
 * BoatRideReduxGameController leads from round to round.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E10.Stickers;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>
/// The captain's boat on a river in depth that forks again and again. The box at the top shows stickers and two numbers; the child
/// counts them and steers to the side of the right number with a figurine, or a tap on that half, and the boat collects the stickers.
/// </summary>
public sealed class BoatRideReduxScene : MiniGameScene
{
    /// <summary>
    /// Has to be at least BoatRideReduxGameController.HighestNumber, since a round may ask for ten
    /// stickers on one branch.
    /// </summary>
    private const int SpotsPerSide = 10;
    private const float FirstSpot = 0.9f;
    private const float SpotStep = 1.15f;
    private const float StickerSize = 1.3f;
    private const float SlotPicture = 0.66f;
    private const float NumberWidth = 1.6f;

    /// <summary>
    /// The controller's names, the spawner's templates and the box's sprites are all made from this
    /// list. A round passes on only the name, so the names must differ, and templates and sprites
    /// carry them after the prefix Sticker_.
    /// </summary>
    private static readonly StickerItem[] Stickers =
        [.. new[] { Nouns.Fish, Nouns.Duck, Nouns.Frog, Nouns.Turtle, Nouns.Butterfly, Nouns.Shell, Nouns.Strawberry, Nouns.Ladybird }
            .Select(StickerItem.Of)];

    public override Line Title => BoatRideReduxLines.Title;
    public override Sprite Thumbnail => BoatRideReduxArt.Thumbnail;
    public override Skill Skill => Skill.Counting;

    /// <summary>
    /// Rounds do not add to the score; the controller sets it to the maximum once, after the outro.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // BoatRideReduxRobin has this service injected, so it is installed before the rider's
        // component is added.
        stage.Install<MinigameFigurineInputService>();
        var ride = new RideSet(stage, BoatRideReduxArt.Look)
            .BuildParts((chunks, fork) => new ForkChunkScroller { Chunks = chunks, ForkChunk = fork }, rollsBackdrop: true);
        MarkObstacles(ride.Scroller);
        var audio = stage.Add(new BoatRideReduxAudio
        {
            Inactivity = stage.VoicePlayer(BoatRideReduxLines.Inactivity),
            TutorialInactivity = stage.VoicePlayer(BoatRideReduxLines.TutorialInactivity),
            Obstacles = stage.VoicePlayer(BoatRideReduxLines.Obstacles),
            NextRound = stage.VoicePlayer(BoatRideReduxLines.NextRound),
            PositiveFeedback = stage.VoicePlayer(BoatRideReduxLines.PositiveFeedback),
            NegativeFeedback = stage.VoicePlayer(BoatRideReduxLines.NegativeFeedback),
            Numbers = stage.WordPlayer([.. Enumerable.Range(1, BoatRideReduxGameController.HighestNumber).Select(Numbers.Spoken)]),
        });
        var box = AddBox(stage);
        // Side 1 is the left branch and -1 the right; swapped, the stickers would lie on the side
        // of the wrong number.
        var (left, right) = (AddSpots(ride.Scroller.ForkChunk, side: 1), AddSpots(ride.Scroller.ForkChunk, side: -1));

        // The references set to null here are filled in below, before the tutorial opens the first
        // round, which already calls the spawner and the tutorial help.
        var game = stage.Add(new BoatRideReduxGameController
        {
            StickerNames = [.. Stickers.Select(sticker => sticker.ItemName)],
            SuccessfulRoundsTotal = 5,
            DelaySuccess = 1.2f,
            EyeCandyChance = 0.3f,
            EyeCandyEffects = [stage.World.Effect(Effects.Confetti(), new Vector2(-5, 5.5f)),
                stage.World.Effect(Effects.Confetti(), new Vector2(5, 5.5f))],
            ExpectedAutoForkTime = 10,
            UIBox = box,
            ChunkScroller = ride.Scroller,
            AudioManager = audio,
            Robin = null!,
            OutroPlayable = stage.Timeline("Outro").Sound(Sounds.Fanfare)
                .Play(stage.World.Effect(Effects.Confetti(), new Vector2(0, -6)))
                .Trigger(ride.CharacterAnimator, $"Start{PuppetMoves.Dancing}").Meanwhile().Say(BoatRideReduxLines.Outro).Director,
            StickerSpawner = null!,
            TutorialHelp = null!,
            ForkMovement = null!,
        });
        game.StickerSpawner = stage.Add(new BoatRideReduxStickerSpawner
        {
            GameController = game,
            StickerPrefabs = [.. Stickers.Select(sticker => StickerTemplate(stage, sticker))],
            StickerSpotsLeft = left,
            StickerSpotsRight = right,
        });
        var fork = stage.Add(new BoatRideReduxForkMovement
        {
            ScrollSpeedBase = RideSet.Speed,
            ScrollSpeedFast = 3 * RideSet.Speed,
            ScrollSpeedSlow = RideSet.Speed / 3,
            ForkZOffset = 0,
            GameController = game,
            Robin = null!,
            ChunkScroller = ride.Scroller,
            UIBox = box,
            AudioManager = audio,
            MainCamera = ride.RideCamera.Transform,
            BgCamera = ride.BackgroundCamera,
            RightForkSpline = ride.RightForkSpline,
            LeftForkSpline = ride.LeftForkSpline,
            CenteredObjectParent = ride.CenteredObjectParent,
        });
        fork.OnWrongBranchChosen.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var help = AddHints(stage, game, audio, box);
        // Sits on the rider because MoveToSide tweens its own Transform along local Z to a lane
        // point. The speeds divide the distance: 3 units take 0.5 seconds when the child steers
        // and 1 second when the boat moves by itself.
        var robin = ride.Rider.Add(new BoatRideReduxRobin
        {
            MoveToSideSpeed = 6,
            AutoMoveToSideSpeed = 3,
            MoveToCenterSpeed = 5,
            AudioManager = audio,
            Camera = ride.RideCamera.Transform,
            LeftPos = ride.LanePoints[0],
            CenterPos = ride.LanePoints[1],
            RightPos = ride.LanePoints[2],
            TutorialHelp = help,
            ForkMovement = fork,
            Animator = ride.CharacterAnimator,
        });
        (game.Robin, game.TutorialHelp, game.ForkMovement, fork.Robin, help.Robin) = (robin, help, fork, robin, robin);

        stage.Tutorial.Say(BoatRideReduxLines.Greeting);
        stage.Tutorial.Do(help, static h => h.IntroCompleted());
        // The round is opened before the question so that the box already has its stickers and
        // numbers. While the tutorial is active, InitNextRound returns before it sets a fork, so
        // no timer steers the boat while the child is still learning.
        stage.Tutorial.Do(game, static g => g.InitFirstRound(tutorialSkipped: false));
        stage.Tutorial.Ask(BoatRideReduxLines.Steer).Does(help, static h =>
        {
            h.PlayFigurineAnimations();
            h.StartInactivityTracker();
        }).Until(help.OnInteractiveStepDone);
        stage.Tutorial.OnSkip(help, static h => h.OnTutorialSkipped());

        // CanSteer keeps this hint back once a side is chosen or while input is off, when
        // following it would do nothing.
        stage.Help.Hint(BoatRideReduxLines.Steer).When(robin, static r => r.CanSteer).Does(help, static h => h.PlayFigurineAnimations());
        stage.Help.Hint(BoatRideReduxLines.TapTheBox).Does(help, static h => h.PlayClickOnBox());
        stage.Help.WhenIdle(15);
    }

    /// <summary>Only the rocks that a wrong branch brings out stop the boat; the helpers beside the way do not.</summary>
    private static void MarkObstacles(ForkChunkScroller scroller)
    {
        foreach (var rocks in scroller.NegativeFeedbackObjects.SelectMany(row => row.Entries))
        {
            foreach (var place in rocks.Transform.Children)
            {
                // OnVolumeEnter looks for this tag after it has ruled out a sticker; without it,
                // the boat would pass the rock with no shake or slow-down.
                place.SceneObject.Tag = BoatRideReduxRobin.ObstacleTag;
                place.SceneObject.Add(new SphereVolume { Radius = 0.8f, Center = new Vector3(0, 0.4f, 0), IsTrigger = true });
            }
        }
    }

    /// <summary>Ten places along a branch of the fork, where the boat passes them.</summary>
    private static Transform[] AddSpots(SceneObject fork, int side) =>
    [
        .. Enumerable.Range(0, SpotsPerSide).Select(i =>
        {
            // The places run from 0.9 to 0.9 + 9 * 1.15 = 11.25 along the chunk. Divided by the
            // chunk size, x becomes the share of the way for which BranchMiddle is asked.
            var x = FirstSpot + i * SpotStep;
            return RideSet.AddUpright(fork, x, RideSet.BranchMiddle(side, x / RideSet.ChunkSize)).Transform;
        }),
    ];

    private static BoatRideReduxSticker StickerTemplate(GameStage stage, StickerItem sticker)
    {
        var root = stage.Template($"Sticker_{sticker.ItemName}");
        // The trigger is on the root, where the sticker component sits too, so GetInParent in the
        // boat's OnVolumeEnter can find it.
        root.Add(new SphereVolume { Radius = 0.9f, IsTrigger = true });
        // A separate child because OnPickup lifts and shrinks only the figure; the root with its
        // trigger stays put until it is destroyed.
        var figure = root.Child("Figure");
        figure.Add(new SortingGroup { SortingOrder = 4 });
        figure.Picture(StickerArt.Backing, new Vector2(0, 0.75f), width: StickerSize);
        figure.Picture(sticker.Sprite, new Vector2(0, 0.75f), width: StickerSize * 0.7f, order: 1);
        return root.Add(new BoatRideReduxSticker { Audio = stage.SoundPlayer(Sounds.Collect), Figure = figure.Transform });
    }

    private static BoatRideReduxUIBox AddBox(GameStage stage)
    {
        var box = stage.World.Child("Number box", new Vector2(0, 3.85f));
        box.Add(new SortingGroup { SortingLayer = SortingLayers.Foreground });
        box.Picture(BoatRideReduxArt.Box, width: 10.6f);
        // Rows of five, counted from the top left: i = 6 gives x = -2.1 + 1 * 1.05 = -1.05 and y =
        // -0.55. The columns reach from -2.1 to 2.1, between the two numbers.
        var slots = Enumerable.Range(0, BoatRideReduxUIBox.Slots)
            .Select(i => box.Child($"Slot {i + 1}", new Vector2(-2.1f + i % 5 * 1.05f, i < 5 ? 0.55f : -0.55f))).ToArray();
        var images = slots.Select(slot =>
        {
            slot.Picture(StickerArt.Backing, width: 0.95f, order: 1);
            return slot.Picture(Stickers[0].Sprite, width: SlotPicture, order: 2);
        }).ToArray();
        var (leftAt, rightAt) = (new Vector2(-4.05f, 0), new Vector2(4.05f, 0));
        // Starts at the scale where the Box out timeline ends, so the first Box in grows the box
        // just as later ones do.
        box.Transform.LocalScale = new Vector3(0.01f);
        // NumberSprites begins with 1, so number n stands at index n - 1. These sprites share
        // NumberWidth with the two number pictures, so exchanging them keeps the size.
        return box.Add(new BoatRideReduxUIBox
        {
            NumberSprites = [.. Enumerable.Range(1, BoatRideReduxGameController.HighestNumber)
                .Select(number => PropArt.NumberBlock(number).WithWidth(NumberWidth))],
            StickerSprites = [.. Stickers.Select(sticker => sticker.Sprite.WithWidth(SlotPicture).WithName($"Sticker_{sticker.ItemName}"))],
            SpawnEmitter = stage.Timeline("Box in").Show(box).Sound(Sounds.Appear).Meanwhile()
                .Scale(box.Transform, 1, 0.5f, Easing.OutBack).Director,
            DespawnEmitter = stage.Timeline("Box out").Scale(box.Transform, 0.01f, 0.4f, Easing.InBack).Director,
            StickerSceneObjects = slots,
            StickerImages = images,
            LeftNumber = box.Picture(PropArt.NumberBlock(1), leftAt, width: NumberWidth, order: 3),
            RightNumber = box.Picture(PropArt.NumberBlock(2), rightAt, width: NumberWidth, order: 3),
            LeftNumberPositiveVFX = box.Effect(Effects.Magic(), leftAt),
            RightNumberPositiveVFX = box.Effect(Effects.Magic(), rightAt),
            LeftNumberNegativeVFX = box.Effect(Effects.Puff(), leftAt),
            RightNumberNegativeVFX = box.Effect(Effects.Puff(), rightAt),
        });
    }

    /// <summary>The lit halves and the figurine set down on each, and the pen for the box.</summary>
    private static BoatRideReduxTutorialHelp AddHints(GameStage stage, BoatRideReduxGameController game, BoatRideReduxAudio audio,
        BoatRideReduxUIBox box)
    {
        var hints = stage.World.Child("Hints");
        hints.Add(new SortingGroup { SortingLayer = SortingLayers.Foreground, SortingOrder = 20 });
        // Halves 9.4 wide, centred at -5 and 5, leave a gap of 0.6 in the middle.
        SceneObject Half(float x) => hints.Picture(BoatRideReduxArt.Half, new Vector2(x, -1.3f), width: 9.4f).SceneObject.Inactive();
        SceneObject Figurine(float x)
        {
            // The height falls from 1.2 at t = 0 through 0.6 at t = 1/6 to 0 at t = 1/3. Max holds
            // it there until the loop starts again, so the figurine is set down and then rests.
            var moves = new AnimatorGraph().State(new MotionClip("Set down", 1.6f,
                static (pose, t) => pose["Body"].Move(0, 1.2f * MathF.Max(0, 1 - 3 * t))).Looping());
            return hints.LivePicture(BoatRideReduxArt.Figurine, new Vector2(x, -3.2f), width: 1.6f, order: 1, moves: moves)
                .SceneObject.Inactive();
        }

        return stage.Add(new BoatRideReduxTutorialHelp
        {
            Robin = null!,
            MgTutorial = stage.Tutorial,
            GameController = game,
            AudioManager = audio,
            LeftFigurineAnim = Figurine(-5),
            RightFigurineAnim = Figurine(5),
            LeftSpot = Half(-5),
            RightSpot = Half(5),
            ClickHelp = stage.Add(new StylusClickHelp { ClickTransform = box.Transform }),
        });
    }
}
