/*
 * Builds the fruit game's world and wires it to one FlyingFoodController, which then runs the
 * rounds. Build sets up the slingshot, plush, cloud and chaos monster first, because the
 * controller takes references to them, and scripts the tutorial and help last, because their steps
 * call the controller. The two tutorial steps are handed back to the controller so that it can
 * complete them. It recognises a hit by the bowl's transform or the monster's tag, so both must
 * stay the ones set here.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Generic;
using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E3.FlyingObjects;
using Korvani.Episodes.E3.Words;

namespace Korvani.Episodes.E3.FlyingFood;

/// <summary>Hungry Mumble waits across the meadow; the child slings the fruit that is named into the bowl it holds, past a sulky
/// cloud.</summary>
public sealed class FlyingFoodScene : MiniGameScene
{
    private const string FruitCategory = "Fruit";
    private const string ChaosMonsterTag = "ChaosMonster";
    private const float PlushHeight = 4.2f;
    private const float SlingshotSize = 1.6f;

    private static readonly Vector2 SlingshotPlace = new(-5.6f, -5.3f);
    /// <summary>
    /// The plush starts at x 4.6 and goes to 3, 5.4, 3.6 and 5; the first place, appended again as
    /// the last target, brings it back to 4.6. The controller uses one target for each point, so
    /// these five cover the highest winning score of 5, and a higher one would need another place.
    /// </summary>
    private static readonly float[] PlushPlaces = [4.6f, 3, 5.4f, 3.6f, 5];

    /// <summary>
    /// Each English word is the label of its picture in the library, the nickname of its clip data
    /// and the clip itself, so two rows must not share a word.
    /// </summary>
    private static readonly FruitRow[] Fruits =
    [
        new(Nouns.Apple, EnglishWords.Apple), new(Nouns.Banana, EnglishWords.Banana), new(Nouns.Pear, EnglishWords.Pear),
        new(Nouns.Strawberry, EnglishWords.Strawberry), new(Nouns.Cherry, EnglishWords.Cherry), new(Nouns.Grape, EnglishWords.Grapes),
        new(Nouns.Lemon, EnglishWords.Lemon), new(Nouns.Watermelon, EnglishWords.Watermelon),
    ];

    private readonly record struct FruitRow(Noun Fruit, Line Word);

    public override Line Title => FlyingFoodLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(FlyingFoodArt.Plush, Feeling.Hungry), 40, 30, 360).Picture(Nouns.Banana.Picture, -130, -120, 150));

    public override Skill Skill => Skill.Vocabulary;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Light = Light.Evening, Seed = 8 });
        Dress(stage);
        var sling = SlingshotSet.Add(stage, SlingshotPlace, SlingshotSize);
        // One renderer serves for every shot: the controller gives it the round's random fruit,
        // hides it when the shot is done and shows it again for the next. The apple is replaced as
        // the first round starts.
        var fruit = stage.World.Picture(Nouns.Apple.Picture, sling.Slingshot.LoadedPosition.Position.XY(), width: 1.55f, order: 7,
            name: "Fruit");

        // The container moves from place to place after each point, while the body inside it
        // sways. Keeping the two apart stops one movement from overwriting the other.
        var container = stage.World.Child("Plush", new Vector2(PlushPlaces[0], -5.1f));
        var plush = container.Child("Body");
        var puppet = plush.Puppet(FlyingFoodLines.Mumble.Skin, height: PlushHeight, moves: PuppetMoves.Graph()
            .Alias(FlyingFoodController.EatFood, PuppetMoves.Eat).Move(FlyingFoodController.Burb, PuppetClips.Jump, Feeling.Laughing)
            .Int(FlyingFoodController.Fattness));
        // Growth follows the animator's Fattness count, raised by one for each fruit eaten: after
        // five, the plush is 1.64 times as wide and 1.4 times as high.
        puppet.SceneObject.Add(new PlushGrowth { Animator = puppet.Animator });
        // The fruit is slung into the bowl Mumble holds, never at its face: a child must not copy shooting food into a mouth.
        var bowl = plush.Child("Bowl", new Vector2(0, PlushHeight * 0.3f));
        bowl.Picture(FlyingFoodArt.Bowl, width: 2.6f, order: 5);
        bowl.Layer = Layers.Named(SlingshotSet.TargetLayer);
        // The bowl and the air just above it catch the fruit; its face, higher up, catches none.
        bowl.HitBox(2.8f, 1.4f, new Vector2(0, 0.2f));
        // The end points belong to the container and travel with it: at place 4.6 the body sways
        // between 3.2 and 6. It does not start by itself, as the controller starts it only where
        // the difficulty asks for it.
        var plushMovement = plush.Add(new PeriodicMovement
        {
            MovementPositions = [container.Child("Left", new Vector2(-1.4f, 0)).Transform,
                container.Child("Right", new Vector2(1.4f, 0)).Transform],
            DefaultPosition = container.Transform,
            FinishPosition = container.Transform,
            MoveSpeed = 1.2f,
        });

        var cloud = stage.World.Child("Cloud", new Vector2(-0.6f, -1));
        cloud.Picture(FlyingFoodArt.Cloud, width: 3.2f, order: 6);
        cloud.Layer = Layers.Named(SlingshotSet.TargetLayer);
        cloud.HitBox(3f, 1.8f);
        // High and Low are children of the world, not of the cloud, so they stay put while the
        // cloud drifts between them.
        var cloudMovement = cloud.Add(new PeriodicMovement
        {
            MovementPositions = [stage.World.Child("High", new Vector2(-0.6f, 1.6f)).Transform,
                stage.World.Child("Low", new Vector2(-0.6f, -3.8f)).Transform],
            DefaultPosition = cloud.Transform,
            MoveSpeed = 1.5f,
            MoveOnStart = true,
        });

        var monster = stage.World.Child("Chaos monster", new Vector2(2.6f, 1.2f));
        monster.Picture(Sprite.Stock("cloud"), new Vector2(0, 0.2f), width: 3.4f, order: 2);
        monster.Layer = Layers.Named(SlingshotSet.TargetLayer);
        // A hit on this tag still counts as a miss, but the monster reacts with an animation,
        // particles and a sound before the next fruit comes.
        monster.Tag = ChaosMonsterTag;
        monster.HitCircle(1.2f, new Vector2(0, 1.2f));
        var chaos = monster.Puppet(Skins.ChaosMonster(3), new Vector2(0, 0.35f), height: 2.6f, order: 1);

        var library = new SpriteLibrary();
        foreach (var (noun, word) in Fruits)
            library.Add(FruitCategory, word.En, noun.Picture);

        var voice = stage.VoicePlayer();
        // The controller raises the count on every miss and resets it on a hit, so the threshold
        // is three misses with no hit between.
        var counter = stage.Add(new ActionCounter { CountThreshold = 3 });
        counter.ThresholdActions.Plays(voice, FlyingFoodLines.Aim);
        // The strategies are read by difficulty: the first has neither cloud nor sway, the second
        // adds the cloud, the third both.
        var game = stage.Add(new FlyingFoodController
        {
            Tutorial = stage.Tutorial,
            Slingshot = sling.Slingshot,
            AttachObject = sling.Pouch,
            LaunchObject = sling.Launcher,
            WrongActionCounter = counter,
            PlushContainer = container.Transform,
            PlushMovement = plushMovement,
            PlushHitbox = bowl.Transform,
            PlushAnimator = puppet.Animator,
            PlushRoundEndTargets = [.. PlushPlaces.Skip(1).Append(PlushPlaces[0])
                .Select(x => stage.World.Child("Place", new Vector2(x, -5.1f)).Transform)],
            ChewAudioPlayer = stage.SoundPlayer(Sounds.Munch),
            BurpAudioPlayer = stage.SoundPlayer(Sounds.Burp),
            ChaosMonsterTag = ChaosMonsterTag,
            ChaosMonsterAnimator = chaos.Animator,
            ChaosMonsterParticles = monster.Effect(Effects.Chaos(), new Vector2(0, 2)),
            FruitCategory = FruitCategory,
            FruitLibrary = library,
            Fruit = fruit,
            FruitData = [.. Fruits.Select(each => new AudioClipData { NickName = each.Word.En, Clips = [each.Word] })],
            Obstacle = cloud,
            ObstacleMovement = cloudMovement,
            ObstacleStrategy = [false, true, true],
            MovementStrategy = [false, false, true],
            SuccessAudio = new AudioClipData { Clips = [.. FlyingFoodLines.Yummy] },
            FailAudio = new AudioClipData { Clips = [.. FlyingFoodLines.Missed] },
            GameWinAudio = new AudioClipData { Clips = [FlyingFoodLines.Full] },
        });
        // The help gets the bowl's transform, not a fixed point, since the bowl moves with the
        // plush.
        sling.Help.TargetTransform = bowl.Transform;

        stage.Tutorial.Say(FlyingFoodLines.Greeting);
        // The fruit must lie in the pouch before the task asks for a pull. StartNewRound does not
        // name it while the tutorial is active, so the task step does that afterwards.
        stage.Tutorial.Do(game, static self => self.StartNewRound(attachFood: true));
        // The slingshot is the child's once the task has been said: a pull at once ended the step, and the task with it.
        game.SlingShotReleasedStep = stage.Tutorial.Ask(FlyingFoodLines.Task, mayPlayMeanwhile: false)
            .Does(game, static self => self.SpeakFruitAfterwards())
            .Does(sling.Help, static pen => pen.PerformDragSlingshotAnimation())
            .YieldsToTheChildWhenRepeated(sling.Help, static pen => pen.StopDragSlingshotLoop());
        // Completed when the plush has eaten and reached its next place; a miss loads another
        // fruit but leaves this step open.
        game.EndTutorialStep = stage.Tutorial.Await();
        stage.Help.Hint(FlyingFoodLines.Hint).When(game, static self => self.CanPull)
            .Does(sling.Help, static pen => pen.PerformDragSlingshotAnimation());
        stage.Help.WhenIdle();
    }

    /// <summary>A picnic: the basket that the fruit comes from beside the slingshot, the blanket that Mumble waits
    /// on, bushes in front.</summary>
    private static void Dress(GameStage stage)
    {
        // Centred on the plush's first place, the blanket spans x -0.4 to 9.6 and so lies under
        // all its places, sway included.
        stage.World.Picture(FlyingFoodArt.Blanket, new Vector2(4.6f, -5f), width: 10, order: -1);
        stage.World.Picture(FlyingFoodArt.FruitBasket, new Vector2(-8.3f, -5.2f), width: 2.6f, order: 5);
        stage.World.Picture(FlyingFoodArt.Bushes, new Vector2(-1.6f, -5.6f), width: 5f, order: 9);
        stage.World.Picture(FlyingFoodArt.Bushes, new Vector2(9.6f, -5.6f), width: 3.6f, order: 9);
    }
}
