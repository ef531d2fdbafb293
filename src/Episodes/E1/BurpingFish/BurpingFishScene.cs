/*
 * Sets up the burping fish game: its settings, its spoken steps, and the stage with four fish, a
 * word puzzle and the bubbles to be eaten. Build creates the views and installs the models; from
 * then on FishView, BurpingFishView and the two models run the rounds through events. The School
 * table drives the fish, and a row's place in it is the index by which views, tracing and model
 * mean the same fish. MostSyllables sizes the puzzle and the bubbles alike.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Gameplay.Words.Puzzle;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Splines;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.BurpingFish;

/// <summary>The child tickles fish until they burp up the syllables of a word, and puts those in order.</summary>
public sealed class BurpingFishScene : MiniGameScene
{
    /// <summary>
    /// Sets the number of pieces, resting places, slots and eaten bubbles. BurpingFishView indexes
    /// Bubbles up to the length of the puzzle, so a word with four syllables would run past the end
    /// of the array.
    /// </summary>
    private const int MostSyllables = 3;
    /// <summary>
    /// FishView keeps this as the fish's initial scale, grows the fish to 1 for the tickling, and
    /// returns it to this size to burp and eat.
    /// </summary>
    private const float WaitingScale = 0.45f;

    private static readonly SchoolRow[] School =
    [
        new(new(-4.6f, 1.9f), Palette.Orange, Palette.Red, "M-250 50q60 130 120 30t120 0t120 0t90 20"),
        new(new(3.4f, 2.1f), Palette.Yellow, Palette.Orange, "M-250 40L-140 160L-30 40L80 160L190 60"),
        new(new(-3, -2.1f), Palette.Pink, Palette.Purple, "M-250 30C-200 220 150 220 200 60"),
        new(new(5, -1.9f), Palette.Lime, Palette.Green, "M-250 30C-240 190 -50 190 -30 40C-10 190 180 190 200 60"),
    ];

    /// <summary>
    /// Tickle is an SVG path for the line on the belly. AddFish uses just the first spline parsed
    /// from it, so the path has to be one unbroken stroke with a single M.
    /// </summary>
    private readonly record struct SchoolRow(Vector2 At, Color Color, Color Fins, string Tickle);

    /// <summary>
    /// Loops while the fish laughs. Its graph state takes its speed from the LaughingSpeed
    /// parameter, so the quiver quickens as more of the line is traced.
    /// </summary>
    private static readonly MotionClip Quiver =
        new MotionClip(nameof(Quiver), 0.18f, static (pose, t) => pose["Body"].Turn(2.5f * Waves.Swing(t))).Looping();

    public override Line Title => BurpingFishLines.Title;

    public override Sprite Thumbnail => BurpingFishArt.Fish(Palette.Orange, Palette.Red);

    public override Skill Skill => Skill.Syllables;

    /// <summary>
    /// With four fish, MaxScores is [3, 4]. A fish can be chosen once and a finished round raises
    /// the score once, so a maximum above School.Length would leave the child without a fish before
    /// the game is won.
    /// </summary>
    protected override void Configure(MiniGameConfig game)
    {
        (game.MaxScores, game.StartingDynamicDifficulty, game.WrongActionsThreshold) = ([School.Length - 1, School.Length], 1, 5);
        game.TutorialType = MiniGameTutorialType.OnFirstLaunch;
    }

    /// <summary>
    /// The order of the help lines must follow BurpingFishState, whose value is used as the step
    /// number: 0 Selection, 1 Tracing, 2 Puzzle. EverythingSolved has no line, and the tutorial
    /// model ignores requests for help in that phase. The second tutorial step waits for the
    /// TutorialOver event, which the model sends when a fish is selected.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        WordStaging.ByLength(WordMatchingConfig.BurpingFishString),
        Steps.Tutorial(Steps.Say(BurpingFishLines.Greeting), Steps.Ask(BurpingFishLines.Choose, until: BurpingFishModel.TutorialOver)),
        Steps.Help(BurpingFishLines.Choose, BurpingFishLines.Tickle, BurpingFishLines.Arrange),
        new BurpingFishConfig
        {
            OnGameBegin = BurpingFishLines.Greeting,
            OnFishSelection = BurpingFishLines.Tickle,
            OnStartPuzzle = BurpingFishLines.Jumbled,
            OnHelpWithPuzzle = BurpingFishLines.Arrange,
            OnPuzzleSolved = BurpingFishLines.Solved,
        },
    ];

    protected override void InstallFirst(SceneObject context) => context.Add<TracingInstaller>();

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.UnderWater);
        stage.ScoreStars();
        // The puzzle pieces, the eaten bubbles and the whole word share this one player.
        var words = stage.WordPlayer();
        stage.Add(new BurpingFishView
        {
            FishViews = [.. Enumerable.Range(0, School.Length).Select(index => AddFish(stage, index))],
            PuzzleView = AddPuzzle(stage, words),
            PuzzleWordTo = stage.World.Child("PuzzlePlace", new Vector2(1.5f, 0.6f)).Transform,
            Bubbles = [.. Enumerable.Range(0, MostSyllables).Select(_ => AddBubble(stage, words).Inactive())],
            WordAudioPlayer = words,
            VoicelineAudioPlayer = stage.VoicePlayer(),
        });

        stage.Install<ParticleSystemMonoInstaller>();
        stage.Install<IconMonoInstaller>();
        stage.InstallWords();
        stage.Install<WordPuzzleMonoInstaller>();
        stage.Install<BurpingFishInstaller>();
        stage.Add<LearningProgressAnalytics>();
        stage.Add<BurpingFishLPA>();
    }

    /// <summary>
    /// Gives a move to the animator names that FishView triggers. Swim and HappyEnd borrow shared
    /// puppet moves, while Burp and Laughing have clips of their own; a name changed in FishView
    /// must stay matched here.
    /// </summary>
    private static AnimatorGraph FishMoves() => PuppetMoves.PictureGraph()
        .Alias(FishView.Swim, PuppetMoves.Wave)
        .Alias(FishView.HappyEnd, PuppetMoves.PositiveReaction)
        .Move(FishView.Burp,
            new MotionClip(FishView.Burp, 0.6f, static (pose, t) => pose["Body"].Scale(1 + 0.3f * Waves.Hop(t)).Turn(8 * Waves.Hop(t))))
        .Habit(FishView.Laughing, Quiver)
        .State(new GraphState(FishView.Laughing, Quiver) { SpeedParameter = FishView.LaughingSpeed });

    private static FishView AddFish(Stage stage, int index)
    {
        var (at, color, fins, tickle) = School[index];
        // The name must differ from fish to fish, because FishModel recognises a touched fish by
        // comparing names.
        var animator = stage.World.LivePicture(BurpingFishArt.Fish(color, fins), at, order: 1, moves: FishMoves(), name: $"Fish {index}")
            .Scaled(WaitingScale);
        var fish = animator.SceneObject;
        fish.HitBox(8.5f, 5.6f);
        // The tracing view gets the same index as the fish, since FishModel picks out its own
        // finished tracing by that number. It starts inactive, so no line shows on a waiting fish.
        return fish.Add(new FishView
        {
            Index = index,
            Animator = animator,
            MouthTransform = fish.Child("Mouth", new Vector2(3.8f, -0.2f)).Transform,
            TracingView = fish.Child("Tickle").Inactive()
                .Add(new TransientTracingView { Spline = SvgSplines.Parse(tickle, 0.01f)[0], Index = index }),
            GiggleAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Sounds.Giggle, MixerGroup = MixerGroups.Foley }),
            BurpAudioPlayer = stage.SoundPlayer(Sounds.Burp),
            EatAudioPlayer = stage.SoundPlayer(Sounds.Gulp, Sounds.Munch),
        });
    }

    /// <summary>
    /// The hit circle and the piece go on the parent of the text, so that the bubble moves and
    /// hides together with its syllable.
    /// </summary>
    private static PuzzlePieceView AddBubble(Stage stage, AudioPlayer words)
    {
        var text = stage.World.SyllableBubble(2.1f);
        var bubble = text.Transform.Parent!.SceneObject;
        bubble.HitCircle(1);
        return bubble.Add(new PuzzlePieceView { Text = text, WordAudioPlayer = words });
    }

    private static WordPuzzleView AddPuzzle(Stage stage, AudioPlayer words)
    {
        var puzzle = stage.World.Child("Puzzle");
        // The word's picture is a child with sorting order 6, one above the badge, so the badge
        // does not cover it.
        var icon = puzzle.Picture(WordBadges.Badge, new Vector2(0, 2), width: 3.1f, order: 5).SceneObject;
        // This query is lazy: the slot pictures come into being when PuzzleSlots is filled below.
        // Going through it a second time would create a second set.
        var slots = Enumerable.Range(0, MostSyllables).Select(_ => puzzle.Picture(BurpingFishArt.Slot, order: 5).SceneObject);
        var rests = Places.Row(MostSyllables, new Vector2(1.5f, -3.4f), 3.2f);
        return puzzle.Add(new WordPuzzleView
        {
            PuzzlePieces = [.. rests.Select(_ => AddBubble(stage, words))],
            PuzzlePiecesTransforms = [.. rests.Select(at => stage.World.Child("Rest", at).Transform)],
            PuzzleSlots = [.. slots.Select(slot => slot.Add(new PuzzleSlotView { Collider = slot.HitCircle(1) }))],
            IconView = icon.Add(new IconView
            {
                SpriteRenderer = icon.Child("Picture").Add(new SpriteRenderer { SortingOrder = 6 }).Scaled(1.2f),
                Collider = icon.HitCircle(1.5f),
            }),
            Stylus = Pens.InWorld(stage.World).SceneObject,
        });
    }
}
