/*
 * Builds the stage for the number road and wires it to its controller. The rows of Vehicles set
 * the length of the game: holes, arrival timelines, spoken words and points are all made from them
 * and share one index. Build lays out the road, creates the inactive holes and vehicles, and
 * passes them to the controller, which later switches them on one by one. Timelines play on being
 * switched on, so activating an object is what starts its animation. The tutorial then starts the
 * first round and waits for the first filled hole.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Holes;
using Korvani.Episodes.E3.Words;

namespace Korvani.Episodes.E3.RoadOfNumbers;

/// <summary>The chaos monster has dug holes into the road to the party; the child fills each with number blocks, so
/// a vehicle can pass.</summary>
public sealed class RoadOfNumbersScene : MiniGameScene
{
    /// <summary>
    /// Where an arriving vehicle stops, left of the hole at 3.5.
    /// </summary>
    private const float WaitingX = -1.2f;
    /// <summary>
    /// Distance from the middle to where vehicles enter and leave: they start at -13 and drive off
    /// to 13.
    /// </summary>
    private const float Wings = 13;
    /// <summary>
    /// Measured from the start of a hole's own stretch of road. As the road slides by one stretch a
    /// round, the open hole comes to lie at the same place on the stage each time.
    /// </summary>
    private static readonly Vector2 MiddleOfHole = new(3.5f, 0);

    /// <summary>
    /// Order is the order of play. A new row adds a hole, a vehicle, a word and a point together,
    /// so none of them needs its own count.
    /// </summary>
    private static readonly VehicleRow[] Vehicles =
    [
        new(Nouns.Bus, EnglishWords.Bus),
        new(Nouns.Car, EnglishWords.Car),
        new(Nouns.Tractor, EnglishWords.Tractor),
        new(Nouns.Lorry, EnglishWords.Lorry),
        new(Nouns.Bike, EnglishWords.Bike),
    ];

    private readonly record struct VehicleRow(Noun Vehicle, Line Word);

    public override Line Title => RoadOfNumbersLines.Title;

    public override Sprite Thumbnail => RoadOfNumbersArt.Thumbnail;

    public override Skill Skill => Skill.Numbers;

    /// <summary>There is a hole for each point.</summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) = ([Vehicles.Length, Vehicles.Length], 2, 3);

    /// <summary>
    /// The road has to exist before the holes, which are its children and slide with it. The holes,
    /// vehicles and pen are made before the controller because its initializer takes them.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 7 });
        var way = HoleSet.AddWay(stage, RoadOfNumbersArt.Stretch, Vehicles.Length);
        var holes = Vehicles.Select((_, index) => AddHole(way, index)).ToArray();
        HoleSet.AddBlocks(stage, Numbers.English);
        stage.ScoreStars();

        // The pen's target is fixed in the world rather than on the road, so one drag animation
        // serves each hole as it slides into place.
        var pen = stage.Add(new StylusDragHelp
        {
            From = stage.World.Child("Tray", new Vector2(-6.1f, -3.65f)).Transform,
            To = stage.World.Child("Hole", MiddleOfHole + new Vector2(0, HoleSet.Ground - 1)).Transform,
        });
        // Made into an array because it is read twice, by the controller and by DriveOff; a lazy
        // query would build the vehicles again on the second reading.
        var vehicles = Vehicles.Select((vehicle, index) => AddVehicle(stage, vehicle.Vehicle, index)).ToArray();
        var game = stage.Add(new RoadOfNumbersGameController
        {
            Tutorial = stage.Tutorial,
            ShapesAndNumbersConfig = EnglishNumbers.Config(),
            SubViewDistance = HoleSet.Stretch,
            Holes = holes,
            Subviews = way.Transform,
            Vehicles = vehicles,
            RoundSuccess = DriveOff(stage, vehicles),
            GameEnd = Celebrate(stage),
            ChaosMonsterAnimator = HoleSet.AddMonster(stage, 1, x: 7.4f, above: 0.6f, order: 4),
            StylusDragHelp = pen,
            Difficulty0MaxAmount = 4,
            Difficulty1MaxAmount = HoleSet.DeepestHole,
            VehiclesAudioClips = [.. Vehicles.Select(vehicle => vehicle.Word)],
            ArticleAudioClip = RoadOfNumbersLines.The,
            RoundStartAudioClip1 = RoadOfNumbersLines.WantsToGetThrough,
            RoundStartAudioClip2 = RoadOfNumbersLines.FillItFor,
            RoundStartAudioClip3 = RoadOfNumbersLines.IsWaiting,
            RoundEndAudioClip1 = RoadOfNumbersLines.NowCan,
            RoundEndAudioClip2 = RoadOfNumbersLines.DriveOn,
            GameEndAudioClip = RoadOfNumbersLines.RoadMended,
            WrongAudioClip = RoadOfNumbersLines.TooBig,
            MissedAudioClip = RoadOfNumbersLines.IntoTheHole,
            BlockSlidingSfxPlayer = stage.SoundPlayer(Sounds.Slide),
        });
        stage.Add<LearningProgressAnalytics>();
        // Added after the controller, which it looks up in the scene when none was set.
        stage.Add<RoadOfNumbersLPA>();

        stage.Tutorial.Say(RoadOfNumbersLines.Greeting);
        // Starts the round before the task is asked, so that a hole is already open for the
        // blocks.
        stage.Tutorial.Do(game, static g => g.StartTheGame());
        // The task counts as done when the controller reports its first filled hole, not after a
        // single block.
        stage.Tutorial.Ask(RoadOfNumbersLines.Task, mayPlayMeanwhile: false).Does(pen, static p => p.PerformDragAnimation())
            .Until(game.OnHoleFilled).YieldsToTheChildWhenRepeated();
        stage.Help.Hint(RoadOfNumbersLines.Task).Does(pen, static p => p.PerformDragAnimation());
        stage.Help.WhenIdle();
    }

    private static SceneObject AddHole(SceneObject way, int index)
    {
        // Hole 2, for example, sits two stretches along and reaches the first hole's place after
        // two slides. It stays inactive until its round begins.
        var hole = way.Child($"Hole {index}", new Vector2(index * HoleSet.Stretch, 0)).Inactive();
        // These bounds are only the starting ones; the controller sets the box up again with the
        // maximum for the current difficulty.
        var box = HoleSet.AddGoalBox(hole, $"Hole {index}", MiddleOfHole, 1, HoleSet.DeepestHole);
        HoleSet.AddPit(hole.Child("Gap", MiddleOfHole), box, RoadOfNumbersArt.Earth, RoadOfNumbersArt.Patch);
        return hole;
    }

    /// <summary>The vehicle comes along the road, faces the hole, and honks.</summary>
    private static TimelineDirector AddVehicle(GameStage stage, Noun vehicle, int index)
    {
        var car = stage.World.Child($"Vehicle {index}", new Vector2(-Wings, HoleSet.Ground)).Inactive();
        car.Picture(PropArt.Shadow, new Vector2(0, 0.05f), width: 3.2f, order: 5);
        // The negative x scale mirrors the picture only, so the movement of its parent is not
        // affected.
        car.Picture(vehicle.Picture, new Vector2(0, 1.3f), width: 3.2f, order: 6).Transform.LocalScale = new Vector3(-1, 1, 1);
        var director = car.Add(new TimelineDirector { PlayOnEnable = true });
        // Placing comes first because each drive-off moves all the vehicles to the right edge,
        // even those not yet shown. Without it the second vehicle would enter from 13 instead of
        // -13.
        director.Compose($"Vehicle {index} arrives")
            .Place(car.Transform, new Vector3(-Wings, HoleSet.Ground, 0))
            .Sound(Sounds.Whoosh)
            .Move(car.Transform, new Vector3(WaitingX, HoleSet.Ground, 0), 1.8f)
            .Then().Sound(Sounds.Honk);
        return director;
    }

    /// <summary>Whichever vehicle is waiting drives over the mended hole and away; those to come are placed
    /// afresh as they arrive.</summary>
    private static TimelineDirector DriveOff(GameStage stage, IEnumerable<TimelineDirector> vehicles)
    {
        var director = OnItsOwn(stage, "Drive off");
        var timeline = director.Compose(director.SceneObject.Name).Sound(Sounds.Honk);
        // The moves run side by side, so the drive lasts 2.4 seconds however many vehicles there
        // are. It ends before the next round hides this timeline, which by default is 3.3 seconds
        // later: 0.9 of pause and 2.4 of slide.
        foreach (var vehicle in vehicles)
            timeline.Meanwhile().Move(vehicle.Transform, new Vector3(Wings, HoleSet.Ground, 0), 2.4f, Easing.InQuad);
        return director;
    }

    private static TimelineDirector Celebrate(GameStage stage)
    {
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5));
        var director = OnItsOwn(stage, "Road mended");
        // The wait lengthens the timeline, and with it the delay before the last point, giving the
        // confetti time to be seen.
        director.Compose(director.SceneObject.Name).Play(confetti).Sound(Sounds.Fanfare).Wait(2.5f);
        return director;
    }

    /// <summary>A timeline that plays whenever its object is switched on.</summary>
    private static TimelineDirector OnItsOwn(GameStage stage, string name) =>
        stage.World.Child(name).Inactive().Add(new TimelineDirector { PlayOnEnable = true });
}
