using Korvani.Common.Configs;
using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.LocoCroco;

/// <summary>
/// Croc stands on the river bank between two empty places and says a sentence: left is more than, less than or equal to right. The child
/// carries two of the three baskets onto the places so that it is true, hears it read aloud, and Croc snaps his jaws at the bigger side.
/// </summary>
public sealed class LocoCrocoScene : MiniGameScene
{
    /// <summary>
    /// Serves both as the gap in the row of choices and as the distance of each place from the
    /// middle: the places lie at x -6.3 and 6.3.
    /// </summary>
    private const float Spacing = 6.3f;
    private static readonly Vector2 SentenceAt = new(0, 0.9f);
    private static readonly Vector2 ChoicesAt = new(0, -3.35f);
    /// <summary>Croc lies on the plank, his belly behind the sign that stands on it.</summary>
    private static readonly Vector2 CrocAt = new(0, 1.45f);
    private static readonly Vector2 SignAt = new(0, -0.2f);
    private const float CrocWidth = 3.8f;

    /// <summary>Things that a picture shows exactly once, so that the child counts pictures and things alike.</summary>
    private static readonly BasketItem[] Items =
    [
        .. new[] { Nouns.Apple, Nouns.Banana, Nouns.Pear, Nouns.Strawberry, Nouns.Carrot, Nouns.Tomato, Nouns.Egg, Nouns.Lemon }
            .Select(noun => BasketItem.Of(noun)),
    ];

