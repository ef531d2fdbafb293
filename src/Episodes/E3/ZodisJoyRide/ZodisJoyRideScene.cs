using Korvani.Common.Configs;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Gameplay.Spawning;
using Korvani.Common.Services.Audio;
using static Korvani.Common.Gameplay.Spawning.Spawner;

namespace Korvani.Episodes.E3.ZodisJoyRide;

/// <summary>Zodi flies a balloon in two lanes, steered by a figurine (or one held finger); it collects fruit named in English
/// and dodges monsters.</summary>
public sealed class ZodisJoyRideScene : MiniGameScene
{
    private const int Chunks = 4;
    private const float ItemSpacing = 4.5f;
    private const float BalloonX = -5.5f;
    private const float SpawnX = 13;

    private const float BalloonScale = 1.35f;

    // In the upper lane the top of the balloon stays below the top of the picture.
    private static readonly Vector2 UpperLane = new(BalloonX, 0.2f);
    private static readonly Vector2 LowerLane = new(BalloonX, -3f);

    private static readonly Fruit[] Fruits =
    [
        new(Nouns.Apple, ZodisJoyRideLines.Apple), new(Nouns.Banana, ZodisJoyRideLines.Banana), new(Nouns.Pear, ZodisJoyRideLines.Pear),
        new(Nouns.Cherry, ZodisJoyRideLines.Cherry), new(Nouns.Grape, ZodisJoyRideLines.Grapes),
        new(Nouns.Strawberry, ZodisJoyRideLines.Strawberry),
    ];

    private readonly record struct Fruit(Noun Noun, Line Word);

    public override Line Title => ZodisJoyRideLines.Title;

    public override Sprite Thumbnail => ZodisJoyRideArt.Thumbnail;

