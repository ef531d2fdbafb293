using Korvani.Common.Configs;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.UI.Generic;
using Korvani.Episodes.MiniGames.BasketGames;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E10.AutorunnerOrders.AutorunnerOrdersLines;

namespace Korvani.Episodes.E10.AutorunnerOrders;

/// <summary>
/// Zodi runs along the market street while its stalls roll past, each with three baskets of fruit. The trader thinks of her order, a
/// numeral beside a fruit, and says it; the child counts the fruit and taps the basket with as many, and Zodi grabs it as he passes and
/// throws it to her. The right amount makes her or Zodi cheer, any other one makes them count again. Five orders win the game.
/// </summary>
public sealed class AutorunnerOrdersScene : MiniGameScene
{
    public const float ZodiX = -5.6f;
    public const float ChunkLength = 16;
    public const float Speed = 2.2f;
    public static readonly float[] BasketsAlong = [3.6f, 8, 12.4f];
    private const float Ground = -4.4f;
    private const float StreetLeft = -10;
    private const float StallY = -0.2f;
    private const float StallWidth = 14;
    private const float BasketY = -0.38f;
    private const float BasketScale = 0.95f;
    private const int ChunkCount = 5;
    private static readonly Vector2 TraderAt = new(-8.5f, -4.7f);
    private static readonly Vector2 BubbleAt = new(-5.2f, 3.9f);

    /// <summary>Fruits that a basket shows whole, ten to a basket, and that look unlike each other even that small.</summary>
    private static readonly Noun[] Goods = [Nouns.Apple, Nouns.Pear, Nouns.Strawberry, Nouns.Lemon, Nouns.Banana];

