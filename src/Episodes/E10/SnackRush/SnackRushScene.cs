/*
 * Builds the snack-ordering mini-game and wires its parts together. Build makes the cloth, the
 * events and the monsters, then the baskets and the setup generator, and only then the game, which
 * needs them when it is created. From there SnackRushGame takes a setup for each round, checks the
 * dropped basket and raises the shared BasketGameEvents, on which feedback and help react. Levels
 * holds the rounds of each difficulty, and the basket rows and closing announcements in Build have
 * to agree with it.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.BasketGames;
using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Episodes.E10.SnackRush;

/// <summary>
/// At the baker's table hungry chaos monsters come one after another, each with its order in a bubble. Some snacks lie on the cloth
/// already; the child drags the basket that makes up the rest onto it and hears the sum: "drei plus vier ist gleich sieben".
/// </summary>
public sealed class SnackRushScene : MiniGameScene
{
    /// <summary>
    /// Fewer than the rounds of any level (five, six and eight), so monsters come back;
    /// DespawnAsync only deactivates one, which lets SpawnAsync use it again.
    /// </summary>
    private const int Monsters = 3;
    private static readonly Vector2 ClothAt = new(-1.4f, -0.2f);
    /// <summary>
    /// The picture takes only X, the hit box both. SnackRushArt.Table is drawn 640 by 400, so a
    /// width of 6.4 gives a height of 4.0; keep that ratio, or the drop area and the picture no
    /// longer match.
    /// </summary>
    private static readonly Vector2 ClothSize = new(6.4f, 4.0f);
    private static readonly Vector2 MonsterAt = new(6.7f, -2.3f);
    private static readonly Vector2 BubbleAt = new(4.9f, 3.0f);
    private const float PortionsY = -3.75f;

    /// <summary>Snacks that a picture shows exactly once.</summary>
    private static readonly Noun[] Snacks =
        [Nouns.Apple, Nouns.Pear, Nouns.Banana, Nouns.Strawberry, Nouns.Carrot, Nouns.Biscuit, Nouns.Pretzel, Nouns.Peach];

    private static readonly BasketItem[] Items = [.. Snacks.Select(noun => BasketItem.Of(noun))];

    public override Line Title => SnackRushLines.Title;
    public override Sprite Thumbnail => Nouns.Biscuit.Picture;
    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Without the window, before which the monster's thought bubble would float with the window peeking out round it.
        stage.Backdrop(Backdrops.Pantry with { Seed = 10 });
        stage.World.Picture(PropArt.Tray(19.6f, 1.1f, Palette.Brown), new Vector2(0, PortionsY - 1.5f), order: 0);
        var zodi = stage.Character(Cast.Zodi, new Vector2(-7.9f, -2.4f), height: 3.3f, order: 6);

        var target = Cloth(stage);
        var cloth = BasketSet.View(target.Outline, new Vector2(0, 0.3f), 0.95f, 0.85f, 3);
        var events = stage.Add<BasketGameEvents>();
        var monsters = Enumerable.Range(0, Monsters).Select(index => Monster(stage, index)).ToArray();

        // The factory receives the drag, tap and view parts that BasketSet builds. The finished
        // basket only serves as a pattern, which Portions copies for each place in a row.
        var template = BasketSet.BasketTemplate(stage, (drag, tap, view) => new SnackRushValueDraggable
        {
            DraggableComponent = drag, TappableComponent = tap, BasketView = view,
        }, "Portion template");
        // Each round gives basket i the choice i, so a row must not be longer than the setup's
        // choices. Easy's row of two goes with its NumOptions of 2; Medium and Pro can share the
        // row of three, since the game takes only the current difficulty's baskets.
        var two = Portions(stage, template, [-4.2f, 0.8f], "Easy");
        var three = Portions(stage, template, [-5.6f, -1.4f, 2.8f], "Hard");

        // A level entry gives the order first and what lies on the cloth second: new(7, 3) asks
        // for 7 with 3 there, so the basket holding 4 is right, as CheckAnswer tests 4 + 3 against
        // 7.
        var generator = stage.Add(new SnackRushSetupGenerator { Setups = Levels(stage), ItemTypes = Items, ChaosMonsters = monsters });
        var game = stage.Add(new SnackRushGame
        {
            Events = events, BasketView = cloth, Target = target, SetupGenerator = generator,
            Draggables = stage.Add(new SnackRushDraggablesDifficultyCollection
            {
                DifficultyComponent = stage.Difficulty, Easy = two,
                Medium = three, Pro = three
            }),
        });

        // The sentence and SnackRushFeedback must hold these same three instances, because the
        // feedback sets their clips just before the sentence plays. With 3 on the cloth and a
        // basket of 4, the clips are set to 3, 4 and 7, with the plus and equals words between
        // them.
        var (first, second, sum) = (stage.Add(new VoiceoverWord()), stage.Add(new VoiceoverWord()), stage.Add(new VoiceoverWord()));
        var outro = stage.Timeline("Outro").Trigger(zodi.Animator, PuppetMoves.PositiveReaction).Sound(Sounds.Fanfare).Then()
            .Say(SnackRushLines.Done);
        // The round numbers below count from zero, and Round is raised before OnNextRound fires:
        // the last of Easy's five rounds is 4, of Medium's six 5, of Pro's eight 7. Changing the
        // length of a level means changing its entry here too.
        stage.Add(new SnackRushFeedback
        {
            Game = game, Events = events, DifficultyComponent = stage.Difficulty, HelperAnimator = zodi.Animator,
            BasketGameFeedback = BasketSet.Feedback(stage, retry: [], nextRound: [SnackRushLines.NextMonster], win: SnackRushLines.Done),
            PositiveFeedback = stage.VoicePlayer([.. PraiseLines.Move, SnackRushLines.Yum]),
            NegativeFeedback = stage.VoicePlayer([.. RetryLines.Move, RetryLines.CountAgain]),
            RoundTransition = stage.VoicePlayer(SnackRushLines.NextMonster, SnackRushLines.AnotherOne),
            AdditionSentence = stage.Add(new VoiceoverSentence
            {
                AudioPlayer = stage.WordPlayer(),
                Words = [first, stage.Add(new VoiceoverWord { AudioClip = NumberOperators.Plus }), second,
                    stage.Add(new VoiceoverWord { AudioClip = NumberOperators.Makes }), sum],
            }),
            FirstSummand = first, SecondSummand = second, Sum = sum,
            AlternateRoundTransitions =
            [
                new(DifficultyLevel.Easy, 4, SnackRushLines.LastOne), new(DifficultyLevel.Medium, 5, SnackRushLines.LastOne),
                    new(DifficultyLevel.Pro, 7, SnackRushLines.LastOne),
            ],
            Outros = stage.Add(new DifficultyTimelineDirectorCollection
            {
                DifficultyComponent = stage.Difficulty, Easy = outro,
                Medium = outro, Pro = outro
            }),
            DespawnParticle = stage.World.Child("Poof", MonsterAt + new Vector2(0, 1.6f)).Effect(Effects.Puff()),
        });
        // A level that draws its rounds lasts NumRounds, whatever the length of its list: Medium
        // has seven setups but counts six. Easy runs through its list in order, so its count is
        // the five setups.
        stage.World.Child("Rounds", new Vector2(-1.6f, 4.8f)).Add(new RoundMarks
        {
            Events = events, Count = () => generator.Setups.Current.Randomize ? generator.Setups.Current.NumRounds
                : generator.Setups.Current.Setups.Count,
        });

        var help = stage.Add(new SnackRushHelp
        {
            Help = stage.Help, Events = events, Game = game, Tutorial = stage.Tutorial, DragHelp = stage.Add<StylusDragHelp>(),
            ClickHelp = stage.Add<StylusClickHelp>(),
        });
        stage.Add(new BasketGameInactivityDetection { Events = events, Timer = stage.Help.WhenIdle() });
        stage.Add(new BasketGamesLPA { BasketGameEvents = events, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(SnackRushLines.Intro);
        // The baskets are the child's once the task has been said: one dragged at once ended the step, and the task with it.
        stage.Tutorial.Ask(SnackRushLines.Task, mayPlayMeanwhile: false).Does(help, static h => h.PlayDragHelp())
            .YieldsToTheChildWhenRepeated();
        stage.Help.Hint(SnackRushLines.Task).Does(help, static h => h.PlayDragHelp());
        stage.Help.Hint(SnackRushLines.CountMissing).Does(help, static h => h.PlayClickHelp(h.Game.Target.Outline.Transform));
        // The basket is looked up inside the lambda because CurrentDraggables is empty until
        // SnackRushGame starts, and index 0 would throw before then.
        stage.Help.Hint(SnackRushLines.TapABasket).Does(help, static h => h.PlayClickHelp(h.Game.CurrentDraggables[0].Transform));
    }

    /// <summary>
    /// Easy takes five rounds in order with two baskets, the orders up to five; Medium draws six rounds with three baskets up to nine; Pro
    /// draws eight with the order written as a numeral, up to ten.
    /// </summary>
    public static SnackRushSetupDifficultyCollection Levels(GameStage stage) => stage.Add(new SnackRushSetupDifficultyCollection
    {
        DifficultyComponent = stage.Difficulty,
        Easy = new() { NumOptions = 2, Setups = [new(3, 1), new(4, 2), new(5, 3), new(4, 1), new(5, 2)] },
        Medium = new()
        {
            Randomize = true, NumRounds = 6,
            Setups = [new(6, 2), new(7, 3), new(8, 5), new(6, 4), new(7, 2), new(9, 4), new(8, 3)]
        },
        Pro = new()
        {
            Randomize = true, NumRounds = 8, ShowOrderAsWrittenNumber = true,
            Setups = [new(10, 4), new(9, 3), new(8, 2), new(10, 7), new(9, 5), new(7, 1), new(10, 2), new(8, 6)],
        },
    });

    /// <summary>The checked cloth on the table, which is where the baskets are dropped.</summary>
    private static BasketDraggableTarget Cloth(GameStage stage)
    {
        var root = stage.World.Child("Cloth", ClothAt);
        var outline = root.Child("Drop zone", Vector2.Zero);
        outline.Picture(SnackRushArt.Table, width: ClothSize.X, order: 1);
        outline.HitBox(ClothSize.X, ClothSize.Y);
        var target = root.Add(new BasketDraggableTarget
        {
            Outline = outline, PositiveParticle = root.Effect(Effects.Magic()), NegativeParticle = root.Effect(Effects.Puff()),
        });
        return target;
    }

    private static SnackRushChaosMonster Monster(GameStage stage, int index)
    {
        // Left at the origin, so MonsterAt and BubbleAt hold as world positions, and switching
        // this one object shows or hides monster and bubble together.
        var root = stage.World.Child($"Monster {index + 1}", Vector2.Zero);
        // SnackRushChaosMonster sets triggers under its own names, Spawn and Despawn; the aliases
        // lead them to the puppet's Appear and Disappear.
        var moves = PuppetMoves.Graph().Alias(SnackRushChaosMonster.Spawn, PuppetMoves.Appear)
            .Alias(SnackRushChaosMonster.Despawn, PuppetMoves.Disappear);
        var puppet = root.Puppet(Skins.ChaosMonster(index), MonsterAt, height: 3.6f, order: 6, moves: moves, name: "Chaos monster");
        var bubble = root.Child("Bubble", BubbleAt);
        bubble.Picture(PropArt.ThoughtBubble(4.8f, 2.7f, trailsRight: true), order: 7);
        var view = BasketSet.View(bubble.Child("Snacks", Vector2.Zero), new Vector2(0, -0.4f), 0.8f, 0.72f, 8);
        var item = bubble.Picture(Items[0].Sprite, new Vector2(-1.0f, 0), width: 1.3f, order: 8, name: "Snack");
        var number = bubble.Picture(Numbers.Picture(1), new Vector2(0.9f, 0), width: 1.5f, order: 8, name: "Number");
        var monster = root.Add(new SnackRushChaosMonster
        {
            ChaosMonsterAnimator = puppet.Animator, Bubble = bubble.Transform,
            OrderView = root.Add(new SnackRushOrderView
            {
                BasketView = view, ItemSprite = item, NumberSprite = number, NumberSprites =
                    [.. NumberItems.All.Select(n => n.Sprite.WithWidth(1.5f))],
            }),
        });
        // Starts inactive, so waiting monsters stay out of sight until SpawnAsync switches one on
        // for its round.
        root.SetActive(false);
        return monster;
    }

    private static SnackRushValueDraggable[] Portions(GameStage stage, SnackRushValueDraggable template, float[] xs, string name) =>
    [
        .. xs.Select((x, index) =>
        {
            // Copied inactive, since both rows are built whatever the difficulty; SnackRushGame
            // calls Show on the current one.
            var portion = template.Copy(active: false);
            portion.Name = $"{name} basket {index + 1}";
            // With keepWorldPlacement false the copy is placed relative to its home, which stands
            // at x in the row, and not where the template was.
            portion.Transform.SetParent(stage.World.Child($"{name} basket {index + 1} home", new Vector2(x, PortionsY)).Transform,
                keepWorldPlacement: false);
            return portion;
        }),
    ];
}
