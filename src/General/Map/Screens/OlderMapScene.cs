/*
 * Builds the scene of the older map on the stage of a MapSet. Build installs the services, then
 * adds the audio, the trail, a node for each stop, the rewards and entrances of the plots, and the
 * guide. The add methods take drawn pieces from the set and hand them to views, which carry the
 * behaviour. A map with nodes also gets the free-play button and the spoken hints, whose
 * conditions are asked of the guide and the help controller.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Common.UI.Cutscenes;
using Korvani.General.Map.Help;
using Korvani.General.Map.Older;
using Korvani.General.Map.Older.Views;

namespace Korvani.General.Map.Screens;

/// <summary>The map of the first two episodes: one sign for each game, along a trail that grows with every win.</summary>
internal sealed class OlderMapScene(Episode episode) : MapScene(episode)
{
    private protected override void Build(MapSet set)
    {
        var stage = set.Stage;
        // The installs come before the views, since views such as OlderMapGuide have injected
        // fields that need a source.
        stage.Install<ParticleSystemMonoInstaller>();
        stage.Install(new MapConfigsMonoInstaller
        {
            MapAudioConfig = Audio(),
            MapConfig = new MapConfig { DelayBeforeStartingUnlocking = 0.8f, TimeForNewAreaAudio = 3 },
        });
        stage.Install<MapInstaller>();

        // The sounds of the first moment are published as soon as the last node has started.
        stage.Add(new MapAudioView
        {
            VoicelineAudioPlayer = set.Voice,
            FoleyAudioPlayer = set.Foley,
            UifxAudioPlayer = stage.SoundPlayer(),
        });
        stage.Add(new MapPathView { PathGenerator = set.AddTrail(set.Layout.Road) });
        // Keeps the order of Layout.Stops, so that nodes[0], which AddHelp passes on as the
        // required game, is the first stop.
        List<MiniGameMapView> nodes = [.. set.Layout.Stops.Select(stop => AddNode(set, stop))];
        foreach (var (index, plot) in set.Layout.Plots.Index())
        {
            AddRewards(set, plot);
            // The first plot gets rewards but no gate, bridge or area view, so no threshold on the
            // trail holds it back.
            if (index > 0)
                AddEntrance(set, plot);
        }

        var guide = stage.Add(new OlderMapGuide
        {
            Layout = set.Layout,
            Traveller = set.Traveller,
            Beacon = set.Beacon,
            Voice = set.Voice,
            Scroller = set.AutoScroller,
            SwipeHelp = stage.Add<StylusDragHelp>(),
        });
        // What follows picks single elements: First and nodes[0] would throw on a map without
        // stops.
        if (nodes.Count == 0)
            return;

        // Free play depends on the last game of the first plot that has stops. If the plots have
        // 0, 3 and 4 stops, that is the third game of the second plot.
        AddFreePlay(set, set.Layout.Plots.First(plot => plot.Stops.Count > 0).Stops[^1].Game.Config);
        AddHelp(set, guide, nodes);
    }

    private static MapAudioConfig Audio() => new()
    {
        AreaComplete = Sounds.Fanfare,
        AreaUnlocked = Sounds.Magic,
        Area1Complete = MapLines.AreaDone[0],
        Area2Complete = MapLines.AreaDone[1],
        Area3Complete = MapLines.AreaDone[2],
        Area4Complete = MapLines.AreaDone[3],
        MiniGameComplete = Sounds.Sparkle,
        MiniGameUnlocked = Sounds.Unlock,
        MiniGameLocked = Sounds.Knock,
        MiniGameLockedRuro = MapLines.Locked,
        RewardProgress = Sounds.Ding,
        BuildBridge = Sounds.Appear,
    };

    private static MiniGameMapView AddNode(MapSet set, MapLayout.Stop stop)
    {
        // The view sits on the node, at the stop's point on the map, while the sign is drawn under
        // a child that serves as VisualRoot.
        var node = set.Stage.World.Child(stop.Game.Name, stop.At);
        var visual = node.Child("Visual");
        var (sign, chaos, rim) = set.AddStop(visual, stop.Game);
        return node.Add(new MiniGameMapView
        {
            MiniGameConfig = stop.Game.Config,
            VisualRoot = visual,
            BorderImage = rim,
            ChaosEffect = chaos,
            WinEffect = sign.Tick,
            LockImage = sign.Lock,
            LevelTappable = sign.Tappable,
            Path = set.Road,
            ImageParent = sign.Face.Transform,
            PulseSize = 1.14f,
        });
    }

    private static void AddEntrance(MapSet set, MapLayout.Plot plot)
    {
        // One fraction of the trail serves as the gate's threshold and as the area's
        // PercentOnPath, so both refer to the same point.
        var (stage, place) = (set.Stage, set.Layout.FractionAt(plot.Entrance));
        stage.Add(new AreaLockView
        {
            Area = plot.Config.Index,
            BehaviorType = BehaviorType.EnableDisable,
            TargetElement = set.AddGate(plot),
            ProgressionThreshold = place,
        });
        stage.Add(new BridgeView { Path = set.Road, EmptyParent = set.AddBridge(plot) }).At(plot.Entrance);
        // The first piece is the main image and the others are sub-images. A single piece leaves
        // the sub-images empty, but no piece at all would throw at scenery[0].
        var scenery = set.SceneryOf(plot);
        stage.Add(new MapAreaView { AreaImage = scenery[0], AreaSubImages = [.. scenery[1..]], PercentOnPath = place });
    }

    private static void AddRewards(MapSet set, MapLayout.Plot plot)
    {
        var (display, full, empty, stars) = set.AddRewards(plot);
        set.Stage.Add(new MapRewardView
        {
            AreaConfig = plot.Config,
            EmptyParent = display,
            PresentFull = full,
            PresentEmpty = empty,
            StarsFull = stars,
        });
    }

    private static void AddFreePlay(MapSet set, MiniGameConfig opensWith)
    {
        var button = set.AddButton("FreePlayButton", MapArt.FreePlayIcon, Palette.Green);
        // Starts out inactive, so that PlayOnEnable plays it when its object is enabled and not
        // while the map is being built.
        var finale = Introduction($"{set.Episode.Id}FreePlayFinale", MapLines.AllDone).Inactive();
        finale.PlayOnEnable = true;
        var entrance = set.Stage.Add(new MapFreePlayAreaButtonView
        {
            MiniGameToCheck = opensWith,
            InitialUnlockCutscene = Introduction($"{set.Episode.Id}FreePlay", MapLines.FreePlay),
            UnlockingCutscene = finale.SceneObject.Add<TimelineDirectorEvents>(),
            UnlockingParent = button.SceneObject,
            CutsceneName = finale.Name,
            WaitBeforeCutscene = 1,

            // After the unlock sequence has had its say.
            WaitBeforeShow = 12,
        });
        button.OnClick.Wire(entrance, static self => self.EnterFreePlayAreaClicked());

        // Switches the button on first, so that its pulses can be seen. The tween of 2.4 seconds
        // is split into 6 pulses of 2.4 / 6 = 0.4 seconds, and the line is spoken alongside them.
        TimelineDirector Introduction(string name, Line line) => set.Stage.Timeline(name)
            .Call(button.SceneObject, static self => self.SetActive(true))
            .Tween(button.Transform, 2.4f, static (icon, seconds) => icon.DOPulsate(1.25f, seconds / 6, 6))
            .Meanwhile().Say(line);
    }

    private static void AddHelp(MapSet set, MapGuide guide, List<MiniGameMapView> nodes)
    {
        var controller = set.Stage.Add(new E1MapHelpController
        {
            CameraMovementController = set.Stage.Add(new MapScrollView
            {
                HorizontalScroller = set.Scroller,
                Camera = set.Stage.Camera,
                RequiredMinigame = nodes[0],
            }),
            MgClickHelp = set.Stage.Add(new StylusClickHelp { Duration = 3 }),
            MiniGames = nodes,
        });
        set.Help.Hint(MapLines.Scroll).Does(guide, static self => self.ShowSwipe())
            .TriggerConditions.Wire(controller, static (self, help) => self.DetermineShouldPlayScrollingHelp(help));
        set.Help.Hint(MapLines.FreePlay)
            .TriggerConditions.Wire(controller, static (self, help) => self.DetermineShouldPlayFreeAreaHelp(help));
        // IsSettled holds this line back while the map is unlocking or the figure walks; only then
        // does a null Next count.
        set.Help.Hint(MapLines.AllDone).When(guide, static self => self.IsSettled && self.Next is null);
        set.Help.Hint(MapLines.TapNext).Does(guide, static self => self.ScrollToNext())
            .Does(controller, static self => self.PlayClickHelpMiniGame())
            .TriggerConditions.Wire(controller, static (self, help) => self.DetermineShouldPlayMiniGameHelp(help));
    }
}