    public override Line Title => LocoCrocoLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("crocodile");
    public override Skill Skill => Skill.Comparing;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Riverside with { Seed = 11 });
        // The counter and the tray hang on the positions of what they carry: 0.9 - 1.8 puts the
        // counter at y -0.9, and -3.35 - 1.55 puts the tray at -4.9.
        BasketSet.Counter(stage.World, SentenceAt + new Vector2(0, -1.8f));
        stage.World.Picture(PropArt.Tray(19.6f, 1.1f, Palette.Brown), ChoicesAt + new Vector2(0, -1.55f), order: 0);
        // "Less" and "more" share the jump, as the side he snaps at comes from Pose and not from
        // the move.
        var crocGraph = PuppetMoves.PictureGraph()
            .Alias(Statements.LessThan.AnimatorParameter, PuppetMoves.Jump)
            .Alias(Statements.EqualTo.AnimatorParameter, PuppetMoves.Wave)
            .Alias(Statements.MoreThan.AnimatorParameter, PuppetMoves.Jump);
        var crocHome = stage.World.Child("Croc", CrocAt);
        var croc = crocHome.LivePicture(Sprite.Stock("crocodile"), width: CrocWidth, order: 2, moves: crocGraph, name: "Croc picture");
        // The touch area is 3.8 wide and 3.8 * 0.8 = 3.04 high.
        crocHome.HitBox(CrocWidth, CrocWidth * 0.8f);
        crocHome.Add(new TouchFeedback { Face = croc.Transform });
        var crocTap = crocHome.Add(new Tappable());
        var sign = stage.World.Picture(BasketArt.Sign(Statements.MoreThan), SignAt, width: 1.5f, order: 3, name: "Sign");

        var events = stage.Add<BasketGameEvents>();
        var (left, right) = (BasketSet.Target(stage, SentenceAt + new Vector2(-Spacing, 0), BasketSet.BasketSize, "Left place"),
            BasketSet.Target(stage, SentenceAt + new Vector2(Spacing, 0), BasketSet.BasketSize, "Right place"));
        var template = BasketSet.BasketTemplate(stage);
        // Each basket gets a home node of its own as parent, so its local position counts from its
        // place in the row. The index starts at 0, the names at 1.
        var baskets = Places.Row(3, ChoicesAt, Spacing).Select((at, index) =>
        {
            var basket = template.Copy(active: true);
            basket.Name = $"Basket {index + 1}";
            basket.Transform.SetParent(stage.World.Child($"Basket {index + 1} home", at).Transform, keepWorldPlacement: false);
            return basket;
        }).ToArray();
        // Copies of the same template as the real baskets, hung under the two places, so that the
        // swap after a true sentence goes unnoticed.
        var (leftStandIn, rightStandIn) = (StandIn(template, left), StandIn(template, right));

        // Rounds count from 0. Easy has five, so rounds 0 to 2 draw numbers up to five and rounds
        // 3 and 4 up to ten.
        var generator = stage.Add(new LocoCrocoSetupGenerator
        {
            RoundsPerDifficulty =
                stage.Add(new DifficultyIntCollection { DifficultyComponent = stage.Difficulty, Easy = 5, Medium = 6, Pro = 8 }),
            ItemTypes = Items,
        });
        // The fifth argument of Snap is the basket to be eaten, which is the fuller one: the right
        // for "less than", the left for "more than". For "equal to" it is null, so neither is
        // eaten.
        var game = stage.Add(new LocoCrocoGame
        {
            DifficultyComponent = stage.Difficulty,
            Events = events,
            SetupGenerator = generator,
            Draggables = baskets,
            LeftDraggableTarget = left,
            RightDraggableTarget = right,
            CrocoAnimator = stage.Add(new LocoCrocoAnimator { CrocoAnimator = croc }),
            RoundTransition = stage.Add(new LocoCrocoRoundTransition
            {
                LeftPlaceholder = leftStandIn,
                RightPlaceholder = rightStandIn,
                TransitionDirectorSmaller = Snap(stage, croc, leftStandIn, rightStandIn, rightStandIn, "Smaller"),
                TransitionDirectorEqual = Snap(stage, croc, leftStandIn, rightStandIn, null, "Equal"),
                TransitionDirectorBigger = Snap(stage, croc, leftStandIn, rightStandIn, leftStandIn, "Bigger"),
            }),
        });
        // Runs whenever a round has been set up; the sentence must be set before the event is
        // raised, as Pose reads it at once.
        game.OnSetupFinished.AddListener(() => Pose(croc, sign, game.CurrentStatement!), game.Lifetime);

        var feedback = BasketSet.Feedback(stage,

            retry: [RetryLines.CountAgain], nextRound: [LocoCrocoLines.NewBaskets, LocoCrocoLines.Again], win: LocoCrocoLines.Done);
        var win = Win(stage, croc);
        // One collection for feedback and tutorial, so both say a sentence with the same words.
        var said = Said(stage);
        stage.Add(new LocoCrocoFeedback
        {
            Game = game, Events = events, AudioPlayer = stage.VoicePlayer(), BasketGameFeedback = feedback, CrocoTappable = crocTap,
            WinTimelineDirector =
                stage.Add(new DifficultyTimelineDirectorCollection
                {
                    DifficultyComponent = stage.Difficulty, Easy = win, Medium = win,
                    Pro = win
                }),
            CrocoStatements = said,
        });
        // Count is a function, so the number of rounds is read when the marks ask for it and not
        // while the stage is still being built.
        stage.World.Child("Rounds", new Vector2(0, 4.8f)).Add(new RoundMarks { Events = events, Count = () => game.NumRounds });

        var (click, drag) = (stage.Add<StylusClickHelp>(), stage.Add<StylusDragHelp>());
        var tutorial = stage.Add(new LocoCrocoTutorial
        {
            Game = game, Events = events, Tutorial = stage.Tutorial, DragHelp = drag, DifficultyComponent = stage.Difficulty,
            VoicePlayer = stage.VoicePlayer(),
            CrocoStatements = said,
        });
        // These three are made without an action because of a circle: LocoCrocoHelp requires the
        // hints, and their actions require LocoCrocoHelp. The actions follow once it exists.
        var (less, equal, more) = (stage.Help.Hint(LocoCrocoLines.HelpLess), stage.Help.Hint(LocoCrocoLines.HelpEqual),
            stage.Help.Hint(LocoCrocoLines.HelpMore));
        // The task hints can have their action straight away, since the tutorial already exists.
        // All three show the left basket's way, worked out from the current sentence.
        var help = stage.Add(new LocoCrocoHelp
        {
            Help = stage.Help, Game = game, Events = events, DifficultyComponent = stage.Difficulty, ClickHelp = click,
            IsLessThan = less, IsEqualTo = equal, IsMoreThan = more,
            Easy = stage.Help.Hint(LocoCrocoLines.TaskEasy).Does(tutorial, static t => t.PlayLeftDragHelp()),
            Medium = stage.Help.Hint(LocoCrocoLines.TaskMedium).Does(tutorial, static t => t.PlayLeftDragHelp()),
            Pro = stage.Help.Hint(LocoCrocoLines.TaskPro).Does(tutorial, static t => t.PlayLeftDragHelp()),
        });
        less.Does(help, static h => h.PlayLessThanClickHelp());
        equal.Does(help, static h => h.PlayEqualClickHelp());
        more.Does(help, static h => h.PlayMoreThanClickHelp());
        // Has to come after the last hint: a step added later would not ask ShouldPlayHelp and so
        // would fall outside the taking of turns.
        foreach (var step in stage.Help.HelpSteps)
            step.TriggerConditions.Wire(help, static (h, dto) => h.ShouldPlayHelp(dto));
        // A child left waiting gets the help the button gives: the round's sentence with the pen on the baskets that fit, in turn
        // with the difficulty's task, rather than an idle line of its own beside them.
        stage.Add(new BasketGameInactivityDetection { Events = events, Timer = stage.Help.WhenIdle() });
        stage.Add(new BasketGamesLPA { BasketGameEvents = events, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        // The greeting comes first; the step after it starts the task and stays open until
        // LocoCrocoTutorial completes it on a true sentence.
        stage.Tutorial.Say(LocoCrocoLines.Intro);
        stage.Tutorial.Await().Does(tutorial, static t => t.PlayTask());
    }

    /// <summary>Croc turns his open jaws to the side that is to hold more, and keeps his usual side at "equal to"; the sign
    /// under him says the same.</summary>
    private static void Pose(Animator croc, SpriteRenderer sign, ComparisonStatement statement)
    {
        // For "less than" the right side holds more, and the mirrored picture looks that way.
        // "Equal to" shares the unmirrored side with "more than".
        var facing = statement is IsLessThan ? -1 : 1;
        // Taking the absolute value first makes the pose repeatable: from -1, "less than" gives -1
        // again and "more than" gives 1, where plain multiplying would flip him each time.
        croc.Transform.LocalScale = new Vector3(facing * MathF.Abs(croc.Transform.LocalScale.X), croc.Transform.LocalScale.Y, 1);
        // The same width as when the sign was first placed, so it doesn't change size between
        // rounds.
        sign.Sprite = BasketArt.Sign(statement).WithWidth(1.5f);
    }

    private static BasketValueDraggable StandIn(BasketValueDraggable template, BasketDraggableTarget target)
    {
        var standIn = template.Copy(active: true);
        standIn.Name = $"{target.Name} stand-in";
        standIn.Transform.SetParent(target.Transform, keepWorldPlacement: false);
        return standIn;
    }

    /// <summary>Croc jumps and snaps at the bigger basket, which he gobbles up, and the smaller one hops away; two equal
    /// baskets both hop away.</summary>
    private static TimelineDirector Snap(GameStage stage, Animator croc, BasketValueDraggable left, BasketValueDraggable right,
        BasketValueDraggable? eaten, string name)
    {
        var timeline = stage.Timeline($"Round won {name}")
            .Scale(left.Transform, 1, 0).Scale(right.Transform, 1, 0)
            .Jump(croc.Transform, croc.Transform.LocalPosition, 0.7f, 0.5f).Meanwhile().Sound(Sounds.Munch);
        foreach (var basket in (BasketValueDraggable[])[left, right])
        {
            timeline.Meanwhile(0.3f);
            // Null equals neither basket, so at "equal to" both take the second branch and drop 7
            // units.
            if (basket == eaten)
                timeline.Scale(basket.Transform, 0, 0.45f, Easing.InBack);
            else
                timeline.Jump(basket.Transform, basket.Transform.LocalPosition + new Vector3(0, -7, 0), 1.2f, 0.8f);
        }

        // The baskets are hidden before they are put back, so the return isn't seen. The positions
        // were read while the timeline was built, before any jump, and so are the resting places.
        return timeline.Then().Wait(0.2f).Hide(left.SceneObject).Hide(right.SceneObject)
            .Place(left.Transform, left.Transform.LocalPosition).Place(right.Transform, right.Transform.LocalPosition);
    }

    /// <summary>
    /// He jumps to the spot he already stands on, so he ends where he began.
    /// </summary>
    private static TimelineDirector Win(GameStage stage, Animator croc) => stage.Timeline("Win")
        .Jump(croc.Transform, croc.Transform.LocalPosition, 1, 1.4f, jumps: 3).Meanwhile().Sound(Sounds.Fanfare)
        .Then().Say(LocoCrocoLines.Done);

    private static StatementAudioClipCollection Said(GameStage stage) =>
        stage.Add(new StatementAudioClipCollection
        {
            LessThan = LocoCrocoLines.SayLess, EqualTo = LocoCrocoLines.SayEqual,
            MoreThan = LocoCrocoLines.SayMore
        });
}
