/*
 * Builds the game from one table of hideouts: each entry yields a prop, a tappable digit, a
 * requirement and one point of the maximum score. Build makes the clock, help and audio first,
 * then the controller, then the digits, because each digit needs both the clock and the
 * controller. Objects that need each other are created with placeholders and completed before
 * Build ends. At play time a tap goes from Tappable to the digit, which informs the controller and
 * flies to the clock's hidden numeral.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;
using static Korvani.Episodes.E11.DozenDigits.DozenDigitsLines;

namespace Korvani.Episodes.E11.DozenDigits;

/// <summary>
/// Clock Town, three screens wide, with the tower clock at its left end and Tinky beside it. The clock's twelve numbers lie about the
/// town: in a tree, on the roofs, by a bicycle, beside the cat, up with a kite. The child drags the town to look and taps each one.
/// </summary>
public sealed class DozenDigitsScene : MiniGameScene
{
    /// <summary>
    /// In front of the props at 5, behind Tinky at 30 and the help arrow at 60.
    /// </summary>
    private const int DigitOrder = 20;
    /// <summary>
    /// Width before the controller applies the difficulty: 1.5 becomes 1.8 on Easy and 1.2 on the
    /// hardest level.
    /// </summary>
    private const float DigitWidth = 1.5f;
    private const float ClockSize = 3;
    /// <summary>
    /// Tower and dial are placed in the world separately, so moving one means moving the other by
    /// the same amount.
    /// </summary>
    private static readonly Vector2 TowerAt = new(0, -0.75f);
    private static readonly Vector2 DialAt = new(0, -0.1f);

    /// <summary>Where each number lies, and what it lies by.</summary>
    private static readonly Hideout[] Hideouts =
    [
        new(7, new(5.8f, -3.3f), new("potted-plant", new(7.3f, -3.2f), 1.6f)),
        new(3, new(-7.4f, 1.4f), new("deciduous-tree", new(-7.4f, 0.2f), 5.5f)),
        new(10, new(13, -4.1f), new("wastebasket", new(14.3f, -3.9f), 1.4f)),
        new(1, new(17.2f, 2.6f), new("house", new(17.2f, -0.4f), 4.4f)),
        new(5, new(21.4f, -3.1f), new("bicycle", new(23.3f, -3.3f), 2.6f)),
        new(9, new(26, 2.6f), new("kite", new(27.6f, 3.2f), 2)),
        new(2, new(29.6f, -4.3f), new("cat", new(31, -4), 1.6f)),
        new(12, new(34, 1.1f), new("evergreen-tree", new(34, 0.1f), 5.2f)),
        new(6, new(37.6f, -3.5f), new("package", new(39, -3.5f), 1.7f)),
        new(4, new(41.6f, 2.3f), new("house-with-garden", new(41.6f, -0.6f), 4.6f)),
        new(11, new(45.2f, -4.2f), new("bucket", new(46.5f, -4), 1.3f)),
        new(8, new(44.6f, 2.4f), new("bird", new(43.2f, 2.9f), 1.2f)),
    ];

    /// <summary>
    /// Qualified because a bare Title would mean this property itself and recurse without end.
    /// </summary>
    public override Line Title => DozenDigitsLines.Title;

    public override Sprite Thumbnail => DozenDigitsArt.Digit(12);

    public override Skill Skill => Skill.Numbers;

    /// <summary>
    /// The maximum score comes from the same table as the digits. The controller throws on start if
    /// the score and the number of requirements differ.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([Hideouts.Length], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // The walls at -10 and 50 limit the dragging, and hideouts and props must lie between them
        // to be reachable; at present they run from x = -7.4 to 46.5.
        stage.Backdrop(Backdrops.Town with { Seed = 11 }, screens: 3);
        var (left, right) = stage.ViewWalls(-10, 50);
        var scroller = stage.Add(new DragScreenScroller { Camera = stage.Camera, NegativeBoundary = left, PositiveBoundary = right });

        var clock = TownClock(stage);
        stage.Character(Cast.Tinky, new Vector2(-4.1f, -5.3f), height: 2.6f, order: 30);

        var arrow = stage.World.PointerArrow(width: 1.3f, order: 60);
        // Help and controller refer to each other, so the controller is left null here and set as
        // soon as it exists, before any tutorial step or hint can use it.
        var help = stage.Add(new DozenDigitsTutorialAndHelp
        {
            MinigameTutorial = stage.Tutorial,
            GameController = null!,
            ArrowPointer = stage.World.Child("Arrow pointer")
                .Add(new ArrowPointer { Arrow = arrow.Transform, PointerOrigin = stage.Camera.Transform, Offset = 1.4f }),
            StylusClickHelp = stage.Add(new StylusClickHelp()),
        });
        // Thresholds must ascend, since the handler counts how many pairs it has used and
        // continues from that index. Twelve has no pair: the clock's closing line is spoken then.
        var audio = stage.Add(new DozenDigitsAudioHandler
        {
            ScoreThresholdPairs = [new(3, stage.VoicePlayer(Three)), new(6, stage.VoicePlayer(Six)), new(9, stage.VoicePlayer(Nine))],
            TapOnFirstNumberAudioPlayer = stage.VoicePlayer(DragToLook),
        });
        // The controller keeps this very list, so digits added later reach it too. Handing over a
        // copy here would leave it empty, and the difficulty would scale nothing.
        var digits = new List<DozenDigitsDigit>();
        var game = stage.Add(new DozenDigitsController
        {
            DragScreenScroller = scroller,
            Requirements = [],
            AudioHandler = audio,
            TutorialAndHelp = help,
            Camera = stage.Camera,
            Outro = clock,
            Difficulty = stage.Difficulty,
            Digits = digits,
        });
        help.GameController = game;
        foreach (var hideout in Hideouts)
        {
            stage.World.Picture(hideout.Prop.Picture, hideout.Prop.At, width: hideout.Prop.Width, order: 5);
            digits.Add(Digit(stage, hideout, game, clock));
        }

        // Replaces the empty placeholder, in the order of the hideouts and not of the numbers: the
        // first requirement belongs to 7. The controller checks the length and activates each one
        // when it starts.
        game.Requirements = [.. digits.Select(digit => digit.Requirement)];
        stage.Add(new DozenDigitsLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        stage.ScoreStars();

        stage.Tutorial.Say(Intro);
        // The step is kept so that the help can compare it with the tutorial's current step and
        // complete it when the child taps a number.
        help.TapNumberStep = stage.Tutorial.Ask(TapTheNumber).Does(help, static h => h.TapNearestNumber());
        // No hint during the outro: every number has been found by then and input gets switched
        // off. Each collected digit also hides an arrow still showing.
        stage.Help.Hint(Hint).When(game, static g => !g.IsPlayingOutro).Does(help, static h => h.StartArrowHelp());
        stage.Help.WhenIdle();
    }

    private static DozenDigitsTownClock TownClock(GameStage stage)
    {
        stage.World.Picture(DozenDigitsArt.Tower, TowerAt, width: 4.6f, order: 2);
        // The dial is built without numerals, because the numbers are separate pictures that
        // appear one by one. Orders 2, 3 and 4 stack tower, dial and numerals.
        var parts = ClockSet.Build(stage.World, DialAt, new ClockOptions
        {
            StartTime = new TimeSpan(10, 10, 0), Size = ClockSize, Rim = Palette.Purple, Interactive = false, Numerals = false, Order = 3,
        }, "Tower clock");
        var root = parts.Clock.SceneObject;
        // Index hour - 1 holds the numeral, as PlaceOf and ShowNumber expect. The numerals start
        // inactive, yet their positions already serve as the targets of the flying digits, so they
        // must exist from the start.
        var numerals = Enumerable.Range(1, E11ManualClockSet.HoursPerClock)
            .Select(hour => root.Picture(ClockArt.Numeral(hour), ClockArt.NumberPlace(hour), width: 1.1f, order: 4, name: $"Numeral {hour}")
                .SceneObject.Inactive())
            .ToArray();
        // Added to the dial's own object, since the closing camera move goes to this component's
        // position.
        return root.Add(new DozenDigitsTownClock
        {
            Parts = parts,
            Numerals = numerals,
            OutroLine = Outro,
            Voice = stage.VoicePlayer(),
            Chime = stage.SoundPlayer(Sounds.Gong),
            Sparkle = root.Effect(Effects.Magic()),
        });
    }

    private static DozenDigitsDigit Digit(GameStage stage, Hideout hideout, DozenDigitsController game, DozenDigitsTownClock clock)
    {
        // Picture and touch circle both hang on this root, which the controller scales. Dividing
        // the smallest touch by the hardest level's 0.8 therefore cancels out: a width of s / 0.8,
        // scaled by 0.8, is s again.
        var root = stage.World.Child($"Digit {hideout.Number}", hideout.At);
        var face = root.Picture(DozenDigitsArt.Digit(hideout.Number), width: DigitWidth, order: DigitOrder);
        // Drawn smaller to be harder to find, the digits of the hardest level still take a finger's touch.
        root.HitCircle(MathF.Max(DigitWidth, ReadyProps.SmallestTouch / DozenDigitsController.DigitScale(DifficultyLevel.Pro)) / 2);
        root.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Collect });
        // Taps do nothing until the controller activates this requirement, because the digit first
        // asks whether it can be met.
        var requirement = root.Add(new GeneralRequirement { RequirementName = $"{hideout.Number}" });
        var digit = root.Add(new DozenDigitsDigit
        {
            Value = hideout.Number, Requirement = requirement, Voice = stage.VoicePlayer(Found(hideout.Number)), Game = game, Clock = clock,
        });
        root.Add<Tappable>().OnTapped.Wire(digit, static d => d.Tap());
        return digit;
    }

    private sealed record Prop(string Picture, Vector2 At, float Width);

    /// <summary>
    /// Number must be from 1 to 12 and occur once, as it picks the numeral on the dial and the
    /// spoken name. Both positions are in world units, the prop's independent of the digit's.
    /// </summary>
    private sealed record Hideout(int Number, Vector2 At, Prop Prop);
}
