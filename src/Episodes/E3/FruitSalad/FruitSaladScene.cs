/*
 * Builds the fruit salad game: the bowl, the fruits with their cutting lines and slices, the game
 * controller, and the tutorial with its help. Build makes the bowl and fruits first, since the
 * controller takes them, then the controller, then the helper, which takes the controller. The
 * references that point back, from the controller to the helper and from each fruit to the
 * controller, are filled in afterwards. At the end the tutorial steps and the hints are tied to
 * the helper's methods.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Engine.Splines;
using Korvani.Episodes.E3.Words;

namespace Korvani.Episodes.E3.FruitSalad;

/// <summary>On a picnic table Zodi and the child make a fruit salad: each fruit that is named is cut along its lines and its
/// slices go into the bowl.</summary>
public sealed class FruitSaladScene : MiniGameScene
{
    /// <summary>
    /// AddSlice scales the parts by this too, so the whole fruit and its slices keep the same size.
    /// </summary>
    private const float FruitWidth = 3.4f;
    private const float Gap = 0.3f;
    /// <summary>
    /// Enough for every slice of the six fruits: 3 x 4 + 3 x 2 = 18.
    /// </summary>
    private const int BowlPlaces = 20;

    private static readonly Vector2 BoardPlace = new(-3.2f, -2.6f);
    private static readonly Vector2 BowlPlace = new(3.2f, -3.5f);

    /// <summary>
    /// The last value chooses between two cuts with four slices and one cut with two halves. The
    /// apple is the tutorial's fruit and needs two, since the tutorial awaits a second cut.
    /// </summary>
    private static readonly FruitRow[] Fruits =
    [
        new(Nouns.Apple, EnglishWords.Apple, true), new(Nouns.Pear, EnglishWords.Pear, false), new(Nouns.Orange, EnglishWords.Orange, true),
        new(Nouns.Banana, EnglishWords.Banana, false), new(Nouns.Watermelon, EnglishWords.Watermelon, true),
            new(Nouns.Kiwi, EnglishWords.Kiwi, false),
    ];

    private readonly record struct FruitRow(Noun Fruit, Line Word, bool CutTwice);

    public override Line Title => FruitSaladLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(FruitSaladArt.Bowl, 0, 90, 400).Picture(Nouns.Apple.Picture, -80, 10, 150).Picture(Nouns.Banana.Picture, 70, 0, 160)
        .Picture(Nouns.Kiwi.Picture, 0, -60, 130));

    public override Skill Skill => Skill.Vocabulary;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [4];

    protected override void InstallFirst(SceneObject context) => context.Add<TracingInstaller>();

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Light = Light.Evening, Seed = 14 });
        stage.Install<SimpleDraggableInstaller>();
        stage.World.Picture(FruitSaladArt.Board, BoardPlace + new Vector2(0, -0.4f), width: 5.6f, order: 1);
        var zodi = stage.Character(Cast.Zodi, new Vector2(7.0f, -4.95f), height: 3.6f);
        var bowl = AddBowl(stage);
        var name = stage.World.Text("", BoardPlace + new Vector2(0, 2.7f), size: 1.1f, order: 20, color: Palette.Ink);

        var host = stage.World.Child(nameof(FruitSaladGameController));
        var fruits = Fruits.Select(each => AddFruit(stage, each.Fruit, each.Word, each.CutTwice)).ToArray();
        var game = host.Add(new FruitSaladGameController
        {
            IsEpisodeGame = true,
            Fruits = fruits,
            FruitBowl = bowl,
            FeedbackAnimator = zodi.Animator,
            TextMesh = name,
            Tutorial = stage.Tutorial,
            OutroTimelineDirector = stage.Timeline("Outro").Trigger(zodi.Animator, PuppetMoves.PositiveReaction).Meanwhile()
                .Say(FruitSaladLines.Outro),
            ShapesAndNumbersConfig = new ShapesAndNumbersConfig { NumberAudioClips = [.. EnglishWords.Numbers] },
            BeginningOfRoundAudioClips = [.. FruitSaladLines.Openers],
            DraggingBeginAudioClip = FruitSaladLines.IntoTheBowl,
            DirectArticle = EnglishWords.The,
            PlaceFruitAudioPlayer = stage.SoundPlayer(Sounds.PutDown),
            SliceFruitAudioPlayer = stage.SoundPlayer(Sounds.Snip),
        });
        var help = stage.Add(new FruitSaladHelpAndTutorial
        {
            Tutorial = stage.Tutorial,
            GameController = game,
            TutorialFruitsName = EnglishWords.Apple.En,
            StylusDragHelp = stage.Add(new StylusDragHelp()),
            NannyAnimator = zodi.Animator,
            TutorialStep1A = FruitSaladLines.Step1A,
            TutorialStep1B = FruitSaladLines.Step1B,
            TutorialStep2A = FruitSaladLines.Step2A,
            TutorialStep2B = FruitSaladLines.Step2B,
            DraggingHintAudioClip = FruitSaladLines.DragHint,
            DirectArticle = EnglishWords.The,
        });
        // Controller and helper need each other; the controller is made first, so its side of the
        // link is set here.
        game.FruitSaladHelpAndTutorial = help;
        Array.ForEach(fruits, fruit => fruit.FruitSaladGameController = game);

        // The tutorial opens with the apple. Each Await returns a step that the helper keeps and
        // completes later, so the order here must match the play: first cut, second cut, then the
        // slices.
        stage.Tutorial.Do(help, static self => self.ShowRandomFruit());
        help.FirstCutStep = stage.Tutorial.Await();
        help.SecondCutStep = stage.Tutorial.Await().Does(help, static self => self.PlayTutorialForSecondCut());
        help.TutorialCompletedStep = stage.Tutorial.Await().Does(help, static self => self.PlayDragAnimation());
        // The two conditions exclude each other, so at most one hint fits: cutting while the fruit
        // isn't fully sliced, dragging once it is and a piece is left.
        stage.Help.Hint(FruitSaladLines.CutHint).When(help, static self => self.DetermineIfShouldSlice())
            .Does(help, static self => self.PlaySlicingAnimation());
        stage.Help.Hint(FruitSaladLines.DragHint).When(help, static self => self.DetermineIfShouldDrag())
            .Does(help, static self => self.PlayDragAnimation());
        stage.Help.WhenIdle();
    }

    private static FruitBowl AddBowl(Stage stage)
    {
        var bowl = stage.World.Child("Bowl", BowlPlace);
        bowl.Picture(FruitSaladArt.Bowl, width: 4.6f, order: 4);
        bowl.HitBox(4.8f, 3.4f, new Vector2(0, 0.4f));
        bowl.Add<SimpleDraggableTargetView>();
        // Spreads the places without chance: 7 and 9 share no factor, so places 0 to 8 take nine
        // different columns from -1.2 to 1.2, and the whole-number division place / 9 starts a new
        // row. Place 0 is at (-1.2, 0.15), place 1 at (0.9, 0.25), place 9 at (-1.2, 0.6).
        var heap = Enumerable.Range(0, BowlPlaces).Select(place => new Vector2(
            (((place * 7) % 9) - 4) * 0.3f, 0.15f + (place / 9 * 0.35f) + (place % 2 * 0.1f)));
        return bowl.Add(new FruitBowl
        {
            FruitPieceSpriteRenderers =
                [.. heap.Select((at, place) => bowl.Picture(FruitSaladArt.Bowl, at, width: 1.5f, order: 5 + (place / 9), name: "Place")
                    .Inactive())],
            ParticleSystem = bowl.Effect(Effects.Magic(), new Vector2(0, 1.2f)),
        });
    }

    private static Fruit AddFruit(Stage stage, Noun noun, Line word, bool cutTwice)
    {
        var fruit = stage.World.Child(word.En, BoardPlace).Inactive();
        var whole = fruit.Child("Whole");
        var animator = whole.LivePicture(noun.Picture, width: FruitWidth, order: 5);
        // The vertical cut comes first and has index 0; fruits cut twice get the horizontal one as
        // index 1.
        var cuts = (cutTwice ? new[] { "M0 -190V190", "M-190 0H190" } : ["M0 -190V190"])
            .Select((path, index) => fruit.Child($"Cut {index}").Inactive()
                .Add(new TransientTracingView { Spline = SvgSplines.Parse(path, 0.01f)[0], Index = index }))
            .ToArray();

        var slices = fruit.Child("Slices").Inactive();
        (Vector2 Part, Vector2 Size)[] parts = cutTwice
            ? [(new(-0.25f, -0.25f), new(0.5f, 0.5f)), (new(0.25f, -0.25f), new(0.5f, 0.5f)), (new(-0.25f, 0.25f), new(0.5f, 0.5f)),
                (new(0.25f, 0.25f), new(0.5f, 0.5f))]
            : [(new(-0.25f, 0), new(0.5f, 1)), (new(0.25f, 0), new(0.5f, 1))];
        var view = fruit.Add(new Fruit
        {
            FruitText = word.En,
            SlicesParent = slices,
            FruitParent = whole,
            Animator = animator,
            TransientTracingViews = cuts,
            FruitAudioClip = word,
            FruitPieces = [],
        });
        // Filled only now, because each slice needs the fruit it belongs to.
        view.FruitPieces = [.. parts.Select(part => AddSlice(slices, view, noun.Picture, word.En, part.Part, part.Size))];
        return view;
    }

    private static FruitSliceDraggable AddSlice(SceneObject slices, Fruit fruit, Sprite picture, string name, Vector2 part, Vector2 size)
    {
        // The part is a fraction of the fruit's width, with y turned over. (-0.25, -0.25) gives
        // (-0.85, 0.85), and the gap then moves the slice outward to about (-1.06, 1.06). A part
        // of (0, 0) would have no direction to move in.
        var middle = new Vector2(part.X, -part.Y) * FruitWidth;
        var slice = slices.Child("Slice", middle + (Vector2.Normalize(middle) * Gap));
        // Shifted back by the middle and drawn at the full fruit width, so the slice lines up with
        // the whole fruit apart from the gap, while its own origin lies in the middle of its part.
        var renderer = slice.Picture(FruitSaladArt.Slice(picture, name, part, size), -middle, FruitWidth, order: 6);
        // The lower bound takes hold for sizes under about 0.41; a quarter gets 1.7 by 1.7 and a
        // half 1.7 by 3.4.
        slice.HitBox(MathF.Max(1.4f, size.X * FruitWidth), MathF.Max(1.4f, size.Y * FruitWidth));
        slice.Add<TouchFeedback>();
        return slice.Add(new FruitSliceDraggable { Fruit = fruit, SpriteRenderer = renderer });
    }
}
