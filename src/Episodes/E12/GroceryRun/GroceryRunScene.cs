using Korvani.Common.Configs;
using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E12.GroceryRun.GroceryRunLines;

namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>
/// Vezor pushes his trolley through the shop while its aisle rolls past, up onto low counters and down again. Goods wait on the floor
/// and up high; a tap makes him jump, over crates of boxes and up to the high goods, and out of honey. Each good fills a frame of the
/// bar at the top; a full bar ends the run.
/// </summary>
public sealed class GroceryRunScene : MiniGameScene
{
    public const string PlayerTag = "Trolley";
    public const float Ground = -3.4f;
    public const float VezorX = -6.5f;
    public const float ChunkLength = 14;
    public const float Speed = 4;
    public const float LowGood = 0.9f;
    public const float HighGood = 2.7f;
    private const int ChunkCount = 5;
    private const float AisleLeft = -10;
    private const float AisleHeight = 8.8f;

    /// <summary>How far the aisle's floor reaches below the ground line.</summary>
    private const float AisleFloor = 2.4f;
    private const float GoodWidth = 1.3f;
    private const int SlotSize = 104;
    private const float CounterHeight = 0.8f;
    private const float CounterWidth = 3.4f;

    /// <summary>Nine kinds of goods, one for each frame of the bar.</summary>
    private static readonly Noun[] Goods =
        [Nouns.Apple, Nouns.Banana, Nouns.Pear, Nouns.Carrot, Nouns.Tomato, Nouns.Cucumber, Nouns.Pretzel, Nouns.Biscuit, Nouns.Egg];

    public override Line Title => GroceryRunLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("shopping-cart");

    public override Skill Skill => Skill.Space;

    /// <summary>The score rises once, when the ending is over.</summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [GroceryRunGameController.MaxScore];

    protected override void Build(GameStage stage)
    {
        // Without the bakery's window, which the tall shelves would cut off below its top.
        stage.Backdrop(Backdrops.Bakery with { Accent = Palette.Teal, Seed = 14, Far = static _ => { } });
        var (vezor, puppet) = AddVezor(stage);
        var tally = new GroceryRunTally { ItemsToSpawn = [.. Goods.Select((noun, index) => GoodTemplate(stage, noun))] };
        var game = stage.Add(new GroceryRunGameController { Tally = tally, Hops = stage.Add(new RunnerHops { Runner = vezor.Transform }) });
        var bar = Bar(stage, Goods.Length);
        var aisle = stage.World.Child("Aisle", new Vector2(AisleLeft, 0));
        var obstacles = ObstacleTemplates(stage);
        var row = new GroceryRunObstacleRow();
        var shelves = new List<SpriteRenderer>();
        var chunks = Enumerable.Range(0, ChunkCount).Select(index => AddChunk(aisle, index, tally, (obstacles, row), game, bar, shelves))
            .ToArray();
        var scroller = aisle.Add(new GroceryRunAisleScroller
        {
            Chunks = chunks,
            Axis = BaseChunkScroller.ChunkAxis.XNegative,
            ChunkSize = ChunkLength,
            MovingSpeed = Speed,
            PartialChunkVisibilityOffset = 1.5f,
            StartsPaused = true,
            KeptPainted = shelves,
        });
        var animation =
            stage.Add(new GroceryRunAnimationController
            {
                ZarivAnimator = puppet.Animator,
                MagicVfx = vezor.Effect(Effects.Magic(), new Vector2(0, 1.2f))
            });
        Wire(stage, game, scroller, animation, bar);
        var pen = stage.Add(new StylusClickHelp { ClickTransform = vezor.Transform, Duration = 1.2f });
        stage.Tutorial.Say(Intro).Does(bar, static self => self.Spawn());
        stage.Tutorial.Do(game, static self => self.StartGame());
        stage.Tutorial.Ask(TapToJump).Does(pen, static self => self.PerformClickAnimation()).Until(game.Hops.OnJumping);
        stage.Tutorial.OnSkip(bar, static self => self.Spawn());
        stage.Help.Hint(TapToJump).Does(pen, static self => self.PerformClickAnimation());
        stage.Help.WhenIdle(10);
    }

