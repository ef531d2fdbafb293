/*
 * Builds the park and connects its pieces, while the rules of play live in
 * WhereIsVuvuGameController. Build makes enough for the highest level, 18 hedges, 4 decoys, 3
 * monsters and 5 bottom slots, and the controller's OnStart picks from them what the child's level
 * asks for. Spots, decoys and Vuvus start switched off and appear only when picked. Audio and help
 * are made before the game, which requires them, and are given the game afterwards; the taps on
 * Vuvu and the spots, the tutorial and the hints are wired last, once their targets exist.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using static Korvani.Episodes.E12.WhereIsVuvu.WhereIsVuvuLines;

namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>
/// The statue park, two screens wide, with rows of hedges. Vuvu hides behind one of them with only her ears peeping out; once she is
/// found, the chaos monster's muddle is searched, one thing at a time: the card at the top shows what, and behind the hedges peep
/// many things and a few giggling monsters.
/// </summary>
public sealed class WhereIsVuvuScene : MiniGameScene
{
    /// <summary>
    /// The park's edges in world units, 40 apart. The hedges are counted from the left one and
    /// stand at x from -7 to 27.
    /// </summary>
    public const float LeftWall = -10;
    public const float RightWall = 30;

    private const float FrontRow = -4.3f;
    private const float BackRow = -0.9f;
    private const float ItemWidth = 1.6f;
    /// <summary>
    /// Two rows of nine. Vuvu takes one spot and the decoys 2, 3 or 4, which leaves 15, 14 or 13
    /// for things, and the 16 nouns of the catalogue cover that. With more spots than nouns the
    /// controller logs an error and the surplus spots stay empty.
    /// </summary>
    private const int PlaceCount = 18;
    private const int SlotSize = 130;

    /// <summary>Where the chaos monsters sit: each whole in the first view or beyond it, and whole at the park's right end.</summary>
    private static readonly float[] MonstersAt = [-2.9f, 11.5f, 22.3f];

    /// <summary>Rounds (Vuvu and then one thing fewer), decoys and chaos monsters, from Easy to Pro.</summary>
    private static readonly (int Rounds, int Giggles, int Monsters)[] Variants = [(4, 2, 1), (5, 3, 2), (6, 4, 3)];

    /// <summary>Every thing has a picture a child knows at a glance; none of them is a weak German noun, so "den"
    /// fits before each name.</summary>
    private static readonly Noun[] Catalogue =
    [
        Nouns.Ball, Nouns.Kite, Nouns.Teddy, Nouns.Drum, Nouns.Key, Nouns.Crown, Nouns.Umbrella, Nouns.Present, Nouns.Book,
        Nouns.Shell, Nouns.Apple, Nouns.Banana, Nouns.Candle, Nouns.Duck, Nouns.Snail, Nouns.Strawberry,
    ];

    public override Line Title => WhereIsVuvuLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("left-pointing-magnifying-glass");

    public override Skill Skill => Skill.Looking;

    /// <summary>A point for each find, and the last when the camera is back with Vuvu.</summary>
    protected override void Configure(MiniGameConfig game) =>
        game.MaxScores = [.. Variants.Select(variant => variant.Rounds + 1)];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 12 }, screens: 2);
        var (left, right) = AddCamera(stage);
        var audio = Voices(stage);
        var top = TopBar(stage, audio);
        // Sized for the longest game, 6 rounds and so 5 things; OnStart passes the level's own
        // count to KeepPlaces, 3 on Easy.
        var bottom = BottomBar(stage, audio, Variants.Max(variant => variant.Rounds) - 1);
        var spots = new List<WhereIsVuvuItemHidingSpotController>();
        var giggles = new List<WhereIsVuvuGiggleItemController>();
        var vuvus = new List<WhereIsVuvuVuvuController>();
        // The 3 must not exceed the length of MonstersAt, which gives each index its x, nor fall
        // below the largest monster count in Variants.
        var monsters = Enumerable.Range(0, 3).Select(index => Monster(stage, index)).ToList();
        // Place also adds to vuvus, so that list is complete only after this loop.
        for (var index = 0; index < PlaceCount; index++)
            spots.Add(Place(stage, index, audio, vuvus));
        // Four decoys for the four hedges that may hide one. The controller uses the smallest of
        // the level's count, the decoys and the decoy spots, so a higher count in Variants shows
        // no more decoys unless there are hedges for them.
        for (var index = 0; index < Variants.Max(variant => variant.Giggles); index++)
            giggles.Add(Giggle(stage, index));

        var arrow = stage.World.PointerArrow(width: 1.4f, order: 40);
        var help = stage.Add(new WhereIsVuvuTutorialAndHelpController
        {
            MinigameTutorial = stage.Tutorial,
            AudioController = audio,
            ArrowPointer = stage.World.Child("Arrow pointer")
                .Add(new ArrowPointer { Arrow = arrow.Transform, PointerOrigin = stage.Camera.Transform, Offset = 1.6f }),
            ViewCamera = stage.Camera,
            VuvuClickHelp = stage.Add(new StylusClickHelp { Duration = 2 }),
        });
        var timers = stage.Help.SceneObject;
        // The controller shuffles the spots but asks for the things in catalogue order: Easy asks
        // for Ball, Kite and Teddy, wherever they land. The order of the catalogue therefore
        // decides what is searched for, and nouns after the fifth only fill spots.
        var game = stage.Add(new WhereIsVuvuGameController
        {
            Items = [.. Catalogue.Select(noun => new WhereIsVuvuItem(noun.Picture.WithWidth(ItemWidth), noun.Singular.By(Cast.Ziziv.Voice),
                Article(noun)))],
            GiggleItemControllers = giggles,
            HidingSpotControllers = spots,
            ChaosMonsters = monsters,
            NumberOfCorrectItems = Variants.Max(variant => variant.Rounds) - 1,
            Variants = Variants,
            TopUIBarController = top.Bar,
            BottomUIBarController = bottom,
            VuvuSprite = Puppet.Portrait(Skins.Vuvu, Feeling.Happy),
            AudioController = audio,
            Camera = stage.Camera,
            SixSecondsNoInputTimer = Timer(timers, 6, audio, static a => a.PlayGeneralInactivityTimerAudio()),
            TwentySecondsNoItemFoundTimer = Timer(timers, 20, stage.Help, static h => h.RequestHelp()),
            VuvuSixSecondsNoInputTimer = Timer(timers, 6, audio, static a => a.PlayVuvuInactivityTimerAudio()),
            VuvuTwentySecondsNoVuvuFoundTimer = Timer(timers, 20, stage.Help, static h => h.RequestHelp()),
            TutorialAndHelpController = help,
            RightWallTransform = right,
            LeftWallTransform = left,
            TopUIBarHighlightCircle = top.Highlight,
        });
        (audio.GameController, help.GameController) = (game, game);
        // The timers are made with the game, so the Vuvus get them only here. All five share one
        // pair, which works because the controller switches on a single Vuvu.
        foreach (var vuvu in vuvus)
        {
            (vuvu.TapInactivityActionTimer, vuvu.SixSecondsInactivityActionTimer) =
                (game.VuvuTwentySecondsNoVuvuFoundTimer, game.VuvuSixSecondsNoInputTimer);
            vuvu.Body.Get<Tappable>()!.OnTapped.Wire(game, self => self.OnVuvuTapped(vuvu));
        }

        // Which spots go to Vuvu and the decoys is drawn only in OnStart, so each spot is wired;
        // those not given a thing stay inactive.
        foreach (var spot in spots)
        {
            var item = spot.ItemController;
            var tap = spot.Get<Tappable>()!.OnTapped;
            // Things can be tapped while Vuvu is still being sought: the game then counts a wrong
            // action, and the thing still says its name.
            tap.Wire(game, self => self.CheckIfCorrectItemWasTapped(item));
            tap.Wire(item, static self => self.PlayItemAudio());
        }

        // StartGame only puts Vuvu's picture on the top card; it starts no timer.
        stage.Tutorial.Do(game, static self => self.StartGame());
        stage.Tutorial.Say(Intro);
        stage.Tutorial.Await().Does(help, static self => self.EndTutorial());
        stage.Tutorial.OnSkip(audio, static self => self.PlayTutorialSkipAudio());
        // Starts Vuvu's idle timers after a skip, and does nothing if she has been found already.
        stage.Tutorial.OnSkip(game, static self => self.StartVuvuTimers());
        // Both 20-second timers call RequestHelp, and the conditions choose the hint that fits the
        // stage of the search. ShowArrowHelp takes true while Vuvu is sought and false for a
        // thing, as in the game's own call after three misses.
        stage.Help.Hint(WhereIsVuvuNow).When(help, static self => self.IsVuvuHidden()).Does(help, static self => self.ShowArrowHelp(true));
        stage.Help.Hint(TapVuvu).When(help, static self => self.IsVuvuInView()).Does(help, static self => self.PlayVuvuClickHelp());
        stage.Help.Hint(LookAtTheTop).When(help, static self => self.IsSearchingThings())
            .Does(help, static self => self.ShowArrowHelp(false));
    }

    /// <summary>
    /// The target is passed in so that the action can be a static lambda without captures. The
    /// child is named after its seconds alone, so the timers of the two stages share names and are
    /// told apart only by reference.
    /// </summary>
    private static InactivityActionTimer Timer<T>(SceneObject on, float seconds, T target, Action<T> action) where T : class
    {
        var timer = on.Child($"Idle {seconds}").Add(new InactivityActionTimer { InactivityThreshold = seconds, ResetOnWin = true });
        timer.OnInactivityDetected.Wire(target, action);
        return timer;
    }

    /// <summary>
    /// The game reads the length of clip 0 from the Vuvu-found and game-end players to time its
    /// waits, so a second, longer line in either would not be waited for.
    /// </summary>
    private static WhereIsVuvuAudioController Voices(GameStage stage) => stage.Add(new WhereIsVuvuAudioController
    {
        FinalTutorialStepAudioPlayer = stage.VoicePlayer(FindVuvu),
        SkipTutorialAudioPlayer = stage.VoicePlayer(Skipped),
        VuvuFoundAudioPlayer = stage.VoicePlayer(VuvuFound),
        ItemAudioPlayer = stage.WordPlayer(),
        RoundStartAudioPlayer = stage.VoicePlayer(RoundStart),
        GameEndAudioPlayerPlayer = stage.VoicePlayer(AllFound),
        ZizivPositiveReactionAudioPlayer = stage.VoicePlayer(Great, WellDone),
        ZizivPositiveFeedbackAudioPlayer = stage.VoicePlayer(SharpEyes),
        VuvuInactivityTimerAudioPlayer = stage.VoicePlayer(WhereIsVuvuNow),
        GeneralInactivityTimerAudioPlayer = stage.VoicePlayer(LookAtTheTop),
        ThreeIncorrectItemsInARowAudioPlayer = stage.VoicePlayer(NotThatOne),
    });

    /// <summary>
    /// Returns the limits for the camera's middle, which GlideCamera hands to Math.Clamp. That
    /// throws if the left limit passes the right, so half may be at most 20, a StandardSize of
    /// 11.25.
    /// </summary>
    private static (Transform Left, Transform Right) AddCamera(GameStage stage)
    {
        stage.DragScroller(LeftWall, RightWall);
        stage.DragScroller(-Camera.StandardSize, Camera.StandardSize, axis: 1);
        // The camera's middle stays half a screen within the park's edges.
        var half = Camera.StandardSize * 16 / 9;
        return (stage.World.Child("Pan left", new Vector2(LeftWall + half, 0)).Transform,
            stage.World.Child("Pan right", new Vector2(RightWall - half, 0)).Transform);
    }

    /// <summary>Hedges in two rows, those at the back a little smaller; every third one in front may hide Vuvu, every fourth
    /// at the back a decoy.</summary>
    private static WhereIsVuvuItemHidingSpotController Place(GameStage stage, int index, WhereIsVuvuAudioController audio,
        List<WhereIsVuvuVuvuController> vuvus)
    {
        // Even indexes stand in front, odd ones at the back, and each pair shares a column. Index
        // 4 is front column 2, x = -10 + 3 + 8 = 1; index 7 is back column 3, x = -10 + 5 + 12 +
        // 0.3 = 7.3.
        var isFront = index % 2 == 0;
        var column = index / 2;
        var x = LeftWall + (isFront ? 3 : 5) + column * 4 + (isFront ? 0 : 0.3f * (column % 2));
        // The hedge is drawn at order + 5, over the thing at + 2 and Vuvu at + 1. The back row
        // thus ends at 35 and the front begins at 41, which leaves 36 for the monsters between
        // them.
        var (ground, scale, order) = isFront ? (FrontRow, 1f, 40) : (BackRow, 0.85f, 30);
        var place = stage.World.Child($"Hedge {index}", new Vector2(x, ground));
        place.Transform.LocalScale = new Vector3(scale);
        place.Picture(WhereIsVuvuArt.Bush(index), width: 3.4f, order: order + 5);

        // A child of its own, so that the hedge stays when the spot is off. The controller sets
        // the thing's picture before it switches the spot on.
        var spot = place.Child("Spot").Inactive();
        var peek = new Vector2(index % 3 == 0 ? -0.55f : 0.5f, 2.45f);
        var item = spot.Child("Item", peek);
        var renderer = item.Picture(Sprite.Stock("soccer-ball"), width: ItemWidth, order: order + 2);
        // The tap area is a tenth larger than the thing, 1.76 each way, and shares its offset.
        // PlayPositiveReaction disables this collider once the thing is found.
        var area = spot.HitBox(ItemWidth * 1.1f, ItemWidth * 1.1f, peek);
        spot.Add<TouchFeedback>();
        spot.Add(new Tappable { Collider2D = area });
        // Must sit on the same object as the hiding spot controller, whose ItemController looks it
        // up there.
        spot.Add(new WhereIsVuvuItemController
        {
            Picture = item.Transform,
            ItemCollider = area,
            RevealCorrect = spot.Effect(Effects.Magic(), peek),
            CorrectSound = stage.SoundPlayer(Sounds.Collect),
            WrongSound = stage.SoundPlayer(Sounds.Huh),
            AudioController = audio,
        });
        var controller =
            spot.Add(new WhereIsVuvuItemHidingSpotController
            {
                ItemSpriteRenderer = renderer,
                IsGiggleItemHidingSpot = !isFront && column % 2 == 1
            });
        // Front columns 0, 2, 4, 6 and 8 may hide Vuvu and back columns 1, 3, 5 and 7 a decoy, so
        // no spot is both. The flags only permit it: a spot that is not drawn gets a thing like
        // the others.
        if (isFront && column % 2 == 0)
        {
            controller.IsVuvuHidingSpot = true;
            controller.MatchingVuvuController = Vuvu(stage, place, order);
            vuvus.Add(controller.MatchingVuvuController);
        }

        return controller;
    }

    /// <summary>Vuvu crouched behind the hedge, so that only her long purple ears and the top of her head show.</summary>
    private static WhereIsVuvuVuvuController Vuvu(GameStage stage, SceneObject place, int order)
    {
        // Hangs on the hedge and not on its Spot, because the controller switches the chosen Spot
        // off as it switches Vuvu on.
        var root = place.Child("Vuvu").Inactive();
        var body = root.Child("Body", new Vector2(0.2f, -0.2f));
        var puppet = body.Puppet(Skins.Vuvu, height: 2.6f, order: order + 1);
        // The tap area sits high on the body, where she peeps out, so a tap low on the hedge does
        // not find her.
        body.Add(new Tappable { Collider2D = body.HitBox(1.8f, 1.4f, new Vector2(0, 2.4f)) });
        body.Add<TouchFeedback>();
        var vuvu = root.Add(new WhereIsVuvuVuvuController
        {
            Anim = puppet.Animator, Body = body.Transform,
            RevealSound = stage.SoundPlayer(Sounds.Magic)
        });
        return vuvu;
    }

    private static WhereIsVuvuGiggleItemController Giggle(GameStage stage, int index)
    {
        // Stands in the world and not under a hedge, since the decoys are shuffled among the
        // spots: SetGiggleItem moves this root to the spot, and the body's offset lifts the
        // monster into view.
        var root = stage.World.Child($"Giggle {index}").Inactive();
        var body = root.Child("Body", new Vector2(0.4f, 0.9f));
        body.Puppet(Skins.ChaosMonster(index + 1), height: 1.6f, order: 32);
        body.Add(new Tappable { Collider2D = body.HitBox(1.3f, 1.4f, new Vector2(0, 1)) });
        body.Add<TouchFeedback>();
        // The body is what shakes, so the root keeps its place. The tap goes to the decoy alone
        // and never reaches the game, so it adds no miss.
        var giggle = root.Add(new WhereIsVuvuGiggleItemController { Picture = body.Transform, Giggle = stage.SoundPlayer(Sounds.Giggle) });
        body.Get<Tappable>()!.OnTapped.Wire(giggle, static self => self.OnGiggleItemTap());
        return giggle;
    }

    /// <summary>A chaos monster sitting on the lawn between the rows, pleased with the muddle it made.</summary>
    private static SceneObject Monster(GameStage stage, int index)
    {
        // In front of the back row of hedges, low enough that its horns cover nothing that peeks out of them; behind the front row.
        var root = stage.World.Child($"Chaos monster {index}", new Vector2(MonstersAt[index], -2.4f));
        root.Puppet(Skins.ChaosMonster(index), height: 2.2f, order: 36);
        return root;
    }

    private static (WhereIsVuvuTopUIBarController Bar, SceneObject Highlight) TopBar(GameStage stage, WhereIsVuvuAudioController audio)
    {
        var size = new Vector2(190);
        // Hung from the top edge: half the card's height plus a gap of 22 puts its middle 117
        // below.
        var holder = stage.Ui.Centered("Asked", size, new Vector2(0, -size.Y / 2 - 22), Anchors.Top);
        var card = holder.Card("Card", size);
        var image = card.Picture(null, size - new Vector2(40));
        // The ring is 36 larger than the card and so stands out 18 on each side; the controller
        // hides it when Vuvu is found.
        var ring = card.Picture(WhereIsVuvuArt.Ring, size + new Vector2(36), name: "Highlight");
        card.Add(new Button { TargetVisual = image }).OnClick.Wire(audio, static self => self.PlayTopUIBarItemAudio());
        var bar = stage.Add(new WhereIsVuvuTopUIBarController { Image = image, Card = card.Transform });
        return (bar, ring.SceneObject);
    }

    private static WhereIsVuvuBottomUIBarController BottomBar(GameStage stage, WhereIsVuvuAudioController audio, int count)
    {
        // Each slot takes 146, its 130 and a gap of 16, so five slots make a card of 770 by 160.
        // The same step and margins are used for the row and passed to the bar below: change them
        // together.
        var size = new Vector2(count * (SlotSize + 16) + 40, SlotSize + 30);
        var card = stage.Ui.Card("Found", size, new Vector2(0, size.Y / 2 + 14), Anchors.Bottom);
        // ToList builds the slots once; left lazy, the query would create new ones each time it
        // was read.
        var slots = Places.Row(count, default, SlotSize + 16).Select((at, index) =>
        {
            var rect = card.Centered($"Slot {index}", new Vector2(SlotSize), at);
            var empty = rect.Picture(PropArt.Disc, new Vector2(SlotSize - 20), name: "Empty");
            empty.Color = Palette.Ink.WithAlpha(0.12f);
            var image = rect.Picture(null, new Vector2(SlotSize - 14), name: "Thing");
            image.SceneObject.SetActive(false);
            var slot = new WhereIsVuvuBottomUIBarItem { EmptySlot = empty.SceneObject, ItemImage = image };
            rect.Add(new Button { TargetVisual = empty }).OnClick.Wire(audio, self => self.PlayBottomUIBarItemAudio(slot));
            return slot;
        }).ToList();
        return stage.Add(new WhereIsVuvuBottomUIBarController
        {
            ItemSlots = slots, Bar = card, SlotSpacing = SlotSize + 16,
            CardMargin = new Vector2(40, 30)
        });
    }
}
