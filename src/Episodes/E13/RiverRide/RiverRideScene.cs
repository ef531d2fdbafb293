using Korvani.Common.Configs;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.TravelGuide;

namespace Korvani.Episodes.E13.RiverRide;

/// <summary>
/// Asa's boat on a river through one biome, seen from above: the child taps the left or the right side of the river to steer to the
/// animals waiting at the water, round the rocks, and taps the logs away. Every animal met calls, and its call goes into the travel guide.
/// </summary>
public sealed class RiverRideScene : MiniGameScene
{
    public const float Lane = 1.7f;
    public const float BoatY = -3.3f;

    private const int ChunkCount = 5;
    private const float RiverBottom = -6.5f;
    private const int Rocks = 3;
    private const int Logs = 2;

    /// <summary>The biome the river flows through, whose animals wait at the water.</summary>
    public EAnimalBiome Biome { get; init; } = EAnimalBiome.Forest;

    public override Line Title => RiverRideLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("canoe");

    public override Skill Skill => Skill.Nature;

    private int AnimalCount => Animals.In(Biome).Count();

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [AnimalCount];

    protected override void Build(GameStage stage)
    {
        var river = stage.World.Child("River", new Vector2(0, RiverBottom));
        var chunks = Enumerable.Range(0, ChunkCount).Select(index => AddStretch(river, index)).ToArray();
        var pool = stage.World.Child("On the river");
        var animals = Animals.In(Biome).Select(animal => AddAnimal(pool, animal, Biome)).ToArray();
        var rocks = Enumerable.Range(0, Rocks).Select(index => AddRock(pool, index)).ToArray();
        var logs = Enumerable.Range(0, Logs).Select(index => AddLog(pool, index)).ToArray();

        var boat = stage.World.Child("Boat", new Vector2(0, BoatY));
        var tilt = boat.Child("Tilt", Vector2.Zero);
        var asa = tilt.Character(Cast.Asa, new Vector2(0, -0.75f), height: 2.3f, order: 20, skin: Cast.Asa.Skin.InALifeJacket(),
            name: "Asa");
        // Asa sits in her place while the river flows under her: her body is drawn on whole pixels, not resampled in every frame.
        asa.KeepsItsSize = true;
        tilt.Picture(RiverRideArt.Hull, new Vector2(0, -0.6f), width: 3.0f, order: 21);

        var scroller = river.Add(new RiverRideObstacleChunkScroller
        {
            Chunks = chunks,
            Axis = BaseChunkScroller.ChunkAxis.YNegative,
            ChunkSize = RiverRideArt.ChunkHeight,
            MovingSpeed = 4,
            StartsPaused = true,
            AnimalObstacles = animals,
            RockObstacles = rocks,
            BlockerObstacles = logs,
            PlayerTransform = boat.Transform,
        });
        var input = stage.Add(new RiverRideInputController
        {
            CharacterToMove = boat.Transform,
            LeftPosition = stage.World.Child("Left lane", new Vector2(-Lane, BoatY)).Transform,
            RightPosition = stage.World.Child("Right lane", new Vector2(Lane, BoatY)).Transform,
            ScreenVerticalUpperLimit = 3.6f,
        });
        var rider = stage.Add(new RiverRideAsaAnimatorController { AsaAnimator = asa.Animator, Boat = tilt.Transform });
        input.SteeredLeft.Wire(rider, static self => self.SteerLeft());
        input.SteeredRight.Wire(rider, static self => self.SteerRight());
        input.SteeredLeft.Plays(stage.SoundPlayer(Sounds.Splash));
        input.SteeredRight.Plays(stage.SoundPlayer(Sounds.Splash));

        var game = stage.Add(new RiverRideGame
        {
            Scroller = scroller,
            Input = input,
            Asa = rider,
            Boat = boat.Transform,
            VoicePlayer = stage.VoicePlayer(),
            BumpPlayer = stage.SoundPlayer(Sounds.Thud),
            CallPlayer = stage.SoundPlayer(),
            NamePlayer = stage.WordPlayer(),
            Cheer = stage.World.Effect(Effects.Magic()),
        });
        foreach (var log in logs)
            log.SceneObject.Add(new Tappable()).OnTapped.Wire(game, self => self.PushAway(log));
        stage.Music(Loops.Stream);
        if (TravelGuideScene.Of(this) is { } guide)
            game.OnAnimalMet.Wire(guide, static (self, animal) => self.UnlockAnimalSound(animal));

        Teach(stage, game);
    }

