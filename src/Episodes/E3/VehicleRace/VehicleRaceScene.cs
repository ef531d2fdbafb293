/*
 * Assembles the race on the stage and supplies its rules, sounds and lessons. Build makes the ride
 * with its finish, then the two picture boxes, the input and the behaviour that runs the rounds,
 * and joins them through events and the outro. Teach then lays out the tutorial, whose last action
 * starts the first round; from there the behaviour goes on by itself. Left comes first wherever
 * the boxes are listed, since the behaviour addresses them by position.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E3.VehicleRace;

/// <summary>Zodi races to the party; before each fork a voice asks which side has so many of a thing, and the
/// child taps that side.</summary>
public sealed class VehicleRaceScene : MiniGameScene
{
    /// <summary>
    /// Must be at least the largest of the rules' MaxValues, 5 by default, because an amount picks
    /// its arrangement by index. It also sets how fast the pictures shrink from one amount to the
    /// next.
    /// </summary>
    private const int MostThings = 5;

    /// <summary>Above the picture, in canvas units from its middle; the boxes come down from there into the sky.</summary>
    private static readonly Vector2[] BoxHomes = [new(-470, 750), new(470, 750)];

    private static readonly Vector2 BoxSize = new(500, 320);

    /// <summary>
    /// At least two are needed, or a round that asks for different things has no other one to draw.
    /// </summary>
    private static readonly Noun[] Things = [Nouns.Car, Nouns.Bus, Nouns.Bike, Nouns.Apple, Nouns.Banana, Nouns.Dog, Nouns.Duck,
        Nouns.Ball];

    /// <summary>
    /// Reaches the behaviour through Configs, from where it is fetched by type.
    /// </summary>
    public VehicleRaceConfig Rules { get; init; } = new();

    public override Line Title => VehicleRaceLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(VehicleRaceArt.Look.VehicleBehindRider, 0, 30, 420)
        .Picture(Puppet.Portrait(Cast.Zodi.Skin, Feeling.Happy), 0, -20, 320)
        .Picture(VehicleRaceArt.Look.VehicleBeforeRider, 0, 30, 420));

    public override Skill Skill => Skill.Vocabulary;

    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) = ([5, 5, 6], 3, 2);

    protected override IEnumerable<DataAsset> Configs() => [Rules, EnglishNumbers.Config()];

    /// <summary>
    /// The names are the constants that the behaviour plays the sounds by, so both ends change
    /// together.
    /// </summary>
    protected override IEnumerable<(string Name, AudioClip Clip)> Foley() =>
    [
        (VehicleRaceBehaviour.ChangeLaneSound, Sounds.Slide),
        (VehicleRaceBehaviour.CorrectLaneSound, Sounds.Positive),
        (VehicleRaceBehaviour.WrongLaneSound, Sounds.Crash),
    ];

    protected override void Build(GameStage stage)
    {
        var set = new RideSet(stage, VehicleRaceArt.Look);
        var finish = set.AddChunk("Finish").Inactive();
        foreach (var side in new[] { 1, -1 })
            RideSet.AddUpright(finish, 4, side * 4.6f).Picture(VehicleRaceArt.FinishFlag);
        // EndRound casts the scroller to this type to bring in the finish chunk, so a plain fork
        // scroller would not do.
        var ride = set.Build((chunks, fork) => new FinishableForkChunkScroller { Chunks = chunks, ForkChunk = fork, FinalChunk = finish });
        stage.ScoreStars();

        // Left, then right: the indexes below and the panel numbers sent with the feedback rely on
        // this order.
        var boxes = BoxHomes.Select((home, index) => Box(stage.Ui, index == 0 ? "Left" : "Right", home)).ToArray();
        // Installed ahead of FigurineInput, which has this service injected.
        stage.Install<MinigameFigurineInputService>();
        stage.Install<InformationBoxMonoInstaller>();
        stage.Ui.Centered("Sides", default)
            .Add(new InformationBoxView { FeedbackImages = [.. boxes.Select(box => box.Require<Image>())], SetsToNativeSize = false });

        // With this flag the input listens to the figurine service and leaves the mouse events
        // alone.
        var input = stage.Add(new FigurineInput { UseFigurineInput = true });
        // Created empty, because the race requires its director, and composed after the race,
        // because its last step calls the race.
        var outro = stage.World.Child("Outro").Add<TimelineDirector>();
        var race = stage.Add(new VehicleRaceBehaviour
        {
            Tutorial = stage.Tutorial,
            FigurineInput = input,
            CountingObjects =
                [.. Things.Select(thing => new EnglishWord(thing.Singular.En, thing.Picture, Line.English(thing.Singular.En),
                    Line.English(thing.Plural.En)))],
            ChooseSideAudio = VehicleRaceLines.TapThatSide,
            OnWhichSideSingularAudio = VehicleRaceLines.WhereIs,
            OnWhichSidePluralAudio = VehicleRaceLines.WhereAre,
            CorrectLaneCutscene = stage.Timeline("Right side").Sound(Sounds.Cheer).Director,
            OutroCutscene = outro,
            LeftLaneChaosMonster = LaneMonster(ride, side: 1),
            RightLaneChaosMonster = LaneMonster(ride, side: -1),
            SetupsLeft = Arrangements(boxes[0]),
            SetupsRight = Arrangements(boxes[1]),
            RectTransformLeft = boxes[0],
            RectTransformRight = boxes[1],
            Ride = ride,
            SwooshAudioPlayer = stage.SoundPlayer(Sounds.Whoosh),
            SwooshRevAudioPlayer = stage.SoundPlayer(Sounds.WhooshBack),
            LeftStylusHelp =
                stage.Add(new StylusClickHelp { ClickTransform = stage.World.Child("Left half", new Vector2(-5, 1.5f)).Transform }),
            RightStylusHelp =
                stage.Add(new StylusClickHelp { ClickTransform = stage.World.Child("Right half", new Vector2(5, 1.5f)).Transform }),
            FastForwardSpeed = ride.FastForwardToForkSpeed,
        });
        // The closing call gives the point for the last right choice, which EndRound leaves out.
        outro.Compose("Outro")
            .Play(stage.World.Effect(Effects.Confetti(), new Vector2(0, -6)))
            .Trigger(ride.CharacterAnimator, $"Start{PuppetMoves.Dancing}")
            .Say(VehicleRaceLines.Finish)
            .Call(race, static game => game.IncreaseScore());
        input.OnInputEvent.Wire(race, static (game, left) => game.SetLane(left));
        Teach(stage, race, input);
    }

    private static void Teach(GameStage stage, VehicleRaceBehaviour race, FigurineInput input)
    {
        // The order matters: the first round puts its answer on the side that the child did not
        // try first, so both lane changes have to come before StartNewRound.
        stage.Tutorial.Say(VehicleRaceLines.Greeting);
        // The child may steer while either request is said, and a tap steers at once; the line that it leads to waits for the request.
        stage.Tutorial.Ask(VehicleRaceLines.TapASide).Does(input, static steering => steering.SetAllowInput(true))
            .Until(race.OnFirstLaneChange).HeardWhole();
        // SetLane returns early for the lane the rider is already in, so tapping the first side
        // again does not complete this step.
        stage.Tutorial.Ask(VehicleRaceLines.TapTheOtherSide).Does(input, static steering => steering.SetAllowInput(true))
            .Until(race.OnSecondLaneChange)
            .HeardWhole();
        stage.Tutorial.Say(VehicleRaceLines.ListenAndSteer);
        stage.Tutorial.Do(race, static game => game.StartNewRound());
        // Completed by PlayFeedback after a right choice. A wrong one leaves the step open and the
        // round is played again with the same pair and side.
        race.OnLaneChosenStep = stage.Tutorial.Await();

        // Bound to the choosing phase, because the pen shows the right side, which would mean
        // nothing before the question has been asked.
        stage.Help.Hint(VehicleRaceLines.Hint).When(race, static game => IsChoosing(game))
            .Does(race, static game => game.PlayCorrectStylusHelp());
        // Has no condition, so unlike the hint above it does not depend on a choice being open.
        stage.Help.Hint(VehicleRaceLines.ListenAndSteer);

        // The idle clock starts again with each choice of a side, which lasts 9 to 12 s: help that waited longer would never come.
        stage.Help.WhenIdle(seconds: 6);
    }

    private static bool IsChoosing(VehicleRaceBehaviour race)
    {
        // Starts as true because DetermineIfChoosing only narrows the value: it combines it with
        // the phase and writes the result back into the same object.
        var ask = new ShouldTriggerHelpDto(shouldTrigger: true);
        race.DetermineIfChoosing(ask);
        return ask.ShouldTrigger;
    }

    /// <summary>Waits on the branch that was not taken, and is glad when that was the right one.</summary>
    private static SceneObject LaneMonster(ForkRide ride, int side)
    {
        // Side 1 is the left branch and -1 the right, so the figures stand at 1.9 and -1.9. They
        // belong to the fork chunk.
        var figure = RideSet.AddUpright(ride.Scroller.ForkChunk, 8.5f, side * 1.9f);
        RideSet.PuppetBeside(figure, Skins.ChaosMonster(side > 0 ? 1 : 3), height: 2);
        // Returns the parent, so that what hangs under it is switched together. It starts hidden;
        // EnterFork shows one of the two and StartNewRound hides both.
        return figure.Transform.Parent!.SceneObject.Inactive();
    }

    /// <summary>A tap on a box steers as any other does.</summary>
    private static UiRect Box(UiRect ui, string name, Vector2 home)
    {
        var box = ui.Card(name, BoxSize, home);
        box.Require<Image>().ReceivesTouches = false;
        return box;
    }

    /// <summary>
    /// Index 0 holds one picture and index 4 holds five, which is why Show looks up amount - 1.
    /// </summary>
    private static SceneObject[] Arrangements(UiRect box) =>
        [.. Enumerable.Range(1, MostThings).Select(count => Arrangement(box, count))];

    /// <summary>
    /// Up to three pictures stand in one row, four in two rows of two, and five as three above two.
    /// The steps of 165, 150 and 128 leave room for the sizes that Show sets by default: 160 for
    /// two, 140 for three, 120 for four and 100 for five.
    /// </summary>
    private static SceneObject Arrangement(UiRect box, int count)
    {
        var arrangement = box.Centered($"{count} things", default).Inactive();
        Vector2[] places = count switch
        {
            <= 3 => Places.Row(count, default, 165),
            4 => [.. Places.Row(2, new Vector2(0, 72), 150), .. Places.Row(2, new Vector2(0, -72), 150)],
            _ => [.. Places.Row(3, new Vector2(0, 62), 128), .. Places.Row(count - 3, new Vector2(0, -62), 128)],
        };
        // The empty picture and the size of 120 are replaced by Show before the arrangement is
        // seen.
        foreach (var at in places)
            arrangement.Picture(null, new Vector2(120), at).ReceivesTouches = false;

        return arrangement.SceneObject;
    }
}
