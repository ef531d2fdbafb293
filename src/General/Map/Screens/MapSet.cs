using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Parameters;
using Korvani.Engine.Splines;
using Korvani.General.EpisodeUnlocker;
using Korvani.General.Map.Rewards;
using Korvani.Stagecraft.Avatars;

namespace Korvani.General.Map.Screens;

/// <summary>
/// What both kinds of map are made of: the areas with their hosts, the road, the child's figure, scrolling, buttons and help.
/// </summary>
internal sealed class MapSet
{
    public const int SignOrder = 10;

    private const int CloudOrder = -30;
    private const int RoadOrder = -20;
    private const int TravellerOrder = 20;
    private const float SignWidth = 2.9f;
    private const float BeaconWidth = 5.8f;
    private const float HostHeight = 3.7f;
    private const float ButtonSpacing = 168;

    /// <summary>
    /// A chaos monster behind its sign breathes as a picture does, at half its pace: a picture of some hundred pixels, it moves less
    /// than a pixel at each step, and each of the signs in view had one of its monsters painted again three times a second.
    /// </summary>
    private static readonly AnimatorGraph Peeping = new AnimatorGraph(nameof(Peeping)).State(
        new MotionClip(nameof(Peeping), 8, static (pose, t) =>
        {
            var breath = Waves.Stepped(0.012f * Waves.Breath(t), 0.004f);
            pose["Body"].Scale(1 + breath, 1 - breath);
        }).Looping());

    private readonly Exits _exits;
    private readonly List<Transform> _faces = [];
    private readonly Dictionary<MapLayout.Plot, SceneObject> _backdrops = [];
    private readonly HashSet<Character> _hosts = [];
    private int _buttons;

    public MapSet(Stage stage, Episode episode)
    {
        (Stage, Episode, Layout) = (stage, episode, new MapLayout(episode));
        (Voice, Foley, _exits) = (stage.VoicePlayer(), stage.SoundPlayer(), stage.Add<Exits>());
        stage.Music(episode.Music);
        foreach (var (index, plot) in Layout.Plots.Index())
            AddPlot(plot, index);

        Road = stage.World.Child(nameof(Road)).Add(new SplineGroup { Spline = Layout.Road });
        foreach (var (picture, _) in RoadPictures(Layout))
            Road.SceneObject.Picture(picture, order: RoadOrder);

        var limits = AddLimits(axis: 0, MapLayout.LeftEdge, Layout.RightEdge);
        Scroller = stage.Add(new DragScreenScroller
        {
            Camera = stage.Camera,
            NegativeBoundary = limits.NegativeBoundary,
            PositiveBoundary = limits.PositiveBoundary,
        });
        AutoScroller = stage.Add(new DirectionlessAutomaticScreenScroller
        {
            Camera = stage.Camera,
            HorizontalScreenScroller = limits,
            VerticalScreenScroller = AddLimits(axis: 1, -Camera.StandardSize, Camera.StandardSize),
        });
        Traveller = AddTraveller();
        Beacon = AddBeacon();
        AddButton("HomeButton", Icons.Home, Palette.Orange, CommonScenes.KV_episodeUnlocker).OnClick.AddListener(
            static () => RootInstaller.Instance!.Resolve<ParameterService>().GlobalParameters.SetParameter(new BackToTheEpisodes()));
        AddButton("WardrobeButton", AvatarIcons.Outfit, Palette.Pink, CommonScenes.Avatar);
        HelpFrame.InstallHelp(stage);
        stage.Context.Require<HelpInstaller>().ShowStylusHelpButton = false;
        Help = stage.Add(new MinigameHelp { HelpAudioPlayer = stage.VoicePlayer() });
        Help.WhenIdle(seconds: 25);
    }

    public Stage Stage { get; }
    public Episode Episode { get; }
    public MapLayout Layout { get; }
    public SplineGroup Road { get; }
    public AudioPlayer Voice { get; }
    public AudioPlayer Foley { get; }
    public DragScreenScroller Scroller { get; }
    public DirectionlessAutomaticScreenScroller AutoScroller { get; }
    public Traveller Traveller { get; }
    public SceneObject Beacon { get; }
    public MinigameHelp Help { get; }