    private static void Teach(GameStage stage, RiverRideGame game)
    {
        var click = stage.Add<StylusClickHelp>();
        var help = stage.Add(new RiverRideHelpController { Game = game });
        stage.Tutorial.Say(RiverRideLines.Intro);
        stage.Tutorial.Do(game, static self => self.Begin());
        stage.Tutorial.Ask(RiverRideLines.Steer).Does(click, pen => pen.PerformCustomClickAnimation(TowardsNextAnimal(game)))
            .Until(game.Input.SteeredLeft).Until(game.Input.SteeredRight);

        stage.Help.Hint(RiverRideLines.Steer).Does(click, pen => pen.PerformCustomClickAnimation(TowardsNextAnimal(game)))
            .TriggerConditions.Wire(help, static (self, dto) => self.ShowSteeringHelp(dto));
        stage.Help.Hint(RiverRideLines.Rock).Does(click, pen => pen.PerformCustomClickAnimation(OtherSide(game)))
            .TriggerConditions.Wire(help, static (self, dto) => self.StuckingHelp(dto));
        stage.Help.Hint(RiverRideLines.Log)
            .Does(click, pen => pen.PerformCustomClickAnimation(game.Blocker?.Transform.Position ?? Vector3.Zero))
            .TriggerConditions.Wire(help, static (self, dto) => self.BlockerHelp(dto));

        // Once the child has steered, the ride still needs steering towards the animals that are left, or that are still to come.
        stage.Help.Hint(RiverRideLines.Steer).When(game, static self => self is { IsRunning: true, IsBlocked: false, IsArriving: false })
            .Does(click, pen => pen.PerformCustomClickAnimation(TowardsNextAnimal(game)));
        stage.Help.WhenIdle();
    }

    /// <summary>A point on the river's side where the next animal waits, or the left side when none is near.</summary>
    public static Vector3 TowardsNextAnimal(RiverRideGame game) =>
        new(game.NextAnimal is { } animal && animal.Transform.Position.X > 0 ? 2.4f : -2.4f, -1.6f, 0);

    public static Vector3 OtherSide(RiverRideGame game) => new(game.Input.IsInLeftLane ? 2.4f : -2.4f, -1.6f, 0);

    /// <summary>One stretch of river with what grows on its banks, two places for an animal or a rock, and one for a log.</summary>
    private SceneObject AddStretch(SceneObject river, int index)
    {
        var chunk = river.Child($"Stretch {index}", Vector2.Zero);
        var ground = chunk.Picture(RiverRideArt.Stretch(Biome, index), new Vector2(0, RiverRideArt.ChunkHeight / 2),
            width: RiverRideArt.ChunkWidth + 0.04f, order: -10);
        foreach (var y in (float[])[3, 9])
        {
            var marker = chunk.Child($"Place {y}", new Vector2(0, y)).Add(new ChunkScrollerPositionMarker());
            marker.PossiblePositions =
            [
                new(RelativePosition.Left, marker.SceneObject.Child("Left", new Vector2(-Lane, 0)).Transform),
                new(RelativePosition.Right, marker.SceneObject.Child("Right", new Vector2(Lane, 0)).Transform),
            ];
        }

        chunk.Child("Log place", new Vector2(0, 6)).Add(new RiverRideBlockerPlaceholder());

        // The stretch flows by whole pixels, so that what is kept of it is moved rather than painted again.
        (ground.IsOnWholePixels, ground.StepsWith) = (true, chunk.Transform);
        return chunk;
    }

    /// <summary>An animal waiting at the water: one that swims in its rings, the rest on a sandbank, or in the
    /// snow on a floe of ice.</summary>
    private static Obstacle AddAnimal(SceneObject pool, AnimalConfig animal, EAnimalBiome biome)
    {
        var swims = animal.AnimalClass is EAnimalClass.Fish or EAnimalClass.Amphibian || animal.NameText is "Goose" or "Flamingo";
        var root = pool.Child($"Animal {animal.NameText}", Vector2.Zero).Inactive();
        var stand = biome == EAnimalBiome.Tundra ? RiverRideArt.IceFloe : RiverRideArt.Sandbank;
        root.Picture(swims ? RiverRideArt.Ripples : stand, new Vector2(0, -0.7f), width: 2.4f, order: 2).IsOnWholePixels = true;
        var look = root.LivePicture(animal.UiFirstSprite, default, width: 2.1f, order: 3, moves: PuppetMoves.PictureGraph(), name: "Look");
        // It rides the river on whole pixels, as what stands on the banks does, and each size of its breath is laid from a raster of
        // its own, where resampled it was drawn anew in every frame that it floated by.
        foreach (var body in look.SceneObject.GetAllInChildren<SpriteRenderer>())
            (body.IsResampled, body.IsOnWholePixels) = (false, true);
        root.Add(new AnimalBehaviour
        {
            AnimalConfig = animal,
            Animator = look,
            AnimalSoundAudioPlayer = root.Add(new AudioPlayer { MixerGroup = MixerGroups.Foley, PlayInPlace = true }),
        });
        return root.Add(new Obstacle());
    }

    private static Obstacle AddRock(SceneObject pool, int index)
    {
        var root = pool.Child($"Rock {index}", Vector2.Zero).Inactive();
        // A rock and a log ride on a stretch of the river, and flow by whole pixels with its banks.
        root.Picture(RiverRideArt.Ripples, new Vector2(0, -0.35f), width: 2.2f, order: 2).IsOnWholePixels = true;
        root.Picture("rock", default, width: 1.7f, order: 3).IsOnWholePixels = true;
        return root.Add(new Obstacle());
    }

    private static Obstacle AddLog(SceneObject pool, int index)
    {
        var root = pool.Child($"Log {index}", Vector2.Zero).Inactive();
        root.Picture(RiverRideArt.Log, default, width: 8.4f, order: 4).IsOnWholePixels = true;
        root.HitBox(8.4f, 1.6f);
        root.Add(new TouchFeedback());
        return root.Add(new Obstacle());
    }
}
