/*
 * Builds the loop-drawing game in code. Build first makes what the game controller needs (views,
 * sign, tracer, audio, helper), then the controller with its spawner, and last wires the parts
 * that call back into the controller, so the order of its statements matters. Animals and Views
 * are the data: AddAnimal turns each row into a template for the spawner to copy, and AddView
 * turns each list of points into spawn points. The two tables meet through AnimalSize, since an
 * animal goes only on a point of its own size class.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Animals;

namespace Korvani.Episodes.E6.CaptureAnimals;

/// <summary>
/// Animals of the forest, the pond and the meadow stand together in a clearing; a sign shows the habitat of the round, and the child
/// draws a loop round its animals to take them home. Each round the clearing moves on to a new view with new animals.
/// </summary>
public sealed class CaptureAnimalsScene : MiniGameScene
{
    /// <summary>
    /// Each animal has the home that the valley's other games give it: the mouse is the forest game's wood mouse, which lives among
    /// the roots of the trees. The hedgehog and the mouse are met on a meadow too, and so are never a wrong one in its round.
    /// </summary>
    private static readonly AnimalRow[] Animals =
    [
        new(Nouns.Fox, Biome.Forest, AnimalSize.M, 2.3f), new(Nouns.Owl, Biome.Forest, AnimalSize.M, 2f),
        new(Nouns.Badger, Biome.Forest, AnimalSize.M, 2.4f), new(Nouns.Hedgehog, Biome.Forest, AnimalSize.S, 1.8f),
        new(Nouns.Deer, Biome.Forest, AnimalSize.L, 3.2f), new(Nouns.Mouse, Biome.Forest, AnimalSize.S, 1.6f),
        new(Nouns.Frog, Biome.Pond, AnimalSize.S, 1.7f), new(Nouns.Fish, Biome.Pond, AnimalSize.S, 1.7f),
            new(Nouns.Duck, Biome.Pond, AnimalSize.M, 2.2f),
        new(Nouns.Bee, Biome.Meadow, AnimalSize.S, 1.5f), new(Nouns.Butterfly, Biome.Meadow, AnimalSize.S, 1.6f),
        new(Nouns.Ladybird, Biome.Meadow, AnimalSize.S, 1.4f), new(Nouns.Rabbit, Biome.Meadow, AnimalSize.M, 2.2f),
    ];

    /// <summary>
    /// Size and Width work apart: Size decides which spawn points fit and how wide the shadow is,
    /// while Width scales the picture, the puddle and the catch area. Widening an animal does not
    /// move it to a larger point.
    /// </summary>
    private readonly record struct AnimalRow(Noun Animal, Biome Home, AnimalSize Size, float Width);

    /// <summary>
    /// AddAnimal turns membership into AlsoMetIn = Biome.Meadow. In a meadow round the spawner then
    /// takes these two neither as right animals, since their home is the forest, nor as fillers; in
    /// a pond round they can still be fillers.
    /// </summary>
    private static readonly Noun[] AlsoOnTheMeadow = [Nouns.Hedgehog, Nouns.Mouse];

    /// <summary>Each view's points: five small, three middling and one large, at least 3.2 apart.</summary>
    private static readonly (Vector2 At, AnimalSize Size)[][] Views =
    [
        [
            (new(-7, -1.6f), AnimalSize.S), (new(-3.4f, -1.4f), AnimalSize.M), (new(0.4f, -1.6f), AnimalSize.S),
                (new(4, -1.3f), AnimalSize.M),
            (new(7.2f, -1.7f), AnimalSize.S), (new(-5.4f, -4.6f), AnimalSize.L), (new(-1.6f, -4.4f), AnimalSize.S),
                (new(2.2f, -4.6f), AnimalSize.M),
            (new(6, -4.5f), AnimalSize.S),
        ],
        [
            (new(-6.6f, -1.4f), AnimalSize.M), (new(-3, -1.7f), AnimalSize.S), (new(0.6f, -1.4f), AnimalSize.M),
                (new(4.2f, -1.7f), AnimalSize.S),
            (new(7.4f, -1.5f), AnimalSize.S), (new(-7, -4.6f), AnimalSize.S), (new(-3.6f, -4.4f), AnimalSize.S),
                (new(0.6f, -4.6f), AnimalSize.L),
            (new(5.4f, -4.5f), AnimalSize.M),
        ],
        [
            (new(-7.2f, -1.7f), AnimalSize.S), (new(-4, -1.4f), AnimalSize.S), (new(-0.6f, -1.5f), AnimalSize.M),
                (new(2.8f, -1.6f), AnimalSize.S),
            (new(6.4f, -1.3f), AnimalSize.L), (new(-6, -4.5f), AnimalSize.M), (new(-2.6f, -4.6f), AnimalSize.S),
                (new(0.8f, -4.4f), AnimalSize.M),
            (new(4.4f, -4.6f), AnimalSize.S),
        ],
    ];

    /// <summary>
    /// The stems and the pad come after the water so that they lie on top of it.
    /// </summary>
    private static readonly Sprite PondIcon = Sketch.Centered(nameof(PondIcon), 200, 160, pen => pen
        .Solid(Paths.Ellipse(0, 30, 90, 46), Palette.Water)
        .Line("M-60 20Q-64 -40 -52 -70M-44 24Q-40 -30 -28 -56", Palette.Green.Shade(), 9)
        .Solid(Paths.Ellipse(34, 34, 26, 10), Palette.Green));

    private static readonly Sprite Bush = Sketch.Standing(nameof(Bush), 320, 200, pen => pen.Bush(Palette.Green.Shade(0.4f)));

    private static readonly Sprite Puddle = Sketch.Centered(nameof(Puddle), 200, 80,
        pen => pen.Solid(Paths.Ellipse(0, 0, 96, 34), Palette.Water));

    public override Line Title => CaptureAnimalsLines.Title;

    /// <summary>
    /// The path ends where it starts, at -170 60, so the loop is closed, as the child's must be. It
    /// has the tracer's yellow and holds two animals of the same habitat.
    /// </summary>
    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Line("M-170 60Q-170 -170 40 -170Q200 -150 180 40Q160 200 -40 190Q-170 180 -170 60", Palette.Yellow, 16)
        .Picture(AnimalFigures.Fox, -50, 20, 190).Picture(Nouns.Hedgehog.Picture, 90, 80, 150));

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game)
    {
        // Three entries, as many as the DifficultyDatas that Build gives the controller.
        game.MaxScores = [3, 3, 3];
        game.WrongActionsThreshold = 3;
    }

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 16 });
        // One backdrop width sideways with no change of height; the controller gets it as
        // SubViewOffset.
        var offset = new Vector3(Backdrop.ScreenWidth, 0, 0);
        // ToArray runs AddView once per view, here and now. Left lazy, the query would add the
        // views to the stage again each time it was read.
        var views = Views.Select((points, index) => AddView(stage, index, points)).ToArray();
        var board = stage.World.Child("Board", new Vector2(0, 3.6f));
        // The wooden disc lies under the cream one and is 0.2 wider, which leaves a rim of 0.1 all
        // round.
        board.Picture(PropArt.Disc, width: 2.1f, order: 20).Color = Palette.Wood.Shade();
        board.Picture(PropArt.Disc, width: 1.9f, order: 21).Color = Palette.Cream;
        // The controller receives this picture as BoxIconPlaceHolder. Its width of 1.3 is the one
        // that Habitat gives each habitat's icon, so the icons share one size on the board.
        var icon = board.Picture(Sprite.Stock("deciduous-tree").WithWidth(1.3f), order: 22);
        board.HitCircle(1).IsTrigger = true;
        // Wired only further down, because the controller that answers the tap does not exist yet.
        var boardTap = board.Add(new Tappable());

        var tracer = stage.Add(new SelectionTracer { DrawingColor = Palette.Yellow });
        var audio = stage.Add(new CaptureAnimalsAudio
        {
            AudioPlayer = stage.VoicePlayer(),
            WrongSelectionAudioPlayer = stage.SoundPlayer(Sounds.Negative),
            CorrectSelectionAudioPlayer = stage.SoundPlayer(Sounds.Magic),
            SomeAnimalsMissing = CaptureAnimalsLines.SomeAnimalsMissing,
            AllAnimalsFound = CaptureAnimalsLines.AllAnimalsFound,
            CircleNotClosed = CaptureAnimalsLines.CircleNotClosed,
            NoAnimalsInCircle = CaptureAnimalsLines.NoAnimalsInCircle,
            AnimalsCanBeTapped = CaptureAnimalsLines.AnimalsCanBeTapped,
            WrongAnimalInCircle = CaptureAnimalsLines.WrongAnimalInCircle,
        });
        var idle = stage.Help.WhenIdle();
        // The magic sparkles are the help's: the helper starts and stops them, and they do not shine on their own.
        var sparkles = stage.World.Effect(Effects.Twinkle(), new Vector2(0, -3));
        sparkles.PlayOnEnable = false;
        // Helper and controller need each other: the controller takes the helper as a property,
        // and the helper's two tutorial steps call the controller. So the helper is made first,
        // without its steps, and gets them once the controller exists.
        var helper = stage.Add(new CaptureAnimalsTutorialStepHelper
        {
            MinigameTutorial = stage.Tutorial,
            StylusDrawHelp = stage.Add(new StylusDrawHelp()),
            StylusClickHelp = stage.Add<StylusClickHelp>(),
            InactivityActionTimer = idle,
            HelpClip = CaptureAnimalsLines.Help,
            AudioPlayer = stage.VoicePlayer(),
            DrawDurationPerPoint = 0.25f,
            ParticleSystem = sparkles,
        });
        // The fillers are the total less the needed animals: 2 to 3, then 3 to 4, then 3 to 5. The
        // largest total, 8, stays below the nine points of a view. The pond has just three
        // animals, so a NumberOfAnimalsNeeded above 3 could not be met in its round.
        var game = stage.Add(new CaptureAnimalsGameController
        {
            SubViewDatas = views,
            DifficultyDatas =
            [
                new() { DifficultyIndex = 0, MinNumberOfAnimals = 4, MaxNumberOfAnimals = 5, NumberOfAnimalsNeeded = 2 },
                new() { DifficultyIndex = 1, MinNumberOfAnimals = 5, MaxNumberOfAnimals = 6, NumberOfAnimalsNeeded = 2 },
                new() { DifficultyIndex = 2, MinNumberOfAnimals = 6, MaxNumberOfAnimals = 8, NumberOfAnimalsNeeded = 3 },
            ],
            CaptureAnimalsBiomeDatas =
            [
                Habitat(stage, Biome.Forest, Sprite.Stock("deciduous-tree"), CaptureAnimalsLines.ForestTutorial,
                    CaptureAnimalsLines.Forest),
                Habitat(stage, Biome.Pond, PondIcon, CaptureAnimalsLines.PondTutorial, CaptureAnimalsLines.Pond),
                Habitat(stage, Biome.Meadow, Sprite.Stock("blossom"), CaptureAnimalsLines.MeadowTutorial, CaptureAnimalsLines.Meadow),
            ],
            BoxIconPlaceHolder = icon,
            SelectionTracer = tracer,
            TimelineDirector = stage.Timeline("View change").Sound(Sounds.LongWhoosh).Then().Wait(1.2f).Director,
            SubViewOffset = offset,
            CaptureAnimalsTutorialStepHelper = helper,
            CaptureAnimalsAudio = audio,
            MiniGameConfig = Config,
            MiniGameTutorial = stage.Tutorial,
            Spawner = stage.Add(new CaptureAnimalsSpawnAnimals
            {
                AnimalPrefabs =
                [.. Animals.Select(animal => AddAnimal(stage, animal.Animal, animal.Home, animal.Size, animal.Width))]
            }),
        });
        boardTap.OnTapped.Wire(game, static self => self.OnClickAudioClip());
        // With GameController set here, OnReset keeps it and does not search the scene.
        stage.Add(new CaptureAnimalsLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var tutorial = stage.Tutorial;
        tutorial.Say(CaptureAnimalsLines.Welcome);
        // The step is kept on the helper as well as in the tutorial's sequence, after the welcome
        // and before the drawing.
        helper.TutorialClipStep = tutorial.Await().Does(game, static self => self.PlayTutorialClip());
        // The circle is set up before the clip is played, in the order of the two Does calls.
        helper.PlayDrawStep = tutorial.Await().Does(game, static self => self.SetupNewAnimalDrawCircle())
            .Does(game, static self => self.PlayDrawEventClip());
        // The last step ends with the controller's OnTutorialRoundEnded, not with a spoken line.
        tutorial.Await().Until(game.OnTutorialRoundEnded);
        tutorial.OnSkip(game, static self => self.OnTutorialSkip());

        // The hint depends on IsWaitingForTrace, and calls the same method as the tutorial's
        // drawing step, so a change to that method shows in both.
        stage.Help.Hint(CaptureAnimalsLines.Help).When(game, static self => self.IsWaitingForTrace)
            .Does(game, static self => self.SetupNewAnimalDrawCircle());
    }

    /// <summary>
    /// The question differs by habitat, but the drawing instruction is the same for all three. The
    /// gameplay line gets a voice player of its own.
    /// </summary>
    private static CaptureAnimalsBiomeData Habitat(GameStage stage, Biome biome, Sprite icon, Line tutorial, Line gameplay) =>
        new(biome, icon.WithWidth(1.3f), tutorial, CaptureAnimalsLines.DrawTutorial, stage.VoicePlayer(gameplay));

    private static CaptureAnimalsSubViewData AddView(GameStage stage, int index, (Vector2 At, AnimalSize Size)[] points)
    {
        var view = stage.World.Child($"View {index}", default);
        // The bushes stand near both edges and shift by 0.3 with each view, so view 2 has them at
        // -8.2 and 9.4. Order -3 puts them behind the animals' shadows at -2.
        foreach (var x in new[] { -8.8f, 8.8f })
            view.Picture(Bush, new Vector2(x + index * 0.3f, -3.4f), width: 2.4f, order: -3);
        // Each spawn point is a child of its view, so animals copied onto it belong to the view
        // too; DeSpawnAnimals relies on that to find them.
        var spots = points.Select(point => view.Child("Spawn point", point.At)
            .Add(new CaptureAnimalsSpawnPointInfo { AnimalSpawnSize = point.Size })).ToArray();
        return new CaptureAnimalsSubViewData(view, spots);
    }

    /// <summary>
    /// Builds the template of one animal, which the spawner copies for each round. The picture, the
    /// catch area and the tap all belong to the template.
    /// </summary>
    private static CaptureAnimalsAnimalInfo AddAnimal(GameStage stage, Noun noun, Biome home, AnimalSize size, float width)
    {
        var template = stage.Template(noun.Singular.En.ToString());
        // The animal brings its ground along: a pond's its puddle, the others their shadow, so that a place left empty shows nothing.
        if (home == Biome.Pond)
            template.Picture(Puddle, new Vector2(0, 0.1f), width: width * 1.3f, order: 1);
        else
            template.Picture(PropArt.Shadow, width: size switch { AnimalSize.L => 2.4f, AnimalSize.M => 1.8f, _ => 1.3f }, order: -2);
        // The controller side knows only the two trigger names of CaptureAnimalsAnimalInfo; here
        // escape becomes the ready-made disappearing move and a tap becomes a bounce.
        var moves = PuppetMoves.PictureGraph().Alias(CaptureAnimalsAnimalInfo.EscapeTrigger, PuppetMoves.Disappear)
            .Move(CaptureAnimalsAnimalInfo.TapTrigger, PictureClips.Bounce);
        // The picture is raised by 0.45 of its width, 1.44 for the deer at 3.2. The catch area has
        // the same offset, so change both together.
        template.LivePicture(AnimalFigures.Whole(noun), new Vector2(0, width * 0.45f), width: width, order: 3, moves: moves);
        var catchArea = template.Child("Catch area", new Vector2(0, width * 0.45f));
        // Tapped, an animal says its name: the smallest, as the ladybird and the mouse, are still a finger wide.
        var catchSize = MathF.Max(width * 0.7f, ReadyProps.SmallestTouch);
        // Equal sides make the capsule a circle. For the deer 0.7 of the width is 2.24, for the
        // ladybird 0.98, and SmallestTouch takes over where it is larger.
        var capsule = catchArea.Add(new CapsuleCollider { Size = new Vector2(catchSize, catchSize), IsTrigger = true });
        var info = template.Add(new CaptureAnimalsAnimalInfo
        {
            AnimalBiome = home,
            AlsoMetIn = AlsoOnTheMeadow.Contains(noun) ? Biome.Meadow : null,
            AnimalSize = size,
            Collider = capsule,
            AudioPlayer = stage.WordPlayer(noun.The()),
            EscapeDuration = 0.6f,
        });
        // The tap uses the same collider that the animal's info holds, so resizing the capsule
        // changes both.
        template.Add(new Tappable { Collider2D = capsule }).OnTapped.Wire(info, static self => self.TapAction());
        return info;
    }
}
