/*
 * Sets up the shopping game and connects its objects; once built, play runs through events. Build
 * makes the shelves, goods, bag, list bar and voices first, then Wire joins them, and last comes
 * the tutorial, which starts the first round. A good let go over the bag passes from its snappable
 * to the game controller, whose events go out to the bar, the announcements, the sounds and the
 * hints. Where two objects refer to each other, one is made first and its open link is set
 * afterwards, so those assignments have to come before play begins.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using static Korvani.Episodes.E12.PackAShoppingBag.PackAShoppingBagLines;

namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>
/// The village shop: a shelf unit of fruit, vegetables and baked things, Ziziv beside her red shopping bag, and the list's frames at
/// the top. Ziziv names what she needs; the child drags it into the bag.
/// </summary>
public sealed class PackAShoppingBagScene : MiniGameScene
{
    private const string ItemTag = "Good";
    private const float GoodWidth = 1.6f;
    private const float ShelfWidth = 8.8f;
    private const float ShelfHeight = 6.9f;
    private const float Floor = -4.7f;
    private const int GoodOrder = 20;
    private const int SlotSize = 140;

    private static readonly Vector2 ShelfAt = new(5, 0.05f);
    private static readonly float[] Boards = [1.75f, -0.5f, -2.75f];
    private static readonly Vector2 BagAt = new(-3.4f, -3.1f);

    /// <summary>A shelf each of fruit, of vegetables and of baked things and eggs; every name takes "a" or "an" in English.</summary>
    private static readonly Noun[][] Shelves =
    [
        [Nouns.Apple, Nouns.Banana, Nouns.Pear, Nouns.Lemon],
        [Nouns.Carrot, Nouns.Tomato, Nouns.Cucumber, Nouns.Pepper],
        [Nouns.Pretzel, Nouns.Biscuit, Nouns.Cake, Nouns.Egg],
    ];

    /// <summary>The length of each round's list, from Easy to Pro.</summary>
    private static readonly int[][] Lists = [[1, 2, 2], [2, 2, 3], [2, 3, 4]];

    /// <summary>
    /// The class name is needed: a bare Title would mean this property itself, despite the static
    /// import, and call itself without end.
    /// </summary>
    public override Line Title => PackAShoppingBagLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("shopping-bags");

    public override Skill Skill => Skill.Memory;

    /// <summary>The score rises once, when Ziziv has thanked the child at the end.</summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores =
        [.. Lists.Select(_ => PackAShoppingBagGameController.MaxScore)];

    protected override void Build(GameStage stage)
    {
        // Bare: the shop's shelves stand where the bakery's plant grows, whose leaves peeked out behind their side.
        stage.Backdrop(Backdrops.Bakery with { Accent = Palette.Green, Seed = 12, IsBare = true });
        // The boards are given in world heights but drawn relative to the unit's middle, so 1.75
        // becomes 1.7 once ShelfAt.Y is taken off.
        stage.World.Picture(PackAShoppingBagArt.ShelfUnit(ShelfWidth, ShelfHeight, [.. Boards.Select(board => board - ShelfAt.Y)]), ShelfAt,
            width: ShelfWidth + 0.4f, order: 2);
        stage.World.Picture(PackAShoppingBagArt.Board, new Vector2(-4.6f, 2.2f), width: 3.6f, order: 1);
        var ziziv = stage.Character(Cast.Ziziv, new Vector2(-7.6f, Floor), height: 3.4f, order: 30);
        var zizivArea = ziziv.SceneObject.HitBox(2.4f, 3.2f, new Vector2(0, 1.6f));
        zizivArea.IsTrigger = true;
        var bag = stage.World.Child("Shopping bag", BagAt);
        bag.Picture(PackAShoppingBagArt.Bag, new Vector2(0, 0.3f), width: 3.6f, order: 12);
        // Only overlap is asked of this area, so it is a trigger and lets a falling good pass.
        // Half its width plus half a good's is 1.5 + 0.8, so a good counts as over the bag up to
        // 2.3 to either side of the middle.
        var bagArea = bag.HitBox(3f, 3.2f, new Vector2(0, 0.2f));
        bagArea.IsTrigger = true;
        // The box is 2 high and centred 1 below Floor, which puts its top at -4.7, the height
        // Ziziv is placed at.
        var ground = stage.World.Child("Floor", new Vector2(0, Floor - 1)).Add(new BoxCollider { Size = new Vector2(40, 2) });
        ground.SceneObject.Add(new Body { Kind = BodyKind.Static });
        var splash = stage.World.Effect(Effects.Puff());

        var shuffle = stage.Add(new PackAShoppingBagItemShuffle { ItemsOnShelves = [] });
        var shelves = new List<ShelfItems>();
        var goods = new List<PackAShoppingBagItem>();
        foreach (var (row, nouns) in Shelves.Index())
        {
            // The four columns stand 2 apart around the unit's middle, at x = 2, 4, 6 and 8, and
            // half a good's width plus 0.12 lifts each centre above its board, so the top row is
            // at y = 2.67. ToList makes the goods once; left lazy, the query would build a second
            // set when it is read again for the shelf.
            var items = nouns.Select((noun, column) =>
                Good(stage, noun, new Vector2(ShelfAt.X + (column - 1.5f) * 2, Boards[row] + GoodWidth / 2 + 0.12f), bagArea, zizivArea,
                    ground, splash)).ToList();
            goods.AddRange(items);
            // The shelf gets an array of its own, so a shuffle that reorders it leaves the order
            // of goods untouched.
            shelves.Add(new ShelfItems($"Shelf {row}", [.. items.Select(item => item.Transform)]));
        }

        shuffle.ItemsOnShelves = shelves;
        var bar = Bar(stage, Lists.Max(list => list.Max()));
        var word = WordCard(stage);
        var audio = stage.Add(new PackAShoppingBagAudio
        {
            GameController = null!,
            WordAnnouncementUi = word,
            ZizivAnimator = ziziv.Animator,
            GameplayAudio = stage.VoicePlayer(FirstList),
            Gameplay01Audio = stage.VoicePlayer(NextList),
            Gameplay02Audio = stage.VoicePlayer(ListAgain),
            HelpAudio = stage.VoicePlayer(HelpList),
            NegativeReaction = stage.VoicePlayer(NotOnTheList, NotThatOne),
        });
        var game = stage.Add(new PackAShoppingBagGameController
        {
            AllItems = goods,
            Variants = Lists,
            Shuffle = shuffle,
            ItemTag = ItemTag,
            BounceForce = 6,
            BagPacked = stage.VoicePlayer(AllPacked),
        });
        // The audio needs the controller, which did not exist when the audio was made, so the link
        // is set here, before the events are wired.
        audio.GameController = game;
        var help = stage.Add(new PackAShoppingBagTutorialAndHelp
        {
            GameController = game,
            Audio = audio,
            DragHelp = stage.Add(new StylusDragHelp { Duration = 2 }),
            ZizivHelp = stage.Add(new StylusClickHelp { ClickTransform = ziziv.Transform, Duration = 1.5f }),
            ShoppingBag = bag.Transform,
        });
        var timers = stage.Help.SceneObject;
        var autoHelp = stage.Add(new PackAShoppingBagAutoHelpManager
        {
            AudioManager = audio,
            TapOnZizivInactivityTimer = timers.Child("Idle Ziziv")
                .Add(new InactivityActionTimer { InactivityThreshold = 10, ResetOnWin = true }),
            TapOnHelpButtonInactivityTimer = timers.Child("Idle help button")
                .Add(new InactivityActionTimer { InactivityThreshold = 15, ResetOnWin = true }),
        });
        Wire(stage, game, audio, help, autoHelp, bar, ziziv, goods);

        stage.Tutorial.Say(Intro);
        // These steps follow the intro in order: the round must have a list before the pen can
        // show its first good, and the demonstration waits until Ziziv has finished reading.
        // Bagging a right good ends that last step.
        stage.Tutorial.Do(game, static self => self.StartRound());
        stage.Tutorial.Do(autoHelp, static self => self.SetupTimers());
        var firstGood = stage.Tutorial.Await().Does(help, static self => self.ShowFirstGoodAfterTheList());
        firstGood.Until(game.OnCorrectItemBagged);
        // The hint's length is worked out when asked for, from the reading of the current list
        // plus the pen's 2.5 seconds, so a longer list gets more time. With an empty list there is
        // nothing to show, and the condition fails.
        stage.Help.Hint(help, static (self, dto) => dto.Duration = self.HelpSeconds)
            .When(game, static self => self.ShoppingList.Count > 0)
            .Does(help, static self => self.ReadTheListAndShow());
    }

    /// <summary>
    /// Needs the goods and both timers finished, as it reads each good's snappable and the timers'
    /// events straight away. Bar, voice and sound listen to the controller separately.
    /// </summary>
    private static void Wire(
        GameStage stage, PackAShoppingBagGameController game, PackAShoppingBagAudio audio, PackAShoppingBagTutorialAndHelp help,
        PackAShoppingBagAutoHelpManager autoHelp, PackAShoppingBagUiBar bar, Puppet ziziv, List<PackAShoppingBagItem> goods)
    {
        game.OnStartFirstRound.Wire(bar, static (self, count) => self.RefreshBag(count));
        game.OnStartFirstRound.Wire(audio, static self => self.AnnounceShoppingListFirstTime());
        game.OnStartRound.Wire(bar, static (self, count) => self.RefreshBag(count));
        game.OnStartRound.Wire(audio, static self => self.AnnounceShoppingList());
        game.OnCorrectItemBagged.Wire(bar, static (self, item) => self.UnlockItem(item));
        game.OnCorrectItemBagged.Wire(audio, static self => self.PlayPositiveReaction());
        game.OnCorrectItemBagged.Plays(stage.SoundPlayer(Sounds.Collect));
        game.OnWrongItemBagAttempt.Wire(audio, static self => self.PlayNegativeReaction());
        game.OnWrongItemBagAttempt.Plays(stage.SoundPlayer(Sounds.Bounce));
        game.OnMultipleWrongAttempts.Wire(autoHelp, static self => self.MultipleMistakesMade());
        game.OnMultipleWrongAttempts.Plays(stage.SoundPlayer(Sounds.Bounce));
        // Every good that bounces off the bag is a wrong one, the fourth in a row too, which is answered with a hint.
        var wrongGoods = stage.Add(new WrongActionDataCollector());
        game.OnWrongItemBagAttempt.CountsAsWrong(wrongGoods);
        game.OnMultipleWrongAttempts.CountsAsWrong(wrongGoods);
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, 5.5f));
        // Waits 1.6 seconds, then celebrates while Ziziv thanks the child; the win screen comes
        // after her words in the chain, so it does not cut them off.
        var outro = stage.Timeline("Thanks").Wait(1.6f).Play(confetti).Sound(Sounds.Fanfare)
            .Meanwhile().Trigger(ziziv.Animator, PuppetMoves.PositiveReaction).Say(Thanks)
                .Call(game, static self => self.ShowWinScreen()).Director;
        game.OnEndGame.Plays(outro);

        // ZizivHint is read when the event fires, not now, so it may be set a few lines further
        // down.
        autoHelp.OnPlayZizivHint.Wire(help, static self => self.PointAtZiziv(self.ZizivHint));
        autoHelp.OnPlayHelpButtonHint.Plays(stage.VoicePlayer(TapHelp));
        autoHelp.OnRepeatCurrentList.Wire(audio, static self => self.AnnounceCurrentShoppingList());
        autoHelp.TapOnZizivInactivityTimer.OnInactivityDetected.Wire(autoHelp, static self => self.PlayZizivHint());
        autoHelp.TapOnHelpButtonInactivityTimer.OnInactivityDetected.Wire(autoHelp, static self => self.PlayHelpButtonHint());
        help.ZizivHint = stage.VoicePlayer(TapZiziv);

        ziziv.SceneObject.Add(new Tappable()).OnTapped.Wire(audio, static self => self.AnnounceCurrentShoppingList());
        ziziv.SceneObject.Add<TouchFeedback>();
        foreach (var good in goods)
        {
            var snappable = good.Snappable;
            var drag = snappable.DraggableEventProvider;
            // Picking up holds the body still, which also stops a good that was falling. Letting
            // go sorts the drop: within 0.1 of home is a tap, then bag, Ziziv, open air and floor
            // are tried in that order.
            drag.OnDragStart.Wire(snappable, static self => self.StartDragging());
            drag.OnDragEnd.Wire(snappable, static self => self.ReactToDropPoint());
            snappable.OnDropOntoShoppingBag.Wire(game, static (self, item) => self.TryBagItem(item));
            snappable.ItemTap.Wire(good, static self => self.TapItem());
            // The event carries no good, so the handler captures the loop's own one, and each good
            // gets its own handler. Dropping a good on Ziziv thus does what tapping it does.
            snappable.OnDropOntoZiziv.Wire(audio, self => self.TappedOnItem(good));
            snappable.InvalidDrop.Plays(stage.SoundPlayer(Sounds.Whoosh));
            good.OnItemTapped.Wire(audio, static (self, item) => self.TappedOnItem(item));
        }
    }

    /// <summary>A good standing on its shelf: its picture, its silhouette for the bar, the sparkle for the list and its drag.</summary>
    private static PackAShoppingBagItem Good(
        GameStage stage, Noun noun, Vector2 at, Collider bag, Collider ziziv, Collider ground, ParticleEmitter splash)
    {
        var root = stage.World.Child(noun.Singular.En, at);
        root.Tag = ItemTag;
        var group = root.Add(new SortingGroup { SortingOrder = GoodOrder });
        var picture = root.Picture(noun.Picture, width: GoodWidth);
        var outline = root.Picture(noun.Picture, width: GoodWidth, name: "Outline");
        outline.SceneObject.SetActive(false);
        var pouf = root.Child("Pouf").Inactive();
        // Playing on enable is what makes ResetItem's SetActive(true) show the puff; StartDragging
        // switches the object off again so the next return can play it.
        pouf.Effect(Effects.Puff()).PlayOnEnable = true;
        var area = root.HitBox(GoodWidth, GoodWidth);
        area.IsTrigger = true;
        // Kinematic keeps the good on its shelf; the gravity of 2.2 only takes hold once Fall
        // makes the body dynamic and the area solid, so that the floor stops it.
        var body = root.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 2.2f });
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        root.Add<TouchFeedback>();
        var item = root.Add(new PackAShoppingBagItem
        {
            ItemName = noun.The(),
            ItemSprite = picture,
            OutlineSprite = outline,
            ItemAudio = stage.WordPlayer(noun.A(Case.Accusative).By(Cast.Ziziv.Voice)),
            Highlight = root.Effect(Effects.Magic()),
            Snappable = null!,
        });
        // The item and its snappable refer to each other, so the item comes first and its link is
        // closed here, before Wire reads it.
        item.Snappable = root.Add(new PackAShoppingBagSnappable
        {
            OwnCollider = area,
            OwnRigidbody = body,
            SortingGroupOfItem = group,
            SpawnPoufEffect = pouf,
            Item = item,
            SplashEffect = splash,
            ShoppingBagCollider = bag,
            ZizivCollider = ziziv,
            GroundCollider = ground,
        });
        return item;
    }

    private static PackAShoppingBagUiBar Bar(GameStage stage, int count)
    {
        var holder = stage.Ui.Centered("Shopping list", new Vector2(count * (SlotSize + 30), SlotSize + 20),
            new Vector2(0, -SlotSize / 2 - 40), Anchors.Top);
        var slots = Enumerable.Range(0, count).Select(index =>
        {
            var slot = holder.Card($"Slot {index}", new Vector2(SlotSize));
            var empty = slot.Picture(PropArt.Disc, new Vector2(SlotSize - 34), name: "Empty");
            empty.Color = Palette.Ink.WithAlpha(0.1f);
            var shadow = slot.Picture(null, new Vector2(SlotSize - 30), new Vector2(6, -8), name: "Outline");
            shadow.Color = Palette.Ink.WithAlpha(0.18f);
            shadow.SceneObject.SetActive(false);
            var image = slot.Picture(null, new Vector2(SlotSize - 30), name: "Good");
            image.SceneObject.SetActive(false);
            return new PackAShoppingBagUiItem
            {
                Slot = slot.SceneObject, EmptySlot = empty.SceneObject, ItemImage = image,
                ItemOutlineImage = shadow
            };
        }).ToList();
        // The spacing of 140 + 30 must match the 170 per slot in the holder's width, as the bar
        // lays the slots out itself at each new list.
        return stage.Add(new PackAShoppingBagUiBar { ItemSlots = slots, Bar = holder.Transform, SlotSpacing = SlotSize + 30 });
    }

    private static PackAShoppingBagWordAnnouncementUi WordCard(GameStage stage)
    {
        var card = stage.Ui.Card("Word", new Vector2(420, 120), new Vector2(-560, -300), Anchors.Top);
        var label = card.Child("Text").Stretch()
            .Add(new Label { FontSize = 54, IsBold = true, Color = Palette.Ink, Alignment = TextAlignment.Center });
        // The whole card is handed over because it is scaled from nothing to full size, and the
        // label, as its child, goes with it.
        return stage.Add(new PackAShoppingBagWordAnnouncementUi { AnnouncementText = label, Card = card.Transform });
    }
}
