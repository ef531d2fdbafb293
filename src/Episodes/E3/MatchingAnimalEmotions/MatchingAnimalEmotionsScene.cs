/*
 * Sets up a matching game in which a target card on the left is joined by a line to one of two or
 * three cards on the right. Build makes the board and empty cards, then hands them to
 * LinearMatchingGameComponent with every animal and feeling combination from Items. The game
 * component runs the rounds; tutorial, help, cheering and progress analytics are attached to it
 * afterwards through its events and methods.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.AnimalEmotions;
using Korvani.Episodes.MiniGames.LinearMatching;

namespace Korvani.Episodes.E3.MatchingAnimalEmotions;

/// <summary>An animal on the left shows a feeling; the child draws a line to the animal on the right that feels the same.</summary>
public sealed class MatchingAnimalEmotionsScene : MiniGameScene
{
    private const float CardWidth = 3;
    private const float RightColumn = 3.6f;
    private static readonly Vector2 TargetPlace = new(-4.6f, -0.7f);
    /// <summary>
    /// Compared exactly with each animal's Word. An animal not listed here is marked as no target,
    /// so a misspelt name would silently drop out of the left side.
    /// </summary>
    private static readonly string[] Targets = ["bear", "owl"];

    /// <summary>
    /// The pop scales the child named "Body" from 0.2 to full size in 0.35 seconds. AddCard must
    /// therefore keep that name and hang everything visible beneath it, while the hit box on the
    /// card itself keeps its size.
    /// </summary>
    private static readonly AnimatorGraph CardMoves = new AnimatorGraph("Card").State("Rest")
        .OnTrigger(LinearMatchingItemComponent.Appear, new MotionClip("Pop", 0.35f).Scale("Body", (0, 0.2f), (0.35f, 1)))
        .OnTrigger(LinearMatchingItemComponent.Right, PictureClips.Bounce)
        .OnTrigger(LinearMatchingItemComponent.Wrong, PictureClips.Shake);

    public override Line Title => MatchingAnimalEmotionsLines.Title;

    /// <summary>
    /// Needs at least four animals and one feeling in AnimalFeelings.
    /// </summary>
    public override Sprite Thumbnail => AnimalFeelings.Picture(AnimalFeelings.Animals[3], AnimalFeelings.Feelings[0]);

    public override Skill Skill => Skill.Vocabulary;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [4, 5, 6];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 5 });
        // Supplies the spoken animal names and their article. As English nouns don't change, each
        // animal uses the same clip in all four places and the neutral gender, which is the one
        // gender the article "the" is registered for.
        stage.Install(SpokenAnimals());
        var board = stage.World.Child("Board");
        board.Picture(PropArt.Shadow, new Vector2(RightColumn, -5.2f), width: 4.6f);
        board.Picture(PropArt.Tray(3.9f, 9.6f), new Vector2(RightColumn, -0.9f));
        // The target card is 3.94 high, so its lower edge is 1.97 below its middle; the stand's
        // top at 2.1 comes just beneath it.
        board.Picture(Stand, TargetPlace - new Vector2(0, 2.1f));
        // Order 1 puts the line above the tray but below the cards, whose sorting groups have
        // order 2, so its ends disappear behind them.
        var line = board.Picture(Ribbon, order: 1);
        // The cards are made at the origin because their places depend on how many a round uses.
        // There must be as many as the largest key of RightSidePlaces, now 3.
        var rightSide = Enumerable.Range(0, 3).Select(_ => AddCard(board, default, CardWidth * 0.9f)).ToArray();
        var monster = stage.World.Puppet(Skins.ChaosMonster(0), new Vector2(-8.3f, -4.9f), height: 2.8f, order: 4);
        var host = stage.Character(Cast.Vorivo, new Vector2(7.6f, -4.9f), height: 3.6f, order: 4);

        // Both layouts are centred on the tray at -0.9. Three cards stand 3 apart and are 2.835
        // high, which leaves a gap of about 0.17, so a larger CardWidth would make them overlap.
        // Two cards stand 4 apart.
        var game = stage.Add(new LinearMatchingGameComponent
        {
            Config = Items(),
            TargetItem = AddCard(board, TargetPlace, CardWidth * 1.25f),
            RightSideItems = rightSide,
            RightSidePlaces = new()
            {
                [2] = [new(RightColumn, 1.1f, 0), new(RightColumn, -2.9f, 0)],
                [3] = [new(RightColumn, 2.1f, 0), new(RightColumn, -0.9f, 0), new(RightColumn, -3.9f, 0)],
            },
            Line = line,
            Pen = stage.Add(new StylusDragHelp { Duration = 1.4f }),
            ChaosMonsterAnimator = monster.Animator,
            RightParticles = board.Effect(Effects.Magic()),
            WrongParticles = board.Effect(Effects.Chaos()),
            RightSound = Sounds.Positive,
            LineSound = Sounds.PickUp,
            WrongSound = Sounds.Negative,
            RoundIntroAudio = MatchingAnimalEmotionsLines.ThisOneIs,
        });
        host.CheersAt(game.OnCorrectMatch);
        stage.Add(new LinearMatchingLPA { Game = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        // Both characters watch the target card, so this has to follow the creation of the game
        // that holds it.
        monster.LooksAt = host.LooksAt = game.TargetItem.Transform;

        stage.Tutorial.Say(MatchingAnimalEmotionsLines.Greeting);
        stage.Tutorial.Do(game, static g => g.StartRound());
        // The request to draw waits until the round has been announced, so that the two voices
        // don't run into each other.
        stage.Tutorial.Await().Until(game.OnRoundAnnounced);
        stage.Tutorial.Ask(MatchingAnimalEmotionsLines.DrawALine, mayPlayMeanwhile: false).Does(game, static g => g.Demonstrate())
            .Until(game.OnCorrectMatch).YieldsToTheChildWhenRepeated();
        // Replays the same demonstration as the tutorial, for a child who hesitates later.
        stage.Help.Hint(MatchingAnimalEmotionsLines.DrawALine).Does(game, static g => g.Demonstrate());
        stage.Help.WhenIdle();
    }

    /// <summary>Bears and owls stand on the left; the others answer them.</summary>
    private static LinearMatchingGameConfig Items() => new()
    {
        Data = [.. AnimalFeelings.Animals.SelectMany(animal => AnimalFeelings.Feelings.Select(feeling =>
            new LinearMatchingGameItemData(feeling.Word, animal.Word, Targets.Contains(animal.Word),
                AnimalFeelings.Picture(animal, feeling))
            {
                ValueAudioClip = feeling.Spoken,
                TypeAudioClip = animal.Spoken,
            }))],
        CorrectMatchingAudiosA = [MatchingAnimalEmotionsLines.Right1, MatchingAnimalEmotionsLines.Right2],
        CorrectMatchingAudiosB = [MatchingAnimalEmotionsLines.Is, MatchingAnimalEmotionsLines.IsToo],
    };

    // English has one article for every noun.
    private static WordAudioServiceBehaviourInstaller SpokenAnimals() => new()
    {
        WordAudioServiceConfig = new()
        {
            GermanWords = [.. AnimalFeelings.Animals.Select(animal =>
                new GermanWord(animal.Word, WordGender.Neutral, animal.Spoken, animal.Spoken, animal.Spoken, animal.Spoken))],
        },
        ArticlesConfig =
            new() { DefiniteArticles = [new Article("the", Declination.Nominativ, WordGender.Neutral, AnimalEmotionsLines.The)] },
    };

    private static LinearMatchingItemComponent AddCard(SceneObject board, Vector2 at, float width)
    {
        var item = board.Child("Card", at);
        // The touch area is as large as the card face: 2.7 by 2.84 on the right, 3.75 by 3.94 for
        // the target.
        item.HitBox(width, width * 1.05f);
        item.Add(new SortingGroup { SortingOrder = 2 });
        var body = item.Child("Body");
        body.Picture(PropArt.Card(width, width * 1.05f, Palette.Teal));
        // Starts without a sprite and is handed over as Picture. The scale makes an animal picture
        // fill 86 percent of the card's width, about 3.2 on the target card, whatever width the
        // pictures are drawn at.
        var picture = body.Child("Animal").Add(new SpriteRenderer { SortingOrder = 1 }).Scaled(width * 0.86f / AnimalFeelings.PictureWidth);
        return item.Add(new LinearMatchingItemComponent
        {
            Picture = picture,
            Animator = item.Add(new Animator { Controller = CardMoves }),
        });
    }

    /// <summary>The little easel that holds the target card, with its pivot at the top.</summary>
    private static readonly Sprite Stand = Sketch.Within(nameof(Stand), -170, 0, 170, 300, pen => pen
        .Shadow(0, 290, 150)
        .BothSides(side => side.Line("M40 0L120 285", Palette.Brown, 26))
        .Line("M0 0V290", Palette.Brown.Shade(1.3f), 22));

    /// <summary>White with a dashed seam, a unit long, to be stretched; it runs to the right from its pivot.</summary>
    private static readonly Sprite Ribbon = Sketch.Within(nameof(Ribbon), 0, -30, 100, 30, pen => pen
        .Box(50, 0, 100, 46, 0, Palette.Ink.WithAlpha(0.25f)).Box(50, 0, 100, 34, 0, Palette.White));
}
