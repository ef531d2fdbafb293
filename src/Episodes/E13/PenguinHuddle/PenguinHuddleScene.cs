/*
 * Builds the ice level in which chicks walk from the left edge to the huddle on the right, and
 * wires its parts together. Both layouts are built under roots of their own and handed to an
 * activator; the game object then works with whichever layout is active. Build goes from the
 * ground and chicks to the camera, bar, bridge piece and huddle, because the later helpers take
 * what the earlier ones return. The tutorial speaks and then calls Begin, which starts the chicks,
 * the scrolling and the arrow. Dragging the piece and tapping the ice reach their components
 * through wired events, and the help hints ask the game what still stands in the way.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.MoveInOut;
using Korvani.Episodes.MiniGames.PenguinHuddle;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E13.PenguinHuddle;

/// <summary>
/// A side view over the ice, two screens wide: penguin chicks walk on their own and turn back at water, which they cannot swim through
/// in their first down, at ice blocks and at walls. The child taps the ice blocks away and drags an ice bridge over the water, so that
/// every chick reaches the huddle of grown-ups at the far end.
/// </summary>
public sealed class PenguinHuddleScene : MiniGameScene
{
    /// <summary>
    /// Height of the surface the chicks walk on; floes, water, ice, bridge and huddle are placed
    /// relative to it.
    /// </summary>
    public const float Ground = -2.6f;
    private const float LeftEdge = -9.8f;
    private const float RightEdge = 29.4f;

    /// <summary>The end of the ice, where the view stops: the snowman at the backdrop's side beyond the huddle
    /// stands whole before it.</summary>
    private const float ViewEnd = RightEdge + 1;
    /// <summary>
    /// The huddle's middle. Its arrival trigger reaches from 23.2 to 25.6, so moving this moves the
    /// place where a chick counts as arrived.
    /// </summary>
    private const float HuddleX = 25.4f;
    /// <summary>
    /// Base of the drawing order: water at -3, floes -2, fish and bridge -1, huddle +1, ice +2,
    /// waiting chicks +3, walking chicks +4 and the ghost +8. The bar's pictures start at 60, so
    /// keep the level's values below that.
    /// </summary>
    private const int Order = 10;
    /// <summary>
    /// Static, so the value outlasts a single scene and is there at the next play; -1 matches no
    /// index in Layouts.
    /// </summary>
    private static readonly IntVariable PreviousLayout = new() { RuntimeValue = -1 };

    /// <summary>Where the water lies and where the ice block stands, in each layout.</summary>
    private static readonly LayoutRow[] Layouts = [new(12, 16, 5), new(3, 7, 17.5f)];

    /// <summary>
    /// World x positions. WaterFrom must be less than WaterTo, since their difference becomes the
    /// width of the water, bridge and colliders: 12 and 16 give a gap 4 wide centred on 14.
    /// </summary>
    private readonly record struct LayoutRow(float WaterFrom, float WaterTo, float Ice);

    /// <summary>Which penguins walk, black or grey, from left to right.</summary>
    private static readonly bool[] Walkers = [false, true, false];

    public override Line Title => PenguinHuddleLines.Title;

    public override Sprite Thumbnail => PenguinHuddleArt.Thumbnail;

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.PolarSnow with { Seed = 16 }, screens: 3);
        PenguinHuddleSet.Wall(stage.World, LeftEdge - 0.3f, -6, 12);
        PenguinHuddleSet.Wall(stage.World, RightEdge + 0.3f, -6, 12);
        // Made into an array at once because it is gone through several times below; a lazy query
        // would build the layouts anew each time.
        var levels = Layouts.Select((layout, index) => Level(stage, index, layout)).ToArray();
        stage.Add(new PenguinHuddleLevelActivator
        {
            LevelsToActivate = [.. levels.Select(static level => level.Root)],
            PreviouslyPlayedLevel = PreviousLayout
        });

        var penguins = Walkers.Select((black, index) =>
            PenguinHuddleSet.Penguin(stage, new Vector2(-8.4f + PenguinHuddleSet.Apart * index, Ground), black, index, Order + 4,
                PenguinHuddleArt.Chick))
                .ToArray();
        // The camera comes before the piece and the huddle, which both need its scroller.
        var (scroller, moveInOut, viewEnd) = AddCamera(stage);
        var (bar, slider) = AddBar(stage);
        var (piece, pieceLook) = AddPiece(bar, levels.SelectMany(static level => level.Places).ToArray(), scroller);
        var huddle = AddHuddle(stage, slider, piece.SceneObject, scroller, moveInOut, viewEnd);
        var arrived = stage.VoicePlayer(PenguinHuddleLines.Arrived);
        // The two lists start with one spot per walker, three in all; the silence at the last
        // arrival depends on both being empty by then.
        huddle.OnPenguinArrived.Wire(arrived, self =>
        {
            // Penguins that walk in together are cheered once; the last one is met by the huddle's own words.
            if (!self.IsPlaying && huddle.BlackPenguins.Count + huddle.GreyPenguins.Count > 0)
                self.PlayRandomAudio();
        });
        var arrowLook = stage.World.Picture(PenguinHuddleArt.Arrow, width: 1.4f, order: 70, name: "Arrow");
        var pointer = stage.World.Child("Arrow pointer")
            .Add(new ArrowPointer
            {
                Arrow = arrowLook.Transform, PointerOrigin = stage.Camera.Transform, Camera = stage.Camera,
                SecondsToHideArrow = 1, Offset = 7
            });
        arrowLook.SceneObject.SetActive(false);
        var arrow = stage.Add(new PenguinHuddleArrowController
        {
            PenguinTransforms = [.. penguins.Select(static p => p.Transform)],
            ArrowPointer = pointer, SceneCamera = stage.Camera
        });
        // Holds the ice of both layouts, the unplayed one included; PenguinHuddleGame.Obstacles
        // narrows it to blocks that are active and not destroyed.
        var obstacles = levels.Select(static level => level.Ice).ToArray();
        var game = stage.Add(new PenguinHuddleGame
        {
            Penguins = penguins, Piece = piece, AllObstacles = obstacles, Huddle = huddle,
            Arrow = arrow, Scroller = scroller, Difficulty = stage.Difficulty
        });

        var tap = stage.Add(new StylusClickHelp());
        var tutor = stage.Add(new PenguinHuddleTutorialController { StylusClickHelp = tap, Obstacles = obstacles });
        // Both ends start at the piece, as no target is known yet; ShowBridge sets To before each
        // demonstration.
        var drag = stage.Add(new StylusDragHelp { From = pieceLook.Transform, To = pieceLook.Transform });
        void ShowBridge(PenguinHuddleGame g)
        {
            // With no free place on the screen nothing is shown, so the stylus never drags towards
            // a spot the child cannot see.
            if (g.FreePlaces.FirstOrDefault(p => IsInView(stage.Camera, p.GhostBox.Transform.Position)) is not { } place)
                return;
            drag.To = place.GhostBox.Transform;
            drag.PerformDragAnimation();
        }

        void ShowIce(PenguinHuddleGame g)
        {
            // Picks the leftmost standing block first and checks the view afterwards, so a block
            // further right would not stand in for one off the screen. Once no ice is left, MinBy
            // yields null and nothing happens.
            if (g.Obstacles.MinBy(static o => o.Transform.Position.X) is { } ice && IsInView(stage.Camera, ice.Transform.Position))
                tutor.ClickFurthestLeftDestructable();
        }

        stage.Tutorial.Say(PenguinHuddleLines.Intro);
        // Begin ignores a second call, so it does no harm if the walk has already been started.
        stage.Tutorial.Do(game, static g => g.Begin());
        // Bridge and TapIce need their target in view, while Scroll needs only an unfinished walk,
        // so its condition holds whenever either of theirs does. All three stop once the huddle is
        // winning.
        stage.Help.Hint(PenguinHuddleLines.Bridge)
            .When(game, g => g.IsWalking && !huddle.IsWinning
                && g.FreePlaces.Any(p => IsInView(stage.Camera, p.GhostBox.Transform.Position))).Does(game, ShowBridge);
        stage.Help.Hint(PenguinHuddleLines.TapIce)
            .When(game, g => g.IsWalking && !huddle.IsWinning && g.Obstacles.Any(o => IsInView(stage.Camera, o.Transform.Position)))
                .Does(game, ShowIce);
        stage.Help.Hint(PenguinHuddleLines.Scroll).When(game, g => g.IsWalking && !huddle.IsWinning);
        stage.Help.WhenIdle();
    }

    private static bool IsInView(Camera camera, Vector3 at) => PenguinHuddleArrowController.IsInside(camera.WorldToViewportPoint(at));

    /// <summary>
    /// What Build needs from one layout: Root to switch it on or off as a whole, Places for the
    /// draggable piece, and Ice for the game and the tutor.
    /// </summary>
    private sealed record Layout(SceneObject Root, IReadOnlyList<PenguinHuddleGhostBoxMovementElementParentPair> Places,
        PenguinHuddleDestroyableObstacle Ice);

    /// <summary>Fish under the floes, seen faintly through the ice, none beside the open water; they fill the ice
    /// below the penguins' way.</summary>
    private static void FishUnderTheIce(SceneObject root, float waterFrom, float waterTo)
    {
        // Twelve positions, from -8.2 to 28.1 in steps of 3.3. With water from 12 to 16, those
        // between 10.8 and 17.2 are left out, which drops 11.6 and 14.9.
        for (var index = 0; LeftEdge + 1.6f + index * 3.3f < RightEdge - 1; index++)
        {
            var x = LeftEdge + 1.6f + index * 3.3f;
            if (x > waterFrom - 1.2f && x < waterTo + 1.2f)
                continue;
            var fish = root.Picture(Nouns.Fish.Picture, new Vector2(x, Ground - (index % 2 == 0 ? 1.5f : 2.3f)), width: 1.3f,
                order: Order - 1);
            fish.Alpha = 0.45f;
            if (index % 3 == 1)
                fish.Transform.LocalScale = new Vector3(-1, 1, 1);
        }
    }

    /// <summary>Floes of ice with a stretch of water between them, and an ice block on one of them.</summary>
    private static Layout Level(GameStage stage, int index, LayoutRow layout)
    {
        // Everything of the layout hangs under this root, so switching it off also takes its ice
        // and bridge place out of the game's ActiveInHierarchy checks.
        var root = stage.World.Child($"Layout {index}", Vector2.Zero);
        // The floes run past both ends of the view, to -10.8 and 31.4, so that no bare edge shows.
        PenguinHuddleSet.Floe(root, LeftEdge - 1, layout.WaterFrom, Ground, Order - 2);
        PenguinHuddleSet.Floe(root, layout.WaterTo, ViewEnd + 1, Ground, Order - 2);
        FishUnderTheIce(root, layout.WaterFrom, layout.WaterTo);
        var width = layout.WaterTo - layout.WaterFrom;
        var middle = (layout.WaterFrom + layout.WaterTo) / 2;
        var water = root.Child("Water", new Vector2(middle, Ground - 1.5f));
        water.Picture(PenguinHuddleArt.Water(width), width: width, order: Order - 3);
        // An unseen collider as wide as the gap, tagged as floor, with its top 2.4 below the
        // walking surface.
        var bottom = root.Child("Water bottom", new Vector2(middle, Ground - 2.6f));
        bottom.Tag = PenguinHuddlePenguinController.FloorTag;
        bottom.Add(new BoxCollider { Size = new Vector2(width, 0.4f) });

        var place = root.Child("Bridge place", new Vector2(middle, Ground));
        // Ghost and bridge are siblings under the place, so one can be shown without the other.
        // Both are 0.8 wider than the water and so overlap each bank by 0.4.
        var ghost = place.Child("Ghost box");
        ghost.Picture(PenguinHuddleArt.Ghost(width + 0.8f), width: width + 0.8f, order: Order + 8);
        ghost.SetActive(false);
        var bridge = place.Child("Bridge");
        bridge.Picture(PenguinHuddleArt.Bridge(width + 0.8f), new Vector2(0, -0.15f), width: width + 0.8f, order: Order - 1);
        // The ends lie on the ice rather than at the water's edge: for a gap of 4 they are at -2.4
        // and 2.4 from the middle.
        var ends = new[] { bridge.Child("Near end", new Vector2(-width / 2 - 0.4f, -0.02f)),
            bridge.Child("Far end", new Vector2(width / 2 + 0.4f, -0.02f)) };
        // Reaches 0.8 over each bank, 5.6 wide for a gap of 4, so a chick touches it before coming
        // to the bridge's end.
        bridge.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(width + 1.6f, 1.2f), Offset = new Vector2(0, 0.5f) });
        // The crossing time grows with the gap: a width of 4 takes 2.5 seconds.
        bridge.Add(new PenguinHuddleMovementElement
        {
            PointObjects = ends, DurationSeconds = width / 1.6f,
            StartPointOffset = new Vector3(0, 0.1f, 0), EndPointOffset = new Vector3(0, 0.02f, 0)
        });
        // An inactive bridge is what marks the place as free: FreePlaces tests this flag, so the
        // bridge must start switched off.
        bridge.SetActive(false);

        var ice = root.Child("Ice block", new Vector2(layout.Ice, Ground));
        ice.Tag = PenguinHuddlePenguinController.ObstacleTag;
        // The stages lie on top of one another in the same spot, so all but the first are hidden
        // to begin with.
        var stages = PenguinHuddleArt.IceStages.Select((sprite, stageIndex) =>
            ice.Picture(sprite, width: 1.7f, order: Order + 2, name: $"Stage {stageIndex}").SceneObject).ToArray();
        foreach (var look in stages.Skip(1))
            look.SetActive(false);
        // The collider sits on a child, raised to cover 0.05 to 1.85 above the ice. Parent and
        // child both carry the obstacle tag, so a check of either object finds it.
        var block = ice.Child("Block", new Vector2(0, 0.95f));
        block.Tag = PenguinHuddlePenguinController.ObstacleTag;
        block.Add(new BoxCollider { Size = new Vector2(1.5f, 1.8f) });
        var obstacle = ice.Add(new PenguinHuddleDestroyableObstacle { Stages = stages });
        var tappable = block.Add(new Tappable());
        // The child has no picture of its own, so the feedback is pointed at the parent, which
        // holds the visible stages.
        block.Add(new TouchFeedback { Face = ice.Transform, Sound = Sounds.Crack });
        tappable.OnTapped.Wire(obstacle, static o => o.IncreaseStage());
        return new Layout(root, [new PenguinHuddleGhostBoxMovementElementParentPair(ghost, bridge)], obstacle);
    }

    private static (DragScreenScroller, MoveInOut, Transform) AddCamera(GameStage stage)
    {
        var low = Boundary(stage, LeftEdge, isPositive: false);
        var high = Boundary(stage, ViewEnd, isPositive: true);
        var scroller = stage.World.Child("Scroller")
            .Add(new DragScreenScroller
            {
                Camera = stage.Camera, NegativeBoundary = low, PositiveBoundary = high,
                DragOnlyWhenNotOverOtherObjects = true
            });
        // The child is created from x and y alone, so the full position is assigned next to keep
        // the camera's depth.
        var start = stage.World.Child("Camera start", stage.Camera.Transform.Position.XY()).Transform;
        start.Position = stage.Camera.Transform.Position;
        // Starts at the same point as the start, so the mover has no distance to cover yet. The
        // huddle gets this transform as CameraTarget, together with ViewEnd, and it must be moved
        // before the camera can travel.
        var end = stage.World.Child("Camera at the huddle").Transform;
        end.Position = stage.Camera.Transform.Position;
        var move = stage.World.Child("Camera mover")
            .Add(new MoveInOut
            {
                MoveTransform = stage.Camera.Transform, InPosition = end, OutPosition = start, InDuration = 1.2f,
                InEase = Easing.InOutSine
            });
        return (scroller, move, high.BoundaryWall);
    }

    /// <summary>An end of the level, with a place of its own for the camera's stop.</summary>
    private static ScreenScrollerBoundary Boundary(GameStage stage, float x, bool isPositive)
    {
        var edge = stage.World.Child(isPositive ? "Right edge" : "Left edge", new Vector2(x, 0));
        return edge.Add(new ScreenScrollerBoundary
        {
            Camera = stage.Camera, IsPositiveBoundary = isPositive, BoundaryWall = edge.Transform,
            ScrollBoundary = edge.Child("Camera stop").Transform
        });
    }

    /// <summary>The bar at the top, which stays on the screen: the progress towards the huddle and the ramp bar with the bridge.</summary>
    private static (SceneObject Bar, PenguinHuddleSlider Slider) AddBar(GameStage stage)
    {
        var bar = stage.World.Child("Ramp bar", new Vector2(0, 4.6f));
        // The offset's depth is the camera's negated: a camera at z -10 gives 10, which puts the
        // bar at 0, level with the scene, rather than on the camera itself.
        bar.Add(new StayWith { Target = stage.Camera.Transform, Offset = new Vector3(0, 4.6f, -stage.Camera.Transform.Position.Z) });
        bar.Picture(PenguinHuddleArt.BarFrame, new Vector2(-2.2f, 0), width: 5.3f, order: 60);
        // The picture is 5 wide and shifted by 2.5, so its left edge lies on this object's origin.
        // Scaling the object along x therefore grows the fill rightwards from a fixed left end,
        // inside the frame's margin of 0.15.
        var fill = bar.Child("Fill", new Vector2(-4.7f, 0));
        fill.Picture(PenguinHuddleArt.BarFill, new Vector2(2.5f, 0), width: 5, order: 61);
        bar.Picture(PenguinHuddleArt.Penguin(true), new Vector2(0.9f, -0.45f), width: 0.7f, order: 62);
        return (bar, bar.Add(new PenguinHuddleSlider { Fill = fill.Transform }));
    }

    /// <summary>The bridge in the ramp bar; while it is dragged the view stays where it is.</summary>
    private static (PenguinHuddleDraggable, SpriteRenderer) AddPiece(SceneObject bar,
        IReadOnlyList<PenguinHuddleGhostBoxMovementElementParentPair> places, DragScreenScroller scroller)
    {
        var holder = bar.Child("Bridge piece", new Vector2(3.2f, -0.1f));
        var look = holder.Picture(PenguinHuddleArt.Piece, width: 2.2f, order: 63);
        var area = holder.HitBox(2.2f, 1.6f);
        var drag = holder.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        holder.Add<TouchFeedback>();
        var piece = holder.Add(new PenguinHuddleDraggable { GhostBoxMovementElement = places, DraggableCollider = area });
        holder.Add(new DraggableComponentWithOffset
        {
            FollowsAtOnce = true, KeepsGrip = false,
            Area = DraggableComponentWithOffset.Unbounded
        });
        // Starting a drag shows the ghosts and stops scrolling, as the same finger would otherwise
        // move the view too. On release scrolling returns wherever the piece was dropped, and then
        // the drop is checked.
        drag.OnDragStart.Wire(piece, static p => p.ToggleGhostBoxes(true));
        drag.OnDragStart.Wire(scroller, static s => s.SetEnabled(false));
        drag.OnDragEnd.Wire(scroller, static s => s.SetEnabled(true));
        drag.OnDragEnd.Wire(piece, static p => p.CheckIfInCorrectGhostBoxCollider());
        return (piece, look);
    }

    private static PenguinHuddleHuddleController AddHuddle(GameStage stage, PenguinHuddleSlider slider, SceneObject rampUi,
        DragScreenScroller scroller, MoveInOut move,
        Transform viewEnd)
    {
        var root = stage.World.Child("Huddle", new Vector2(HuddleX, Ground));
        root.Picture(PenguinHuddleArt.Huddle, width: 5.25f, order: Order + 1);
        // One hidden waiting chick per walker, 1.45 apart, with its colour flag kept for the split
        // below. ToList matters: the spots are read twice, and a lazy query would create each
        // picture twice.
        var spots = Walkers.Select((black, index) =>
        {
            var spot = root.Picture(PenguinHuddleArt.Chick, new Vector2(-1.45f + 1.45f * index, 0.05f), width: 1.7f,
                order: Order + 3, name: $"Waiting {index}").SceneObject;
            spot.SetActive(false);
            return (black, spot);
        }).ToList();
        // Shifted to the left, the side the chicks come from: it covers 23.2 to 25.6 and rises 2
        // above the ice.
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(2.4f, 2), Offset = new Vector2(-1, 1) });
        // CameraTarget is the very transform the mover uses as InPosition, so placing it also sets
        // where the camera goes. RampUI is the bridge piece alone, not the whole bar.
        return root.Add(new PenguinHuddleHuddleController
        {
            BlackPenguins = [.. spots.Where(static s => s.black).Select(static s => s.spot)],
            GreyPenguins = [.. spots.Where(static s => !s.black).Select(static s => s.spot)],
            UiSlider = slider,
            WinAudioPlayer = stage.VoicePlayer(PenguinHuddleLines.Won),
            RampUI = rampUi,
            Scrollers = [scroller],
            CameraMoveInOut = move,
            CameraTarget = move.InPosition,
            ViewEnd = viewEnd,
        });
    }
}
