/*
 * Builds the scene and hands its pieces to the controller, which runs the play. Both views are
 * laid out whatever the difficulty, and the controller switches one off when it starts. Carried
 * things are made once as inactive templates, which the controller copies to the spawn points at
 * each stage. The controller has to be added before the voice lines, the tutorial and the
 * analytics, because they hold a reference to it and the tutorial waits for its OnMatch. Helpers
 * and flyers are indexed from the smallest number up, places from left to right.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Balloons;
using Korvani.Episodes.MiniGames.BasketGames;
using static Korvani.Episodes.E10.OrderlyContructor.OrderlyConstructorGameController;

namespace Korvani.Episodes.E10.OrderlyContructor;

/// <summary>
/// The builder's four helpers, from the smallest to the biggest, stand over a row of places. On Easy and Medium the child drags the
/// basket with each helper's number of things under it; on Pro the helpers fly in on balloons and the child drags each under the
/// basket of its number. Then the balloons are popped and the helpers get their share.
/// </summary>
public sealed class OrderlyConstructorScene : MiniGameScene
{
    /// <summary>
    /// The controller counts one stage more than its transitions, so three stages need the Stages -
    /// 1 = 2 timelines made in Build.
    /// </summary>
    private const int Stages = 3;
    /// <summary>
    /// Applies to the carried basket and to its place, so that they keep fitting each other: 4.1 by
    /// 2.9 becomes about 3.03 by 2.15.
    /// </summary>
    private const float BasketScale = 0.74f;
    /// <summary>
    /// Centres of the places, 3.6 apart, each midway between two scaffold posts, which stand at
    /// -7.2, -3.6, 0, 3.6 and 7.2. Four entries are needed: the controller indexes the places up to
    /// Items - 1 and takes one spawn point out of its list for each item.
    /// </summary>
    private static readonly float[] RowXs = [-5.4f, -1.8f, 1.8f, 5.4f];
    /// <summary>
    /// Must rise with the index, as FlyerHeights must, because the item at an index gets the number
    /// index + start amount.
    /// </summary>
    private static readonly float[] HelperHeights = [1.8f, 2.2f, 2.6f, 3.0f];
    private static readonly float[] FlyerHeights = [1.45f, 1.7f, 1.95f, 2.2f];
    /// <summary>
    /// Each colour makes one basket template, and a stage draws its baskets from them at random, so
    /// a colour can appear twice. The flying helpers take theirs by index, so there must be at
    /// least Items colours.
    /// </summary>
    private static readonly Color[] BalloonColours = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Purple];
    private const float SlotY = -0.75f;
    private const float HelperFeetY = 0.9f;
    private const float SpawnY = -3.75f;
    private const float ProBasketY = 2.75f;
    private const float ProBasketScale = 0.8f;
    private const float ProSlotY = -0.75f;
    private const float ProSpawnY = -3.95f;

    /// <summary>The builder watches from the grass in front of the road, beside the baskets, never from its tarmac.</summary>
    private const float BuilderFeetY = -5.2f;

    /// <summary>Where the scaffold's posts stand on the verge, and where a basket of Pro stands on its board.</summary>
    private const float ScaffoldFootY = -1.5f;
    /// <summary>
    /// The basket's foot is 1.25 below its centre, at 1.5. The scaffold of Pro is therefore 1.5 +
    /// 1.5 = 3 units high, and that of Easy and Medium 0.9 + 1.5 = 2.4.
    /// </summary>
    private const float ProBasketFootY = ProBasketY - 1.25f;

    /// <summary>
    /// Needs an entry for each ObjectType: the controller draws from the whole enum and looks the
    /// picture up directly, so a missing one would throw.
    /// </summary>
    private static readonly Dictionary<ObjectType, Sprite> Things = new()
    {
        [ObjectType.Strawberry] = Nouns.Strawberry.Picture, [ObjectType.Carrot] = Nouns.Carrot.Picture,
        [ObjectType.Pear] = Nouns.Pear.Picture,
        [ObjectType.Peach] = Nouns.Peach.Picture, [ObjectType.Apple] = Nouns.Apple.Picture, [ObjectType.Lemon] = Nouns.Lemon.Picture,
        [ObjectType.Banana] = Nouns.Banana.Picture,
    };

    public override Line Title => OrderlyConstructorLines.Title;
    public override Sprite Thumbnail => Nouns.Balloon.Picture;
    public override Skill Skill => Skill.Counting;

    /// <summary>
    /// One point is the maximum because the controller scores once, after the outro of the last
    /// stage.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Road with { Seed = 11 });
        var builder = stage.Character(Cast.Builder, new Vector2(-8.25f, BuilderFeetY), height: 2.5f, order: 6);
        var normal = stage.World.Child("Easy and Medium", Vector2.Zero);
        var pro = stage.World.Child("Pro", Vector2.Zero);

        normal.Picture(OrderlyConstructorArt.Scaffold(HelperFeetY - ScaffoldFootY), new Vector2(0, ScaffoldFootY), width: 15, order: 0);
        pro.Picture(OrderlyConstructorArt.Scaffold(ProBasketFootY - ScaffoldFootY), new Vector2(0, ScaffoldFootY), width: 15, order: 0);
        // The x given to a helper here is only a start. The controller moves it over its place at
        // each stage: on Easy, helper 1 goes from -5.4 to 5.4, since that row is filled from the
        // far end.
        var helpers = Enumerable.Range(0, Items).Select(index => StandingHelper(normal, index)).ToArray();
        var normalSlots = RowXs.Select((x, index) => Slot(normal, new Vector2(x, SlotY), new Vector2(4.1f, 2.9f) * BasketScale, index))
            .ToArray();
        var proBaskets = Enumerable.Range(0, Items).Select(index => StaticBasket(stage, pro, index)).ToArray();
        // These places are upright because they take a helper, up to 2.2 units tall, instead of a
        // wide basket.
        var proSlots = RowXs.Select((x, index) => Slot(pro, new Vector2(x, ProSlotY), new Vector2(2.3f, 3.0f), index)).ToArray();

        // One timeline serves the three difficulties. The controller waits for it to play through
        // and for the audio queue to fall silent before it scores.
        var outro = stage.Timeline("Outro").Trigger(builder.Animator, PuppetMoves.PositiveReaction).Meanwhile().Sound(Sounds.Fanfare)
            .Then().Say(OrderlyConstructorLines.Done).Director;
        var game = stage.Add(new OrderlyConstructorGameController
        {
            EasyOutro = outro, MediumOutro = outro, ProOutro = outro,
            DifficultyComponent = stage.Difficulty,
            NormalGameView = normal, ProGameView = pro,
            OrderingBasketTemplates = [.. BalloonColours.Select(colour => BasketTemplate(stage, colour))],
            OrderingHelperTemplates = [.. Enumerable.Range(0, Items).Select(index => FlyingHelperTemplate(stage, index))],
            StaticOrderingContainersBaskets = proBaskets,
            OrderingContainersHelpers = helpers,
            GhostBoxesEasyMedium = normalSlots,
            GhostBoxesPro = proSlots,
            TransitionDirectors = [.. Enumerable.Range(1, Stages - 1).Select(stageIndex => stage.Timeline($"Stage {stageIndex + 1}")
                .Trigger(builder.Animator, PuppetMoves.PositiveReaction).Meanwhile().Sound(Sounds.NewRound).Director)],
            SpawnPointsEasyMedium = [.. RowXs.Select((x, index) => normal.Child($"Basket home {index + 1}", new Vector2(x, SpawnY)))],
            SpawnPointsPro = [.. RowXs.Select((x, index) => pro.Child($"Helper home {index + 1}", new Vector2(x, ProSpawnY)))],
            ObjectSprites = Things,
        });

        // A stage starts at 1 to 7 and adds up to 3, so the largest number is 10. Eleven words
        // give the number player the indices 0 to 10.
        var voices = stage.Add(new OrderlyConstructorVoicelines
        {
            OrderlyConstructorGameController = game,
            OnSkipEasyMedium = stage.VoicePlayer(OrderlyConstructorLines.TaskBaskets),
            OnSkipPro = stage.VoicePlayer(OrderlyConstructorLines.TaskHelpers),
            HelpOrderContainers = stage.VoicePlayer(OrderlyConstructorLines.TaskBaskets),
            HelpOrderContainersPro = stage.VoicePlayer(OrderlyConstructorLines.TaskHelpers),
            HelpTapBalloons = stage.VoicePlayer(OrderlyConstructorLines.TapBalloons),
            TryTapBalloonBeforeAllMatched = stage.VoicePlayer(OrderlyConstructorLines.BalloonsLater),
            NegativeFeedback = stage.VoicePlayer([.. RetryLines.Move, OrderlyConstructorLines.DoesNotFit]),
            AllContainersMatched = stage.VoicePlayer(OrderlyConstructorLines.AllInPlace),
            BalloonPoppedFeedback = stage.VoicePlayer(OrderlyConstructorLines.Yippee, OrderlyConstructorLines.ThankYou,
                OrderlyConstructorLines.Yummy),
            FinishedFirstStageOnEasy = stage.VoicePlayer(OrderlyConstructorLines.FirstStageDone),
            FinishedStageFeedback = stage.VoicePlayer(OrderlyConstructorLines.NextRow),
            NumberAudioPlayer = stage.WordPlayer([.. Numbers.Words.Take(11)]),
        });
        var tutorial = stage.Add(new OrderlyConstructorTutorial
        {
            OrderlyConstructorGameController = game,
            InactivityTimer = stage.Help.WhenIdle(),
            StylusDragHelp = stage.Add<StylusDragHelp>(),
            StylusClickHelp = stage.Add<StylusClickHelp>(),
        });
        stage.Add(new OrderlyConstructorLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(OrderlyConstructorLines.Intro);
        // The task is spoken and the pen shows a drag until the first pair matches. Initialize
        // comes after this step, so the idle timer's loop does not start while the tutorial is
        // still giving its own help.
        stage.Tutorial.Await().Does(voices, static v => v.PlaySkipVO()).Does(tutorial, static t => t.HelpStylusDrag()).Until(game.OnMatch);
        stage.Tutorial.Do(tutorial, static t => t.Initialize());
        stage.Tutorial.OnSkip(voices, static v => v.PlaySkipVO());
        // HelpStylusDrag picks a drag or a tap from the game's state, so this one hint serves both
        // halves of a stage.
        stage.Help.Hint(voices, static (v, dto) => dto.Duration = v.HelpLength())
            .Does(voices, static v => v.PlayHelpVO()).Does(tutorial, static t => t.HelpStylusDrag());
    }

    /// <summary>A dashed place in the row.</summary>
    private static OrderingContainerComparer Slot(SceneObject view, Vector2 at, Vector2 size, int index)
    {
        var root = view.Child($"Place {index + 1}", at);
        root.Picture(PropArt.Slot(size.X, size.Y), order: 1);
        // The sensing area is 80% of the drawn outline, about 2.43 by 1.72 for a basket's place.
        // As a trigger it notices what enters without pushing it away.
        root.HitBox(size.X * 0.8f, size.Y * 0.8f).IsTrigger = true;
        return root.Add(new OrderingContainerComparer { PosVFX = root.Effect(Effects.Magic()), NegVFX = root.Effect(Effects.Puff()) });
    }

    /// <summary>A helper of Easy and Medium, the bigger the more it gets, with its number on a sticker over its head.</summary>
    private static OrderlyConstructorValueContainer StandingHelper(SceneObject view, int index)
    {
        var height = HelperHeights[index];
        var root = view.Child($"Helper {index + 1}", new Vector2(RowXs[index], HelperFeetY));
        root.Picture(PropArt.Shadow, new Vector2(0, 0.02f), width: height * 0.75f, order: 2);
        var puppet = root.Puppet(Skins.Villager(index + 3), height: height, order: 3, name: "Helper");
        // Set from the helper's height so that the sticker clears the head: for the tallest, its
        // centre is at 0.9 + 3.0 + 0.45 = 4.35.
        var badge = root.Child("Badge", new Vector2(0, height + 0.45f));
        badge.Picture(StickerArt.Backing, width: 0.95f, order: 4);
        var number = badge.Picture(Numbers.Picture(1), width: 0.6f, order: 5, name: "Number");
        // Has neither a balloon nor a drag component, because on Easy and Medium those belong to
        // the basket. The burst plays here when that basket's balloon pops, with the basket's
        // picture.
        return root.Add(new OrderlyConstructorValueContainer
        {
            HelperAnimator = puppet.Animator, ValueImage = number, ValueImageWidth = 0.6f,
            ObjectVFX = FruitBurst(root, new Vector2(0, height * 0.6f)), PopVFX = root.Effect(Effects.Magic()),
        });
    }

    /// <summary>A basket of Pro, over its place, showing its number of things.</summary>
    private static OrderlyConstructorValueContainer StaticBasket(GameStage stage, SceneObject view, int index)
    {
        var root = view.Child($"Basket {index + 1}", new Vector2(RowXs[index], ProBasketY));
        var face = root.Child("Face", Vector2.Zero);
        // Only the face is scaled, so the root and the effect on it keep their full size.
        face.Transform.LocalScale = new Vector3(ProBasketScale);
        BasketSet.Basket(face);
        return root.Add(new OrderlyConstructorValueContainer
        {
            PopVFX = root.Effect(Effects.Magic()),
            PopSound = stage.SoundPlayer(Sounds.Sparkle)
        });
    }

    /// <summary>A basket of things that the child carries; a balloon of <paramref name="colour"/> is tied to it.</summary>
    private static SceneObject BasketTemplate(GameStage stage, Color colour)
    {
        // Templates hang on the world and not on a view, so switching a view off does not touch
        // them.
        var root = stage.World.Child($"Basket template {colour}", Vector2.Zero);
        // The group sorts the basket, its things and its balloon as one, over the scenery, whose
        // orders are far below 30.
        var sorting = root.Add(new SortingGroup { SortingOrder = 30 });
        root.Transform.LocalScale = new Vector3(BasketScale);
        // The balloon inherits the root's scale, so that scale is passed on for its touch area to
        // be corrected.
        var balloon = Balloon(root, new Vector2(1.6f, 1.7f), colour, 1.5f, scale: BasketScale);
        var face = root.Child("Face", Vector2.Zero);
        face.Picture(PropArt.Shadow, new Vector2(0, -1.4f), width: 4.2f, order: 4);
        BasketSet.Basket(face);
        Carried(root, face, BasketSet.BasketSize);
        root.Add(new OrderlyConstructorValueContainer
        {
            Balloon = balloon, ObjectSorting = sorting, PopVFX = balloon.Effect(Effects.Puff()), PopSound = stage.SoundPlayer(Sounds.Pop),
        });
        // Stays inactive so that the template itself is not seen or touched; the controller
        // activates each copy.
        root.SetActive(false);
        return root;
    }

    /// <summary>A helper of Pro that hovers on its balloon, the bigger the more it gets; the balloon shows its number.</summary>
    private static SceneObject FlyingHelperTemplate(GameStage stage, int index)
    {
        var height = FlyerHeights[index];
        var root = stage.World.Child($"Flying helper template {index + 1}", Vector2.Zero);
        var sorting = root.Add(new SortingGroup { SortingOrder = 30 });
        // Places the balloon's centre 0.75 above the head. The puppet is centred on the root, so
        // its head is at height / 2: for the smallest, 0.725 + 0.75 = 1.475.
        var balloon = Balloon(root, new Vector2(0.75f, height * 0.5f + 0.75f), BalloonColours[index], 1.25f);
        balloon.Picture(PropArt.Disc, new Vector2(0, 0.08f), width: 0.78f, order: 9).Color = Palette.Cream;
        var number = balloon.Picture(Numbers.Picture(1), new Vector2(0, 0.08f), width: 0.56f, order: 10, name: "Number");
        var body = root.Child("Body", Vector2.Zero);
        var puppet = body.Puppet(Skins.Villager(index + 3), new Vector2(0, -height / 2), height: height, order: 3, name: "Helper");
        // Moves the body and not the root, because the root's position belongs to the drag and the
        // spawn point. The body rises 0.16 in 0.9 seconds and sinks again, a cycle of 1.8 seconds,
        // while the balloon, a child of the root, keeps still.
        var hover = body.Add(new TweenPlayer
        {
            Kind = TweenKind.LocalMove, IsRelative = true, EndValue = new Vector3(0, 0.16f, 0), Duration = 0.9f, Loops = Tween.Forever,
            LoopMode = LoopMode.Yoyo, Ease = Easing.InOutSine,
        });
        // The touch area grows with the helper: 1.75 high for the smallest, 2.5 for the biggest.
        Carried(root, body, new Vector2(1.9f, height + 0.3f));
        root.Add(new OrderlyConstructorValueContainer
        {
            Balloon = balloon, ObjectSorting = sorting, IdleTween = hover, HelperAnimator = puppet.Animator, ValueImage = number,
            ValueImageWidth = 0.56f,
            PopVFX = balloon.Effect(Effects.Puff()), PopSound = stage.SoundPlayer(Sounds.Pop), ObjectVFX = FruitBurst(root, Vector2.Zero),
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>A balloon to pop, a finger wide at the least on a parent of that scale, however small it is drawn.</summary>
    private static SceneObject Balloon(SceneObject parent, Vector2 at, Color colour, float width, float scale = 1)
    {
        var balloon = parent.Child("Balloon", at);
        var picture = balloon.Picture(BalloonsArt.Balloon(colour), width: width, order: 8);
        // Dividing by the parent's scale cancels it out, so the circle is never less than
        // SmallestTouch across on screen. The halving turns the width into a radius.
        balloon.HitCircle(MathF.Max(width, ReadyProps.SmallestTouch / scale) / 2);
        balloon.Add(new Tappable());
        balloon.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Squeak });
        return balloon;
    }

    /// <summary>
    /// Puts the hit box and the dragging on the root, so that the balloon travels along with the
    /// face. Keeping the offset stops the thing from jumping to centre itself under the finger.
    /// </summary>
    private static void Carried(SceneObject root, SceneObject face, Vector2 size)
    {
        root.HitBox(size.X, size.Y);
        root.Carried(new DraggableComponent { KeepDraggingOffset = true }, face.Transform);
    }

    /// <summary>Things thrown up from a helper; the game sets which.</summary>
    private static ParticleEmitter FruitBurst(SceneObject parent, Vector2 at)
    {
        // Borrows the hearts' motion but replaces their pictures, with white so that the things
        // keep their own colours. On Pro the controller swaps the first sprite for the basket's
        // picture before the pop, so the list must not lose its first entry.
        var burst = parent.Child("Share", at).Effect(Effects.Hearts());
        (burst.Sprites, burst.Colors, burst.Size) = ([Things[ObjectType.Apple]], [Color.White], (0.45f, 0.75f));
        return burst;
    }
}