    public override Skill Skill => Skill.Vocabulary;

    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) = ([6, 8, 10], 3, 2);

    protected override void Build(GameStage stage)
    {
        var land = Backdrops.Meadow with { Seed = 11, Light = Light.Morning };
        stage.World.Picture(land.Strip(Depths.Sky), order: -30);
        stage.Install(new MinigameFigurineInputService { StandInSeconds = 0.3f });

        var world = stage.World.Child("Ride");
        var spawned = world.Child("Spawned");
        var finish = world.Picture(ZodisJoyRideArt.Finish, new Vector2(SpawnX + 1, -5.3f), width: 6.4f, order: 1).SceneObject;
        var chunks = Enumerable.Range(0, Chunks).Select(i => AddChunk(world, land, i)).ToArray();
        var scroller = world.Add(new ZodisJoyRideChunkScroller
        {
            Chunks = [.. chunks.Select(static chunk => chunk.Chunk)],
            // The meadow of each piece comes round again after longer than its picture is kept undrawn.
            KeptPainted = [.. chunks.Select(static chunk => chunk.Meadow)],
            Axis = BaseChunkScroller.ChunkAxis.XNegative,
            ChunkSize = Backdrop.ScreenWidth,
            SpawnablesParent = spawned,
            EndChunk = finish,
            EndChunkEventDelay = 3.5f,
        });
        world.Child("Destroyer", new Vector2(-13, 0)).Add(new BoxCollider { Size = new Vector2(1, 20), IsTrigger = true })
            .SceneObject.Tag = Spawnable.DestroyerTag;

        var (otherLane, ownLane) = (stage.World.Child("FruitSpawn", UpperLane with { X = SpawnX }).Transform,
            stage.World.Child("MonsterSpawn", LowerLane with { X = SpawnX }).Transform);
        var spawner = stage.Add(new Spawner
        {
            GameSpawnSettings = Rows(otherLane, ownLane),
            SpawnOffset = new Vector3(ItemSpacing, 0, 0),
            SpawnableCountThreshold = 1,
            PositiveObjects = [.. Fruits.Select((fruit, index) => RidesAlong(AddFruit(stage, fruit, index), spawned))],
            NegativeObjects = [RidesAlong(AddMonster(stage), spawned)],
            DefaultSpawnParent = spawned.Transform,
        });
        var balloon = AddBalloon(stage);
        var game = stage.Add(new ZodisJoyRideController
        {
            Tutorial = stage.Tutorial,
            Spawner = spawner,
            ChunkScroller = scroller,
            ZodisBalloon = balloon,
            NormalSpeedSettings = [3.5f, 4.5f, 5.5f],
            ClashSpeedSettings = [1.5f, 2, 2.5f],
            MinimumPlayTime = 15,
            OtherLaneSpawn = otherLane,
            OwnLaneSpawn = ownLane,
            UpperSpawnY = UpperLane.Y,
            LowerSpawnY = LowerLane.Y,
        });
        scroller.EndChunkAction.Wire(game, static g => g.EndGame());
        scroller.EndChunkAction.Plays(finish.Effect(Effects.Confetti(), new Vector2(0, 8)));
        scroller.EndChunkAction.Wire(balloon, static b => b.ClashAnimator?.SetTrigger(PuppetMoves.PositiveReaction));
        AddTutorialAndHelp(stage, game, balloon);
    }

    private static void AddTutorialAndHelp(GameStage stage, ZodisJoyRideController game, ZodisBalloon balloon)
    {
        stage.Tutorial.Say(ZodisJoyRideLines.Greeting);
        stage.Tutorial.Do(game, static g => g.StartGame());
        // The balloon is the child's to steer once it has been said how: steered at once, the next request cut this one off.
        balloon.MovedTutorialStep = stage.Tutorial.Ask(ZodisJoyRideLines.HowToSteer, mayPlayMeanwhile: false)
            .Does(balloon, static b => b.ShowFigurineHelp(ZodisJoyRideLines.HowToSteer))
            .YieldsToTheChildWhenRepeated(balloon, static b => b.HideFigurineHelp());
        balloon.MovedTutorialStep.CanTriggerOutOfStep = true;
        game.FruitCollectedTutorialStep = stage.Tutorial.Ask(ZodisJoyRideLines.CatchTheFruit);
        game.FruitCollectedTutorialStep.CanTriggerOutOfStep = true;
        var hint = stage.Help.Hint(ZodisJoyRideLines.OtherLane).Does(balloon, static b => b.ShowFigurineHelp(ZodisJoyRideLines.OtherLane));
        hint.TriggerConditions.Wire(game, static (g, dto) => g.DetermineCanSwitchLanes(dto));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Rows of fruit in the lane that the balloon is not in when they appear, so that only a child who steers catches one, with a
    /// monster here and there in the balloon's own lane; monsters come only above the easiest difficulty.
    /// </summary>
    private static RoundSpawnSetting[] Rows(Transform other, Transform own) =>
    [
        new(new(SpawnChoice.Distinct, other), new(SpawnChoice.Same, other), new(SpawnChoice.Distinct, other), new(SpawnChoice.Enemy, own)),
        new(new(SpawnChoice.Distinct, other), new(SpawnChoice.Enemy, own), new(SpawnChoice.Distinct, other), new(SpawnChoice.Same, other)),
        new(new(SpawnChoice.Enemy, own), new(SpawnChoice.Distinct, other), new(SpawnChoice.Distinct, other),
            new(SpawnChoice.Distinct, other)),
    ];

    private static (SceneObject Chunk, SpriteRenderer Meadow) AddChunk(SceneObject world, Backdrop land, int index)
    {
        var chunk = world.Child($"Chunk {index}");
        // The pieces are the screens of one looping strip, laid rightwards and recycled behind the one before them, so that the ring's
        // order never changes and the land carries on across every seam, the trees that stand on one included.
        var meadow = chunk.Picture(land.Strip(Depths.Far | Depths.Near, screen: index, screens: Chunks), order: -20);
        Dress(chunk, index);
        // The land flows by whole pixels, all that stands on it stepping with it, so that what is kept of it is moved rather than
        // painted again.
        foreach (var picture in chunk.GetAllInChildren<SpriteRenderer>())
            (picture.IsOnWholePixels, picture.StepsWith) = (true, chunk.Transform);
        return (chunk, meadow);
    }

    /// <summary>Clouds to fly past and bushes in front, so that each screen of the ride differs and the speed shows.</summary>
    private static void Dress(SceneObject chunk, int index)
    {
        var shift = index % 2 == 0 ? 0 : 4.5f;
        chunk.Picture(ZodisJoyRideArt.Cloud, new Vector2(-6 + shift, 4.2f), width: 4f, order: -15);
        chunk.Picture(ZodisJoyRideArt.Cloud, new Vector2(3.5f + shift, 2.9f + index % 3 * 0.4f), width: 2.8f, order: -15);
        chunk.Picture(ZodisJoyRideArt.Bushes, new Vector2(-4.5f - shift, -5.45f), width: 6.4f, order: 8);
        chunk.Picture(index % 2 == 0 ? "sunflower" : "tulip", new Vector2(4.5f - shift, -5.4f), width: 1.3f, order: 8);
        chunk.Picture(ZodisJoyRideArt.Bushes, new Vector2(7.5f - shift, -5.5f), width: 5f, order: 8);
    }

    /// <summary>
    /// Lays the pictures of what flies towards the balloon on whole pixels, each size of a fruit's bob from a raster of its own, stepping
    /// with what carries them along, so that they are moved with the meadow where they pass over it as it does, rather than resampled at
    /// fractions of a pixel and painted again in every frame.
    /// </summary>
    private static SceneObject RidesAlong(SceneObject thing, SceneObject carrier)
    {
        foreach (var picture in thing.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            (picture.IsResampled, picture.IsOnWholePixels, picture.StepsWith) = (false, true, carrier.Transform);
        return thing;
    }

    private static SceneObject AddFruit(Stage stage, Fruit fruit, int index)
    {
        var template = stage.Template(fruit.Word.En);
        template.Picture(ZodisJoyRideArt.PartyBalloons[index % ZodisJoyRideArt.PartyBalloons.Count], new Vector2(0, 0.6f), width: 1f,
            order: 2);
        template.LivePicture(fruit.Noun.Picture, width: 1.9f, order: 3, moves: PuppetMoves.PictureGraph());
        template.Add(new CircleCollider { Radius = 0.85f, IsTrigger = true });
        template.Tag = ZodisBalloon.CollectibleTag;
        template.Add<Spawnable>();
        template.Add(new AudioPlayer { AudioClips = [fruit.Word], MixerGroup = MixerGroups.Voicelines });
        return template;
    }

    private static SceneObject AddMonster(Stage stage)
    {
        var template = stage.Template("Monster");
        template.Picture(ZodisJoyRideArt.Cloud, new Vector2(0, -1.2f), width: 3f, order: 4);
        template.Puppet(Skins.ChaosMonster(1), new Vector2(0, -1.2f), height: 2.5f, order: 3).KeepsItsSize = true;
        template.Effect(Effects.Chaos());
        template.Add(new CircleCollider { Radius = 0.85f, IsTrigger = true });
        template.Tag = ZodisBalloon.ClashTag;
        template.Add<Spawnable>();
        return template;
    }

    private static ZodisBalloon AddBalloon(GameStage stage)
    {
        var balloon = stage.World.Child("Balloon", LowerLane);
        balloon.Picture(ZodisJoyRideArt.Balloon, new Vector2(0, -0.9f * BalloonScale), width: 2.6f * BalloonScale, order: 4);
        var zodi = balloon.Puppet(Cast.Zodi.Skin, new Vector2(0, -1.05f * BalloonScale), height: 1.5f * BalloonScale, order: 5,
            PuppetMoves.Graph().Alias("Collision", PuppetMoves.Startle));
        // He rides in his basket at one size while the meadow flows under him, and so is laid on whole pixels from a raster of his size,
        // his face with him, where resampled he and his face were drawn again in every frame in the rows that the meadow repainted.
        zodi.KeepsItsSize = true;
        balloon.Picture(ZodisJoyRideArt.Basket, new Vector2(0, -0.9f * BalloonScale), width: 1.07f * BalloonScale, order: 6);
        balloon.Add(new CircleCollider { Radius = 0.8f * BalloonScale, Offset = new Vector2(0, 0.3f * BalloonScale), IsTrigger = true });
        var (up, down) = (LaneHelp(stage, UpperLane, turned: 180, "upper"), LaneHelp(stage, LowerLane, turned: 0, "lower"));
        return balloon.Add(new ZodisBalloon
        {
            Tutorial = stage.Tutorial,
            UpperLanePoint = stage.World.Child("UpperLane", UpperLane).Transform,
            LowerLanePoint = stage.World.Child("LowerLane", LowerLane).Transform,
            UpperLaneHelp = up,
            LowerLaneHelp = down,
            ClashAnimator = zodi.Animator,
        });
    }

    /// <summary>An arrow beside the balloon that points to the lane.</summary>
    private static SceneObject LaneHelp(Stage stage, Vector2 lane, float turned, string which)
    {
        var arrow = stage.World.Picture(PropArt.Arrow, lane + new Vector2(2.2f, turned == 0 ? 1.4f : -1.4f), width: 1.2f, order: 8,
            name: $"Arrow to the {which} lane");
        arrow.Color = Palette.Orange;
        arrow.Transform.Turned(turned);
        return arrow.SceneObject.Inactive();
    }
}
