/*
 * Assembles the map screen from a MapSet: Build installs the services, adds the MapComponent, then
 * the areas with their nodes, and after them the helpers that point at those nodes. AddAreas goes
 * through the layout from left to right, has ComponentNodes build each game, and returns the nodes
 * in road order for AddArrow and AddHelp, which therefore have to run later. At run time the parts
 * meet through events wired here, such as OnSettled, which triggers the unlocking of games.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay;
using Korvani.Common.Map;
using Korvani.Common.MiniGames.CustomMinigameUnlocker;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Strategy;
using Korvani.Common.Strategy.MinigameUnlock;
using Korvani.Common.Utility;
using Korvani.General.Map.Cameras;
using Korvani.General.Map.Collectables;
using Korvani.General.Map.Guidance;
using Korvani.General.Map.Help;
using Korvani.General.Map.Nodes;
using Korvani.General.Map.Progress;
using Korvani.General.Map.Rewards;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Map.Screens;

/// <summary>
/// The map of the later episodes, with difficulties and sub-levels, crystals, collectables, and guidance for a child who is stuck.
/// </summary>
internal sealed class ComponentMapScene(Episode episode) : MapScene(episode)
{
    private protected override void Build(MapSet set)
    {
        var stage = set.Stage;
        stage.Install<MapServiceInstaller>();
        stage.Install<ExplorerCollectablesInstaller>();
        stage.Install<MinigameDataInitializer>();
        var map = stage.Add(new MapComponent { EpisodeLearningProgressLimiter = AddLimiter(set) });
        map.ClickOnLockedActions.Plays(set.Voice, MapLines.Locked);
        // One variable is shared by the shard indicators on the nodes, the crystals and the
        // quests. Each has to receive this same instance, or a change made through one would not
        // reach the others.
        var openRepetitiveCrystals = new IntVariable();
        var nodes = AddAreas(set, map, new ComponentNodes(set, openRepetitiveCrystals));
        // The episode must have a CrystalPuzzle here, although MapLayout also accepts an episode
        // without one.
        MapTreasures.AddCrystals(set, set.Episode.CrystalPuzzle!.Config, openRepetitiveCrystals);
        MapTreasures.AddCollectables(set);
        MapQuests.Add(set, openRepetitiveCrystals);
        set.AddButton("RoomButton", MapArt.RoomIcon, Palette.Teal, CommonScenes.ExplorerRoom);
        AddUnlockChart(set, map);
        AddGuidance(set);
        AddArrow(set, nodes);
        AddHelp(set, map, nodes);
        set.Episode.DressMap(Dressing(set, map));
    }

    private static MapDressing Dressing(MapSet set, MapComponent map)
    {
        // Inactive nodes are searched too, so that a hidden one can still be paired with its stop.
        // The pairing goes by config, and a stop without a matching node gets null.
        var nodes = map.GetAllInChildren<MiniGameComponent>(includeInactive: true);
        return new MapDressing(set.Stage, set.Voice, set.Help, set.AutoScroller, [.. set.Layout.Plots.Select(plot => new MapDressing.Plot(
            plot.Area, plot.Left, plot.Right, plot.HostAt,
            [.. plot.Stops.Select(stop => new MapDressing.Stop(stop.Game, stop.At,
                nodes.Find(node => node.MiniGameConfig == stop.Game.Config)))]))])
        {
            IsSettled = () => map.IsSettled,
        };
    }

    private static MiniGameComponent[] AddAreas(MapSet set, MapComponent map, ComponentNodes builder)
    {
        var layout = set.Layout;
        // Holds the road fraction of each stop, closed by 1 for the end of the road. With stops at
        // 0.2 and 0.5 the queue is 0.2, 0.5, 1: the trail below covers 0 to 0.2, the first node
        // gets 0.2 to 0.5 and the second 0.5 to 1.
        var ends = new Queue<float>(layout.Stops.Select(stop => layout.FractionAt(stop.At)).Append(1));
        set.AddTrail(layout.Road.Clip(0, ends.Peek()));
        List<MiniGameComponent> nodes = [];
        foreach (var (index, plot) in layout.Plots.Index())
        {
            var root = map.SceneObject.Child(plot.Config.AreaName);
            var area = root.Add(new AreaComponent { AreaConfig = plot.Config });
            // Dequeue takes this stop's own fraction and Peek reads the next one without removing
            // it. The arguments are evaluated from left to right and the stops in road order;
            // changing either order would cut the wrong pieces of road.
            area.MiniGameComponents =
                [.. plot.Stops.Select(stop => builder.Add(root, stop, layout.Road.Clip(ends.Dequeue(), ends.Peek())))];
            nodes.AddRange(area.MiniGameComponents.Present());
            var (display, full, empty, stars) = set.AddRewards(plot);
            root.Add(new MapRewardComponent
            {
                AreaConfig = plot.Config,
                EmptyParent = display,
                PresentFull = full,
                PresentEmpty = empty,
                StarsFull = stars,
            });
            // The first area is where the road begins, so it has no bridge or gate in front of it.
            if (index > 0)
                AddEntrance(set, plot, area);
        }

        return [.. nodes];
    }

    private static void AddEntrance(MapSet set, MapLayout.Plot plot, AreaComponent area)
    {
        set.AddBridge(plot);
        var gate = set.AddGate(plot);
        // Enabling the gate runs MapGate.OnEnable, which puffs and shrinks the cloud, or hides it
        // at once if the scene has only just loaded. The gate thus has to stay disabled until this
        // timeline enables it.
        area.UnlockTimelineDirector = set.Stage.Timeline("Opening").Call(gate, static self => self.Enabled = true)
            .Sound(Sounds.Magic, duration: 0.6f);
        // Element 0 exists because MapLayout skips an area without shown games unless it is the
        // first, and the first never comes here. The component is appended, as ComponentNodes.Add
        // has already filled the node's list, and it ties the gate to the Locked state of the
        // area's first game.
        area.MiniGameComponents[0]!.AddProgressComponentAtEnd(gate.SceneObject.Add(new MapProgressComponent
        {
            ActiveLockState = LockState.Locked,
        }));
    }

    private static EpisodeLearningProgressLimiter AddLimiter(MapSet set)
    {
        // The map's own episode is counted, so that the devices of a group with a daily limit meet it here.
        var limiter = set.Stage.Add(new EpisodeLearningProgressLimiter
        {
            EpisodeLearningProgressLimiterConfig = new() { OverriddenEpisodes = [new(set.Episode.Config)] },
            DailyLimitReachedCondition = set.Stage.Add<OnceDailyStrategyCondition>(),
        });
        // Reaching the limit and tapping a game afterwards are reported as separate events, while
        // the loop below gives both the same spoken line.
        var analytics = limiter.SceneObject.Add<LearningProgressLimiterAnalytics>();
        limiter.OnDailyLimitReached.Wire(analytics, static self => self.SendLearningProgressLimiterEvent());
        limiter.OnClickedAfterDailyLimitReached.Wire(analytics, static self => self.SendTriedToStartGame());
        foreach (var reached in new[] { limiter.OnDailyLimitReached, limiter.OnClickedAfterDailyLimitReached })
            reached.Plays(set.Voice, MapLines.EnoughForToday);

        return limiter;
    }

    private static void AddUnlockChart(MapSet set, MapComponent map)
    {
        var unlocker = set.Stage.Add(new StrategyConditionMinigameUnlocker
        {
            EpisodeConfig = set.Episode.Config,
            MinigameUnlocker = set.Stage.Add<MinigameUnlocker>(),
            MarkdownParser = set.Stage.Add(new MinigameFlowMarkdownParser { MarkdownText = set.Episode.UnlockChart }),
        });
        // Runs each time the map settles, so games opened by the chart appear only once earlier
        // changes have played out, not in the middle of them.
        map.OnSettled.Wire(unlocker, static self => self.UnlockPossibleMinigames());
    }

    /// <summary>
    /// Plots[0] is the episode's first area even when it shows no games, since MapLayout skips
    /// empty areas only after a first plot exists. Brain break games are therefore looked for in
    /// that area.
    /// </summary>
    private static void AddGuidance(MapSet set) => set.Stage.Add(new ChildGuidanceSystem
    {
        AutomaticScreenScroller = set.AutoScroller,
        HighlightSkippedGames = set.Stage.Add(new HighlightSkippedGamesCGSPart
        {
            TargetAudioPlayer = set.Stage.VoicePlayer(MapLines.TrySkipped),
            ExtraCondition = set.Stage.Add<AndStrategyCondition>(),
        }),
        RecommendBrainBreakGame = set.Stage.Add(new RecommendBrainBreakGame
        {
            TargetAudioPlayer = set.Stage.VoicePlayer(MapLines.BrainBreak),
            BrainBreakMinigamesArea = set.Layout.Plots[0].Config,
        }),
    });

    private static void AddArrow(MapSet set, MiniGameComponent[] nodes)
    {
        var camera = set.Stage.Camera;
        var arrow = set.Stage.World.Child("Arrow").Inactive();
        arrow.Picture(PropArt.Arrow, new Vector2(0, 0.3f)).SortingLayer = SortingLayers.Foreground;
        // The arrow object starts inactive and is handed over with a delay of five seconds. The
        // nodes must stay in road order, each paired with Unlocked as the state that counts.
        set.Stage.Add(new MapArrowController
        {
            ArrowPointer = set.Stage.Add(new ArrowPointer { Arrow = arrow.Transform, PointerOrigin = camera.Transform, Camera = camera }),
            Camera = camera,
            ArrowDisplayDelaySeconds = 5,
            MinigameComponentsInOrder = [.. nodes.Select(node => new MinigameComponentLockStateCombination(new(node, LockState.Unlocked)))],
        });
    }

    private static void AddHelp(MapSet set, MapComponent map, MiniGameComponent[] nodes)
    {
        var stage = set.Stage;
        // The guide gets the set's own traveller and beacon, so that what it moves and lights is
        // what stands on this map.
        var guide = stage.Add(new ComponentMapGuide
        {
            Map = map,
            Layout = set.Layout,
            Traveller = set.Traveller,
            Beacon = set.Beacon,
            Voice = set.Voice,
            Scroller = set.AutoScroller,
            SwipeHelp = stage.Add<StylusDragHelp>(),
        });
        // The controller gets the same scroller, map and nodes as the rest of the screen. The
        // overrides give it, for each node, the transform of the sign instead of the node's own
        // root, which stands on the road.
        var controller = stage.Add(new MapHelpControllerNextPlayableGame
        {
            CameraMovementController = stage.Add(new MapCameraMovementController
            {
                Camera = stage.Camera,
                HorizontalScroller = set.Scroller,
                MapComponent = map,
                UseMgPosAsLastPosition = true,
                EnsureMoveMapToMgPos = true,
            }),
            MgClickHelp = stage.Add(new StylusClickHelp { Duration = 3 }),
            MiniGames = nodes,
            MinigamePositionOverrides =
                [.. nodes.Select(node => new SerializableKeyValuePair<MiniGameComponent, Transform?>(node, SignOf(node)))],
            DirectionlessScreenScroller = set.AutoScroller,
        });
        // The controller has two parts in this hint: it performs the click help, and through
        // TriggerConditions it has a say in whether the hint is due.
        set.Help.Hint(MapLines.TapNext).Does(controller, static self => self.PlayClickHelpOnToBeUnlockedGame())
            .TriggerConditions.Wire(controller, static (self, help) => self.DetermineShouldPlayGameSelectionHelp(help));
        set.Help.Hint(MapLines.AllDone).Does(guide, static self => self.ShowSwipe());

        // Needs a Tappable beneath each node. ComponentNodes wires the taps of all three kinds of
        // node to one.
        static Transform SignOf(MiniGameComponent node) => node.GetInChildren<Tappable>()!.Transform;
    }
}
