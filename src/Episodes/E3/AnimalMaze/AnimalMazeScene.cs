/*
 * Builds the animal maze from two text layouts and a table of eight animals. Build first sets up
 * the backdrop, the word card and the path drawing, then the maze controller with its maps, items
 * and walker, and on top of it the game controller that gets the words and the round sizes. Only
 * then are the taps, the basket's fall, the tutorial and the hints wired, because they refer to
 * those finished objects. The basket and the animals are made once and shared by both mazes.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.Animals;
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E3.AnimalMaze;

/// <summary>Vorivo walks the path that the child draws through a hedge maze, picks up the animal named in English and
/// carries it to the basket.</summary>
public sealed class AnimalMazeScene : MiniGameScene
{
    /// <summary>
    /// Sets the size of the whole maze: 13 columns of 1.2 make it 15.6 wide. Centred on x = 0 it
    /// ends at 7.8, which leaves the monsters at 8.75 outside the hedges; a larger cell would push
    /// the maze towards them.
    /// </summary>
    private const float CellSize = 1.2f;
    private const float AnimalWidth = 1.3f;

    // The chaos monsters stand in the strips between the maze and the sides of the picture, touching neither.
    private const float MonsterX = 8.75f;
    private const float MonsterHeight = 1.5f;

    /// <summary>
    /// Seven rows of 1.2 are 8.4 high, so around this centre the maze reaches from -5.5 to 2.9,
    /// leaving more room above it than below.
    /// </summary>
    private static readonly Vector2 MazeCenter = new(0, -1.3f);
    private static readonly (Color, Color) Trails = (Palette.Orange.WithAlpha(0.8f), Palette.Purple.WithAlpha(0.8f));

    /// <summary>Both mazes have their start and their basket in the same places.</summary>
    private static readonly string[][] Layouts =
    [
        [
            "#############",
            "#S....#....1#",
            "#.###.#.##.##",
            "#.#2#...#...#",
            "#.#.####.#.##",
            "#...#B.....3#",
            "#############",
        ],
        [
            "#############",
            "#S..#...#..1#",
            "##.##.#.#.#.#",
            "#..#..#...#.#",
            "#.##.####.#.#",
            "#2...B#3....#",
            "#############",
        ],
    ];

    /// <summary>
    /// One entry is enough to add an animal: Build makes both its maze item and its entry in the
    /// word dictionary from this table.
    /// </summary>
    private static readonly Animal[] Animals =
    [
        new(Nouns.Cat, AnimalMazeLines.Cat, AnimalMazeLines.Meow), new(Nouns.Dog, AnimalMazeLines.Dog, AnimalMazeLines.Woof),
        new(Nouns.Duck, AnimalMazeLines.Duck, AnimalMazeLines.Quack), new(Nouns.Frog, AnimalMazeLines.Frog, Sounds.Croak),
        new(Nouns.Pig, AnimalMazeLines.Pig, AnimalMazeLines.Oink), new(Nouns.Cow, AnimalMazeLines.Cow, AnimalMazeLines.Moo),
        new(Nouns.Sheep, AnimalMazeLines.Sheep, AnimalMazeLines.Baa), new(Nouns.Rabbit, AnimalMazeLines.Rabbit, Sounds.Squeak),
    ];

    private readonly record struct Animal(Noun Noun, Line Word, AudioClip Sound);

    public override Line Title => AnimalMazeLines.Title;

    public override Sprite Thumbnail => AnimalMazeArt.Thumbnail(Nouns.Duck.Picture);

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below Layouts and
    /// MazeCenter. Moved above them, it would find Layouts still null.
    /// </summary>
    public static IReadOnlyList<MazeLayout> Mazes { get; } = [.. Layouts.Select(rows => new MazeLayout(rows, CellSize, MazeCenter))];

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 3 });
        var box = stage.InformationBox(pictures: 0, pictureSize: 1.3f, wordBelow: true);
        box.ProceduralImage = AddFillBar(box);
        // Order 2 keeps the drawn path under the animals, which have order 3, and under the
        // basket, which has 4.
        stage.InstallPathDrawing(Palette.Blue.WithAlpha(0.7f), width: 0.18f, order: 2);

        // Read from the first layout only, as is the walker's start below. If another layout had
        // its basket in a different cell, the picture and the trigger would not match its hedges.
        var basketSpot = Mazes[0].PositionOf(Mazes[0].Basket);
        // The trigger has its own object instead of sitting on the basket, so it stays on its spot
        // while the basket is lifted and falls.
        var target = stage.World.Child("BasketSpot", basketSpot);
        // A radius of 0.45 stays within the basket's cell, whose half width is 0.6, so the trigger
        // does not reach into the neighbouring paths.
        target.Add(new CircleCollider { Radius = 0.45f, IsTrigger = true });
        var (creature, creatureCollider) =
            MazeSet.Walker(stage, Mazes[0].PositionOf(Mazes[0].Start), Cast.Vorivo, Nouns.Cat.Picture, new Vector2(0, 0.85f),
                carriedWidth: 0.75f);
        // Each map gets its own MazeTargetItem, but all of them sit on the one target object and
        // share its collider. The index in the names keeps the two mazes and their hedge pictures
        // apart.
        var maze = stage.Add(new MazeGameController
        {
            Maps = [.. Mazes.Select((layout, index) => MazeSet.Map(
                stage, $"Maze {index}", layout, AnimalMazeArt.Hedges($"Hedges{index}", layout), target.Add<MazeTargetItem>(), Trails))],
            Items = [.. Animals.Select(animal => AddAnimal(stage, animal))],
            Creature = creature,
            CreatureCollider = creatureCollider,
            SilencesOnArrival = false,
        });
        var basket = AddBasket(stage, basketSpot);
        // Words is keyed by the same English text that AddAnimal stores as the item's Value, which
        // is how an item leads to its clip. ToDictionary throws if two animals share that text.
        // The largest round has three animals, as many as there are numbered cells in a layout and
        // slots in the basket.
        var game = stage.Add(new AnimalMazeGameController
        {
            Tutorial = stage.Tutorial,
            MazeGameController = maze,
            Basket = basket,
            InformationBoxView = box,
            ChaosMonsterAnimators = [AddMonster(stage, 1, new Vector2(-MonsterX, -3.6f)),
                AddMonster(stage, 3, new Vector2(MonsterX, -3.6f))],
            WaitBetweenRoundsDuration = 1.5f,
            NumberOfItemsDuringTutorial = [1, 2, 2],
            NumberOfItems = [2, 3, 3],
            Words = Animals.ToDictionary(animal => animal.Word.En, AudioClip (animal) => animal.Word),
            DefiniteArticle = AnimalMazeLines.The,
            BeginningOfTheGameAudioClip = AnimalMazeLines.Begin,
            TargetItemAnnouncementAudioClip = AnimalMazeLines.BringMe,
            MatchingInstructionAudioClip = AnimalMazeLines.NowToTheBasket,
            EndOfRoundAudioClip = AnimalMazeLines.BasketIsFull,
            HintAudioClip = AnimalMazeLines.Hint,
        });
        // These three calls need both controllers and the basket to exist, so they come last.
        WireTaps(maze, game, basket);
        LandBasket(stage, basket, game);
        AddTutorialAndHelp(stage, maze, game, box);
    }

    private static void AddTutorialAndHelp(GameStage stage, MazeGameController maze, AnimalMazeGameController game, InformationBoxView box)
    {
        var tutorial = stage.Tutorial;
        tutorial.Say(AnimalMazeLines.Greeting);
        // A step without a line of its own: its sentence depends on the round's animal, so
        // AnnounceTarget speaks it and then completes the step.
        var announcement = tutorial.Await();
        var tapTheCard = tutorial.Ask(AnimalMazeLines.TapTheCard);
        var tapAnAnimal = tutorial.Ask(AnimalMazeLines.TapAnAnimal);
        // The maze's events complete this step and the next one. A child may already draw a path
        // while an earlier step is running, so both are marked below as able to trigger out of
        // turn.
        var toTheAnimal = tutorial.Await();
        var toTheBasket = tutorial.Ask(AnimalMazeLines.NowToTheBasket);
        (toTheAnimal.CanTriggerOutOfStep, toTheBasket.CanTriggerOutOfStep) = (true, true);
        // Takes the finished steps as properties, so it can only be made after them. What the
        // steps do is attached further down, since those hooks need this object.
        var help = stage.Add(new AnimalMazeGameHelp
        {
            Tutorial = tutorial,
            MazeGameController = maze,
            AnimalMazeGameController = game,
            InformationBoxView = box,
            ItemClickHelp = stage.Add(new StylusClickHelp()),
            TutorialAudio0 = AnimalMazeLines.LetsFind,
            TutorialAudio4 = AnimalMazeLines.DrawTheWayTo,
            TutorialAudio7A = AnimalMazeLines.YouBrought,
            TutorialAudio7B = AnimalMazeLines.Home,
            AnnouncementStep = announcement,
            ClickOnInformationBoxStep = tapTheCard,
            TapOnAnimalStep = tapAnAnimal,
            DrawToItemStep = toTheAnimal,
            DrawToBasketStep = toTheBasket,
        });

        // Both hooks belong to one step: the card moves into view while the target is being
        // announced.
        announcement.Does(help, static h => h.MoveInformationBoxToView()).Does(help, static h => h.AnnounceTarget());
        tapTheCard.Does(help, static h => h.PulsateInformationBox());
        tapAnAnimal.Does(help, static h => h.PlayPenAnimationOnItem());
        toTheAnimal.Does(help, static h => h.PlayTutorialAudioForCollectingItem()).Does(help, static h => h.DrawPathToItem());
        toTheBasket.Does(help, static h => h.DrawPathToBasket());
        // The three skip hooks make up for the steps that are left out: they end the path
        // animation, bring in the card, which the announcement step would have done, and have the
        // game announce the animal.
        tutorial.OnSkip(help, static h => h.DisableTracingTutorials());
        tutorial.OnSkip(help, static h => h.MoveInformationBoxToView());
        tutorial.OnSkip(game, static g => g.AnnounceItemWhenNotFirstTime());
        // These two events carry the child's taps back to the tutorial; the steps about the card
        // and the animal wait for them.
        game.OnTapAudioStarted.Wire(help, static h => h.EndInformationBoxPulsate());
        game.OnAnimalWasTapped.Wire(help, static h => h.OnTapOnItem());

        // The two hints have opposite conditions on SelectedItem, so at most one of them can
        // apply. With nothing carried the pen shows the way to the animal, and with an animal
        // picked up the way to the basket.
        var findIt = stage.Help.Hint(AnimalMazeLines.FindIt).Does(help, static h => h.PathToItemHelp());
        findIt.TriggerConditions.Wire(help, static (h, dto) => h.DetermineIfCarryingNoItem(dto));
        var toBasket = stage.Help.Hint(AnimalMazeLines.NowToTheBasket).Does(help, static h => h.PathToBasketHelp());
        toBasket.TriggerConditions.Wire(help, static (h, dto) => h.DetermineIfCarryingAnItem(dto));
        stage.Help.WhenIdle();
    }

    private static void WireTaps(MazeGameController maze, AnimalMazeGameController game, AnimalMazeBasket basket)
    {
        // The handler captures its own item on each pass of the loop, which is why it cannot be
        // static like the basket's below. Require relies on the Tappable that AddAnimal has put on
        // the item.
        foreach (var item in maze.Items)
            item.Require<Tappable>().OnTapped.Wire(game, (g) => g.OnTapOnItem(item));

        basket.Require<Tappable>().OnTapped.Wire(game, static g => g.OnTapOnBasket());
    }

    /// <summary>
    /// Lets the basket fall into place and tells the game when it has landed. The timeline starts
    /// by itself through PlayOnEnable, and its last call is what reaches OnBasketHasLanded.
    /// </summary>
    private static void LandBasket(Stage stage, AnimalMazeBasket basket, AnimalMazeGameController game)
    {
        var landing = stage.World.Child("Landing").Add(new TimelineDirector { PlayOnEnable = true });
        landing.Compose("Landing")
            .Move(basket.Transform, basket.Transform.Position, duration: 0.9f)
            .Sound(Sounds.Thud)
            .Call(game, static g => g.OnBasketHasLanded());
        // Must stay after the timeline is composed. The move above has already taken the resting
        // place as its goal; lifting the basket first would make it land 7 units too high.
        basket.Transform.Position += new Vector3(0, 7, 0);
    }

    /// <summary>
    /// Makes one animal as a single object: picture, shadow, touch area and effects all hang on it,
    /// and the MazeItem added last ties them together.
    /// </summary>
    private static MazeItem AddAnimal(Stage stage, Animal animal)
    {
        var moves = PuppetMoves.PictureGraph().Move("Tap", PictureClips.Bounce);
        var look = stage.World.LivePicture(AnimalFigures.Whole(animal.Noun), width: AnimalWidth, order: 3, moves: moves,
            name: animal.Word.En);
        var item = look.SceneObject;
        item.Picture(PropArt.Shadow, new Vector2(0, -0.55f), width: 1.1f, order: -1);
        // The touch area is 1.4 across, slightly more than the picture's 1.3, so a tap on the
        // animal's edge still counts.
        item.Add(new Tappable { Collider2D = item.Add(new CircleCollider { Radius = 0.7f, IsTrigger = true }) });
        return item.Add(new MazeItem
        {
            Value = animal.Word.En,
            Sprite = AnimalFigures.Whole(animal.Noun),
            ItemSfx = animal.Sound,
            Animator = look,
            Highlight = item.Effect(Effects.Twinkle(0.7f)),
            ChaosParticles = item.Effect(Effects.Chaos()),
            PickUpEffect = item.Effect(Effects.Magic()),
        });
    }

    private static AnimalMazeBasket AddBasket(Stage stage, Vector2 at)
    {
        // The moves are named by the basket's own constants, so that the names it plays and the
        // names in the graph cannot drift apart.
        var moves = PuppetMoves.PictureGraph().Move(AnimalMazeBasket.RoundStart, PictureClips.Bounce)
            .Move(AnimalMazeBasket.RoundEnd, PictureClips.Shake);
        var look = stage.World.LivePicture(AnimalMazeArt.Basket, at, width: 1.3f, order: 4, moves: moves, name: "Basket");
        var basket = look.SceneObject;
        basket.Add(new Tappable { Collider2D = basket.Add(new CircleCollider { Radius = 0.6f, IsTrigger = true }) });
        var slots = Places.Row(3, new Vector2(0, 0.3f), 0.38f)
            .Select(spot => basket.Picture(Nouns.Cat.Picture, spot, width: 0.5f, order: -1)).ToArray();
        // The cat's picture only served to create the renderers at their width. Clearing it leaves
        // three empty slots, which the basket can fill later.
        Array.ForEach(slots, slot => slot.Sprite = null);
        return basket.Add(new AnimalMazeBasket
        {
            BasketAnimator = look,
            ItemSpriteRenderers = slots,
            HighlightEffect = basket.Effect(Effects.Twinkle()),
        });
    }

    private static Image AddFillBar(InformationBoxView box)
    {
        var card = box.Require<UiRect>();
        // The bar leaves 30 free on each side, so a card 300 wide gets a bar of 240. Its middle
        // lies 22 above the card's lower edge, and with a height of 10 it covers 17 to 27.
        var bar = card.Centered("Fill", new Vector2(card.Size.X - 60, 10), new Vector2(0, -card.Size.Y / 2 + 22));
        // Starts empty; Build hands this image to the box, which can then fill it through
        // FillAmount.
        return bar.Add(new Image { Sprite = PropArt.Disc, Color = Palette.Orange, FillAmount = 0 });
    }

    private static Animator AddMonster(Stage stage, int index, Vector2 at) =>
        stage.World.Puppet(Skins.ChaosMonster(index), at, height: MonsterHeight, order: 4).Animator;
}
