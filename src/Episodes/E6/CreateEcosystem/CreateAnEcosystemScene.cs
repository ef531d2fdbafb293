/*
 * Builds the lake game: scenery, places, a sliding box, twelve draggable pieces, a hidden seat for
 * the beaver, and the tutorial and help. Build makes the places and the box first, then the
 * controller that needs them, then the pieces that need the controller. In play, the end of a drag
 * calls the piece's Snap, which settles it, returns it to the box or reports a miss; its events
 * then lead back to the controller. The tutorial fills the box through SwitchIcons before it asks
 * for a drag.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E6.CreateEcosystem.EcosystemSnappableType;
using Korvani.Episodes.MiniGames.Animals;

namespace Korvani.Episodes.E6.CreateEcosystem;

/// <summary>A lake with empty banks: the child fills it from a box with plants and animals, each where it lives,
/// and hears about them.</summary>
public sealed class CreateAnEcosystemScene : MiniGameScene
{
    private const float PieceWidth = 1.9f;
    private static readonly Vector2 BoxPlace = new(-8.25f, -0.7f);
    private static readonly Vector2 BoxSize = new(2.6f, 7.6f);
    /// <summary>
    /// World heights, turned into box-relative ones in Build by subtracting BoxPlace.Y: 2.1, -0.7
    /// and -3.5 become 2.8, 0 and -2.8. A hit box 1.9 high in the top slot then reaches 3.75, just
    /// inside the box's half height of 3.8, so a change to PieceWidth or BoxSize affects this fit.
    /// </summary>
    private static readonly float[] SlotHeights = [2.1f, -0.7f, -3.5f];
    private static readonly Vector2 LogPlace = new(-1.2f, -4.4f);

    /// <summary>The free places: more of each kind than the box can ever ask for.</summary>
    public static readonly PlaceRow[] Places =
    [
        new(LAND, new(-5.3f, -1.3f)), new(LAND, new(-3.1f, -0.4f)), new(LAND, new(-5.6f, -3.8f)), new(LAND, new(-3.6f, -2.6f)),
        new(LAND, new(-0.9f, 0.7f)), new(LAND, new(2.3f, 1.1f)), new(LAND, new(5.6f, 0.9f)), new(LAND, new(8.4f, 0.6f)),
        new(WATER, new(1.6f, -2.9f)), new(WATER, new(4.3f, -2.1f)), new(WATER, new(6.5f, -3.2f)), new(WATER, new(3.7f, -3.9f)),
        new(ALL, new(-1.5f, -2.3f)), new(ALL, new(9.0f, -2.4f)), new(ALL, new(3.4f, -0.4f)), new(ALL, new(0.9f, -4.55f)),
    ];

    /// <summary>
    /// At is a world position, since AddPoint hangs the place directly from the stage's world. A
    /// piece settles only when dropped within its MaxSnappingDistance of it, which stays at 1 here.
    /// </summary>
    public readonly record struct PlaceRow(EcosystemSnappableType Kind, Vector2 At);

    /// <summary>The box's fillings: what grows, then who lives here. A group of four shows three of them.</summary>
    public static readonly (string Name, Sprite Picture, EcosystemSnappableType Kind, Line? Fact, Line Word)[][] Groups =
    [
        [
            ("Tree", Nouns.Tree.Picture, LAND, null, Nouns.Tree.Singular),
            ("Flower", Nouns.Flower.Picture, LAND, null, Nouns.Flower.Singular),
            ("WaterLily", Sprite.Stock("lotus"), WATER, null, new Line(de: "Seerose", en: "water lily")),
            ("Stone", Nouns.Stone.Picture, ALL, null, Nouns.Stone.Singular),
        ],
        [
            ("Fish", Nouns.Fish.Picture, WATER, CreateAnEcosystemLines.Fish, Nouns.Fish.Singular),
            ("Frog", AnimalFigures.Frog, ALL, CreateAnEcosystemLines.Frog, Nouns.Frog.Singular),
            ("Hedgehog", Nouns.Hedgehog.Picture, LAND, CreateAnEcosystemLines.Hedgehog, Nouns.Hedgehog.Singular),
            ("Snail", Nouns.Snail.Picture, LAND, CreateAnEcosystemLines.Snail, Nouns.Snail.Singular),
        ],
        [
            ("Duck", Nouns.Duck.Picture, WATER, CreateAnEcosystemLines.Duck, Nouns.Duck.Singular),
            ("Beaver", Sprite.Stock("beaver"), ALL, CreateAnEcosystemLines.Beaver, new Line(de: "Biber", en: "beaver")),
            ("Butterfly", Nouns.Butterfly.Picture, LAND, CreateAnEcosystemLines.Butterfly, Nouns.Butterfly.Singular),
            ("Deer", Nouns.Deer.Picture, LAND, CreateAnEcosystemLines.Deer, Nouns.Deer.Singular),
        ],
    ];

    public override Line Title => CreateAnEcosystemLines.Title;
    public override Sprite Thumbnail => Nouns.Frog.Picture;
    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 5 });
        stage.World.Picture(CreateAnEcosystemArt.Lake, new Vector2(3.6f, -2.7f), order: 1);
        stage.World.Picture(CreateAnEcosystemArt.Reeds, new Vector2(-1.6f, -1.2f), width: 1.2f, order: 2);
        stage.World.Picture(CreateAnEcosystemArt.Reeds, new Vector2(9.3f, -1.4f), width: 1.1f, order: 2);
        var host = stage.Character(Cast.Explorer, new Vector2(-5.3f, 0.9f), height: 2.2f, order: 3);

        var box = stage.World.Child("Box", BoxPlace);
        box.Picture(CreateAnEcosystemArt.Box(BoxSize.X, BoxSize.Y), order: 20);
        var boxCollider = box.HitBox(BoxSize.X, BoxSize.Y);
        // The slots are children of the box, so they travel with it when the timelines slide it
        // between x = -12 and BoxPlace.
        Transform[] slots = [.. SlotHeights.Select(y => box.Child("Slot", new Vector2(0, y - BoxPlace.Y)).Transform)];

        var snap = stage.SoundPlayer(Sounds.Snap, Sounds.Sparkle);
        // ToList creates the places here and once; left as a lazy query, each pass over it would
        // add another set to the stage.
        var points = Places.Select(place => AddPoint(stage, place.Kind, place.At, snap)).ToList();
        // The controller and the pieces refer to each other, so it starts with no groups and
        // receives them below, once AddPiece has had a controller to hand to each piece.
        var game = stage.Add(new CreateAnEcosystemController
        {
            GroupedSpawnableIcons = [],
            UiPlaceholders = slots,
            PopInUiBoxPlayable = stage.Timeline("BoxIn").Place(box.Transform, new Vector3(-12, BoxPlace.Y, 0))
                .Move(box.Transform, BoxPlace.ToVector3(), 0.5f).Director,
            PopOutUiBoxPlayable = stage.Timeline("BoxOut").Move(box.Transform, new Vector3(-12, BoxPlace.Y, 0), 0.4f).Director,
            OutroPlayable = stage.Timeline("Outro").SetBool(host.Animator, PuppetMoves.Dancing, true)
                .Say(CreateAnEcosystemLines.Outro.By(Cast.Explorer.Voice)).Director,
            SnappingPoints = points,
            UiBoxCollider = boxCollider,
            PositiveFeedbackAudio = stage.VoicePlayer(CreateAnEcosystemLines.Positive),
            NegativeItemFeedback = stage.VoicePlayer(CreateAnEcosystemLines.Negative),
            NegativeItemFeedbackMultiple = stage.VoicePlayer(CreateAnEcosystemLines.NegativeMultiple),
            NegativeWaterAnimalFeedbackMultiple = stage.VoicePlayer(CreateAnEcosystemLines.NegativeWaterAnimal),
        });

        // The pieces share these puffs, which hang from the world and not from a piece: a puff
        // therefore stays where the drop missed while the piece itself jumps back.
        SceneObject[] puffs = [.. Enumerable.Range(0, 2).Select(_ => Puff(stage))];
        var shelf = stage.World.Child("Pieces", default);
        game.GroupedSpawnableIcons =
            [.. Groups.Select(group => new GroupedIcons([.. group.Select(piece => AddPiece(stage, shelf, game, piece, puffs))]))];
        // The log's seat is not in the controller's SnappingPoints; the beaver gets it from the
        // lock instead.
        AddLog(stage, snap);

        // The whole lake fits the view, so nothing pans it and the pen has no panning to show: it only carries a piece to its place.
        var help = stage.Add(new CreateAnEcosystemTutorialAndHelp
        {
            GameController = game,
            StylusHelpSnappingLakeside = stage.Add<StylusDragHelp>()
        });
        host.CheersAt(game.OnPiecePlaced);

        var tutorial = stage.Tutorial;
        tutorial.Say(CreateAnEcosystemLines.Intro);
        // Has to come before the request: the pen looks for an unsnapped, active piece in the
        // current group and shows nothing if there is none.
        tutorial.Do(game, static g => g.SwitchIcons());
        // The child drags once the request has been said: a piece settled at once ended it.
        tutorial.Ask(CreateAnEcosystemLines.Drag, mayPlayMeanwhile: false).Does(help, static h => h.ShowStylusHelpSnappingGround(4))
            .Until(game.OnPiecePlaced).YieldsToTheChildWhenRepeated(help, static h => h.EndHelp());

        stage.Help.Hint(CreateAnEcosystemLines.Drag).Does(help, static h => h.ShowStylusHelpSnappingGround(4))
            .TriggerConditions.Wire(help, static (h, dto) => h.ShouldTriggerHelp(dto));
        stage.Help.WhenIdle();
    }

    private static EcosystemSnappingPoint AddPoint(GameStage stage, EcosystemSnappableType kind, Vector2 at,
        Common.Services.Audio.AudioPlayer sound)
    {
        var place = stage.World.Child($"Place {kind}", at);
        // Lower places get higher numbers, so that what stands nearer the viewer is drawn in
        // front: y = 1.1 gives 10 - 2 = 8, and y = -4.55 gives 10 + 9 = 19. All the rows in Places
        // stay between the scenery's 1 to 3 and the box's 20. SettleOn also adds this number to
        // the order of the piece's picture.
        place.Add(new SortingGroup { SortingOrder = 10 - (int)MathF.Round(at.Y * 2) });
        // Passed on as Mark, so the ring goes dark when SettleOn sets Available to false.
        var mark = place.Picture(CreateAnEcosystemArt.Ring(kind), new Vector2(0, -0.55f), width: 1.3f, order: -30).SceneObject;
        return place.Add(new EcosystemSnappingPoint { SnappableType = kind, SnappingSound = sound, Mark = mark });
    }

    private static CreateAnEcosystemSnappable AddPiece(
        GameStage stage, SceneObject shelf, CreateAnEcosystemController game,
        (string Name, Sprite Picture, EcosystemSnappableType Kind, Line? Fact, Line Word) piece, IReadOnlyList<SceneObject> puffs)
    {
        var root = shelf.Child(piece.Name, default);
        // Above the box's 20, so that a piece shows in front of it; the drag settings below raise
        // it to 60, over the other pieces.
        var group = root.Add(new SortingGroup { SortingOrder = 30 });
        var picture = root.Picture(piece.Picture, width: PieceWidth, order: 1);
        // A square whatever the picture's shape. It is also the area tested against the box, where
        // a drop returns the piece without counting as a miss.
        var collider = root.HitBox(PieceWidth, PieceWidth);
        var (drag, mover) = root.Carried(
            new DraggableComponent { KeepDraggingOffset = true, SortingGroup = group, SortPriorityWhenDragged = 60 });

        // Hidden until SettleOn shows them, which it does only for an animal on a WATER place. A
        // fish gets ripples, but a water lily does not, being an ITEM, nor does a frog on an ALL
        // place.
        var ripples = root.Picture(CreateAnEcosystemArt.Ripples, new Vector2(0, -0.7f), width: PieceWidth * 1.1f, order: 0)
            .SceneObject.Inactive();
        var snappable = root.Add(new CreateAnEcosystemSnappable
        {
            WaterUnselectable = ripples,
            GameController = game,
            InputAreaCollider = collider,
            Draggable = mover,
            SnappableType = piece.Kind,
            ItemType = piece.Fact is null ? EcosystemItemType.ITEM : EcosystemItemType.ANIMAL,
            PoofEffect = puffs,
            SnappedObjectRenderers = [picture],
            AnimalAudio = piece.Fact is { } fact
                ? root.Add(new AnimalAudio
                {
                    AnimalFactsAudioPlayer = stage.VoicePlayer(fact),
                    AnimalNameAudioPlayer = stage.VoicePlayer(piece.Word)
                })
                : null,
        });

        drag.OnDragStart.Wire(snappable, static s => s.SwitchCameraToEdgeScrolling());
        // Compared with the name in Groups: if that row is renamed, the beaver silently loses its
        // way onto the log.
        if (piece.Name == "Beaver")
        {
            var key = root.Add(new EcosystemEasterEggKey { Snappable = snappable, Key = EcosystemKeyCategory.BEAVER });
            // Replaces the plain Snap and is not added to it, because EasterEggSnap calls Snap
            // itself, with the log's seat or with the closest place.
            drag.OnDragEnd.Wire(key, static k => k.EasterEggSnap());
        }
        else
        {
            drag.OnDragEnd.Wire(snappable, static s => s.Snap());
        }

        drag.OnDragEnd.Wire(snappable, static s => s.SwitchCameraToDragScrolling());
        // Snap on a settled animal says its name, unless its fact is still playing. Without the
        // check, a tap on a loose piece would be handled as a drop.
        root.Add(new Tappable()).OnTapped.Wire(snappable, static s =>
        {
            if (s.Snapped)
                s.Snap();
        });
        // Raised last in SettleOn, when the piece already counts as snapped and its fact has been
        // handed to the controller's turns.
        snappable.OnSnapped.Wire(game, static g => g.CheckForUIRefresh());
        snappable.OnInvalidAttempt.Wire(snappable, static s => s.GameController.PlayCorrectInvalidPlacementAudio(s));
        snappable.OnInvalidAttempt.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        // Stays out of play until it is activated; the help skips inactive pieces, so one left out
        // of the box is not waited for.
        root.SetActive(false);
        return snappable;
    }

    private static SceneObject Puff(GameStage stage)
    {
        var puff = Effects.Puff();
        // Poof switches the object off and on again, and this setting makes that replay the
        // effect.
        puff.PlayOnEnable = true;
        return stage.World.Effect(puff).SceneObject.Inactive();
    }

    /// <summary>A fallen log by the water: the beaver, and only the beaver, may settle on it.</summary>
    private static void AddLog(GameStage stage, Common.Services.Audio.AudioPlayer sound)
    {
        var log = stage.World.Picture(Sprite.Stock("wood"), LogPlace, width: 2.2f, order: 2).SceneObject;
        // The lock sits on the log itself, so this area decides when the beaver counts as over it.
        // Overlap alone is not enough: Snap still measures the distance to the seat, so a drop 1.5
        // to its side touches the log but misses.
        log.HitBox(2, 1.2f);
        var seat = log.Child("Seat", new Vector2(0, 0.7f));
        seat.Add(new SortingGroup { SortingOrder = 12 });
        // The seat has no Mark, so no ring gives it away. Key must equal the key set on the beaver
        // in AddPiece, or KeyOf ignores the animal.
        log.Add(new EcosystemEasterEggLock
        {
            Lock = EcosystemLockCategory.LOG,
            Key = EcosystemKeyCategory.BEAVER,
            EasterEggPlacementSnappingPoint = seat.Add(new EcosystemSnappingPoint { SnappableType = ALL, SnappingSound = sound }),
        });
    }
}