    public List<SpriteRenderer> SceneryOf(MapLayout.Plot plot) => _backdrops[plot].GetAllInChildren<SpriteRenderer>();

    /// <summary>The next button of the row at the top left.</summary>
    public Button AddButton(string name, Sprite icon, Color color, SceneReference? leadsTo = null)
    {
        var place = new Vector2(Buttons.CornerInset + _buttons++ * ButtonSpacing, -Buttons.CornerInset);
        var button = Stage.Ui.RoundButton(name, icon, color, place, Anchors.TopLeft);
        if (leadsTo is not null)
            button.OnClick.Wire(_exits, exits => exits.To(leadsTo));

        return button;
    }

    /// <summary>The dots that mark how far the child has come.</summary>
    public SplineStroke AddTrail(Spline way)
    {
        var trail = AddStroke(way, 0.3f, Episode.Color, RoadOrder + 2);
        trail.Gap = 0.3f;
        return trail;
    }

    /// <summary>A game's sign on its plinth. A little chaos monster peeps out from behind it until the game is won.</summary>
    public (MapSign Sign, SceneObject Chaos, SceneObject Rim) AddStop(SceneObject node, MiniGameScene game)
    {
        node.Picture(MapArt.Plinth, order: RoadOrder + 3);
        var sign = MapSign.Build(this, node, Medallion(game, Episode), MapSign.Height, SignOrder);
        _faces.Add(sign.Face.Transform);
        var monster = Puppet.Portrait(Skins.ChaosMonster(game.Config.Index), Feeling.Happy);
        var chaos = sign.Face.LivePicture(monster, new Vector2(0.85f, -0.35f), width: 1.9f, order: -1, moves: Peeping)
            .Turned(-52).SceneObject;
        return (sign, chaos, sign.Face.Picture(MapArt.GoldenRim, width: SignWidth * 1.04f, order: 2).SceneObject.Inactive());
    }

    /// <summary>The cloud in an area's entrance, closed.</summary>
    public MapGate AddGate(MapLayout.Plot plot)
    {
        var at = plot.Entrance + new Vector2(0, 0.7f);
        var cloud = Stage.World.Child("Gate", at);
        cloud.LivePicture(MapArt.ChaosCloud, order: SignOrder);
        return cloud.Add(new MapGate { Enabled = false, Puff = Stage.World.Effect(Effects.Chaos(), at).Scaled(1.6f) });
    }

    public SceneObject AddBridge(MapLayout.Plot plot) =>
        Stage.World.Picture(MapArt.RainbowBridge, plot.Entrance, order: RoadOrder + 3).SceneObject;

    /// <summary>The present and the stars beside an area's host.</summary>
    public (SceneObject Display, SceneObject Full, SceneObject Empty, SceneObject[] Stars) AddRewards(MapLayout.Plot plot)
    {
        var display = Stage.World.Picture(MapArt.RewardCloud, new Vector2(plot.HostAt.X + 3.2f, 2.2f)).SceneObject;
        var starPlaces = Places.Row(RewardDisplay.MaxStars, new Vector2(-0.42f, 0), 0.5f);
        var presentAt = new Vector2(1.35f, 0.1f);
        return (
            display,
            display.Picture("wrapped-gift", presentAt, 1.05f, order: 1).SceneObject,
            display.Picture("trophy", presentAt, 1.05f, order: 1).SceneObject,
            [.. starPlaces.Select(at => display.Picture(PropArt.Star, at, 0.52f, 1).SceneObject)]);
    }

    /// <summary>Makes an object with a collider answer a tap with a wobble of its figure and a sound.</summary>
    public Tappable Touchable(SceneObject thing, SceneObject figure)
    {
        var wobble = figure.Add(new TweenPlayer
        {
            Custom = static (target, _) => target.Transform.PunchScale(new Vector3(-0.16f), 0.4f, 6),
        });
        var tappable = thing.Add<Tappable>();
        tappable.OnTapped.Wire(wobble, static player => player.Restart());
        tappable.OnTapped.Plays(Foley, Sounds.Pop);
        return tappable;
    }

