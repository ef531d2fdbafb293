/*
 * Puts the stall together and supplies the numbers the game runs on. Configs gives prices, coins,
 * slots and spoken lines for three difficulties, and Build places the scale, the tray, the slots
 * and the merchant, then installs the models and adds the views. The slots and the product are
 * children of the pans, so they move with the scale. AddScale turns the value set by the model
 * into a tilt, and SpokenProducts supplies the words with which a payment is asked for.
 */
using Korvani.Common.Configs;
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GhostBox;
using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Gameplay.Scale;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.Audio.Words;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.MarketScale;

/// <summary>At Badum's stall the child pays for fruit and vegetables with coins, until the scale is level.</summary>
public sealed class MarketScaleScene : MiniGameScene
{
    private const int Rounds = 5;
    /// <summary>
    /// Also sets the highest Easy price and the number of sum clips. Pile arranges its upper row
    /// for up to five coins, so look there before raising it.
    /// </summary>
    private const int MostSlots = 5;
    private const int SlotsInARow = 3;
    private const float CoinSize = 1.4f;
    /// <summary>
    /// Used both to place the pans and to work out how far they sink, which keeps them at the ends
    /// of the beam.
    /// </summary>
    private const float Arm = 3.8f;
    private const float SteepestTilt = 11;
    /// <summary>
    /// The clip, the animator's parameter and the scale view must agree on this name.
    /// </summary>
    private const string Tilt = nameof(Tilt);
    /// <summary>
    /// Must ascend: the difficulties take the first one, two or three coins, and the last one
    /// counts as the largest.
    /// </summary>
    private static readonly int[] Coins = [1, 2, 5];
    private static readonly Vector2 Counter = new(-2.2f, -2.8f);

    public override Line Title => MarketScaleLines.Title;
    public override Sprite Thumbnail => MarketScaleArt.Thumbnail;
    public override Skill Skill => Skill.Arithmetic;

    /// <summary>
    /// Feeds both the config and the spoken words, so each product that can be drawn also has its
    /// word.
    /// </summary>
    private static Noun[] Products =>
        [Nouns.Apple, Nouns.Pear, Nouns.Pineapple, Nouns.Watermelon, Nouns.Cheese, Nouns.Bread, Nouns.Tomato, Nouns.Lemon, Nouns.Coconut];

    /// <summary>
    /// The score is the same in all three entries, so a change of difficulty does not move the
    /// goal.
    /// </summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) = ([Rounds, Rounds, Rounds], 2, 2);

    /// <summary>
    /// When changing these numbers, check the tightest cases. At the hardest level a starting value
    /// of 4 is laid as 2 + 2, which leaves three of the five slots; a price of 13 then needs 9
    /// more, and 5 + 2 + 2 just does it.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        new ShapesAndNumbersConfig
        {
            // The clips below run from 0 to 25, as five slots of the largest coin make 25, and a
            // total is looked up by its value. Zero is needed too, for a pan that has been
            // emptied.
            NumberSpritesSprites = NumbersAndShapes.Config().NumberSpritesSprites,
            NumberAudioClips = [.. Enumerable.Range(0, MostSlots * Coins[^1] + 1).Select(sum => ByBadum(Numbers.Spoken(sum)))],
        },
        Steps.Tutorial(
            Steps.Say(MarketScaleLines.Greeting),
            Steps.Say(MarketScaleLines.Price),
            Steps.Ask(MarketScaleLines.Task, until: MarketScaleModel.CorrectPlacement)),
        Steps.Help(MarketScaleLines.Hint),
        new GhostBoxConfig { Data = [new(1, MarketScaleArt.EmptySlot)] },

