/*
 * Builds the stage on which a gargoyle is fed stickers, tickled until it burps, and the stickers
 * go into a book. Build creates the gargoyle, audio, dish and controller first, then the help,
 * request card and book that take the controller, and last the tutorial and hints. Several of
 * these objects refer to each other, so they start with null! and are filled in as soon as the
 * partner exists. The Add helpers each assemble one object with its pictures, hit boxes and touch
 * wiring. After that, play runs through the wired events and the controller's current stage, which
 * the hints and the request card read.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Cameras;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E10.Stickers;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>
/// On the market square the stone gargoyle asks for stickers. The child feeds it that many, or on Pro the number card that its
/// fingers show, tickles its tummy until it burps the sticker out, and sticks the stickers into the book while the robin counts.
/// </summary>
public sealed class BurpingStickersScene : MiniGameScene
{
    /// <summary>
    /// Also sizes the tummy: its object sits half this height above GargoyleAt, at y -4.9 + 2.7 =
    /// -2.2, and its hit box is as tall as the figure.
    /// </summary>
    private const float GargoyleHeight = 5.4f;
    /// <summary>
    /// Side of an item's square hit box and width of an empty place in the book. It stays below the
    /// 1.65 and 1.7 passed to the two rows.
    /// </summary>
    private const float ItemSize = 1.45f;
    /// <summary>
    /// Names the move in the animation graph and triggers it in the burp timeline, so both must use
    /// this one constant.
    /// </summary>
    private const string Burp = nameof(Burp);
    /// <summary>
    /// Mouth, tummy, burped sticker and both tickle ends are offsets from this point and move with
    /// it; the request card has its own fixed place.
    /// </summary>
    private static readonly Vector2 GargoyleAt = new(-4.6f, -4.9f);
    /// <summary>
    /// Also the place of the sticker pile, which takes over the dish's spot once the book is in
    /// use.
    /// </summary>
    private static readonly Vector2 DishAt = new(3.9f, -3.9f);
    private static readonly Vector2 BookAt = new(3.9f, 0.5f);

    /// <summary>
    /// How near the view draws to the gargoyle while it is tickled, and where its middle goes: as far to the gargoyle's side and as
    /// low as the square reaches, so that the nearer view shows nothing beyond the backdrop.
    /// </summary>
    private const float TickleZoomFactor = 1.25f;
    /// <summary>
    /// With a factor of 1.25 the view shows 0.8 of its width, so its middle may shift by 0.1 of the
    /// full width: the left edge stays at -0.4 - 0.1 = -0.5 widths, just where the standard view
    /// ends. The same sum holds downwards.
    /// </summary>
    private static readonly Vector2 TickleViewCentre =
        new(-Camera.StandardView.Width / 2 * (1 - 1 / TickleZoomFactor), -Camera.StandardSize * (1 - 1 / TickleZoomFactor));

    /// <summary>
    /// FilledLines is built from this list too: one more noun adds ten lines, a request and a count
    /// for each amount from 1 to 5.
    /// </summary>
    private static readonly StickerItem[] Easy =
        [.. new[] { Nouns.Apple, Nouns.Strawberry, Nouns.Butterfly, Nouns.Ladybird, Nouns.Fish, Nouns.Flower }.Select(StickerItem.Of)];

    /// <summary>
    /// Serves both Medium and Pro.
    /// </summary>
    private static readonly StickerItem[] Shaped =
        [.. new[] { Shapes.Star, Shapes.Heart, Shapes.Circle, Shapes.Triangle, Shapes.Square }.Select(StickerItem.Of)];

    /// <summary>
    /// Five colours for the five items of the dish. The dish's UpdateNumbers uses up one colour per
    /// card, and a card reached after its list has run out keeps the Tint it had.
    /// </summary>
    private static readonly Color[] Tints = [Palette.Red, Palette.Orange, Palette.Green, Palette.Blue, Palette.Purple];

    public override Line Title => BurpingStickersLines.Title;
    public override Sprite Thumbnail => Shapes.Star.Picture;
    public override Skill Skill => Skill.Counting;

    /// <summary>Every request and count that a round can say.</summary>
    public override IEnumerable<Line> FilledLines =>
        (from item in Easy.Concat(Shaped)
         from amount in Enumerable.Range(1, 5)
         from line in (Line[])[BurpingStickersLines.Request.With(item.Counted(amount, Case.Accusative)),
             item.Counted(amount).By(Cast.Gargoyle.Voice)]
         select line)
        .Concat(Enumerable.Range(1, 5).Select(number => BurpingStickersLines.RequestNumber.With(Numbers.Spoken(number))));

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    /// <summary>
    /// The order matters: the audio needs the gargoyle, the controller needs audio and dish, the
    /// help needs the controller, and the book needs both the help and the request card.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 31, IsBare = true });
        var gargoyle = AddGargoyle(stage);
        var pen = stage.Add(new StylusDragHelp { Duration = 1.2f });
        var idle = stage.Help.WhenIdle();
        // The controller does not exist yet, so its place holds null! until the controller is made
        // below; nothing may ask this object to speak about the round before then.
        var audio = stage.Add(new BurpingStickersAudio
        {
            Controller = null!, Gargoyle = gargoyle, GargoylePlayer = stage.VoicePlayer(), RobinPlayer = stage.WordPlayer(),
            VoicePlayer = stage.VoicePlayer(), ContinuousTickleAudio = GargoyleSet.TickleTrack(stage),
        });
        gargoyle.AudioManager = audio;
        // The munch is picked at random from two sounds. The laugh has one clip, which
        // StartTickleAudio plays again and again while the tickling lasts.
        gargoyle.GargoyleAudio = stage.Add(new BurpingStickersGargoyleAudio
        {
            AudioManager = audio, Gargoyle = gargoyle, AudioMunch = stage.SoundPlayer(Sounds.Munch, Sounds.Gulp),
            AudioBurp = stage.SoundPlayer(Sounds.Burp),
            AudioNegative = stage.VoicePlayer(BurpingStickersLines.NotThatOne), TickleAudio = stage.VoicePlayer(BurpingStickersLines.Laugh),
        });
        var dish = AddDish(stage, gargoyle);
        // Help, TopBox and StickerBook take the controller themselves, so they can only be set
        // after this object exists.
        var controller = stage.Add(new BurpingStickersGameController
        {
            ItemsEasy = Easy, ItemsMedium = Shaped, ItemsPro = Shaped, AltColors = Tints,
            Gargoyle = gargoyle, Help = null!, BottomBox = dish, TopBox = null!, Audio = audio, StickerBook = null!,
            Outro = stage.Timeline("Outro").Sound(Sounds.Fanfare).Meanwhile().Trigger(gargoyle.Animator, PuppetMoves.PositiveReaction)
                .Then().Say(BurpingStickersLines.Done),
            DifficultyComponent = stage.Difficulty, InactivityTimer = idle,
            TickleZoom = stage.Camera.SceneObject.Add(
                new CameraZoom { Cam = stage.Camera, ZoomFactor = TickleZoomFactor, ZoomDuration = 0.8f }),
            TickleViewCentre = TickleViewCentre,
        });
        // Closes the circle: audio and gargoyle were both built before the controller that they
        // call.
        audio.Controller = gargoyle.Controller = controller;
        var help = stage.Add(new BurpingStickersHelp
        {
            Controller = controller, StylusDragHelp = pen,
            StylusClickHelp = stage.Add<StylusClickHelp>()
        });
        controller.Help = help;
        // Must come before AddBook, which copies controller.TopBox into the book; the other way
        // round the book would keep null.
        controller.TopBox = AddTopBox(stage, audio, controller);
        controller.StickerBook = AddBook(stage, controller, audio, help, gargoyle);

        var tutorial = stage.Add(new BurpingStickersTutorial { Tutorial = stage.Tutorial, Controller = controller, Help = help });
        stage.Tutorial.Say(BurpingStickersLines.Greeting);
        // Starts the game after the greeting and before the next step speaks the request. A
        // skipped tutorial starts it through Skipped instead.
        stage.Tutorial.Do(tutorial, static t => t.Begin());
        // Ended as the stage of tickling begins, before the gargoyle asks for a tickle: a tutorial broken off silences what is being said.
        stage.Tutorial.Await().Does(tutorial, static t => t.PlayRequest()).Until(controller.OnTickleStage);
        stage.Tutorial.OnSkip(tutorial, static t => t.Skipped());
        // Each of the three hints tests for a different gameplay stage, so at most one fits at a
        // time. PlayStylusHelp looks at the stage again to choose the matching pen movement, which
        // is why all three can call the same method.
        stage.Help.Hint(BurpingStickersLines.FeedMe).When(help, static h => h.IsFeeding).Does(help, static h => h.PlayStylusHelp());
        stage.Help.Hint(BurpingStickersLines.TickleMe).When(help, static h => h.IsTickling).Does(help, static h => h.PlayStylusHelp());
        stage.Help.Hint(BurpingStickersLines.StickMore[0]).When(help, static h => h.IsStickering)
            .Does(help, static h => h.PlayStylusHelp());
    }

    /// <summary>
    /// Returns the gargoyle with Controller still null! and its two audio objects unset; Build
    /// supplies all three.
    /// </summary>
    private static BurpingStickersGargoyle AddGargoyle(GameStage stage)
    {
        // The pose ignores the clip's time and holds the mouth fully open, so looping it gives a
        // steady gape without a visible seam.
        var gape = new MotionClip("Gape", 1, static (pose, _) => Puppet.OpenMouth(pose, 1)).Looping();
        var moves = PuppetMoves.Graph().Habit(BurpingStickersGargoyle.OnStoneHover, gape, Feeling.Surprised)
            .Move(Burp, PuppetClips.Startle, Feeling.Surprised);
        var puppet = stage.Character(Cast.Gargoyle, GargoyleAt, height: GargoyleHeight, order: 1, moves: moves);
        var arm = puppet.RightHand.Parent!;
        // The fingers hang on the arm and move with it. All are switched off below, so no number
        // shows before one is asked for.
        var fingers = GargoyleSet.AddFingers(arm);
        foreach (var finger in fingers)
            finger.SetActive(false);

        // This box is both the target that a dropped item is tested against and the end point of
        // the pen's feeding demonstration.
        var mouth = stage.World.Child("Mouth", GargoyleAt + new Vector2(0, 2.8f)).HitBox(3.2f, 2.6f);
        var tummy = stage.World.Child("Tummy", GargoyleAt + new Vector2(0, GargoyleHeight / 2));
        // Overlaps the mouth's box, since their centres are only 0.1 apart in height. Items test
        // for the mouth's collider alone, so a drop that touches just the tummy does not feed.
        var tickleArea = tummy.HitBox(4.6f, GargoyleHeight);
        var touch = tummy.Add(new Touchable());
        var burped = stage.World.Child("Burped sticker", GargoyleAt + new Vector2(1.6f, 4.2f)).Add(new SpriteRenderer { SortingOrder = 8 });
        // Startle, sound, growing and flight run together; then the sticker rests for 0.6 seconds
        // and goes back. The position in the last step is read now, while the timeline is built,
        // so it is the starting place. Without that step each burp would start 2.5 units further
        // right than the one before.
        var burp = stage.Timeline("Burp").Trigger(puppet.Animator, Burp).Meanwhile().Sound(Sounds.Burp)
            .Meanwhile().Scale(burped.Transform, 1, 0.5f).Meanwhile().MoveBy(burped.Transform, new Vector3(2.5f, 0.6f, 0), 0.8f)
            .Then().Wait(0.6f).Then().Place(burped.Transform, burped.Transform.Position);
        var gargoyle = stage.Add(new BurpingStickersGargoyle
        {
            Controller = null!, PlayableBurp = burp, Help = stage.Help, MouthCollider = mouth, TickleArea = tickleArea,
            BurpedSticker = burped,
            TickleUpperEnd = stage.World.Child("Tickle top", GargoyleAt + new Vector2(-0.7f, 3.4f)).Transform,
            TickleLowerEnd = stage.World.Child("Tickle bottom", GargoyleAt + new Vector2(0.7f, 1.6f)).Transform,
            Animator = puppet.Animator, ActiveFingers = fingers, PassiveArm = arm.SceneObject, DifficultyComponent = stage.Difficulty,
        });
        gargoyle.OnWrongCard.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        touch.OnTouchDown.Wire(gargoyle, static g => g.OnTickleStart());
        touch.OnTouchUp.Wire(gargoyle, static g => g.OnTickleEnd());
        return gargoyle;
    }

    /// <summary>
    /// Five items cover the largest request. For three stickers UpdateItems fills items 0 to 2 and
    /// disables 3 and 4; on Pro the item at index 0 becomes card 1, and so on.
    /// </summary>
    private static BurpingStickersUIBox AddDish(GameStage stage, BurpingStickersGargoyle gargoyle)
    {
        var dish = stage.World.Child("Dish", DishAt);
        dish.Picture(PropArt.Tray(8.6f, 2.2f), order: 1);
        var items = Places.Row(5, Vector2.Zero, 1.65f)
            .Select((at, index) => Item(stage, dish, at, $"Item {index}", gargoyle, feeding: true)).ToArray();
        return dish.Add(new BurpingStickersUIBox { Items = items, BoxCenterTransform = dish.Transform });
    }

    /// <summary>
    /// Makes both the dish's items and the pile's sticker. With feeding false the item aims at the
    /// book, and the caller must then set StickerBookRowCollider and StickerBook.
    /// </summary>
    private static BurpingStickersUIBoxItem Item(GameStage stage, SceneObject parent, Vector2 at, string name,
        BurpingStickersGargoyle gargoyle, bool feeding)
    {
        var root = parent.Child(name, at);
        var image = root.Add(new SpriteRenderer { SortingOrder = 3 });
        var collider = root.HitBox(ItemSize, ItemSize);
        // Order 20 lies above the gargoyle's 1, the burped sticker's 8 and the book's 1 to 4, so
        // that a carried item is drawn over them.
        root.Add(new SortingGroup { SortingOrder = 20 });
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var drag = root.Add(new DraggableComponent { KeepDraggingOffset = true });
        var tap = root.Add(new Tappable());
        root.Add(new TouchFeedback());
        var item = root.Add(new BurpingStickersUIBoxItem
        {
            UsedForFeeding = feeding, Gargoyle = gargoyle, Image = image, Collider = collider, DraggableComponent = drag,
            Despawn = root.Effect(Effects.Puff()), DifficultyComponent = stage.Difficulty,
        });
        tap.OnTapped.Wire(item, static i => i.OnTapped());
        return item;
    }

    private static BurpingStickersTopBox AddTopBox(GameStage stage, BurpingStickersAudio audio, BurpingStickersGameController controller)
    {
        var card = stage.World.Child("Request", new Vector2(-0.4f, 3.9f));
        card.Picture(PropArt.Tile(3.4f, 1.7f, Palette.Cream), order: 2);
        // Both renderers start empty; UpdateCounter gives them their pictures and ClearCounter
        // takes them away.
        var number = card.Child("Number", new Vector2(-0.8f, 0)).Add(new SpriteRenderer { SortingOrder = 3 });
        var item = card.Child("Sticker", new Vector2(0.8f, 0)).Add(new SpriteRenderer { SortingOrder = 3 });
        card.HitBox(3.4f, 1.7f);
        card.Add(new TouchFeedback());
        var box = card.Add(new BurpingStickersTopBox
        {
            AudioManager = audio, GameController = controller, NumberImage = number,
            ItemImage = item
        });
        // While feeding, a tap repeats the request; in the other stages it says the number shown,
        // and nothing if that is not above 0.
        card.Add(new Tappable()).OnTapped.Wire(box, static b => b.PlayRequest());
        return box;
    }

    private static BurpingStickersUIStickerBook AddBook(
        GameStage stage, BurpingStickersGameController controller, BurpingStickersAudio audio, BurpingStickersHelp help,
            BurpingStickersGargoyle gargoyle)
    {
        var root = stage.World.Child("Sticker book", BookAt);
        var page = root.Child("Page", Vector2.Zero);
        page.Picture(PropArt.Card(9, 2.6f, Palette.Teal), order: 1);
        // One box spans the whole page, so a sticker may be dropped anywhere on it and need not
        // hit a certain place.
        var row = page.HitBox(9, 2.6f);
        // Outlines and slots are both laid out from these points, so each sticker (order 4) covers
        // its own outline (order 2).
        var places = Places.Row(5, Vector2.Zero, 1.7f);
        var outlines = places.Select(at => page.Picture(StickerArt.EmptyPlace, at, width: ItemSize, order: 2).SceneObject).ToArray();
        var slots = places.Select((at, index) => page.Child($"Place {index + 1}", at).Add(new SpriteRenderer { SortingOrder = 4 }))
            .ToArray();
        root.LivePicture(Sprite.Stock("bird"), new Vector2(5.2f, 1.7f), width: 1.4f, order: 3, name: "Robin");
        // The pile is a child of the book, so the book's position is taken off: (3.9, -3.9) -
        // (3.9, 0.5) = (0, -4.4), which lands on the dish.
        var pile = Item(stage, root, DishAt - BookAt, "Sticker pile", gargoyle, feeding: false);
        pile.StickerBookRowCollider = row;
        var book = root.Add(new BurpingStickersUIStickerBook
        {
            GameController = controller, AudioManager = audio, TopBox = controller.TopBox, Help = help, StickerPile = pile,
            StickerSlots = slots, StickerSlotOutlines = outlines,
        });
        // The book takes the pile when it is made, so the way back from pile to book can only be
        // set afterwards.
        pile.StickerBook = book;
        // Hides the page, the robin and the pile together, as all are children of this root, until
        // the book is needed.
        root.SetActive(false);
        return book;
    }
}