    private void AddPlot(MapLayout.Plot plot, int index)
    {
        var backdrop = _backdrops[plot] = Stage.Backdrop(plot.Backdrop, ScreensOf(plot));
        backdrop.Transform.At(new Vector2(plot.Left + Backdrop.ScreenWidth / 2, 0));
        backdrop.Require<SortingGroup>().SortingOrder = index;
        if (index > 0)
            Stage.World.Picture(MapArt.CloudBank, new Vector2(plot.Left, 0), order: CloudOrder);

        // A host who is the host of an earlier area too stands on that one only: one character is in one place.
        if (!_hosts.Add(plot.Area.Host))
            return;

        // A host stands on its plot: each size of its breath is drawn from a raster of its own, on whole pixels.
        var host = Stage.Character(plot.Area.Host, plot.HostAt, HostHeight);
        host.KeepsItsSize = true;
        host.SceneObject.HitBox(2, Puppet.NaturalHeight, new Vector2(0, Puppet.NaturalHeight / 2));
        var touched = host.SceneObject.Add<Tappable>().OnTapped;
        var greeting = MapLines.Greeting.By(plot.Area.Host.Voice);
        touched.Wire(host, static self => self.Play(PuppetMoves.Wave));
        touched.Plays(Voice, greeting);
    }

    /// <summary>
    /// The screens of the backdrops and the road that a map shows around a place, and those a screen to each side, with the games'
    /// signs and a component map's crystal machine there: the pictures that its first frame shows when it is built with the camera
    /// there, and whether each is drawn resampled. It only makes pictures, so it may run on another thread, where the map's first
    /// frame is painted ahead.
    /// </summary>
    public static List<(Sprite Picture, bool IsResampled)> PicturesAround(MapLayout layout, Vector2 around)
    {
        var (left, right) = (around.X - 1.5f * Backdrop.ScreenWidth, around.X + 1.5f * Backdrop.ScreenWidth);
        var (screens, road) = (Screens(layout), RoadPictures(layout));
        var signs = layout.Stops.Select(stop => (Medallion(stop.Game, layout.Episode), stop.At.X));
        IEnumerable<(Sprite, float)> machine = layout.Episode.MapKind == MapKind.Component
            ? [(MapArt.Machine.WithWidth(MapTreasures.MachineWidth), layout.MachineAt.X)]
            : [];

        // A sign's face is drawn resampled, so that its beckoning is painted once at each step of its swell (MapSign).
        return
        [
            .. screens.Concat(road).Concat(machine).Where(Shown).Select(shown => (shown.Item1, false)),
            .. signs.Where(Shown).Select(shown => (shown.Item1, true)),
        ];

        bool Shown((Sprite Picture, float Middle) shown) =>
            shown.Middle + shown.Picture.Size.X / 2 > left && shown.Middle - shown.Picture.Size.X / 2 < right;
    }

    /// <summary>The pictures with their size in device pixels on a screen so many pixels wide, to be painted ahead.</summary>
    public static List<(Sprite Sprite, Vector2 DevicePixels, bool IsResampled)> Sized(
        IEnumerable<(Sprite Picture, bool IsResampled)> pictures, float screenWidth) =>
        [.. pictures.Select(shown => (shown.Picture, shown.Picture.Size * (screenWidth / Backdrop.ScreenWidth), shown.IsResampled))];

    private static Sprite Medallion(MiniGameScene game, Episode episode) => MapArt.Medallion(game, episode.Color, SignWidth);

    /// <summary>The screens of each area's backdrop, with the middle of each across the map.</summary>
    private static IEnumerable<(Sprite Picture, float Middle)> Screens(MapLayout layout)
    {
        foreach (var plot in layout.Plots)
        {
            var count = ScreensOf(plot);
            for (var screen = 0; screen < count; screen++)
            {
                yield return (plot.Backdrop.Strip(Depths.All, screen, count), plot.Left + (screen + 0.5f) * Backdrop.ScreenWidth);
            }
        }
    }