        // Every price can be paid in the free slots, whatever lies on the pan already.
        new MarketScaleConfig
        {
            Products = [.. Products.Select(noun => new MarketScaleConfig.Product(noun.Singular.De, noun.Picture.WithWidth(2.7f)))],
            CoinsPerDifficulty = [new(Coins[..1]), new(Coins[..2]), new(Coins)],
            MinValues = [2, 4, 8],
            MaxValues = [MostSlots, 7, 13],
            MinNumberOfGoalBoxes = [0, 4, MostSlots],
            MaxNumberOfGoalBoxes = MostSlots + 1,
            MinPreAssignedValue = [0, 1, 2],
            MaxPreAssignedValue = [0, 2, 5],
            GenericHint = MarketScaleLines.NotLevel,
            TooMuchHint = MarketScaleLines.TooMuch,
            TooLittleHint = MarketScaleLines.TooLittle,
            RestartHint = MarketScaleLines.Restart,
            MissedHint = MarketScaleLines.Missed,
            TotalOf = [.. MarketScaleLines.Total],
            BeginningOfRound = [.. MarketScaleLines.Pay],
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 5, Light = Light.Morning, IsBare = true });
        stage.World.Picture(MarketScaleArt.Stall, Counter);
        var (coinPan, productPan) = AddScale(stage);
        // A child of the pan like the "Above" and "Dish" points below, so their local positions
        // hold for the product as well.
        var product = productPan.Child("Product").Add(new SpriteRenderer { SortingOrder = 2 });

        // A coin follows its slot, and the slot hangs on the pan, so coins already laid ride along
        // when the scale tips.
        new TileTray(
            DraggableGoalBoxStrategyType.Any,
            new Vector2(CoinSize),
            [.. Coins.Select(value => new DraggableData(value, MarketScaleArt.Coin(value), ClickAudio: Numbers.Words[value]))])
        {
            At = new Vector2(Counter.X, -4.45f),
            MayTakeOut = true,
            Behaviour = coin => coin.FollowGoalModel = true,
        }.Build(stage);
        // Prepares one arrangement for each possible number of slots, from one to five.
        GhostBoxes.Build(stage, coinPan, CoinSize, Enumerable.Range(1, MostSlots).Select(Pile));

        // Stands above the product pan. Two pictures leave room for the two digits of prices above
        // ten.
        stage.InformationBox(pictures: 2, pictureSize: 1.3f, x: Counter.X + Arm).SceneObject.Add<CenteredNumerals>();
        stage.ScoreStars(new Vector2(-440, -70));
        stage.Install<IconMonoInstaller>();
        stage.Install(SpokenProducts());
        stage.Install<MarketScaleInstaller>();
        stage.Add(new MarketScaleTutorialView { Guardian = stage.Guardian(new Vector2(-6.6f, -4.85f), height: 4) });
        stage.Add(new MarketScaleView
        {
            IconView = product.SceneObject.Add(new IconView { SpriteRenderer = product, Static = true }),
            StartingTransform = productPan.Child("Above", new Vector2(0, 9)).Transform,
            EndTransform = productPan.Child("Dish", new Vector2(0, 1.25f)).Transform,
            BadumAnimator = AddBadum(stage),
            ParticleOfDirectionalIndicator = stage.World.Effect(Effects.Magic(), Counter + new Vector2(0, 3.4f)),
            SingleWordAudioPlayer = stage.WordPlayer(),
            VoicelineAudioPlayer = stage.VoicePlayer(),
        });
    }

    /// <summary>
    /// Gives numbers and nouns the merchant's voice, so that they match the openings they are
    /// joined to.
    /// </summary>
    private static Line ByBadum(Line line) => line.By(Cast.Merchant.Voice);

    /// <summary>
    /// Up to three coins lie in the lower row and the rest above. The coins are 1.5 apart, so a
    /// fourth one alone is moved by -0.75 to sit over a gap, while two centred coins fall over the
    /// gaps by themselves.
    /// </summary>
    private static Vector2[] Pile(int coins) =>
    [
        .. Places.Row(Math.Min(coins, SlotsInARow), new Vector2(0, 0.8f), CoinSize + 0.1f),
        .. Places.Row(Math.Max(coins - SlotsInARow, 0), new Vector2(coins == SlotsInARow + 1 ? -0.75f : 0, 2.05f), CoinSize + 0.1f),
    ];

    private static (SceneObject CoinPan, SceneObject ProductPan) AddScale(Stage stage)
    {
        var scale = stage.World.Child("Scale", Counter + new Vector2(0, 1.4f));
        scale.Picture(MarketScaleArt.Stand, order: 1);
        scale.Picture(MarketScaleArt.Beam, order: 2);
        var coinPan = scale.Picture(MarketScaleArt.Pan, new Vector2(-Arm, 0.8f), order: 3, name: "CoinPan").SceneObject;
        var productPan = scale.Picture(MarketScaleArt.Pan, new Vector2(Arm, 0.8f), order: 3, name: "ProductPan").SceneObject;
        // A value of 0.5 is level, and a higher one lowers the coin pan. With a price of 5 and a
        // sum of 4 the value is 0.4, and the root of 0.2 gives about 4.9 degrees where a straight
        // scale would give 2.2.
        var tipping = new MotionClip(Tilt, 1, static (pose, value) =>
        {
            // The root makes a difference of one coin plain to see.
            var degrees = SteepestTilt * MathF.CopySign(MathF.Sqrt(MathF.Abs(2 * value - 1)), value - 0.5f);
            // The pans only move up and down and do not turn with the beam, so what lies on them
            // stays upright.
            var drop = Arm * MathF.Sin(float.DegreesToRadians(degrees));
            pose["Beam"].Turn(degrees);
            pose["CoinPan"].Move(0, -drop);
            pose["ProductPan"].Move(0, drop);
        });
        stage.Install<ScaleMonoInstaller>();
        // Starts level, until the model sets the first value.
        var animator = scale.Add(new Animator { Controller = new AnimatorGraph().Scrub(Tilt, tipping).Float(Tilt, 0.5f) });
        scale.Add(new ScaleView { Animator = animator, AnimationParameter = Tilt });
        return (coinPan, productPan);
    }

    /// <summary>
    /// The flag has a layer of its own, so it can stay out while other moves play. It starts scaled
    /// to nothing, and the view's two trigger names bring it out and put it away.
    /// </summary>
    private static Animator AddBadum(Stage stage)
    {
        var moves = PuppetMoves.Graph().Layer("Flag")
            .State(new MotionClip("NoFlag", 1, static (pose, _) => pose["Flag"].Scale(0)))
            .OnTriggerStay(MarketScaleView.TakeOutFlag, new MotionClip("FlagOut", 0.3f).Scale("Flag", (0, 0), (0.3f, 1)))
            .OnTrigger(MarketScaleView.PutAwayFlag, "NoFlag");
        var badum = stage.Character(Cast.Merchant, new Vector2(6.9f, -4.9f), height: 4.4f, order: 4, moves);
        badum.RightHand.SceneObject.Picture(MarketScaleArt.Flag, width: 0.7f);
        return badum.Animator;
    }

    /// <summary>
    /// The words are keyed by the German singular, the same text as the product's name in the
    /// config. Only definite articles in the accusative are listed, since that is the one form the
    /// model asks for.
    /// </summary>
    private static WordAudioServiceBehaviourInstaller SpokenProducts()
    {
        return new WordAudioServiceBehaviourInstaller
        {
            WordAudioServiceConfig = new() { GermanWords = [.. Products.Select(WordOf)] },
            ArticlesConfig = new()
            {
                DefiniteArticles = [The("den", WordGender.Masculine), The("die", WordGender.Feminine), The("das", WordGender.Neutral)],
            },
        };

        static Article The(string word, WordGender gender) => new(word, Declination.Akkusativ, gender, Cast.Merchant.Says(word, "the"));

        static GermanWord WordOf(Noun noun)
        {
            var (one, many) = (ByBadum(noun.Singular), ByBadum(noun.Plural));
            var gender = noun.Gender switch
            {
                Gender.Masculine => WordGender.Masculine,
                Gender.Feminine => WordGender.Feminine,
                _ => WordGender.Neutral
            };
            return new GermanWord(noun.Singular.De, gender, one, many, one, many);
        }
    }
}
