/*
 * Sets up the two views of the game, one with two trains that take turns and a pile, the other
 * with a stack of numbered places and three crates to drag, and joins them to their controllers,
 * voices, pen help and analytics. Build works in the order of need: scenery and rows, then
 * timelines, then the controllers that take them, then the components that listen to the
 * controllers. Rows, pile and draggable crates all come from Crate, and the layout constants are
 * shared, so one changed measure moves several things. Play itself is run by the controllers.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>
/// The captain's freight train loads crates of baskets. On Easy and Medium each wagon brings three rows, and the child taps a row in
/// which every basket holds one more than the one before; it drops into the wagon and the next wagon comes. On Pro the child stacks
/// muddled crates onto a row of numbered places, one row on top of another.
/// </summary>
public sealed class OrderlyConductorScene : MiniGameScene
{
    /// <summary>
    /// Rows, numbered places and draggable crates all use this count, but their x positions come
    /// from (index - 1) * CrateStep, which is centred for three only.
    /// </summary>
    private const int CratesPerRow = 3;
    /// <summary>
    /// Fills three layers of three rows, as the pile is laid out by index % 3 and index / 3.
    /// </summary>
    private const int PileRows = 9;
    /// <summary>
    /// From centre to centre; with crates 2.8 wide it leaves a gap of 0.2.
    /// </summary>
    private const float CrateStep = 3.0f;
    /// <summary>
    /// The height at which a dropped row comes to rest, whichever shelf it falls from.
    /// </summary>
    private const float BedY = -3.3f;
    /// <summary>
    /// How far a train is moved aside: it waits at +24 and leaves to -24.
    /// </summary>
    private const float OffScreen = 24;
    private static readonly Vector2 CrateSize = new(2.8f, 1.7f);

    /// <summary>A crate holds up to eight things in two rows of four, filled from the bottom left; rows hold up to seven.</summary>
    private const int Places = 8;
    private const int PlacesInARow = 4;
    /// <summary>
    /// Four things span 3 * 0.68 + 0.66 = 2.7, just inside the crate's width of 2.8; a wider step
    /// or thing would stick out.
    /// </summary>
    private const float PlaceStep = 0.68f;
    private const float ThingWidth = 0.66f;
    /// <summary>
    /// Shelf heights from top to bottom, 2 apart, which leaves room for the 1.8 high hit box of
    /// each row.
    /// </summary>
    private static readonly float[] RowYs = [2.75f, 0.75f, -1.25f];
    private const float RackX = 1.6f;
    private static readonly Vector2 StackAt = new(0.6f, -3.2f);
    /// <summary>
    /// Spaces the rows of places and is also given to the Pro controller as RowHeight, so both stay
    /// in step. A crate is 1.7 high, which leaves 0.25 between rows.
    /// </summary>
    private const float StackRow = 1.95f;
    private const float HomeY = 3.55f;

    private static readonly BasketItem[] Items =
        [.. new[] { Nouns.Apple, Nouns.Pear, Nouns.Strawberry, Nouns.Carrot, Nouns.Lemon, Nouns.Peach, Nouns.Banana }
            .Select(noun => BasketItem.Of(noun))];

    public override Line Title => OrderlyConductorLines.Title;
    public override Sprite Thumbnail => Nouns.Train.Picture;
    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Riverside with { Seed = 10 });
        // The timelines below trigger this character's animator, so the captain has to exist
        // before them.
        var captain = stage.Character(Cast.Captain, new Vector2(7.85f, -4.5f), height: 2.6f, order: 6);
        var items = stage.Add(new OrderlyConductorItems { ItemTypes = Items });
        var colours = ColorPairs.OfPalette;

        var normal = stage.World.Child("Easy and Medium", Vector2.Zero);
        normal.Picture(OrderlyConductorArt.Rails, new Vector2(0, -4.95f), width: 21, order: 0);
        var (first, firstRows) = Train(normal, "First train", colours, Vector2.Zero);
        // Starts off screen to the right and comes in with the first swap.
        var (second, secondRows) = Train(normal, "Second train", colours, new Vector2(OffScreen, 0));
        var pile = Pile(normal, colours);
        // The two transitions are the same swap with the trains exchanged. Swap first places the
        // coming train at the right edge, so a train that left to the left can come in again. Both
        // outros drive off the first train, so they depend on which train stands at the platform
        // last.
        var game = stage.Add(new OrderingConductorGameController
        {
            WagonGroup1OrderingBoxViews = firstRows, WagonGroup2OrderingBoxViews = secondRows,
            EasyMediumTransition = Swap(stage, first, second), EasyMediumTransitionBack = Swap(stage, second, first),
            EasyOutro = Outro(stage, first, captain.Animator), MediumOutro = Outro(stage, first, captain.Animator),
            OrderlyConductorItems = items, DifficultyComponent = stage.Difficulty, OrderingBoxPileView = pile, View = normal,
        });

        var pro = stage.World.Child("Pro", Vector2.Zero);
        pro.Picture(OrderlyConductorArt.Rails, new Vector2(0, -4.95f), width: 21, order: 0);
        // Wagon, locomotive and places are children of the stack and are placed relative to it, so
        // moving its transform moves them together.
        var stack = pro.Child("Stack", StackAt);
        stack.Picture(OrderlyConductorArt.Wagon, new Vector2(0, -1.25f), width: 9.4f, order: 1);
        stack.Picture(Nouns.Train.Picture, new Vector2(-6.6f, -0.55f), width: 4.2f, order: 1);
        // Eight rows reach up to 7 * 1.95 = 13.65 above the foot of the stack.
        var ghostRows = Enumerable.Range(0, 8).Select(row => GhostRow(stack, row)).ToArray();
        var boxes = Enumerable.Range(0, CratesPerRow).Select(index => Box(pro, index)).ToArray();
        var gamePro = stage.Add(new OrderingConductorGameControllerPro
        {
            ProTransition = stage.Timeline("Next row").Trigger(captain.Animator, PuppetMoves.PositiveReaction).Meanwhile()
                .Sound(Sounds.NewRound).Director,
            ProOutro = stage.Timeline("Pro outro").Trigger(captain.Animator, PuppetMoves.PositiveReaction).Meanwhile().Sound(Sounds.Fanfare)
                .Then().Say(OrderlyConductorLines.DonePro).Director,
            OrderlyConductorItems = items, ColorPairs = colours, DifficultyComponent = stage.Difficulty,
            OrderingBoxViews = boxes, OrderlyConductorGhostBoxRows = ghostRows, Stack = stack.Transform, RowHeight = StackRow, View = pro,
        });

        var voices = stage.Add(new OrderlyConductorVoicelines
        {
            OrderingConductorGameController = game, OrderingConductorGameControllerPro = gamePro,
            OnSkipEasyMedium = stage.VoicePlayer(OrderlyConductorLines.TaskEasy),
            TaskMedium = stage.VoicePlayer(OrderlyConductorLines.TaskMedium), OnSkipPro =
                    stage.VoicePlayer(OrderlyConductorLines.TaskPro),
            InactivityEasyMedium = stage.VoicePlayer(OrderlyConductorLines.WhichRow),
            InactivityPro = stage.VoicePlayer(OrderlyConductorLines.WhichCrate),
            PoolPositive = stage.VoicePlayer([.. PraiseLines.Move]),
            PoolNegative = stage.VoicePlayer([.. RetryLines.Move, RetryLines.CountAgain, OrderlyConductorLines.Muddled]),
            FirstWagonCompletedEasyMedium = stage.VoicePlayer(OrderlyConductorLines.FirstLoaded),
            WagonCompletedEasyMedium = stage.VoicePlayer(OrderlyConductorLines.Loaded),
            LastWagonReachedEasyMedium = stage.VoicePlayer(OrderlyConductorLines.LastWagon),
            HelpEasyMedium = stage.VoicePlayer(OrderlyConductorLines.TaskEasy), HelpPro = stage.VoicePlayer(OrderlyConductorLines.TaskPro),
        });
        // A child who stops is first asked which row or crate comes next and shown it; if the child still waits, the task is said again.
        var idle = stage.Help.WhenIdle();
        idle.InvokeFirstTimeActionSolo = true;
        idle.ResetFirstTimeActionOnInteraction = true;
        // Wired before the pen's help, which is added further down once the tutorial exists.
        idle.FirstTimeAction.Wire(voices, static v => v.OnInactivity());
        var tutorial = stage.Add(new OrderlyConductorTutorial
        {
            OrderingConductorGameController = game, OrderingConductorGameControllerPro = gamePro, InactivityActionTimer = idle,
            DifficultyComponent = stage.Difficulty, StylusClickHelp = stage.Add<StylusClickHelp>(),
            StylusDragHelp = stage.Add<StylusDragHelp>(),
        });
        // Wired only here because the tutorial requires the timer as a property, so the timer must
        // be made first and be given its second listener afterwards.
        idle.FirstTimeAction.Wire(tutorial, static t => t.OnHelpButtonPressed());
        stage.Add(new OrderlyConductorLPA
        {
            GameController = game, GameControllerPro = gamePro,
            LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>()
        });

        stage.Tutorial.Say(OrderlyConductorLines.Intro);
        // Says the task and shows the pen after the intro, then waits for a loaded row or a
        // matched crate. OnSkip holds back the child's input until the task has been spoken.
        stage.Tutorial.Await().Does(voices, static v => v.OnSkip()).Does(tutorial, static t => t.OnHelpButtonPressed())
            .Until(tutorial.OnFirstRightMove);
        // A skipped tutorial still says the task, but without the pen.
        stage.Tutorial.OnSkip(voices, static v => v.OnSkip());
        // The hint lasts as long as the longest help clip of the current difficulty, so the length
        // is asked for when the hint is given and not fixed here.
        stage.Help.Hint(voices, static (v, dto) => dto.Duration = v.HelpLength())
            .Does(voices, static v => v.OnHelpButtonPressed()).Does(tutorial, static t => t.OnHelpButtonPressed());
    }

    /// <summary>A locomotive, its wagon and the rack of three rows of crates over it.</summary>
    private static (SceneObject Train, OrderingBoxViewGroup[] Rows) Train(SceneObject view, string name, ColorPairs colours, Vector2 at)
    {
        var train = view.Child(name, at);
        train.Picture(Nouns.Train.Picture, new Vector2(-6.9f, -3.55f), width: 4.4f, order: 2);
        train.Picture(OrderlyConductorArt.Wagon, new Vector2(RackX, -4.35f), width: 10.2f, order: 2);
        // Puts the posts at -3.25 and 6.45, the two ends of the 9.9 wide shelves.
        foreach (var x in (float[])[RackX - 4.85f, RackX + 4.85f])
            train.Picture(OrderlyConductorArt.Post, new Vector2(x, -0.2f), width: 0.36f, order: 1);
        var rows = RowYs.Select((y, index) =>
        {
            train.Picture(PropArt.Tray(9.9f, 0.32f, Palette.Brown), new Vector2(RackX, y - 0.96f), order: 1);
            var row = Row(train, new Vector2(RackX, y), $"Row {index + 1}", colours, droppable: true);
            // Moves only the contents, in local coordinates, so the row's root and its hit box
            // stay on the shelf. The end value is the way down from that shelf: for the top row
            // -3.3 - 2.75 = -6.05, for the bottom row -3.3 + 1.25 = -2.05, and both rest at -3.3.
            row.DropTween = row.Contents.SceneObject.Add(new TweenPlayer
            {
                Kind = TweenKind.LocalMove, StartValue = Vector3.Zero, EndValue = new Vector3(0, BedY - y, 0), Duration = 0.55f,
                Ease = Easing.OutBounce,
            });
            return row;
        }).ToArray();
        return (train, rows);
    }

    /// <summary>A row of crates, each with its basket; a row on a wagon answers a tap.</summary>
    private static OrderingBoxViewGroup Row(SceneObject parent, Vector2 at, string name, ColorPairs colours, bool droppable)
    {
        var root = parent.Child(name, at);
        // Sorts the row as one unit at 10, in front of the wagon at 2, while the small order
        // numbers within a crate count only inside the group.
        root.Add(new SortingGroup { SortingOrder = 10 });
        // A layer of its own between root and crates, so that the drop and the touch feedback can
        // move the crates without moving the root.
        var contents = root.Child("Contents", Vector2.Zero);
        // Gives x positions of -3, 0 and 3, from left to right, which is the order in which the
        // child reads the row.
        var crates = Enumerable.Range(0, CratesPerRow).Select(index => Crate(contents, new Vector2((index - 1) * CrateStep, 0), 0))
            .ToArray();
        var group = root.Add(new OrderingBoxViewGroup
        {
            Contents = contents.Transform, OrderingBoxViews = [.. crates.Select(crate => crate.Box)], ColorPairs = colours,
            BasketViews = [.. crates.Select(crate => crate.Basket)],
        });
        // Rows of the pile stop here: they are only looked at and need no hit box, tap or effects.
        if (!droppable)
            return group;

        // Covers 9 by 1.8, the gaps between crates included, so a tap anywhere along the row
        // counts.
        root.HitBox(CratesPerRow * CrateStep, CrateSize.Y + 0.1f);
        root.Add(new Tappable());
        root.Add(new TouchFeedback { Face = contents.Transform, Sound = Sounds.Tap });
        group.PosFeedbackVFX = root.Effect(Effects.Magic());
        group.PosFeedbackVFX.Duration = 0.35f;
        // The dust hangs on the contents and so falls with the crates, to puff where they land and
        // not at the shelf.
        group.DropVFX = [contents.Child("Dust", new Vector2(0, -0.7f)).Effect(Effects.Puff())];
        group.ChaosVFX = [root.Effect(Effects.Chaos())];
        return group;
    }

    /// <summary>
    /// Builds the boards and the eight places for things, and returns the crate's two views, which
    /// a row collects into separate lists in the same order.
    /// </summary>
    private static (OrderingBoxView Box, BasketView Basket) Crate(SceneObject parent, Vector2 at, int order)
    {
        var crate = parent.Child("Crate", at);
        var back = crate.Picture(OrderlyConductorArt.CrateBack, width: CrateSize.X, order: order + 1);
        var front = crate.Picture(OrderlyConductorArt.CrateFront, new Vector2(0, -0.66f), width: CrateSize.X, order: order + 2);
        var things = crate.Child("Things", Vector2.Zero);
        var places = Enumerable.Range(0, Places).Select(index =>
        {
            // Counts along the bottom row first: index 5 gives row 1, column 1, the second place
            // of the upper row.
            var (row, column) = (index / PlacesInARow, index % PlacesInARow);
            // Centres the four columns on the crate. The division by 2f matters, as whole numbers
            // would give 1 and not 1.5. Index 5 lands at x = (1 - 1.5) * 0.68 = -0.34 and y =
            // -0.18 + 0.68 = 0.5.
            var at = new Vector2((column - (PlacesInARow - 1) / 2f) * PlaceStep, -0.18f + row * PlaceStep);
            // The bottom row gets order + 4 and the upper row order + 3, so things stand in front
            // of both boards and the lower ones in front of the upper.
            return things.Picture(PropArt.Disc, at, width: ThingWidth, order: order + 4 - row);
        }).ToArray();
        var view = things.Add(new BasketView { Objects = places, ItemWidth = ThingWidth });
        return (crate.Add(new OrderingBoxView { LightSquare = front, DarkSquare = back }), view);
    }

    /// <summary>The first train leaves to the left as the second comes in from the right.</summary>
    private static TimelineDirector Swap(GameStage stage, SceneObject leaving, SceneObject coming) =>
        stage.Timeline($"{leaving.Name} leaves")
        .Place(coming.Transform, new Vector3(OffScreen, 0, 0)).Sound(Sounds.Whistle)
        .Meanwhile().Move(leaving.Transform, new Vector3(-OffScreen, 0, 0), 1.8f, Easing.InOutQuad)
        .Meanwhile().Move(coming.Transform, Vector3.Zero, 1.8f, Easing.InOutQuad).Director;

    /// <summary>
    /// The whistle sounds as the train pulls out; the cheer and fanfare start only when it has
    /// gone, and the captain speaks last.
    /// </summary>
    private static TimelineDirector Outro(GameStage stage, SceneObject train, Animator captain) => stage.Timeline("Outro")
        .Sound(Sounds.Whistle).Meanwhile().Move(train.Transform, new Vector3(-OffScreen, 0, 0), 1.8f, Easing.InOutQuad)
        .Then().Trigger(captain, PuppetMoves.PositiveReaction).Meanwhile().Sound(Sounds.Fanfare).Then()
            .Say(OrderlyConductorLines.Done).Director;

    /// <summary>The pile of the loaded rows, shown at the end: small, one on top of another.</summary>
    private static OrderingBoxPileView Pile(SceneObject view, ColorPairs colours)
    {
        var root = view.Child("Pile", new Vector2(0.3f, -4.2f));
        var rows = Enumerable.Range(0, PileRows).Select(index =>
        {
            // Row 4, for example, is in column 1 and layer 1, which gives x = 0 and y = 0.5 + 0.95
            // = 1.45.
            var row = Row(root, new Vector2((index % 3 - 1) * 4.8f, 0.5f + index / 3 * 0.95f), $"Pile row {index + 1}", colours,
                droppable: false);
            // At half size a row is 4.4 wide and 0.85 high, which fits the pile's steps of 4.8 and
            // 0.95.
            row.Transform.LocalScale = new Vector3(0.5f);
            // Replaces the 10 set by Row. Orders run from 40 down to 32, so lower layers are drawn
            // in front of those above.
            row.SceneObject.Get<SortingGroup>()!.SortingOrder = 40 - index;
            return row;
        }).ToArray();
        var pile = root.Add(new OrderingBoxPileView { OrderingBoxViewGroups = rows });
        // Hidden until the end of the game, while its rows already exist for the controller to
        // fill.
        root.SetActive(false);
        return pile;
    }

    /// <summary>A row of numbered places on the stack, shown when its turn comes.</summary>
    private static OrderlyConductorGhostBoxRow GhostRow(SceneObject stack, int index)
    {
        var row = stack.Child($"Places {index + 1}", new Vector2(0, index * StackRow));
        var ghosts = Enumerable.Range(0, CratesPerRow).Select(column =>
        {
            var place = row.Child($"Place {column + 1}", new Vector2((column - 1) * CrateStep, 0));
            place.Picture(PropArt.Slot(CrateSize.X, CrateSize.Y), order: 2);
            // Smaller than the drawn slot, 2.24 by 1.36, so a crate must come well over a place to
            // touch it, and 0.76 stays free between neighbours.
            place.HitBox(CrateSize.X * 0.8f, CrateSize.Y * 0.8f).IsTrigger = true;
            var number = place.Picture(Numbers.Picture(1), width: 0.7f, order: 3, name: "Number");
            number.Color = Color.White.WithAlpha(0.5f);
            // The picture of 1 serves only to create the renderer. The place stays blank until its
            // Value is set above 0, which puts in the right number at the same width of 0.7.
            number.Sprite = null;
            return place.Add(new OrderlyConductorGhostBox { ValueImage = number });
        }).ToArray();
        return row.Add(new OrderlyConductorGhostBoxRow { OrderlyConductorGhostBoxes = ghosts });
    }

    /// <summary>A crate of Pro at its home over the stack, carried onto a place.</summary>
    private static OrderingBoxDraggable Box(SceneObject view, int index)
    {
        // Uses the same x steps as the places, so each crate waits straight above a column of the
        // stack.
        var home = view.Child($"Crate home {index + 1}", new Vector2(StackAt.X + (index - 1) * CrateStep, HomeY));
        // The crate sits at local zero under its home, so zero is its resting position however far
        // it has been carried.
        var root = home.Child($"Crate {index + 1}", Vector2.Zero);
        // Draws a crate in front of the places at 2 and 3 and the wagon at 1 while it is carried
        // over them.
        root.Add(new SortingGroup { SortingOrder = 30 });
        // Shows as a border of 0.15 on every side, since it lies behind the crate. It is kept as
        // an object of its own because a matching place switches it off.
        var outline = root.Picture(PropArt.Tile(CrateSize.X + 0.3f, CrateSize.Y + 0.3f, Palette.Yellow), order: 0).SceneObject;
        outline.Get<SpriteRenderer>()!.Color = Color.White.WithAlpha(0.6f);
        var face = root.Child("Face", Vector2.Zero);
        Crate(face, Vector2.Zero, 0);
        root.HitBox(CrateSize.X, CrateSize.Y);
        var provider = root.Carried(new DraggableComponent { KeepDraggingOffset = true }, face.Transform).Provider;
        return root.Add(new OrderingBoxDraggable
        {
            DraggableEventProvider = provider, Outline = outline, PosVFX = root.Effect(Effects.Magic()),
            NegVFX = root.Effect(Effects.Puff()),
        });
    }
}