    /// <summary>Whole screens are built, and the next area covers what is too much.</summary>
    private static int ScreensOf(MapLayout.Plot plot) => (int)MathF.Ceiling((plot.Right - plot.Left) / Backdrop.ScreenWidth);

    /// <summary>
    /// The road, as pictures a screen wide, one after the other, with the middle of each across the map: drawn as a stroke, it was
    /// drawn whole whenever anything over it was repainted, and it runs under the signs, the beacon, the hosts, the child and the clouds
    /// of the whole map.
    /// </summary>
    private static IEnumerable<(Sprite Picture, float Middle)> RoadPictures(MapLayout layout)
    {
        // Neighbours overlap by a few pixels, as the screens of a backdrop do, so that no seam shows.
        const float edge = MapLayout.RoadRim;
        const float width = MapLayout.RoadWidth;
        const float overlap = 0.04f;
        var way = Enumerable.Range(0, 401).Select(i => layout.Road.PointAt(i / 400f)).ToList();
        var margin = width / 2 + edge + 0.1f;
        var (bottom, top) = (way.Min(point => point.Y) - margin, way.Max(point => point.Y) + margin);
        var (start, end) = (way.Min(point => point.X) - margin, way.Max(point => point.X) + margin);
        for (var left = start; left < end; left += Backdrop.ScreenWidth)
        {
            var upperRight = new Vector2(Math.Min(left + Backdrop.ScreenWidth + overlap, end), top);
            yield return (MapArt.Road(layout.Road, new Vector2(left, bottom), upperRight, width, edge), (left + upperRight.X) / 2);
        }
    }

    private SplineStroke AddStroke(Spline way, float width, Color color, int order) =>
        Road.SceneObject.Child("Stroke").Add(new SplineStroke { Spline = way, Width = width, Color = color, SortingOrder = order });

    /// <summary>Keeps the camera on the map when it moves by itself, also while the child may not scroll.</summary>
    private AutomaticScreenScroller AddLimits(int axis, float low, float high) => Stage.Add(new AutomaticScreenScroller
    {
        IsEnabled = true,
        Camera = Stage.Camera,
        DirectionIndex = axis,
        NegativeBoundary = AddBoundary(axis, low, isPositive: false),
        PositiveBoundary = AddBoundary(axis, high, isPositive: true),
    });

    private ScreenScrollerBoundary AddBoundary(int axis, float at, bool isPositive) => Stage.Add(new ScreenScrollerBoundary
    {
        Camera = Stage.Camera,
        DirectionIndex = axis,
        IsPositiveBoundary = isPositive,
        BoundaryWall = Stage.World.Child("Wall", at * (axis == 0 ? Vector2.UnitX : Vector2.UnitY)).Transform,
    });

    private Traveller AddTraveller()
    {
        var traveller = Stage.Add(new Traveller { Road = Layout.Road, Scroller = Scroller, Camera = Stage.Camera });
        traveller.OnArrived.Wire(traveller.SceneObject.ChildAvatar(height: 2.4f, order: TravellerOrder), static figure => figure.Cheer());
        return traveller;
    }

    private SceneObject AddBeacon()
    {
        // Each step of the turn shows a picture of its own, so that the beacon is never drawn turned, which would draw it whole whenever
        // anything beside it is repainted, as its twinkle is in every frame; nor resampled, which would draw it in the whole rows of
        // whatever crosses it.
        var beacon = Stage.World.Child(nameof(Beacon));
        beacon.Add(new SortingGroup { SortingOrder = RoadOrder + 4 });
        Sprite[] turns = [.. MapArt.BeaconTurns.Select(turn => turn.WithWidth(BeaconWidth))];
        var rays = beacon.Picture(turns[0], name: "Rays");
        beacon.Add(new BeaconTurn { Rays = rays, Turns = turns, Faces = _faces });
        // A sparkle or two at a time, which swell and fade ten times a second, as fireflies move, and are still in between.
        beacon.Effect(Effects.Twinkle(1.7f, rate: 1)).StepsPerSecond = 10;
        return beacon.Inactive();
    }
}
