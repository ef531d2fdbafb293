/*
 * Builds and wires the statue puzzle, while VivozozsGameController runs the play. Build creates
 * the statues with their pieces, then the drawing tools, timers and help, then the controller that
 * receives them, and last the tutorial steps and hints. Statue ties each piece to its outline by a
 * shared index; Tools and Sticker connect the buttons and the cart's stickers to controller
 * methods. Much is built switched off, and the controller shows it later: one statue on start, the
 * stickers, tools and tick once the last piece is in.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Help;
using static Korvani.Episodes.E12.Vivozozs.VivozozsLines;

namespace Korvani.Episodes.E12.Vivozozs;

/// <summary>
/// The statue park: an empty plinth with the outlines of a statue's pieces, and the pieces on a cart beside it. Once the statue stands
/// again, the cart holds stickers, and the child colours the statue, sticks stickers on it and taps the tick when it is finished.
/// </summary>
public sealed class VivozozsScene : MiniGameScene
{
    /// <summary>
    /// The sticker area carries this tag and the controller looks for it under a dropped sticker,
    /// so both must take it from here.
    /// </summary>
    private const string GoalBoxTag = "GoalBox";
    /// <summary>
    /// Base of the drawing order: plinth 8, outlines 9, standing parts from 10 up, loose pieces 20,
    /// placed stickers 30, cart stickers 35. A new layer has to fit into these gaps.
    /// </summary>
    private const int StatueOrder = 10;
    /// <summary>
    /// A piece counts as over an outline when this circle meets the sensor's. With radii 0.55 and
    /// 0.45 that happens while the centres are less than 1.0 apart, before both are enlarged by
    /// Size. Larger values forgive more but make neighbouring outlines overlap sooner.
    /// </summary>
    private const float TargetRadius = 0.55f;
    private const float SensorRadius = 0.45f;

    /// <summary>The statue and its pieces are drawn a little larger than their sketches.</summary>
    private const float Size = 1.25f;

    /// <summary>
    /// Origin of every statue; parts, outlines and the sticker area are placed relative to it.
    /// Among these static fields, CartAt must stay above Slots, because initialisers run in textual
    /// order and Slots reads it.
    /// </summary>
    private static readonly Vector2 PlinthTop = new(-3.2f, -2.9f);
    /// <summary>Left of the tick in the corner below it, and high enough that its wheels and shadow stay above it.</summary>
    private static readonly Vector2 CartAt = new(4.4f, 0.2f);

    /// <summary>
    /// Where the pieces wait on the cart; each statue takes them in its own order, one in which no two tall pieces share a column, so
    /// that none covers another.
    /// </summary>
    private static readonly Vector2[] Slots = [CartAt + new Vector2(-1.9f, 2), CartAt + new Vector2(1.9f, 2),
        CartAt + new Vector2(-1.9f, -1.3f), CartAt + new Vector2(1.9f, -1.3f)];

    /// <summary>
    /// One row per statue, one entry per piece, each an index into Slots. Statue 0 puts its piece 0
    /// in slot 2, at (2.5, -1.1). Each row names every slot once, so no two pieces share one; a
    /// design with more than four parts would run past the row's end.
    /// </summary>
    private static readonly int[][] Orders = [[2, 1, 3, 0], [1, 2, 0, 3], [3, 0, 1, 2]];

    /// <summary>
    /// Six pictures share four slots, so slots 0 and 1 hold two each. A slot has room for two,
    /// which makes eight the limit for this layout.
    /// </summary>
    private static readonly string[] StickerPictures = ["glowing-star", "red-heart", "blossom", "butterfly", "rainbow", "crown"];

    /// <summary>
    /// The swatches fill the space between the brush and the sticker button; a seventh would run
    /// into that button.
    /// </summary>
    private static readonly Color[] Colours = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    public override Line Title => VivozozsLines.Title;

    public override Sprite Thumbnail => VivozozsArt.Thumbnail;

    public override Skill Skill => Skill.Shapes;

    /// <summary>The tick wins the game, at once, once the statue is decorated.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 5 });
        stage.World.Picture(VivozozsArt.Cart, CartAt, width: 7.8f, order: 2);
        var rerev = stage.Character(Cast.Rerev, new Vector2(-8.1f, -5f), height: 2.7f, order: 30);
        // Every statue is built here, because the controller picks one only when it starts, from
        // the number of games started.
        var statues = VivozozsArt.Statues.Select((design, index) => Statue(stage, design, index)).ToList();

        // The first statue's surface only fills the property for now; on start the controller
        // points the drawer at the chosen statue.
        var drawer = stage.Add(new TextureDrawer { SpriteRenderer = statues[0].StatueParent.PaintSurface, Radius = 22, CanDraw = false });
        // Becomes the controller's DraggablesUIBox, which it switches on after the last correct
        // piece.
        var stickers = stage.World.Child("Stickers").Inactive();
        var tools = stage.Ui.Centered("Decorating", default, default, Anchors.Bottom).SceneObject.Inactive();
        var finish = stage.FinishButton();
        // The pale picture lies over the button's face until the game may end. It hangs below the
        // button, so hiding the button hides it too.
        var pale = finish.SceneObject.Transform.Find("Figure")!.SceneObject.Picture(VivozozsArt.Pale, new Vector2(180),
            name: "Pale").SceneObject;
        finish.SceneObject.SetActive(false);
        // The controller copies this for each sticker dropped on the statue. The copy must hold a
        // SpriteRenderer, which receives the picture, and a DraggableComponent, which lets it be
        // moved or taken off.
        var placed = stage.Template("Placed sticker");
        placed.Add(new SpriteRenderer { SortingOrder = StatueOrder + 20 });
        placed.HitBox(1.3f, 1.3f);
        placed.Carried();

        var timers = stage.Help.SceneObject;
        // Made without the general help, since its inactivity event goes to PlayDraggingInactivity
        // below. Help and controller share this one timer, and the controller stops it when the
        // puzzle is complete.
        var dragging = Timer(timers, "Dragging", 12);
        var help = stage.Add(new VivozozsTutorialAndHelp
        {
            HelpVoices = stage.VoicePlayer(DragTask, WrongPlace),
            MinigameTutorial = stage.Tutorial,
            DragHelp = stage.Add(new StylusDragHelp { Duration = 2 }),
            DraggingInactivityActionTimer = dragging,
            DragFrom = stage.World.Child("Help from").Transform,
            DragTo = stage.World.Child("Help to").Transform,
        });
        dragging.OnInactivityDetected.Wire(help, static self => self.PlayDraggingInactivity(self.HelpVoices));
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(PlinthTop.X, -5));
        // Finish is listed in DecorationTools so that it appears together with the colours. The
        // three timers made here ask for help after 15 seconds, and the controller starts each one
        // when its stage or condition is reached.
        var game = stage.Add(new VivozozsGameController
        {
            MinigameTutorial = stage.Tutorial,
            Statues = statues,
            DraggablesUIBox = stickers,
            DecorationTools = [tools, finish.SceneObject],
            TextureDrawer = drawer,
            GoalBoxTag = GoalBoxTag,
            DroppedDraggableTemplate = placed,
            CloudPuffParticleSystem = stage.World.Effect(Effects.Puff()),
            MagicParticleSystem = stage.World.Effect(Effects.Magic()),
            EndButton = finish,
            EndButtonPale = pale,
            DefaultColor = VivozozsArt.Stone,
            DraggingInactivityActionTimer = dragging,
            EndingInactivityActionTimer = Timer(timers, "Ending", 15, stage.Help),
            DrawingInactivityActionTimer = Timer(timers, "Drawing", 15, stage.Help),
            StickerInactivityActionTimer = Timer(timers, "Stickers", 15, stage.Help),
            InactiveButtonPlayable = stage.Timeline("Too early").Say(NotYet).Director,
            ActiveButtonPlayable = stage.Timeline("Finished").Play(confetti).Sound(Sounds.Fanfare)
                .Meanwhile().Trigger(rerev.Animator, PuppetMoves.PositiveReaction).Say(Beautiful).Director,
            DecorationPlayable = stage.Timeline("Decorate").Say(Decorate).Director,
            StickerPlayable = stage.Timeline("Sticker time").Say(Stickers).Director,
            NegativeReaction = stage.VoicePlayer(NotThere),
            NegativeFeedback = stage.VoicePlayer(LookAgain),
            PositiveReaction = stage.VoicePlayer(Fits),
            AttachPieceAudio = stage.SoundPlayer(Sounds.Snap),
        });
        game.OnWrongPiece.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        // Help was built before the game existed, so it gets its reference here, before the
        // tutorial and hints that use it are set up.
        help.GameController = game;
        // One handler serves both states of the tick: while CanGameEnd is false it plays NotYet,
        // afterwards it ends the game.
        finish.OnClick.Wire(game, static self => self.TapOnInactiveEndButton());
        Tools(tools, game);
        // The division is a whole-number one: stickers 0 to 3 sit 0.6 left of their slot's centre,
        // 4 and 5 sit 1.2 right of the centres of slots 0 and 1. The two in a slot are thus 1.8
        // apart, wider than their 1.4 hit boxes.
        foreach (var (index, picture) in StickerPictures.Index())
            Sticker(stickers, picture, Slots[index % Slots.Length] + new Vector2(index / Slots.Length * 1.8f - 0.6f, 0), game);
        stage.Tutorial.Say(Intro);
        var first = stage.Tutorial.Ask(DragTask).Does(help, static self => self.ShowDragPuzzleToCorrectPosition());
        // Which statue will be played is not known yet, so the first task listens to the pieces of
        // all of them. They are still switched off, hence includeInactive; without it the loop
        // would pass them over.
        foreach (var statue in statues)
        {
            foreach (var piece in statue.DraggablesParent.GetAllInChildren<VivozozsDraggable>(includeInactive: true))
                first.Until(piece.OnCorrectDrop);
        }

        // This hint and the next also show the drag, because their lines ask for a movement; the
        // other four only speak.
        Hint(stage, DragTask, help, static (self, ask) => self.DeterminePlayHelpFromUIBox(ask))
            .Does(help, static self => self.ShowDragPuzzleToCorrectPosition());
        Hint(stage, WrongPlace, help, static (self, ask) => self.DeterminePlayHelpFromIncorrectDraggable(ask))
            .Does(help, static self => self.ShowDragPuzzleToCorrectPosition());
        Hint(stage, Decorate, help, static (self, ask) => self.DetermineDrawing(ask));
        Hint(stage, Stickers, help, static (self, ask) => self.DetermineStickerStage(ask));
        Hint(stage, ChooseSomething, help, static (self, ask) => self.DetermineNothingSelected(ask));
        Hint(stage, TapTheTick, help, static (self, ask) => self.DetermineEndingGame(ask));
    }

    /// <summary>
    /// Adds a hint for the line and connects its condition. The condition returns nothing, so it
    /// has to give its answer through the ShouldTriggerHelpDto it receives. The step is returned so
    /// that the caller can attach an action with Does.
    /// </summary>
    private static HelpStepData Hint(
        GameStage stage, Line line, VivozozsTutorialAndHelp help, Action<VivozozsTutorialAndHelp, ShouldTriggerHelpDto> holds)
    {
        var hint = stage.Help.Hint(line);
        hint.TriggerConditions.Wire(help, holds);
        return hint;
    }

    /// <summary>
    /// Puts each timer on a child object of its own. With help given, idleness requests a hint;
    /// without it the caller must wire OnInactivityDetected, or the timer has no effect.
    /// </summary>
    private static InactivityActionTimer Timer(SceneObject on, string name, float seconds, MinigameHelp? help = null)
    {
        var timer = on.Child($"Idle {name}").Add(new InactivityActionTimer { InactivityThreshold = seconds, ResetOnWin = true });
        if (help is not null)
            timer.OnInactivityDetected.Wire(help, static self => self.RequestHelp());
        return timer;
    }

    /// <summary>
    /// One statue: its plinth, an outline for each piece with the piece as it stands in the statue (shown once it is in), the area that
    /// takes stickers, and its pieces on the cart.
    /// </summary>
    private static VivozozsGameController.Statue Statue(GameStage stage, StatueDesign design, int number)
    {
        var root = stage.World.Child($"Statue {design.Name}", PlinthTop);
        root.Transform.LocalScale = new Vector3(Size, Size, 1);
        root.Picture(VivozozsArt.Plinth, new Vector2(0, -0.75f), width: 4.6f, order: StatueOrder - 2);
        // The parts get their own parent so that the closing hop lifts the figure alone, while
        // plinth and outlines stay put.
        var figure = root.Child("Figure");
        var parts = new List<SpriteRenderer>();
        foreach (var (index, part) in design.Parts.Index())
        {
            // The design measures in hundredths with y the other way up. A part at (50, -120)
            // lands at (0.5, 1.2), which Size enlarges to (0.625, 1.5) from the plinth's top.
            var at = new Vector2(part.At.X, -part.At.Y) / 100;
            var outline = root.Child($"Outline {part.Name}", at);
            outline.Picture(VivozozsArt.Outline(design, part), width: part.Size.X / 100, order: StatueOrder - 1);
            var shown = figure.Child(part.Name, at);
            // Later parts are drawn over earlier ones, so the order in the design decides what
            // covers what.
            var renderer = shown.Picture(VivozozsArt.Piece(design, part), width: part.Size.X / 100, order: StatueOrder + index);
            // The tap area is 80% of the picture: a part 200 wide is drawn 2.0 wide and takes taps
            // over 1.6.
            shown.HitBox(part.Size.X / 100 * 0.8f, part.Size.Y / 100 * 0.8f);
            // The VivozozStatue is looked up at the tap because it is added to the root only after
            // this loop.
            shown.Add<Tappable>().OnTapped.Wire(root, statue => statue.Require<VivozozStatue>().OnTapOnPart(renderer));
            shown.SetActive(false);
            parts.Add(renderer);
            // OnDrop compares this index with the piece's, so this loop and the one for the pieces
            // must number the parts alike.
            outline.Add(new AnimalDragTarget { OverlayedSceneObject = shown, Collider2D = outline.HitCircle(TargetRadius), Index = index });
        }

        var area = root.Child("Sticker area", new Vector2(0, 2.2f));
        area.Tag = GoalBoxTag;
        area.HitBox(4.2f, 4.8f);
        // Plays a sparkle and magic while the figure jumps; VivozozStatue receives it as the
        // director for the completed shape.
        var hop = root.Add(new TimelineDirector());
        hop.Compose($"{design.Name} stands").Sound(Sounds.Sparkle).Play(root.Effect(Effects.Magic(), new Vector2(0, 2)))
            .Meanwhile().Jump(figure.Transform, Vector3.Zero, 0.5f, 0.6f);
        // Brush strokes go onto the design's first part, so that part's place in the list matters.
        // A design without parts would fail here.
        root.Add(new VivozozStatue { CorrectShapeTimelineDirector = hop, CharacterParent = figure, PaintSurface = parts[0] });

        // Kept apart from the root and switched off. On start the controller hides only the other
        // statues' roots, so their pieces stay off the cart just because this parent begins
        // inactive.
        var pieces = stage.World.Child($"Pieces {design.Name}").Inactive();
        foreach (var (index, part) in design.Parts.Index())
        {
            // The remainder lets a fourth statue reuse the first row.
            var slot = Slots[Orders[number % Orders.Length][index]];
            var piece = pieces.Child(part.Name, slot);
            // The pieces are not children of the scaled root, so each needs Size itself to match
            // its outline.
            piece.Transform.LocalScale = new Vector3(Size, Size, 1);
            piece.Add(new SortingGroup { SortingOrder = StatueOrder + 10 });
            piece.Picture(VivozozsArt.Piece(design, part), width: part.Size.X / 100);
            // Small pieces get at least 1.3 each way to stay easy to grab: a width of 120 gives
            // 0.96 and is raised to 1.3, while 200 gives 1.6 and is kept.
            piece.HitBox(MathF.Max(part.Size.X / 100 * 0.8f, 1.3f), MathF.Max(part.Size.Y / 100 * 0.8f, 1.3f));
            var drag = piece.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            // Only this small circle decides which outline is meant; the piece's larger hit box
            // serves for grabbing.
            var middle = piece.Child("Middle");
            var draggable =
                piece.Add(new VivozozsDraggable
                {
                    Index = index, ChaosEffect = piece.Effect(Effects.Chaos()),
                    Collider2D = middle.HitCircle(SensorRadius)
                });
            middle.Add(new VivozozsTargetSensor { Piece = draggable });
            piece.Add(new TouchFeedback());
            // OnDrop judges by the outlines the sensor has reported up to the moment of release.
            drag.OnDragEnd.Wire(draggable, static self => self.OnDrop());
        }

        // Switched off only until Statue.Activate shows the chosen one.
        root.SetActive(false);
        // The number of parts becomes the score that ends the dragging stage, so it must equal the
        // number of pieces that can be placed.
        return new VivozozsGameController.Statue(stage.VoicePlayer(design.Completed), root.Get<VivozozStatue>()!, pieces, area,
            design.Parts.Count);
    }

    /// <summary>The colours, the brush, the rubber and the stickers, in a row at the bottom.</summary>
    private static void Tools(SceneObject tools, VivozozsGameController game)
    {
        var rect = tools.Get<UiRect>()!;
        foreach (var (index, colour) in Colours.Index())
        {
            // Swatches are 120 wide and 130 apart, from x = -180 to 470, which leaves gaps of 10.
            var swatch = rect.Centered($"Colour {index}", new Vector2(120), new Vector2(-180 + index * 130, 90));
            var image = swatch.Add(new Image { Sprite = VivozozsArt.Swatch, Color = colour });
            // The lambda captures this swatch's own image, and SetColor reads the colour from it
            // at the click.
            swatch.Add(new Button { TargetVisual = image }).OnClick.Wire(game, self => self.SetColor(image));
            swatch.Add(new PressFeedback { Face = swatch.Transform });
        }

        // The rubber at the row's start stands clear of Rerev beside it.
        ToolButton(rect, "Brush", "paintbrush", Palette.Orange, new Vector2(-360, 100), game, static self => self.Paint());
        ToolButton(rect, "Rubber", "eraser", Palette.Pink, new Vector2(-520, 100), game, static self => self.Erase());
        // Passing false stops the painting and makes the placed stickers movable; the first time,
        // it also starts the sticker explanation.
        ToolButton(rect, "Sticker mode", "glowing-star", Palette.Purple, new Vector2(640, 100), game,
            static self => self.AllowDrawing(false));
    }

    /// <summary>
    /// The game is handed on to the click event as its target, so the callers' lambdas need not
    /// capture anything.
    /// </summary>
    private static void ToolButton(UiRect parent, string name, string picture, Color colour, Vector2 at, VivozozsGameController game,
        Action<VivozozsGameController> choose)
    {
        var rect = parent.Centered(name, new Vector2(150), at);
        var face = rect.Add(new Image { Sprite = VivozozsArt.Tool(picture, colour) });
        rect.Add(new Button { TargetVisual = face }).OnClick.Wire(game, choose);
        rect.Add(new PressFeedback { Face = rect.Transform });
    }

    /// <summary>A sticker on the cart: dragged onto the statue, a copy stays there and this one goes back.</summary>
    private static void Sticker(SceneObject box, string picture, Vector2 at, VivozozsGameController game)
    {
        var item = box.Child($"Sticker {picture}", at);
        // Five above the placed stickers, so that one being dragged passes over those already on
        // the statue.
        item.Add(new SortingGroup { SortingOrder = StatueOrder + 25 });
        item.Picture(Sprite.Stock(picture), width: 1.3f);
        item.HitBox(1.4f, 1.4f);
        var draggable = item.Carried().Moves;
        // SetSticker takes the picture from this item and resets its position whether or not it
        // hit the statue, so each sticker can be used again and again.
        draggable.OnDragEnd.Wire(game, self => self.SetSticker(draggable));
    }
}