    private static void Wire(GameStage stage, GroceryRunGameController game, GroceryRunAisleScroller scroller,
        GroceryRunAnimationController animation, GroceryRunUiBar bar)
    {
        var thud = stage.SoundPlayer(Sounds.Thud);
        game.OnDriving.Wire(scroller, static self => self.Drive());
        game.OnDriving.Wire(animation, static self => self.Drive());
        var hops = game.Hops;
        hops.OnJumping.Wire(animation, static self => self.Jumping());
        hops.OnJumping.Wire(scroller, static self => self.Drive());
        hops.OnJumping.Plays(stage.SoundPlayer(Sounds.Jump));
        hops.OnLanding.Wire(animation, static self => self.Landing());
        game.OnLandingBeforeOutro.Wire(scroller, static self => self.Drive());
        hops.OnBumping.Wire(scroller, static self => self.Halt());
        hops.OnBumping.Wire(animation, static self => self.Bump());
        hops.OnBumping.Plays(thud);
        var bumped = stage.VoicePlayer(Bumped);
        hops.OnBumping.Wire(game, self => self.Say(bumped));
        hops.OnSlowingDown.Wire(scroller, static self => self.SlowDown(1.5f));
        hops.OnSlowingDown.Wire(animation, static self => self.Brake());
        var slippery = stage.VoicePlayer(Slippery);
        hops.OnSlowingDown.Wire(game, self => self.Say(slippery));
        hops.OnSticking.Wire(scroller, static self => self.Halt());
        hops.OnSticking.Wire(animation, static self => self.Brake());
        var honey = stage.VoicePlayer(Honey);
        hops.OnSticking.Wire(game, self => self.Say(honey));
        game.OnItemCollected.Wire(animation, static self => self.TriggerPositiveReaction());
        game.OnItemCollected.Wire(animation, static self => self.PlayMagicFx());
        game.OnItemCollected.Plays(stage.SoundPlayer(Sounds.Collect));

        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5.5f));
        var outro = stage.Timeline("Full trolley").Call(game, static self => self.EndingSequencePlaying()).Wait(1.2f)
            .Call(scroller, static self => self.Halt())
            .Call(animation, static self => self.TriggerPositiveReaction()).Play(confetti).Sound(Sounds.Fanfare)
            .Meanwhile().Say(AllIn).Call(game, static self => self.WinScreen()).Director;
        bar.OnComplete.Wire(game, self => self.End(outro));
    }

    /// <summary>Vezor behind his shopping trolley, facing the way he drives.</summary>
    private static (SceneObject Vezor, Puppet Puppet) AddVezor(GameStage stage)
    {
        var vezor = stage.World.Child("Vezor", new Vector2(VezorX, Ground));
        vezor.Tag = PlayerTag;
        var shadow = vezor.Picture(PropArt.Shadow, new Vector2(0.3f, 0.05f), width: 2.6f, order: 29);
        var puppet = vezor.Puppet(Cast.Vezor.Skin, new Vector2(-0.5f, 0.1f), height: 2.2f, order: 30);
        var trolley = vezor.Picture("shopping-cart", new Vector2(0.6f, 0.85f), width: 1.9f, order: 31);
        trolley.Transform.LocalScale = new Vector3(-1, 1, 1);
        // He stays in his place at one size while the aisle rolls under him, and so is laid on whole pixels with his trolley and his
        // shadow, his face with him, where resampled they were drawn again in every frame in the rows that the aisle repainted.
        puppet.KeepsItsSize = true;
        (shadow.IsOnWholePixels, trolley.IsOnWholePixels) = (true, true);
        vezor.HitBox(1.6f, 1.8f, new Vector2(0.4f, 0.9f)).IsTrigger = true;
        vezor.Add(new Body { Kind = BodyKind.Kinematic });
        return (vezor, puppet);
    }

    private static SceneObject GoodTemplate(GameStage stage, Noun noun)
    {
        var good = stage.Template($"Good {noun.Singular.En}");
        var picture = good.Picture(noun.Picture, width: GoodWidth, order: 25, name: "Picture");
        good.Picture(PropArt.Glow, width: GoodWidth + 0.5f, order: 24).Color = Palette.Yellow.WithAlpha(0.5f);
        var outline = good.Picture(noun.Picture, width: GoodWidth, name: "Outline");
        outline.SceneObject.SetActive(false);
        good.HitCircle(0.6f).IsTrigger = true;
        LayOnWholePixels(good);
        good.Add(new GroceryRunItem
        {
            ItemSprite = picture, OutlineSprite = outline,
            ItemAudio = stage.WordPlayer(noun.The().By(Cast.Vezor.Voice)), PlayerTag = PlayerTag
        });
        return good;
    }

    /// <summary>A crate of boxes to jump over, spilt milk that slows the trolley and honey that holds it.</summary>
    private static IReadOnlyList<SceneObject> ObstacleTemplates(GameStage stage)
    {
        var crates = stage.Template("Crates");
        crates.Picture("package", new Vector2(0, 0.5f), width: 1.1f, order: 26);
        crates.Picture("package", new Vector2(0.05f, 1.35f), width: 0.9f, order: 27);
        crates.HitBox(0.7f, 1.2f, new Vector2(0, 0.6f)).IsTrigger = true;
        crates.Add(new AutoRunnerObstacle
        {
            ObstacleType = AutoRunnerObstacleType.Blocking, PlayerTag = PlayerTag,
            MinHeightDifference = 0.7f
        });

        var milk = stage.Template("Milk");
        milk.Picture(GroceryRunArt.Puddle(Palette.White), new Vector2(0, 0.1f), width: 2.4f, order: 22);
        milk.Picture(GroceryRunArt.TippedGlass, new Vector2(0.9f, 0.45f), width: GroceryRunArt.TippedGlassBox / 100, order: 23);
        milk.HitBox(1.8f, 0.4f, new Vector2(0, 0.2f)).IsTrigger = true;
        milk.Add(new AutoRunnerObstacle { ObstacleType = AutoRunnerObstacleType.Slowing, PlayerTag = PlayerTag });

        var honey = stage.Template("Honey");
        honey.Picture(GroceryRunArt.Puddle(Palette.Orange), new Vector2(0, 0.1f), width: 2.2f, order: 22);
        honey.Picture("honey-pot", new Vector2(0.9f, 0.45f), width: 0.8f, order: 23);
        honey.HitBox(1.4f, 0.4f, new Vector2(0, 0.2f)).IsTrigger = true;
        var wobble = honey.Effect(Effects.Splash(Palette.Orange), new Vector2(0, 0.3f));
        honey.Add(new AutoRunnerObstacle
        {
            ObstacleType = AutoRunnerObstacleType.Sticking, PlayerTag = PlayerTag, HasEffect = true,
            Effect = wobble
        });
        foreach (var kind in (SceneObject[])[crates, milk, honey])
            LayOnWholePixels(kind);
        return [crates, milk, honey];
    }

    /// <summary>
    /// One stretch of aisle: a good on the floor, a counter or an obstacle in the middle, and a good up high. Its shelves are added to
    /// those that stay painted while the stretches come round: each stretch has its own department, and the three that were not yet
    /// in view were each painted as it first rolled in, on another thread, in the run's first seconds on the move.
    /// </summary>
    private static SceneObject AddChunk(
        SceneObject aisle, int index, GroceryRunTally tally, (IReadOnlyList<SceneObject> Kinds, GroceryRunObstacleRow Row) obstacles,
            GroceryRunGameController game, GroceryRunUiBar bar, List<SpriteRenderer> kept)
    {
        var chunk = aisle.Child($"Stretch {index}", default);
        // The shelves roll by whole pixels, and the counters on them step with them, so that what is kept of them is moved rather than
        // painted again.
        var shelves = chunk.Picture(GroceryRunArt.Aisle(ChunkLength + 0.05f, AisleHeight, AisleFloor, index),
            new Vector2(0, Ground + AisleHeight - AisleFloor), width: ChunkLength + 0.05f, order: -1);
        (shelves.IsOnWholePixels, shelves.StepsWith) = (true, chunk.Transform);
        kept.Add(shelves);
        Spawner(chunk, new Vector2(3, Ground + LowGood), tally, game, bar);
        Spawner(chunk, new Vector2(11, Ground + HighGood), tally, game, bar);
        if (index % 2 == 0)
            Platform(chunk, game);
        else
        {
            var spawner = chunk.Child("Obstacle", new Vector2(7, Ground))
                .Add(new GroceryRunObstacleSpawner { ObstacleGroup = obstacles.Kinds, Row = obstacles.Row });
            spawner.OnBumpedIntoObstacle.Wire(game.Hops, static (self, obstacle) => self.RunInto(obstacle));
        }

        return chunk;
    }

    /// <summary>
    /// Lays the pictures of what is placed in the aisle on whole pixels: they ride on its shelves, and step with them where they are
    /// placed (<see cref="StepWithTheShelves"/>).
    /// </summary>
    private static void LayOnWholePixels(SceneObject thing)
    {
        foreach (var picture in thing.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            picture.IsOnWholePixels = true;
    }

    /// <summary>Has the pictures on whole pixels of what was placed in a stretch of the aisle step with its shelves.</summary>
    public static void StepWithTheShelves(SceneObject placed, Transform stretch)
    {
        foreach (var picture in placed.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            picture.StepsWith = picture.IsOnWholePixels ? stretch : null;
    }

    /// <summary>A low wooden counter that the trolley rolls up onto and drops off at its end.</summary>
    private static void Platform(SceneObject chunk, GroceryRunGameController game)
    {
        var counter = chunk.Child("Counter", new Vector2(7.5f, Ground + CounterHeight));
        var top = counter.Picture(GroceryRunArt.Counter, new Vector2(0, -CounterHeight / 2), width: CounterWidth, order: 20);
        (top.IsOnWholePixels, top.StepsWith) = (true, chunk.Transform);
        counter.HitBox(CounterWidth - 0.4f, 0.6f, new Vector2(0, -0.3f)).IsTrigger = true;
        var platform = counter.Add(new AutoRunnerPlatform { PlayerTag = PlayerTag });
        platform.LandedOnPlatform.Wire(game.Hops, static (self, height) => self.ClimbOntoPlatform(height));
        platform.FellOffPlatform.Wire(game.Hops, static self => self.FallDown());
    }

    private static void Spawner(SceneObject chunk, Vector2 at, GroceryRunTally tally, GroceryRunGameController game, GroceryRunUiBar bar)
    {
        var spawner = chunk.Child("Good", at).Add(new GroceryRunItemSpawner { Tally = tally });
        // The good is named before the bar, filled by it, ends the game: the ending waits for the name.
        spawner.OnItemCollected.Wire(game, static (self, item) => self.CollectItem(item));
        spawner.OnItemCollected.Wire(bar, static (self, item) => self.UnlockItem(item));
    }

    private static GroceryRunUiBar Bar(GameStage stage, int count)
    {
        var size = new Vector2(count * (SlotSize + 10) + 40, SlotSize + 30);
        var card = stage.Ui.Card("Shopping", size, new Vector2(0, -size.Y / 2 - 24), Anchors.Top);
        var slots = Places.Row(count, default, SlotSize + 10).Select((at, index) =>
        {
            var rect = card.Centered($"Slot {index}", new Vector2(SlotSize), at);
            var empty = rect.Picture(PropArt.Disc, new Vector2(SlotSize - 16), name: "Empty");
            empty.Color = Palette.Ink.WithAlpha(0.1f);
            var shadow = rect.Picture(null, new Vector2(SlotSize - 14), new Vector2(5, -6), name: "Outline");
            shadow.Color = Palette.Ink.WithAlpha(0.18f);
            var image = rect.Picture(null, new Vector2(SlotSize - 14), name: "Good");
            return new GroceryRunUiItem { EmptySlot = empty.SceneObject, ItemImage = image, ItemOutlineImage = shadow };
        }).ToList();
        card.Transform.LocalScale = Vector3.Zero;
        return stage.Add(new GroceryRunUiBar { ItemSlots = slots, Bar = card.Transform });
    }
}
