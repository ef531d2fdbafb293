/*
 * Builds the scene for a walkway puzzle and wires its parts together; the play itself runs in
 * VisitorGuidanceRounds. Build creates the walkways, the drawing surface, the layouts, the
 * visitors and the spawner in that order, since later parts are handed the earlier ones. The parts
 * cooperate through shared containers: one waypoint list, one start position and one round index
 * each have several holders. A drawn line travels from the provider through the line renderer to
 * the rounds, which ask the checker; the button and the holes also report to the rounds. The
 * tutorial's first step starts the first round.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using static Korvani.Episodes.E12.VisitorGuidance.VisitorGuidanceLevels;
using static Korvani.Episodes.E12.VisitorGuidance.VisitorGuidanceLines;

namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>
/// The park's three garden walkways, one above another. A visitor wishing for a hat waits at the left end of one; the hats and other
/// things lie at the right ends. The child draws links between walkways, clear of the hedges and before the holes, and taps the
/// footprints; the visitor walks to the right and crosses wherever a link begins.
/// </summary>
public sealed class VisitorGuidanceScene : MiniGameScene
{
    /// <summary>
    /// Set on each visitor's root and handed to the waypoints and holes; a waypoint ignores a
    /// collider with another tag, so a visitor without it would never move its path target on.
    /// </summary>
    private const string VisitorTag = "Visitor";
    /// <summary>
    /// Height of a walkway's hit box, and also what is taken off a hedge's box so that the hedge
    /// fills only the space between two walkways.
    /// </summary>
    private const float WalkwayHeight = 1.2f;
    /// <summary>
    /// Base of the drawing order: walkways lie at 3, bridges, pedestals and holes at 4, hedges and
    /// visitor shadows at 5, things at 6, the monster at 7, visitors at 8 and thought bubbles at
    /// 11.
    /// </summary>
    private const int PathOrder = 3;

    /// <summary>
    /// The position in this array ties a hat on the ground to the same hat worn: Visitor pairs
    /// entry n with template n of the list built from it.
    /// </summary>
    private static readonly string[] Hats = ["top-hat", "billed-cap", "womans-hat"];
    private static readonly string[] NotWearable = ["soccer-ball", "teddy-bear", "open-book"];
    private static readonly string[] Giggles = ["banana", "pineapple", "duck"];

    /// <summary>
    /// The class name is needed here, because a bare Title would mean this property and call itself
    /// without end.
    /// </summary>
    public override Line Title => VisitorGuidanceLines.Title;

    public override Sprite Thumbnail => VisitorGuidanceArt.Thumbnail;

    public override Skill Skill => Skill.Logic;

    /// <summary>A point for every hat found; five rounds.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([Rounds.Count], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(VisitorGuidanceArt.Park with { Seed = 31 });
        // ToList runs the creating lambda once; left lazy, the query would build new walkways each
        // time it was enumerated. The same holds for the other lists of scene objects below.
        var walkways = Walkways.Select((y, index) => Walkway(stage, index, y)).ToList();
        // Shared by the path, the line checker and the spawner, so all three must get this one
        // instance.
        var waypoints = new Vector3ListContainer();
        var marker = stage.Template("Waypoint");
        marker.Tag = InputService.IgnoreTag;
        // With the visitor's circle of 0.2 the two touch when their middles are 0.35 apart, so the
        // target moves on slightly before the visitor stands on the point.
        marker.HitCircle(0.15f);
        marker.Add(new VisitorGuidanceWaypoint { VisitorTag = VisitorTag });
        var path = stage.World.Child("Path")
            .Add(new VisitorGuidancePath
            {
                WayPoints = waypoints, Path = new Vector3ListContainer(), PathBounds = walkways,
                WayPointTemplate = marker
            });

        var drawArea = stage.World.Child("Drawing area");
        drawArea.Tag = InputService.IgnoreTag;
        // The box is 19 by 7.3 around a middle at -0.05, so drawing is taken from -9.5 to 9.5
        // across and from -3.7 to 3.6 in height.
        var provider = stage.Add(new DrawEventProvider { InputArea = drawArea.HitBox(19, 7.3f, new Vector2(0, -0.05f)) });
        var lines = stage.World.Child("Lines")
            .Add(new DrawLineRendererChain
            {
                DrawEventProvider = provider, LineWidth = 0.22f, LineColor = Palette.Orange,
                SortingOrder = 25
            });
        // Judges a line only when the rounds call it, after they have told it whether a hedge was
        // touched. It gets the same walkway boxes and waypoints as the path, so both work on one
        // geometry.
        var checker = stage.Add(new VisitorGuidanceLineChecker
        {
            DrawLineRendererChain = lines,
            BridgeOrder = PathOrder + 1,
            LineTouchPoints = new Vector3ListContainer(),
            WayPoints = waypoints,
            Path = path,
            PathBounds = walkways,
            ChaosFx = stage.World.Effect(Effects.Chaos()),
            CorrectLineSfx = stage.SoundPlayer(Sounds.Sparkle),
        });
        provider.OnDrawingStarted.Wire(checker, static (self, _) => self.IsDrawing = true);
        provider.OnDrawingEnded.Wire(checker, static self => self.IsDrawing = false);

        // Starts and anchors are both made in the order of Walkways, so a layout's start and item
        // indexes count the same walkways.
        var starts = Walkways.Select((y, index) => stage.World.Child($"Start {index}", new Vector2(StartX, y)).Transform).ToList();
        var anchors = Walkways.Select((y, index) =>
        {
            stage.World.Picture(VisitorGuidanceArt.Pedestal, new Vector2(ItemX, y - 0.35f), width: 1.5f, order: PathOrder + 1);
            return stage.World.Child($"Anchor {index}", new Vector2(ItemX, y)).Transform;
        }).ToList();
        // Layout fills these two lists for all rounds together. The hedges of layouts not in play
        // stay in the list, and JudgeLine passes over them because they are inactive.
        var obstacles = new List<Collider>();
        var fallen = new List<VisitorGuidanceHole>();
        // One entry per round, which keeps the number of setups equal to the maximum score that
        // Begin compares it with. The ToList must run before the loop over the holes below, or
        // that loop would find none.
        var setups = Rounds.Select((layouts, round) => new VisitorGuidanceRoundSetupVariations(
            [.. layouts.Select((layout, variant) => Layout(stage, round, variant, layout, obstacles, fallen))])).ToList();

        // One template per kind, shared by all visitors; each visitor still gets its own clothing
        // items, so its record of past wishes is separate.
        var hats = Hats.Select(hat => Thing(stage, hat)).ToList();
        // The spawner and every visitor's movement hold this same variable, so a start position
        // set in it is seen by whichever visitor walks.
        var start = new Vector3Variable();
        var visitors = new[] { Skins.Tino, Skins.Puffy, Skins.Leo }.Select((skin, index) => Visitor(stage, skin, index, hats, start))
            .ToList();
        var monster = stage.Template("Chaos monster");
        // Arrived looks for this tag on the first child of an anchor to choose the monster's voice
        // line over the ordinary wrong one.
        monster.Tag = VisitorGuidanceRounds.ChaosTag;
        monster.Puppet(Skins.ChaosMonster(2), new Vector2(0, -0.3f), height: 1.6f, order: PathOrder + 4);

        var card = stage.Ui.Card("Wish", new Vector2(170), new Vector2(0, -100), Anchors.Top);
        var wish = card.Picture(null, new Vector2(130));
        var spawner = stage.Add(new VisitorGuidanceItemSpawner
        {
            Visitors = visitors,
            NonWearableItemList = List(stage, NotWearable),
            GiggleItemList = List(stage, Giggles),
            ChaosMonster = new SceneObjectVariable { RuntimeValue = monster },
            WayPoints = waypoints,
            StartingPosition = start,
            RoundSetups = setups,
            RoundIndex = new IntVariable(),
            StartingPositions = starts,
            ItemAnchors = anchors,
            UiBoxImage = wish,
            TutorialMode = new BoolVariable(),
            Path = path,
        });
        var rounds = stage.Add(new VisitorGuidanceRounds
        {
            Spawner = spawner,
            LineChecker = checker,
            Path = path,
            RoundIndex = spawner.RoundIndex,
            Lines = lines,
            Obstacles = obstacles,
            RoundStart = stage.VoicePlayer(Wants),
            Wrong = stage.VoicePlayer(NotThisOne),
            MonsterFound = stage.VoicePlayer(VisitorGuidanceLines.Monster),
            Fell = stage.VoicePlayer(VisitorGuidanceLines.Fell),
            HedgeTouched = stage.VoicePlayer(VisitorGuidanceLines.Hedge),
            Happy = stage.VoicePlayer(VisitorGuidanceLines.Happy),
            AllHappy = stage.VoicePlayer(AllHappy),
        });
        // Raised for a wrong thing, the monster and a fall alike, so each failed walk counts once;
        // a line refused for touching a hedge does not raise it.
        rounds.OnWrongWay.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        lines.OnLineDrawn.Wire(rounds, static (self, line) => self.JudgeLine(line));
        // Holes of every layout are wired once, up front; OnFallen does nothing unless a visitor
        // is walking.
        foreach (var hole in fallen)
            hole.OnFallen.Wire(rounds, static self => self.OnFallen());
        var go = stage.Ui.Centered("Go", new Vector2(160), new Vector2(0, 95), Anchors.Bottom);
        var face = go.Add(new Image { Sprite = VisitorGuidanceArt.Go });
        // The button needs no state of its own, since Go ignores taps outside the waiting phase,
        // such as a second tap during a walk.
        go.Add(new Button { TargetVisual = face }).OnClick.Wire(rounds, static self => self.Go());
        go.Add(new PressFeedback { Face = go.Transform });

        // Flattens the variations of all rounds into one list, because any of these layouts may be
        // the active one when help is asked for.
        var help = stage.Add(new VisitorGuidanceHelpManager { RoundSetups = [.. setups.SelectMany(entry => entry.RoundSetups)] });
        // Has to come before the drawing step, whose help plays on the active layout; Begin spawns
        // the first round.
        stage.Tutorial.Do(rounds, static self => self.Begin());
        stage.Tutorial.Say(Intro);
        stage.Tutorial.Ask(DrawALine).Does(help, static self => self.PlayHelpOnCurrentlyActiveRoundSetup()).Until(checker.CorrectLineEvent)
            .HeardWhole();
        stage.Tutorial.Ask(TapGo).Until(rounds.OnWalkStarted);
        // Holds while links are missing: with two links in the solution and one correct line
        // drawn, 1 is less than 2 and the hint still applies.
        stage.Help.Hint(DrawALine).When(rounds, static self => self.CurrentPhase == VisitorGuidanceRounds.Phase.Waiting && self.NeedsLinks)
            .Does(help, static self => self.PlayHelpOnCurrentlyActiveRoundSetup());
        stage.Help.Hint(TapGo).When(rounds, static self => self.CurrentPhase == VisitorGuidanceRounds.Phase.Waiting);
        stage.Help.Hint(Wants);
        stage.Help.WhenIdle(15);
    }

    /// <summary>
    /// Draws one walkway and returns its hit box, which sits on a separate child and is 0.2
    /// narrower than the picture.
    /// </summary>
    private static Collider Walkway(GameStage stage, int index, float y)
    {
        var walkway = stage.World.Child($"Walkway {index}", new Vector2(0, y));
        walkway.Picture(VisitorGuidanceArt.Walkway(Right - Left), new Vector2(0, -0.1f), width: Right - Left + 0.2f, order: PathOrder);
        var bounds = walkway.Child("Bounds");
        bounds.Tag = InputService.IgnoreTag;
        return bounds.HitBox(Right - Left, WalkwayHeight);
    }

    /// <summary>One layout: its hedges and holes, switched off until it is played, and the pen's strokes of its links.</summary>
    private static VisitorGuidanceRoundSetup Layout(GameStage stage, int round, int variant, VisitorLayout layout, List<Collider> obstacles,
        List<VisitorGuidanceHole> holes)
    {
        var root = stage.World.Child($"Round {round + 1} layout {variant + 1}").Inactive();
        var unique = root.Child("Hedges and holes");
        foreach (var hedge in layout.Hedges)
        {
            // The middle height between walkway Gap and the one after it. A hedge from 1 to 3 is 2
            // wide with its middle at 2, and its picture is 2.4 wide.
            var (width, y) = (hedge.To - hedge.From, (Walkways[hedge.Gap] + Walkways[hedge.Gap + 1]) / 2);
            var bush = unique.Child("Hedge", new Vector2((hedge.From + hedge.To) / 2, y));
            bush.Picture(VisitorGuidanceArt.Hedge(width), width: width + 0.4f, order: PathOrder + 2);
            var area = bush.Child("Area");
            area.Tag = InputService.IgnoreTag;
            // The height comes out positive only if Walkways runs from top to bottom with gaps
            // above 1.2; walkways 3 apart would give a box 1.8 high.
            obstacles.Add(area.HitBox(width, Walkways[hedge.Gap] - Walkways[hedge.Gap + 1] - WalkwayHeight));
        }

        foreach (var (walkway, x) in layout.Holes)
        {
            var pit = unique.Child("Hole", new Vector2(x, Walkways[walkway]));
            pit.Picture(VisitorGuidanceArt.Hole, new Vector2(0, -0.15f), width: 1.3f, order: PathOrder + 1);
            // A child of its own for the tween to move, so that the fall does not shift the pit's
            // picture or its hit box.
            var anchor = pit.Child("Falling", new Vector2(0, -0.1f));
            var area = pit.Child("Area");
            area.Tag = InputService.IgnoreTag;
            area.HitBox(0.5f, 0.6f);
            holes.Add(area.Add(new VisitorGuidanceHole
            {
                VisitorAnchor = anchor.Transform,
                FallingTween =
                    anchor.Add(new TweenPlayer
                    {
                        Kind = TweenKind.LocalMove, StartValue = Vector3.Zero, EndValue = new Vector3(0, -0.9f, 0),
                        Duration = 0.6f
                    }),
                VisitorTag = VisitorTag,
                ChaosFx = pit.Effect(Effects.Puff()),
            }));
        }

        // Built from the same Stroke calls as Solution below, so the help shows the very links
        // that the layout counts as its answer.
        var pens = layout.Links.Select(link =>
            root.Add(new StylusDrawHelp { Positions = Stroke(link.From, link.X), Duration = 1.6f, CanBeClosed = false })).ToList();
        return root.Add(new VisitorGuidanceRoundSetup
        {
            StartingPositionIndex = layout.Start,
            ItemPositionIndex = layout.Item,
            UniqueObstacleParent = unique,
            SharedObstacleParent = root.Child("Shared"),
            StaticHelpComponents = pens,
            Solution = [.. layout.Links.Select(link => Stroke(link.From, link.X))],
        });
    }

    private static SceneObject Thing(GameStage stage, string picture)
    {
        var thing = stage.Template($"Thing {picture}");
        thing.Picture(Sprite.Stock(picture), new Vector2(0, 0.35f), width: 1.2f, order: PathOrder + 3);
        return thing;
    }

    private static SceneObjectListContainer List(GameStage stage, IEnumerable<string> pictures)
    {
        var list = new SceneObjectListContainer();
        // Each picture becomes its own template, added in the order given.
        list.RuntimeItems.AddRange(pictures.Select(picture => Thing(stage, picture)));
        return list;
    }

    /// <summary>A visitor waiting off to the left, with a thought bubble of its wish and a hat of each kind ready on its head.</summary>
    private static VisitorGuidanceVisitor Visitor(GameStage stage, Skin skin, int index, IReadOnlyList<SceneObject> hats,
        Vector3Variable start)
    {
        // Parked at the left, inactive, on the middle walkway's height.
        var root = stage.World.Child($"Visitor {index + 1}", new Vector2(-12, Walkways[1])).Inactive();
        root.Tag = VisitorTag;
        root.HitCircle(0.2f);
        var shadow = root.Picture(PropArt.Shadow, new Vector2(0, -0.55f), width: 1.6f, order: PathOrder + 2).SceneObject;
        var puppet = root.Puppet(skin, new Vector2(0, -0.55f), height: 2.1f, order: PathOrder + 5);
        var items = Hats.Select((hat, kind) =>
        {
            // Hangs from the puppet's crown so that the hat moves with the head; it stays hidden
            // until PutOnClothes switches it on.
            var worn = puppet.Crown.SceneObject.Child($"Worn {hat}", new Vector2(0, 0.1f));
            worn.Picture(Sprite.Stock(hat), width: 1.1f, order: 20);
            worn.SetActive(false);
            return new VisitorGuidanceClothingItem(hats[kind], Sprite.Stock(hat), [worn]);
        }).ToList();
        var bubble = root.ThoughtBubble(new Vector2(1.5f, 2.3f), width: 1.7f, height: 1.5f, order: PathOrder + 8);
        bubble.Transform.LocalScale = new Vector3(0.8f);
        // The cloud is the parent of the wish's renderer. VisitorGuidanceVisitor relies on the
        // same nesting when it shows or hides the whole thought.
        var cloud = bubble.Transform.Parent!.SceneObject.Get<SpriteRenderer>()!;
        root.Add(new TurnsToTheMiddle
        {
            Cloud = cloud, TrailsLeft = cloud.Sprite!,
            TrailsRight = PropArt.ThoughtBubble(1.7f, 1.5f, trailsRight: true), LeftOfThinker = new Vector2(-2, 2.3f)
        });
        root.Add(new VisitorGuidanceMovement
        {
            Animator = puppet.Animator,
            IsWalkingVariable = new BoolVariable(),
            StartingPoint = start,
            PathColliderTransform = root.Transform,
            VisitorShadow = shadow,
            EndPoint = stage.World.Child($"Away {index + 1}", new Vector2(12, Walkways[1])).Transform,
        });
        return root.Add(new VisitorGuidanceVisitor { AssignedWearableItems = items, ThoughtBubbleRenderer = bubble });
    }
}