    public override Line Title => AutorunnerOrdersLines.Title;
    public override Sprite Thumbnail => AutorunnerOrdersArt.Thumbnail;
    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.Groups) = ([AutorunnerOrdersController.MaxScore], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 41 });
        var zodi = stage.Character(Cast.Zodi, new Vector2(ZodiX, Ground), height: 2.4f, order: 30);
        var trader = stage.Character(Cast.Merchant, TraderAt, height: 3.1f, order: 32);
        // Both keep their size in their places while the street rolls past them, and so are laid on whole pixels from rasters of their
        // sizes, their faces with them, where resampled they were drawn again in every frame in the rows that the street repainted.
        (zodi.KeepsItsSize, trader.KeepsItsSize) = (true, true);
        var success = stage.World.Child(AutorunnerOrdersFPA.SuccessEventName).Add<RandomEvent>();
        var fail = stage.World.Child(AutorunnerOrdersFPA.FailEventName).Add<RandomEvent>();
        var game = stage.Add(new AutorunnerOrdersController
        {
            Goods = Goods,
            Difficulty = stage.Difficulty,
            OrderPlayer = stage.VoicePlayer(),
            SuccessReactions = success,
            FailReactions = fail,
        });
        React(stage, game, zodi, trader);
        stage.Add(new AutorunnerOrdersFPA
        {
            SuccessEvent = success, FailEvent = fail,
            LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>()
        });

        var thrower = AddThrow(stage);
        thrower.OnCaught.Wire(game, static (self, basket) => self.Deliver(basket));
        var street = stage.World.Child("Street", new Vector2(StreetLeft, 0));
        var chunks = Enumerable.Range(0, ChunkCount).Select(index => AddStretch(street, index, game, zodi, thrower)).ToArray();
        var scroller = street.Add(new AutorunnerOrdersStreet
        {
            Chunks = chunks,
            Axis = BaseChunkScroller.ChunkAxis.XNegative,
            ChunkSize = ChunkLength,
            MovingSpeed = Speed,
            PartialChunkVisibilityOffset = 1.5f,
            StartsPaused = true,
        });
        game.OnDelivered.Wire(scroller, static (self, _) => self.OrderMet());
        var card = AddOrderCard(stage, game);
        game.OnOrder.Wire(card, static self => self.Show());
        game.OnAllDelivered.Wire(card, static self => self.Hide());
        game.OnAllDelivered.Plays(Ending(stage, game, scroller, zodi, trader));

        stage.Tutorial.Say(Intro).Does(scroller, static self => self.Run());
        stage.Tutorial.Do(zodi, static self => self.SetWalking(true));
        stage.Tutorial.Do(scroller, static self => self.Run());
        stage.Tutorial.Say(HowToPick);
        stage.Tutorial.Do(game, static self => self.Begin());
        stage.Help.Hint(Help).Does(game, static self => self.RepeatOrder());
        stage.Help.WhenIdle(12);
    }

    /// <summary>
    /// The characters' happy reactions, of which one plays for the amount ordered, and their sad ones for any other amount: the trader
    /// or Zodi cheers or droops at once, and says so once what is being said has been said.
    /// </summary>
    private static void React(GameStage stage, AutorunnerOrdersController game, Puppet zodi, Puppet trader)
    {
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(TraderAt.X + 1, 1));
        var chime = stage.SoundPlayer(Sounds.Positive);
        var happy = Thanks.Select((line, index) =>
        {
            var reaction = new KorEvent();
            var player = stage.VoicePlayer(line);
            reaction.Plays(chime);
            reaction.Wire(game, self => self.Say(player));
            (line.Voice == Cast.Zodi.Voice ? zodi : trader).CheersAt(reaction);
            if (index == 1)
                reaction.Plays(confetti);
            return reaction;
        });
        var sad = CountAgain.Select(line =>
        {
            var reaction = new KorEvent();
            var player = stage.VoicePlayer(line);
            reaction.Wire(game, self => self.Say(player));
            (line.Voice == Cast.Zodi.Voice ? zodi : trader).DroopsAt(reaction);
            return reaction;
        });
        game.SuccessReactions.RandomEvents = [.. happy];
        game.FailReactions.RandomEvents = [.. sad];
    }

    /// <summary>One stretch of the street, with a stall of three baskets.</summary>
    private static SceneObject AddStretch(SceneObject street, int index, AutorunnerOrdersController game, Puppet zodi,
        AutorunnerOrdersThrow thrower)
    {
        var chunk = street.Child($"Stretch {index}", default);
        chunk.Picture(AutorunnerOrdersArt.Street, new Vector2(ChunkLength / 2, Ground + 0.1f), width: ChunkLength + 0.05f, order: -1);
        chunk.Picture(AutorunnerOrdersArt.Stall, new Vector2(ChunkLength / 2, StallY), width: StallWidth, order: 1);
        var baskets = BasketsAlong.Select((x, slot) => AddBasket(chunk, new Vector2(x, BasketY), slot, game, zodi, thrower)).ToArray();
        var stall = chunk.Add(new AutorunnerOrdersStall { Game = game, Baskets = baskets });
        foreach (var basket in baskets)
            basket.OnPicked.Wire(stall, static (self, picked) => self.Picked(picked));

        // The street rolls by whole pixels, its stall and baskets stepping with it, so that what is kept of it is moved rather than
        // painted again.
        foreach (var picture in chunk.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            picture.IsOnWholePixels = picture.Transform.LocalRotation == Quaternion.Identity;
            picture.StepsWith = picture.IsOnWholePixels ? chunk.Transform : null;
        }

        return chunk;
    }

    private static AutorunnerOrdersBasket AddBasket(SceneObject chunk, Vector2 at, int slot, AutorunnerOrdersController game, Puppet zodi,
        AutorunnerOrdersThrow thrower)
    {
        var root = chunk.Child($"Basket {slot}", at);
        var glow = root.Picture(AutorunnerOrdersArt.PickedGlow, new Vector2(0, 0.1f), width: 5, order: 2);
        var face = root.Child("Face", default);
        face.Transform.LocalScale = new Vector3(BasketScale);
        face.Add(new SortingGroup { SortingOrder = 3 });
        var view = BasketSet.Basket(face);
        root.HitBox(BasketSet.BasketSize.X * BasketScale, 2.8f, new Vector2(0, 0));
        root.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Pop });
        var basket = root.Add(new AutorunnerOrdersBasket { Face = face, View = view, Glow = glow, GrabX = ZodiX + 1.6f });
        root.Add(new Tappable { DetectTapOnMouseDown = true }).OnTapped.Wire(basket, static self => self.Tap());
        basket.OnTapped.Wire(game, static (self, tapped) => self.Pick(tapped));
        basket.OnGrabbed.Wire(zodi, static self => self.Play(PuppetMoves.Jump));
        basket.OnGrabbed.Wire(thrower, static (self, grabbed) => self.Throw(grabbed));
        return basket;
    }

    private static AutorunnerOrdersThrow AddThrow(GameStage stage)
    {
        var flying = stage.World.Child("Thrown basket", default).Inactive();
        flying.Picture(Sprite.Stock("basket"), width: 1.8f, order: 34);
        var hands = stage.World.Child("Trader's hands", TraderAt + new Vector2(0.9f, 1.6f));
        return stage.Add(new AutorunnerOrdersThrow { Flying = flying, Catch = hands.Transform });
    }

    private static AutorunnerOrdersOrderCard AddOrderCard(GameStage stage, AutorunnerOrdersController game)
    {
        var fruit = stage.World.ThoughtBubble(BubbleAt, width: 4.4f, height: 2.5f, order: 40);
        var bubble = fruit.Transform.Parent!.SceneObject;
        fruit.Transform.LocalPosition = new Vector3(1, 0.15f, 0);
        var numeral = bubble.Picture(Numbers.Picture(1), new Vector2(-0.9f, 0.15f), order: 42);
        return stage.Add(new AutorunnerOrdersOrderCard { Game = game, Bubble = bubble, Numeral = numeral, Fruit = fruit });
    }

    private static TimelineDirector Ending(GameStage stage, AutorunnerOrdersController game, AutorunnerOrdersStreet street, Puppet zodi,
        Puppet trader)
    {
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, 5.5f));
        return stage.Timeline("All delivered").Call(street, static self => self.Stop()).Call(zodi, static self => self.SetWalking(false))
            .Trigger(trader.Animator, PuppetMoves.PositiveReaction).Trigger(zodi.Animator, PuppetMoves.PositiveReaction)
            .Play(confetti).Sound(Sounds.Fanfare).Meanwhile().Say(Done).Then().Call(game, static self => self.Win()).Director;
    }
}
