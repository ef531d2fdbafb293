/*
 * Builds the game in which fruits give grey Dovu its colours back. The table of fruits drives it:
 * each row becomes a ColorHelperStep with a draggable fruit and a pair of patches on the fur, and
 * its length sets the number of places and the top score. Build creates the figures first, then
 * the helpers, then the game controller that receives them all, and last wires the events and the
 * tutorial, which need that controller. The controller's animation names are mapped to puppet
 * moves in DovuMoves.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E3.Words;

namespace Korvani.Episodes.E3.ColourHelper;

/// <summary>Grey Dovu waits in the cave; the child feeds it the fruit of each colour it asks for, and the colour
/// comes back to its fur.</summary>
public sealed class ColourHelperScene : MiniGameScene
{
    private const float FruitWidth = 1.7f;
    private const float DovuHeight = 5.4f;
    private const float PatchWidth = 0.8f;
    private const float PatchSpacing = 0.82f;

    private static readonly Vector2 DovuPlace = new(4.3f, -5);
    private static readonly Vector2 LedgePlace = new(-3.6f, -3.3f);

    /// <summary>
    /// The order matters: each row is paired with the fur spot of the same index, so red to green
    /// take the row of four and blue to brown the row of three. Each colour name must also be one
    /// that EnglishWords knows. A further fruit needs a further spot in Build.
    /// </summary>
    private static readonly FruitRow[] Fruits =
    [
        new("red", Nouns.Apple.Picture), new("orange", Nouns.Orange.Picture), new("yellow", Nouns.Banana.Picture),
        new("green", Sprite.Stock("green-apple")), new("blue", Nouns.Blueberry.Picture), new("purple", Nouns.Grape.Picture),
        new("brown", Nouns.Coconut.Picture),
    ];

    private readonly record struct FruitRow(string Color, Sprite Fruit);

    /// <summary>Seconds without input before Dovu asks again.</summary>
    public int InactivityTimeout => 10;

    public override Line Title => ColourHelperLines.Title;

    public override Sprite Thumbnail => ColourHelperArt.Thumbnail(Nouns.Banana.Picture);

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// One score entry, whose maximum is the number of fruits, now 7.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Fruits.Length];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Cave with { Seed = 3 });
        stage.Install<SimpleDraggableInstaller>();
        WordCard.Add(stage);
        stage.World.Picture(ColourHelperArt.Ledge, LedgePlace, width: 10.4f);

        var dovu = stage.Character(Cast.Dovu, DovuPlace, DovuHeight, moves: DovuMoves());
        // Dovu starts grey here and gets its own colour back only through the OnAllColorsBack
        // event below.
        dovu.Recolor(ColourHelperArt.Grey);
        // The target is far larger than a mouth: its centre is at -5 + 2.7 = -2.3 and its box is
        // 3.6 wide and 4.86 high, so a small child can drop the fruit almost anywhere on the body.
        var mouth = stage.World.Child("Mouth", DovuPlace + new Vector2(0, DovuHeight / 2));
        mouth.HitBox(3.6f, DovuHeight * 0.9f);
        var target = mouth.Add<SimpleDraggableTargetView>();

        var monster = stage.World.Puppet(Skins.ChaosMonster(1), new Vector2(8.3f, -5.2f), height: 2.4f);
        // Two rows of patches, 4 + 3 = 7, one for each fruit. Their heights are fractions of
        // DovuHeight, so they stay on the body if Dovu is made larger or smaller.
        Vector2[] spots =
        [
            .. Places.Row(4, DovuPlace + new Vector2(0, DovuHeight * 0.245f), PatchSpacing),
            .. Places.Row(3, DovuPlace + new Vector2(0, DovuHeight * 0.105f), PatchSpacing),
        ];
        // Zip stops at the shorter list, so a fruit without a spot would get no step. ToArray runs
        // Step once for each pair; a lazy sequence would add the fruits to the scene again each
        // time it was read.
        var steps = Fruits.Zip(spots, (fruit, at) => Step(stage, fruit.Color, fruit.Fruit, at)).ToArray();

        // Only the end of the drag is known here; the start follows the expected fruit through
        // SetNextExpectedFruit.
        var drag = stage.Add(new StylusDragHelp { To = mouth.Transform, Duration = 2 });
        var tutorialController = stage.Add(new ColorHelperTutorialController
        {
            MinigameTutorial = stage.Tutorial,
            StylusDragHelp = drag,
            StylusTapHelp = stage.Add<StylusClickHelp>(),
        });
        // The grid has 4 × 2 = 8 places, of which the first 7 are kept for the 7 fruits. With more
        // than 8 fruits the slice would fail, so the grid would have to grow too.
        var game = stage.Add(new ColorHelperGameController
        {
            FruitsSpawnPositions = Places.Grid(4, 2, LedgePlace + new Vector2(0, 0.2f), new Vector2(2.35f, 2.1f))[..Fruits.Length],
            ColoringSteps = steps,
            FruitsNumber = Fruits.Length,
            InactivityTimeout = InactivityTimeout,
            DovuAnimator = dovu.Animator,
            ChaosMonsterAnimator = monster.Animator,
            TutorialController = tutorialController,
            AudioController = stage.Add(new ColorHelperAudioController
            {
                FirstColorAnnouncement = new(ColourHelperLines.FirstRequest),
                NextColorAnnouncement = [.. ColourHelperLines.NextRequests.Select(line => new ColorSentence(line))],
                PositiveReaction = [new(ColourHelperLines.Praise[0]), new(ColourHelperLines.Praise[1], ColourHelperLines.PraiseTail)],
                NegativeReaction = new(ColourHelperLines.WrongFruit),
                TutorialSentence = new(ColourHelperLines.Tutorial),
                PositiveReactionAllColors = ColourHelperLines.AllColours,
                Disgusted = ColourHelperLines.Disgusted,
                Eating = ColourHelperLines.Eating,
                ColorComesBack = ColourHelperLines.ColorComesBack,
                Success = Sounds.Positive,
                Failure = Sounds.Negative,
                Plop = Sounds.Pop,
                Poof = Sounds.Poof,
            }),
            ColorHelperVisualEffects = stage.Add(new ColorHelperVisualEffects
            {
                ChaosEffect = stage.World.Effect(Effects.Chaos(), new Vector2(8.3f, -3.6f)),
                ColorsEffect = stage.World.Effect(Effects.Confetti(), DovuPlace + new Vector2(0, DovuHeight)),
                CloudPuff = stage.World.Effect(Effects.Puff()),
            }),
        });
        // The mouth follows the hover state in both directions: it opens when a fruit comes over
        // the target and closes when it leaves.
        target.OnIsHovered.Wire(game, static (controller, hovered) => controller.SetDovuMouthOpen(hovered));
        game.OnAllColorsBack.Wire(dovu, static puppet => puppet.Recolor(Skins.Dovu.Color));
        stage.Add(new ColorHelperLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game, tutorialController);
    }

    /// <summary>
    /// Queues the introduction: the greeting, the first request, then two awaited steps. These are
    /// handed to the tutorial controller, whose OnFirstFruitAnnounced and OnTutorialComplete finish
    /// them, so the tutorial waits for the game at both points.
    /// </summary>
    private static void Teach(GameStage stage, ColorHelperGameController game, ColorHelperTutorialController tutorial)
    {
        stage.Tutorial.Say(ColourHelperLines.Greeting);
        stage.Tutorial.Do(game, static controller => controller.AnnounceFirstExpectedColor());
        tutorial.FirstAnnouncementStep = stage.Tutorial.Await();
        tutorial.TutorialCompleteStep = stage.Tutorial.Await()
            .Does(game, static controller => controller.PlayTutorialSentence())
            .Does(tutorial, static help => help.DemonstrateDrag());
        // The hint is held back while no fruit is expected, since the pen would then have no right
        // fruit to drag.
        stage.Help.Hint(ColourHelperLines.Hint).When(game, static controller => controller.NextExpectedFruit is not null)
            .Does(tutorial, static help => help.DemonstrateDrag());
        // Longer than the 10 seconds of InactivityTimeout, so Dovu's repeated request comes due
        // before this help.
        stage.Help.WhenIdle(seconds: 20);
    }

    /// <summary>
    /// The keys are the controller's own constants, so the names it triggers and the names in this
    /// graph cannot drift apart.
    /// </summary>
    private static AnimatorGraph DovuMoves() => PuppetMoves.Graph()
        .Alias(ColorHelperGameController.Eating, PuppetMoves.Eat)
        .Move(ColorHelperGameController.PositiveReactionAllColors, PuppetClips.Dance, Feeling.Laughing)
        .Move(ColorHelperGameController.Disgusted, PuppetClips.Startle, Feeling.Disgusted)
        .Habit(ColorHelperGameController.MouthOpen, PuppetClips.Talk, Feeling.Hungry);

    /// <summary>
    /// Makes the scene objects for one colour and bundles them into a step. The fruit gets no
    /// position here; its places are handed to the game controller as FruitsSpawnPositions.
    /// </summary>
    private static ColorHelperStep Step(Stage stage, string colorName, Sprite picture, Vector2 spot)
    {
        // One lookup gives both the spoken word and the paint, so the patch on the fur matches
        // what is heard.
        var color = EnglishWords.ColorNamed(colorName);
        var fruit = stage.World.Child(colorName);
        fruit.Picture(picture, width: FruitWidth, order: 10);
        // The radius is half of the picture's width, 0.85, so the circle reaches from side to side
        // of the fruit.
        fruit.HitCircle(FruitWidth * 0.5f);
        fruit.Add<TouchFeedback>();
        fruit.Add<ColorHelperDraggableFruit>();
        // The grey and the coloured patch share spot, width and order, so changing from one to the
        // other alters nothing but the colour.
        return new ColorHelperStep
        {
            ColorName = colorName,
            FruitSceneObject = fruit,
            ColorAudio = color.Word,
            Swatch = ColourHelperArt.Spot(color.Color),
            GreySpriteRenderers =
                [stage.World.Picture(ColourHelperArt.Spot(ColourHelperArt.Grey.Shade(1.15f)), spot, width: PatchWidth, order: 3)],
            ColoredSpriteRenderers = [stage.World.Picture(ColourHelperArt.Spot(color.Color), spot, width: PatchWidth, order: 3)],
        };
    }
}
