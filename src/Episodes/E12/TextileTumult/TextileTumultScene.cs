/*
 * Builds the laundry game and connects its parts, while the rules run in the components it adds.
 * Build makes the baskets before the pieces, because each piece is given the basket list, and then
 * the spawn controller, game controller and help, which are handed what came before. Wire ties the
 * events of pieces and game to voices, sounds and Vezor's moves. In play, the end of a drag makes
 * the piece test itself against the baskets, and for each round the spawn controller relabels the
 * baskets and refills the belt behind the shutter.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E12.TextileTumult.TextileTumultLines;

namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>
/// Vezor's laundry: three baskets with picture tags above a conveyor belt. Each round the tags show three pieces; the belt brings them
/// with a look-alike in another colour and something funny, and the child drags each piece into the basket whose tag shows it.
/// </summary>
public sealed class TextileTumultScene : MiniGameScene
{
    private const float BeltY = -3.55f;
    private const float ItemWidth = 1.8f;
    /// <summary>
    /// The drawing orders build on this one: baskets use 9 to 11, Vezor 30, resting pieces 40, the
    /// shutter 50 and a dragged piece 60. A new order has to keep the shutter between resting and
    /// dragged pieces.
    /// </summary>
    private const int ItemOrder = 40;
    private const float BasketY = 0;

    /// <summary>
    /// Five places 2.7 apart around x = -0.9, the middle of belt, baskets and shutter. They just
    /// hold the spawn controller's default round of 3 wanted pieces, 1 look-alike and 1 funny
    /// thing; asking for more logs an error at start.
    /// </summary>
    private static readonly float[] SlotColumns = [-6.3f, -3.6f, -0.9f, 1.8f, 4.5f];
    /// <summary>
    /// The count must equal NumberOfDemandObjects, 3 by default, as each basket takes the wanted
    /// piece with its own index.
    /// </summary>
    private static readonly float[] BasketColumns = [-5.4f, -0.9f, 3.6f];

    /// <summary>Six pieces that may be asked for, each with its look-alike: the same piece in another colour.</summary>
    private static readonly PieceRow[] Pieces =
    [
        new(Garment.TShirt, Palette.Red, Palette.Blue),
        new(Garment.Sock, Palette.Blue, Palette.Green),
        new(Garment.Mitten, Palette.Green, Palette.Red),
        new(Garment.Hat, Palette.Yellow, Palette.Purple),
        new(Garment.Trousers, Palette.Purple, Palette.Orange),
        new(Garment.Dress, Palette.Orange, Palette.Teal),
    ];

    /// <summary>
    /// Each garment has one row only, so a look-alike never equals another wanted piece. Six rows
    /// are the least that work: a round draws 3 and excludes the 3 of the round before.
    /// </summary>
    private readonly record struct PieceRow(Garment Garment, Color Colour, Color Mimic);

    /// <summary>
    /// Each name serves both as the key of the stock picture and as the piece's description.
    /// </summary>
    private static readonly string[] Giggles = ["banana", "fish", "carrot"];

    /// <summary>
    /// The class name is needed: a bare Title would mean this property, which would then call
    /// itself without end.
    /// </summary>
    public override Line Title => TextileTumultLines.Title;

    public override Sprite Thumbnail => TextileTumultArt.Piece(Garment.TShirt, Palette.Red);

    public override Skill Skill => Skill.Sorting;

    /// <summary>Three rounds of three baskets at every level; the outro wins.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Laundry with { Seed = 12 });
        // The belt reaches from x = -7.7 to 5.9, and the outermost pieces, 1.8 wide, from -7.2 to
        // 5.4, so they lie fully on it.
        stage.World.Picture(TextileTumultArt.Belt(13.6f), new Vector2(-0.9f, BeltY - 0.35f), width: 13.6f, order: 2);
        var slots = SlotColumns.Select((x, index) => stage.World.Child($"Place {index + 1}", new Vector2(x, BeltY + 0.2f)).Transform)
            .ToList();
        // Beside the laundry's plant on the floor behind him, not below it, where it sat on his head.
        var vezor = stage.Character(Cast.Vezor, new Vector2(7.35f, -5.05f), height: 2.8f, order: 30);

        var baskets = BasketColumns.Select(x => Basket(stage, new Vector2(x, BasketY))).ToList();
        var basketGroup = baskets.Select(basket => basket.Transform).ToList();
        // The spawn controller plays these two and waits for their Duration. It changes the labels
        // between them, when the baskets have shrunk to nothing, so the child does not see a tag
        // change.
        var appear = stage.Timeline("Baskets appear").Sound(Sounds.Pop);
        var disappear = stage.Timeline("Baskets go").Sound(Sounds.Whoosh);
        foreach (var basket in basketGroup)
        {
            appear.At(0).Scale(basket, 0, 0).Scale(basket, 1, 0.45f, Easing.OutBack);
            disappear.At(0).Scale(basket, 0, 0.35f, Easing.InBack);
        }

        var demand = Pieces.Select(piece => Demand(stage, piece.Garment, piece.Colour, baskets)).ToList();
        // Both lists follow the order of Pieces, so the index pairs each wanted piece with its
        // look-alike. Wire's list of items relies on every MimicObject being set here.
        foreach (var (index, piece) in Pieces.Index())
            demand[index].MimicObject = Item(stage, TextileTumultArt.Piece(piece.Garment, piece.Mimic), $"{piece.Garment} {piece.Mimic}",
                baskets);
        var giggles = Giggles.Select(name => Item(stage, Sprite.Stock(name), name, baskets)).ToList();
        var spawn = stage.Add(new TextileTumultSpawnController
        {
            Baskets = baskets,
            DemandObjects = demand,
            GiggleObjects = giggles,
            ItemSpawnPoints = slots,
            BasketAppearPlayable = appear.Director,
            BasketDisappearPlayable = disappear.Director,
            CurtainAnimator = Shutter(stage),
        });
        var game = stage.Add(new TextileTumultGameController { SpawnController = spawn });
        var help = stage.Add(new TextileTumultTutorialAndHelp
        {
            SpawnController = spawn,
            StylusHelp = stage.Add(new StylusDragHelp { Duration = 1.8f })
        });
        stage.Add(new TextileTumultLPA { Game = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        // All 15 pieces are passed, 6 wanted, 6 look-alikes and 3 funny ones, since any of them
        // may be dragged or tapped.
        Wire(stage, game, help, vezor, demand.Concat(demand.Select(item => item.MimicObject!)).Concat(giggles));

        stage.Tutorial.Say(Intro);
        stage.Tutorial.Do(game, static self => self.StartNewRound());
        stage.Tutorial.Ask(DragTask, mayPlayMeanwhile: false).Does(help, static self => self.ShowStylusHelpForSeconds(1.8f))
            .Until(game.OnCorrectBasket).YieldsToTheChildWhenRepeated();
        // The condition holds from the first draw of wanted pieces on, because later rounds only
        // replace that list. When no wanted piece is left on the belt, the help itself finds none
        // and returns without moving the pen.
        var hint = stage.Help.Hint(Help).Does(help, static self => self.ShowStylusHelpForSeconds(1.8f));
        hint.TriggerConditions.Wire(help, static (self, dto) => self.ShouldTriggerDragObjectHelp(dto));
        stage.Help.WhenIdle(12);
    }

    private static void Wire(GameStage stage, TextileTumultGameController game, TextileTumultTutorialAndHelp help, Puppet vezor,
        IEnumerable<TextileTumultItem> items)
    {
        var (right, wrong, thirdMistake) = (stage.VoicePlayer(Right), stage.VoicePlayer(Wrong), stage.VoicePlayer(ThirdMistake));
        // A child who sorts quickly cut each "That's right" off with the next, and the task and the end of a round with them.
        game.OnCorrectBasket.Reacts(right);
        game.OnWrongBasket.Plays(wrong);
        vezor.DroopsAt(game.OnWrongBasket);
        game.OnThirdMistake.Plays(thirdMistake);
        // Slower than the 1.8 seconds of the other calls. Each call sets the duration anew, so
        // this one does not carry over.
        game.OnThirdMistake.Wire(help, static self => self.ShowStylusHelpForSeconds(2.2f));
        game.OnRoundFinishedBeforeAnother.SaysAfterWhatIsSaid(stage.VoicePlayer(RoundDone));
        vezor.CheersAt(game.OnRoundFinished);
        var tap = stage.VoicePlayer(Tap);
        // Require expects the component that Drag adds, so a piece built without Drag cannot be in
        // this list.
        foreach (var snappable in items.Select(item => item.Require<TextileTumultSnappable>()))
        {
            // This starts the whole check of a drop, and each run raises exactly one of the three
            // events below: a tap if the piece is within 0.1 of its place and no cooldown runs,
            // the right basket, or an invalid drop.
            snappable.OnDragEnd.Wire(snappable, static self => self.ReactToDropPoint());
            snappable.ItemTap.Plays(tap);
            snappable.OnDropOntoRightBasket.Plays(stage.SoundPlayer(Sounds.Collect));
            snappable.InvalidDropped.Plays(stage.SoundPlayer(Sounds.WhooshBack));
        }

        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, 5.5f));
        var outro = stage.Timeline("Outro").Play(confetti).Sound(Sounds.Fanfare)
            .Meanwhile().Trigger(vezor.Animator, PuppetMoves.Jump).Say(Outro).Then()
                .Call(game, static self => self.GoToWinScreen()).Director;
        // Vezor's thanks are heard alone: what he was still saying about the baskets stops as they start.
        foreach (var voice in new[] { right, wrong, thirdMistake, tap })
            game.LastRoundFinished.Wire(voice, static self => self.StopAudio());
        game.LastRoundFinished.Plays(outro);
    }

    /// <summary>
    /// A basket with its tag above: the tag shows the wanted piece, the filled basket shows it inside. It grows in with its first round.
    /// </summary>
    private static TextileTumultBasket Basket(GameStage stage, Vector2 at)
    {
        var root = stage.World.Child("Basket", at);
        // Starts at nothing because the first round skips the disappearing timeline and only plays
        // the one that grows the baskets.
        root.Transform.LocalScale = Vector3.Zero;
        // The box spans 1.4 below to 1.0 above the root, so it leaves out the tag. Neighbouring
        // boxes are 4.5 - 2.9 = 1.6 apart, less than a piece's 1.8, so one drop can touch two
        // baskets and the piece tests them in turn.
        root.HitBox(2.9f, 2.4f, new Vector2(0, -0.2f));
        root.Picture(TextileTumultArt.Basket, new Vector2(0, -0.4f), width: 3, order: 10);
        root.Picture(TextileTumultArt.Tag, new Vector2(0, 2.55f), width: 1.8f, order: 10);
        var sticker = root.Picture(TextileTumultArt.Piece(Garment.TShirt, Palette.Red), new Vector2(0, 2.45f), width: 1.35f, order: 11,
            name: "Sticker");
        var filled = root.Child("Filled", new Vector2(0, 0.15f)).Inactive();
        // Order 9 is below the basket's 10, so the piece appears to lie inside it.
        var inside = filled.Picture(TextileTumultArt.Piece(Garment.TShirt, Palette.Red), width: 1.5f, order: 9, name: "Piece");
        var ghost = root.Picture(PropArt.HighlightRing, new Vector2(0, 0.45f), width: 2.2f, order: 11, name: "Waiting");
        ghost.Color = Palette.White.WithAlpha(0.5f);
        return root.Add(new TextileTumultBasket
        {
            StickerSprite = sticker,
            FilledSprite = inside,
            GhostBox = ghost.SceneObject,
            MagicSFX = root.Effect(Effects.Magic(), new Vector2(0, 0.4f)),
            ChaosSFX = root.Effect(Effects.Chaos(), new Vector2(0, 0.4f)),
        });
    }

    private static TextileTumultDemandItem Demand(GameStage stage, Garment garment, Color colour,
        IReadOnlyList<TextileTumultBasket> baskets)
    {
        var root = Piece(stage, $"{garment} {colour}");
        // The type matters beyond its data: a drop into the right basket marks only a
        // TextileTumultDemandItem as completed, and the help skips completed ones.
        var item = root.Add(new TextileTumultDemandItem
        {
            ItemSprite =
            root.Picture(TextileTumultArt.Piece(garment, colour), width: ItemWidth), Description = $"{garment} {colour}"
        });
        Drag(root, item, baskets);
        return item;
    }

    private static TextileTumultItem Item(GameStage stage, Sprite sprite, string name, IReadOnlyList<TextileTumultBasket> baskets)
    {
        var root = Piece(stage, name);
        var item = root.Add(new TextileTumultItem { ItemSprite = root.Picture(sprite, width: ItemWidth), Description = name });
        Drag(root, item, baskets);
        return item;
    }

    private static SceneObject Piece(GameStage stage, string name)
    {
        var root = stage.Template(name);
        // Must come before Drag, which requires the collider. On the belt neighbouring boxes stay
        // 2.7 - 1.8 = 0.9 apart.
        root.HitBox(ItemWidth, ItemWidth);
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        return root;
    }

    private static void Drag(SceneObject root, TextileTumultItem item, IReadOnlyList<TextileTumultBasket> baskets)
    {
        var group = root.Add(new SortingGroup { SortingOrder = ItemOrder });
        root.Add(new TouchFeedback { Face = item.ItemSprite.Transform });
        // A piece's home is its place on the belt, set by Spawn and used by ResetItem, so the
        // start of a drag must not record another.
        root.Add(new TextileTumultSnappable
        {
            Item = item,
            OwnCollider = root.Require<Collider>(),
            Baskets = baskets,
            SortingGroup = group,
            SortPriorityWhenDragged = ItemOrder + 20,
            AutoSetInitialPositionOnDrag = false,
        });
    }

    /// <summary>
    /// The roller shutter over the belt: rolled up into its box under the baskets, and down while a new round is laid out. It hides the
    /// pieces on the belt, but a piece being dragged passes over it.
    /// </summary>
    private static Animator Shutter(GameStage stage)
    {
        var root = stage.World.Child("Shutter", new Vector2(-0.9f, BeltY + 1.45f));
        root.Add(new SortingGroup { SortingOrder = ItemOrder + 10 });
        // The picture hangs 1.3 below its parent, whose height the clips scale. At 0.04 that
        // offset shrinks to about 0.05, so the blind rolls up into the box instead of shrinking
        // towards its own middle.
        root.Child("Blind", default).Picture(TextileTumultArt.Shutter(13.8f), new Vector2(0, -1.3f), width: 13.8f);
        root.Picture(TextileTumultArt.ShutterBox(13.8f), width: 14.1f, order: 1);
        // Both clips hold a still pose, and the fade between them makes the movement. It takes 0.5
        // seconds, within the 1 second the spawn controller waits by default before it lays out
        // pieces, so the blind is down by then. The clips find the child by the name Blind.
        return root.Add(new Animator
        {
            Controller = new AnimatorGraph("TextileTumultShutter")
                .State(new MotionClip("Up", 1, static (pose, _) => pose["Blind"].Scale(1, 0.04f)).Looping())
                .WhileBool(TextileTumultSpawnController.Closed, new MotionClip("Down", 1, static (pose, _) => pose["Blind"].Scale(1, 1))
                    .Looping(), fade: 0.5f),
        });
    }
}
