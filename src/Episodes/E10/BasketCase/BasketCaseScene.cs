/*
 * Builds the stage of the sentence game and wires its parts together. Build lays out three target
 * places and three choice places, then makes the piece templates, the generator that turns them
 * into rounds, and the game that gets the places and the generator. Feedback, round marks, help,
 * tutorial and inactivity detection share one BasketGameEvents object with the game. At the end
 * come the tutorial steps, in the order begin, intro, sign tap, task, and then the hints.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.BasketCase;

/// <summary>
/// At a market stall three places make a sentence: a basket, a sign, a basket. Some are filled; the child drags baskets or signs from
/// the crates below so that the sentence is true, and hears it read aloud: "Drei ist kleiner als fünf."
/// </summary>
public sealed class BasketCaseScene : MiniGameScene
{
    private static readonly Vector2 SentenceAt = new(0, 1.3f);
    private static readonly Vector2 ChoicesAt = new(0, -3.35f);
    /// <summary>
    /// Used for both rows, which also share their x and their count of three, so a loose piece lies
    /// straight below each place of the sentence.
    /// </summary>
    private const float Spacing = 6.3f;

    /// <summary>The sign sits as high as the middle of the baskets beside it, not of their places.</summary>
    private static readonly Vector2 SignDrop = new(0, -0.3f);

    /// <summary>Things that a picture shows exactly once, so that the child counts pictures and things alike.</summary>
    private static readonly BasketItem[] Items =
    [
        .. new[] { Nouns.Apple, Nouns.Banana, Nouns.Pear, Nouns.Orange, Nouns.Lemon, Nouns.Strawberry, Nouns.Peach, Nouns.Carrot,
            Nouns.Tomato, Nouns.Egg }
            .Select(noun => BasketItem.Of(noun)),
    ];

    public override Line Title => BasketCaseLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("basket");
    public override Skill Skill => Skill.Comparing;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 10 });
        BasketSet.Counter(stage.World, SentenceAt + new Vector2(0, -1.8f));
        // Indexes 0, 1 and 2 are left, middle and right, and the game gets its targets by these
        // indexes. The middle place has the size of a sign and is lowered, so it lies at height
        // 1.3 - 0.3 = 1.0.
        var targets = Places.Row(3, SentenceAt, Spacing)
            .Select((at, index) => index == 1
                ? BasketSet.Target(stage, at + SignDrop, BasketSet.SignSize, $"{(Side)index} place")
                : BasketSet.Target(stage, at, BasketSet.BasketSize, $"{(Side)index} place")).ToArray();
        // Three parents are enough because the generator returns three loose pieces on each
        // difficulty. A round with a fourth piece would need another place here.
        var choices = Places.Row(3, ChoicesAt, Spacing).Select(at => stage.World.Child("Choice", at).Transform).ToArray();

        var events = stage.Add<BasketGameEvents>();
        // The template carries no statement yet. The factory copies it, and Init gives the copy
        // its statement and picture.
        var signTemplate = BasketSet.SignPiece(stage.World, default, (drag, tap, sign) => new BasketCaseStatementDraggable
        {
            DraggableComponent = drag, TappableComponent = tap, Sign = sign,
        }, "Sign template");
        // Hidden so that the template itself is not seen as a piece; the factory copies it with
        // active: true, which makes the copies visible.
        signTemplate.SceneObject.SetActive(false);
        var generator = stage.Add(new BasketCaseSetupGenerator
        {
            ValueFactory = stage.Add(new BasketValueDraggableFactory { Prefab = BasketSet.BasketTemplate(stage), ItemTypes = Items }),
            StatementFactory = stage.Add(new BasketCaseStatementDraggableFactory { Prefab = signTemplate }),
        });
        var game = stage.Add(new BasketCaseGame
        {
            DifficultyComponent = stage.Difficulty,
            Events = events,
            ChoiceParents = choices,
            LeftDraggableTarget = targets[0],
            MiddleDraggableTarget = targets[1],
            RightDraggableTarget = targets[2],
            SetupGenerator = generator,
        });

        var feedback = BasketSet.Feedback(stage,

            retry: [RetryLines.CountAgain], nextRound: [BasketCaseLines.NextSentence, BasketCaseLines.OneMore],
                win: BasketCaseLines.AllTrue);
        stage.Add(new BasketCaseFeedback { Game = game, Events = events, BasketGameFeedback = feedback });
        // Count is a function, so the number of rounds is read from the game when the marks ask
        // for it, not while the stage is being built.
        stage.World.Child("Rounds", new Vector2(0, 4.75f)).Add(new RoundMarks { Events = events, Count = () => game.NumRounds });

        var (click, drag) = (stage.Add<StylusClickHelp>(), stage.Add<StylusDragHelp>());
        var help = stage.Add(new BasketCaseHelp { Help = stage.Help, Game = game, Events = events, ClickHelp = click, DragHelp = drag });
        var tutorial = stage.Add(new BasketCaseTutorial
        {
            Game = game, Events = events, Tutorial = stage.Tutorial, DifficultyComponent = stage.Difficulty,
            VoicePlayer = stage.VoicePlayer(),
            ClickHelp = click, DragHelp = drag,
        });
        stage.Add(new BasketGameInactivityDetection { Events = events, Timer = stage.Help.WhenIdle() });
        stage.Add(new BasketGamesLPA { BasketGameEvents = events, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        // Begin has to come first, because the later steps look up the game's current sign and
        // pieces to point at them.
        stage.Tutorial.Do(game, static g => g.Begin());
        // The tutorial gets the step back because PlayIntro completes it by itself once the line
        // has been spoken.
        tutorial.IntroStep = stage.Tutorial.Await().Does(tutorial, static t => t.PlayIntro());
        tutorial.AdditionalStepOnEasy = stage.Tutorial.Await().Does(tutorial, static t => t.PlayTapTheSign());
        stage.Tutorial.Await().Does(tutorial, static t => t.PlayTask());
        // PlayIntro unlocks the pieces only after its line, so a skip during the line needs its
        // own unlocking.
        stage.Tutorial.OnSkip(game, static g => g.EnableInteraction());

        foreach (var difficulty in (DifficultyLevel[])[DifficultyLevel.Easy, DifficultyLevel.Medium, DifficultyLevel.Pro])
        {
            // The loop variable is new in each pass, so each condition keeps its own difficulty
            // and one of the three hints fits at a time.
            stage.Help.Hint(BasketCaseLines.Task(difficulty)).When(stage.Difficulty, component => component.Difficulty == difficulty)
                .Does(help, static h => h.PlayDragHelp());
        }

        // Has no condition, so it counts on Medium too, where the baskets already stand in the
        // sentence and the loose pieces are signs.
        stage.Help.Hint(BasketCaseLines.TapABasket).Does(help, static h => h.PlayClickHelp());
    }

    /// <summary>
    /// The order is the order of the places in the row: an index is cast to this enum to name its
    /// place, so 0 gives "Left place".
    /// </summary>
    private enum Side
    {
        Left,
        Middle,
        Right,
    }
}
