/*
 * Builds the clock repair game: the workshop, three clocks, the piece templates, the sounds and
 * the help, and joins them to one controller that runs the rounds. Build makes the parts first,
 * then the controller that needs them, and last the links that point back to it. The clocks report
 * their check results to the controller and the audio handler through events wired here. The
 * tutorial speaks the intro, calls Begin on the controller, waits for the clock's set-up and then
 * asks for the first drag.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>
/// In Tinky's workshop a clock has lost some of its numbers, and number pieces lie on the shelves either side. The child carries each
/// into its gap; when all are in, the short hand walks round the face and checks them. Three clocks make the game.
/// </summary>
public sealed class ClockRepairScene : MiniGameScene
{
    private const float ClockSize = 7.4f;
    /// <summary>
    /// Turns PieceSize from the clock drawing's units into world units, so that a loose piece
    /// matches the gap on the scaled clock. With a Radius of 3.7 the factor would be 7.4 / 7.4 = 1;
    /// a smaller radius makes the piece larger.
    /// </summary>
    private const float PieceWidth = ClockRepairArt.PieceSize * ClockSize / (2 * ClockArt.Radius);
    /// <summary>
    /// How far to the right of the stand the incoming clock's place lies, in world units.
    /// </summary>
    private const float SlideDistance = 20;
    /// <summary>
    /// Numerals, gaps and pieces are drawn one above this, at 11, and so in front of the trays at 5
    /// and the bench at 2.
    /// </summary>
    private const int ClockOrder = 10;
    private static readonly Vector2 ClockAt = new(0, -0.45f);
    /// <summary>
    /// Each colour becomes one clock; their number equals ClockRepairLevels.Rounds, so look at both
    /// when changing the length of the game.
    /// </summary>
    private static readonly Color[] Rims = [Palette.Teal, Palette.Purple, Palette.Red];

    /// <summary>A tray of pieces either side of the clock.</summary>
    private static readonly Vector2[] SpawnPoints =
    [
        .. from x in new[] { -8.3f, -6.2f, 6.2f, 8.3f } from y in new[] { 2.3f, 0.45f, -1.4f } select new Vector2(x, y),
    ];

    public override Line Title => ClockRepairLines.Title;

    public override Sprite Thumbnail => ClockRepairArt.Thumbnail;

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([ClockRepairLevels.Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the two boards stand where the tool board and the shelf hang, and would leave only their ends peeking out.
        stage.Backdrop(Backdrops.Workshop with { Seed = 19, IsBare = true });
        // Each tray is centred on its spawn points: 7.25 lies midway between 6.2 and 8.3, and 0.45
        // is the middle row.
        foreach (var x in new[] { -7.25f, 7.25f })
            stage.World.Picture(ClockRepairArt.Tray, new Vector2(x, 0.45f), width: 4.3f, order: 5);
        stage.World.Picture(ClockRepairArt.ToolBoard, new Vector2(-3.3f, 4.15f), width: 3.3f, order: 1);
        stage.World.Picture(ClockRepairArt.PartsShelf, new Vector2(3.3f, 4.1f), width: 3.3f, order: 1);
        // Hangs on the clock's size and place: -0.45 - 3.7 - 1.15 puts the bench's centre at -5.3,
        // below the rim.
        stage.World.Picture(ClockRepairArt.Bench, new Vector2(0, ClockAt.Y - ClockSize / 2 - 1.15f), width: 9.8f, order: 2);
        // Four columns by three rows give 12 places. The fullest round, Pro's last, needs ten:
        // eight missing numbers and two strangers.
        var spawns = SpawnPoints.Select(at => stage.World.Child("Spawn point", at).Transform).ToArray();

        var stand = stage.World.Child("Clock place", ClockAt);
        // Both places are children of the stand, so they move along when ClockAt changes; the
        // outgoing one starts right on the stand.
        var outgoing = stand.Child("Outgoing clock");
        var incoming = stand.Child("Incoming clock", new Vector2(SlideDistance, 0));
        var audio = Audio(stage);
        var clocks = Rims.Select((rim, index) => Clock(stage, stand, rim, index)).ToArray();
        stage.Character(Cast.Tinky, new Vector2(-4.9f, -5.05f), height: 2.6f, order: 30);

        // Help and controller need each other: the help is made first without its controller, and
        // gets it once that exists.
        var help = stage.Add(new ClockRepairTutorialAndHelp { StylusDragHelp = stage.Add(new StylusDragHelp()) });
        var game = stage.Add(new ClockRepairController
        {
            DifficultyComponent = stage.Difficulty,
            TutorialAndHelp = help,
            Tutorial = stage.Tutorial,
            DifficultyDigits =
            [
                Level(stage, DifficultyLevel.Easy, ClockRepairLevels.Easy),
                Level(stage, DifficultyLevel.Medium, ClockRepairLevels.Medium),
                Level(stage, DifficultyLevel.Pro, ClockRepairLevels.Pro),
            ],
            Clocks = clocks,
            RandomInteractables = [.. ClockRepairLevels.Strangers.Select(digit => PieceTemplate(stage, digit))],
            AvailableSpawns = spawns,
            BaseClockTransform = stand.Transform,
            FirstClockTransitionTransform = outgoing.Transform,
            SecondClockTransitionTransform = incoming.Transform,
            AudioHandler = audio,
        });
        help.GameController = game;
        foreach (var clock in clocks)
        {
            // The static lambdas capture nothing; the controller or audio handler is passed in as
            // the first argument.
            clock.EndShowdown.Wire(game, static (g, ok) => g.EndShowdown(ok));
            clock.EndInstantSpotCheck.Wire(game, static (g, ok) => g.EndCheckAllSpots(ok));
            clock.SpotCheckFeedbackAudio.Wire(audio, static (a, ok) => a.PlayFeedbackAudio(ok));
        }

        // With the controller given here, the adapter has no need to search the scene for it.
        stage.Add(new ClockRepairLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        stage.ScoreStars();

        stage.Tutorial.Say(ClockRepairLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        // The drag task must not come before a clock is set up, since ShowAPiece needs a gap and
        // loose pieces to show.
        stage.Tutorial.Await().Until(game.OnClockSetup);
        // The step is kept so that CompleteNumberDragTutorialStep can end it from outside the
        // tutorial.
        help.NumberDragStep = stage.Tutorial.Ask(ClockRepairLines.DragTask).Does(help, static h => h.ShowAPiece());
        stage.Help.Hint(ClockRepairLines.Hint).When(help, static h => h.CanHelp).Does(help, static h => h.ShowAPiece());
        stage.Help.WhenIdle();
    }

    private static ClockRepairAudioHandler Audio(GameStage stage) => stage.Add(new ClockRepairAudioHandler
    {
        Voice = stage.VoicePlayer(),
        ShowdownBackground = stage.SoundPlayer(Sounds.Ratchet),
        FirstShowdownStart = stage.VoicePlayer(ClockRepairLines.FirstShowdown),
        SecondShowdownStart = stage.VoicePlayer(ClockRepairLines.SecondShowdown),
        ShowdownWrongCompletion = stage.VoicePlayer(ClockRepairLines.NotYet),
        ShowdownCorrectCompletion = stage.VoicePlayer(ClockRepairLines.Mended),
        RoundTransition = stage.VoicePlayer(ClockRepairLines.NextClock),
        FinalRoundCompletion = stage.VoicePlayer(ClockRepairLines.AllMended),
        PositiveFeedbackDuringShowdown = stage.SoundPlayer(Sounds.Ding),
        NegativeFeedbackDuringShowdown = stage.SoundPlayer(Sounds.Wobble),
        ClockChange = stage.SoundPlayer(Sounds.Whoosh),
    });

    /// <summary>
    /// Each difficulty gets templates of its own for the numbers on the dial; the strangers are
    /// made once and handed to the controller apart from the levels.
    /// </summary>
    private static ClockRepairDifficultyDigits Level(GameStage stage, DifficultyLevel difficulty,
        IReadOnlyList<ClockRepairRoundData> rounds) => new()
        {
            Difficulty = difficulty,
            DigitInteractables = [.. E11DigitsContainer.Dial.Container.Select(digit => PieceTemplate(stage, digit))],
            Rounds = rounds,
        };

    /// <summary>A running clock with no numbers of its own painted on: each sits on a spot that can lose it.</summary>
    private static ClockRepairClock Clock(GameStage stage, SceneObject stand, Color rim, int index)
    {
        // The clock's own numerals stay off, as they could not fall out one by one; the spots
        // below draw them instead.
        var parts = ClockSet.Build(stand, default, new ClockOptions
        {
            Size = ClockSize, Rim = rim, Interactive = false, Numerals = false, SecondHand = true, Order = ClockOrder,
        }, $"Clock {index + 1}");
        var root = parts.Clock.SceneObject;
        var spots = E11DigitsContainer.Dial.Container.Select(digit =>
        {
            var spot = root.Child($"Spot {digit.Value}", ClockArt.NumberPlace(digit.Value));
            var numeral = spot.Picture(ClockArt.Numeral(digit.Value), width: 1.1f, order: ClockOrder + 1).SceneObject;
            // Lies in the same place and order as the numeral and starts hidden, so a fresh clock
            // looks whole.
            var gap = spot.Picture(ClockRepairArt.Gap, width: ClockRepairArt.PieceSize, order: ClockOrder + 1).SceneObject.Inactive();
            // HitCircle takes a radius, hence half the gap's width. HandleDragEnd looks for this
            // collider among those the piece overlaps.
            return spot.Add(new ClockRepairClockSpot
            {
                Digit = digit, Collider = spot.HitCircle(ClockRepairArt.PieceSize / 2), DigitSceneObject = numeral, GhostSceneObject = gap,
            });
        }).ToArray();
        var clock = root.Add(new ClockRepairClock
        {
            InputClock = parts.Clock,
            Spots = spots,
            BreakSound = stage.SoundPlayer(Sounds.Crack),
            BreakEffect = root.Effect(Effects.Puff()),
        });
        // The clocks share one stand, so each starts hidden, or all would lie on top of one
        // another.
        root.SetActive(false);
        return clock;
    }

    private static ClockRepairInteractable PieceTemplate(GameStage stage, E11Digits digit)
    {
        var root = stage.Template($"Piece {digit.Value}");
        // Groups the piece's pictures so that their orders count only within it: highlight at 0
        // behind the face, face at 1, result rings at 2 in front.
        var group = root.Add(new SortingGroup { SortingOrder = ClockOrder + 1 });
        var face = root.Picture(ClockRepairArt.Piece(digit.Value), width: PieceWidth + 0.15f, order: 1);
        var highlight = root.HighlightRing(width: PieceWidth + 0.8f, order: 0);
        var right = root.Picture(ClockRepairArt.RightRing, width: PieceWidth + 0.4f, order: 2).SceneObject.Inactive();
        var wrong = root.Picture(ClockRepairArt.WrongRing, width: PieceWidth + 0.4f, order: 2).SceneObject.Inactive();
        // Covers the bare piece without the wider rings, so a ring alone touching a gap or another
        // piece does not count.
        var collider = root.HitCircle(PieceWidth / 2);
        // Raises a carried piece to 40, above the 11 it rests at and Tinky's 30.
        var moves = new DraggableComponent { KeepDraggingOffset = true, SortingGroup = group, SortPriorityWhenDragged = 40 };
        var drag = root.Carried(moves, face.Transform).Provider;
        // The drag provider passed in here is the one whose start and end events the piece listens
        // to in OnStart.
        return root.Add(new ClockRepairInteractable
        {
            Digit = digit,
            CircleCollider = collider,
            Drag = drag,
            HighlightSceneObject = highlight,
            PositiveResultEffect = right,
            NegativeResultEffect = wrong,
            PositiveParticleSystem = root.Effect(Effects.Magic()),
            NegativeParticleSystem = root.Effect(Effects.Puff()),
            NegativeAudioPlayer = stage.SoundPlayer(Sounds.Wobble),
        });
    }
}
