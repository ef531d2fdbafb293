/*
 * Builds the whole game: scenery, barrels, signs, rules, feedback and help. One BasketGameEvents
 * object links the parts: the game raises its events, and feedback, round marks, help, tutorial,
 * inactivity detection and analytics are all given the same instance. The generator chooses
 * numbers, while the timelines made by Renew decide when a new number appears. Build creates parts
 * before those that need them, so barrels, signs and generator come before the game, and the game
 * before feedback and help.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.CrocTower;

/// <summary>
/// By the river the crocodile stacks barrels with numbers on them. The child drags the sign that belongs between the two barrels,
/// hears the sentence ("vier ist größer als zwei"), and a barrel rolls away for a new one.
/// </summary>
public sealed class CrocTowerScene : MiniGameScene
{
    /// <summary>
    /// In world units. The barrel is drawn 260 wide and 300 high, so its height here is 3.2 * 300 /
    /// 260, about 3.7.
    /// </summary>
    private const float BarrelWidth = 3.2f;
    /// <summary>
    /// The sign of x also tells Renew which way a barrel rolls off, so the left barrel needs a
    /// negative x and the right one a positive x.
    /// </summary>
    private static readonly Vector2 LeftAt = new(-4.6f, -1.2f);
    private static readonly Vector2 RightAt = new(4.6f, -1.2f);
    private static readonly Vector2 SlotAt = new(0, 0.6f);
    private static readonly Vector2 SignsAt = new(0, -4.1f);

    public override Line Title => CrocTowerLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("crocodile");
    public override Skill Skill => Skill.Comparing;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Riverside with { Seed = 10 });
        // The crocodile stands in the river at the right of the signs, clear of the slot between the barrels and of the flowers on the
        // bank in front.
        var croc = stage.World.LivePicture(Sprite.Stock("crocodile"), new Vector2(7.9f, -2.7f), width: 3.2f, order: 2, name: "Croc");
        stage.World.Picture(PropArt.Tray(11.4f, 2.5f), SignsAt, order: 1);
        var events = stage.Add<BasketGameEvents>();
        var target = BasketSet.Target(stage, SlotAt, BasketSet.SignSize, "Slot");
        var (left, right) = (Barrel(stage, LeftAt, "Left barrel"), Barrel(stage, RightAt, "Right barrel"));
        // Zip pairs the first place with the first statement and so on. ToArray builds the three
        // pieces once, so that the generator, the game and the help all work with the same signs.
        var signs = Places.Row(3, SignsAt, 3.3f).Zip(Statements.All).Select(pair => BasketSet.SignPiece(stage.World, pair.First,
            (drag, tap, sign) =>
            {
                sign.Sprite = BasketArt.Sign(pair.Second).WithWidth(BasketSet.SignSize.X);
                return new CrocTowerStatementDraggable { DraggableComponent = drag, TappableComponent = tap, Statement = pair.Second };
            }, $"{pair.Second.Name} sign")).ToArray();
        // The ranges must stay within 0 to 20, the numerals that Barrel loads. Easy draws from 1
        // to 5 and is won after 6 true sentences.
        var generator = stage.Add(new CrocTowerSetupGenerator
        {
            DifficultySetups = stage.Add(new CrocTowerDifficultySetupCollection
            {
                DifficultyComponent = stage.Difficulty,
                Easy = new() { MinNumber = 1, MaxNumber = 5, NumRounds = 6 },
                Medium = new() { MinNumber = 1, MaxNumber = 10, NumRounds = 8 },
                Pro = new() { MinNumber = 1, MaxNumber = 10, NumRounds = 10, SizeVaries = true },
            }),
        });
        // In each transition the barrel that rolls and the side that is assigned must match, or a
        // number would change in plain sight. For unequal numbers the barrel with the bigger one
        // goes: after 2 < 5 the right barrel is renewed, after 5 > 2 the left, and the 2 stays
        // both times. After equal numbers it is the left.
        var game = stage.Add(new CrocTowerGame
        {
            Events = events, Draggables = signs, LeftBarrel = left, RightBarrel = right, DraggableTarget = target,
            SetupGenerator = generator,
            RoundTransitions = stage.Add(new StatementTimelineDirectorCollection
            {
                LessThan = Renew(stage, right, generator, static g => g.AssignRight(), croc),
                EqualTo = Renew(stage, left, generator, static g => g.AssignLeft(), croc),
                MoreThan = Renew(stage, left, generator, static g => g.AssignLeft(), croc),
            }),
        });

        var feedback = BasketSet.Feedback(stage,

            retry: [RetryLines.LookAgain], nextRound: [CrocTowerLines.NewBarrel, CrocTowerLines.AndNow], win: CrocTowerLines.Done);
        // One timeline serves all three difficulties.
        var outro = Outro(stage, croc);
        stage.Add(new CrocTowerFeedback
        {
            Game = game, Events = events, BasketGameFeedback = feedback, AudioPlayer = stage.VoicePlayer(), HintsEnabled = true,
            CrocoStatements =
                stage.Add(new StatementAudioClipCollection
                {
                    LessThan = CrocTowerLines.Less, EqualTo = CrocTowerLines.Equal,
                    MoreThan = CrocTowerLines.More
                }),
            Outros = stage.Add(new DifficultyTimelineDirectorCollection
            {
                DifficultyComponent = stage.Difficulty, Easy = outro,
                Medium = outro, Pro = outro
            }),
        });

        // The count is a function that reads the current difficulty's setup. The generator's own
        // NumRounds would give the default of 10 until Init has run.
        stage.World.Child("Rounds", new Vector2(-4.3f, 4.8f))
            .Add(new RoundMarks { Events = events, Count = () => generator.DifficultySetups.Current.NumRounds, Spacing = 0.62f });
        // The slot is the fixed end of the drag; CrocTowerHelp finds the start at each call, from
        // the sign that is true at that moment.
        var drag = stage.Add(new StylusDragHelp { To = target.Outline.Transform });
        var help = stage.Add(new CrocTowerHelp { Help = stage.Help, Game = game, Events = events, DragHelp = drag });
        stage.Add(new CrocTowerTutorial { Events = events, Tutorial = stage.Tutorial });
        stage.Add(new BasketGameInactivityDetection { Events = events, Timer = stage.Help.WhenIdle() });
        stage.Add(new BasketGamesLPA { BasketGameEvents = events, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(CrocTowerLines.Intro);
        // The signs are the child's once the task has been said; the first true sentence ends the last step, and its praise is heard.
        stage.Tutorial.Ask(CrocTowerLines.Task, mayPlayMeanwhile: false).Does(help, static h => h.PlayDragHelp())
            .YieldsToTheChildWhenRepeated();
        // Uses the same help object as the tutorial step, so the hint shows the sign that fits the
        // present numbers and not the one from the first round.
        stage.Help.Hint(CrocTowerLines.Task).Does(help, static h => h.PlayDragHelp());
        stage.Help.Hint(CrocTowerLines.TapToHear);
    }

    /// <summary>
    /// Places are measured from the barrel's foot, the root's own position.
    /// </summary>
    private static CrocTowerBarrel Barrel(GameStage stage, Vector2 at, string name)
    {
        var root = stage.World.Child(name, at);
        root.Picture(CrocTowerArt.Barrel, width: BarrelWidth, order: 3);
        // The label's centre is 150 of 260 drawing units up, which gives 3.2 * 150 / 260, about
        // 1.85. The multiplication has to come first: 150 / 260 on its own is a whole-number
        // division and gives 0.
        var number = root.Picture(Numbers.Picture(1), new Vector2(0, BarrelWidth * 150 / 260), width: 1.2f, order: 4, name: "Number");
        // As wide and high as the picture and centred on the label, so a tap beside the numeral
        // counts too.
        root.HitBox(BarrelWidth, BarrelWidth * 300 / 260, new Vector2(0, BarrelWidth * 150 / 260));
        root.Add(new TouchFeedback { Face = number.Transform });
        // The numerals start at 0 so that the index equals the number; 21 entries reach up to 20.
        return root.Add(new CrocTowerBarrel
        {
            NumberImage = number,
            Tappable = root.Add(new Tappable()),
            NumberSprites = [.. Enumerable.Range(0, 21).Select(n => Numbers.Picture(n).WithWidth(1.2f))],
        });
    }

    /// <summary>The barrel rolls off the bank and a new one, with its new number, rolls in while the crocodile cheers.</summary>
    private static TimelineDirector Renew(GameStage stage, CrocTowerBarrel barrel, CrocTowerSetupGenerator generator,
        Action<CrocTowerSetupGenerator> assign, Animator croc)
    {
        // Read while the scene is built, before any timeline has moved the barrel, so each renewal
        // ends at the same spot.
        var home = barrel.Transform.Position;
        // Eight units outwards on the barrel's own side: from -4.6 to -12.6 on the left, from 4.6
        // to 12.6 on the right.
        var away = home + new Vector3(MathF.Sign(home.X) * 8, 0, 0);
        // The order hides the change: the number is assigned after the barrel has rolled away and
        // before it rolls back in.
        return stage.Timeline($"Renew {barrel.Name}")
            .Jump(croc.Transform, croc.Transform.Position, 0.6f, 0.5f)
            .Then().Sound(Sounds.Slide).Meanwhile().Move(barrel.Transform, away, 0.6f, Easing.InQuad)
            .Then().Call(generator, assign).Place(barrel.Transform, away)
            .Then().Sound(Sounds.Slide).Meanwhile().Move(barrel.Transform, home, 0.6f, Easing.OutBack);
    }

    /// <summary>
    /// The crocodile jumps to its own position, so it lands where it stood; its last line waits
    /// until the jumps and the fanfare are over.
    /// </summary>
    private static TimelineDirector Outro(GameStage stage, Animator croc) => stage.Timeline("Outro")
        .Jump(croc.Transform, croc.Transform.Position, 1, 1.4f, jumps: 3).Meanwhile().Sound(Sounds.Fanfare)
        .Then().Say(CrocTowerLines.Done);
}
