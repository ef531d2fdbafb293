using Korvani.Common.Configs;
using Korvani.Engine.Splines;

namespace Korvani.General.Map.Screens;

/// <summary>Where the things of a map stand: the areas side by side from left to right, and one road that winds through them all.</summary>
public sealed class MapLayout
{
    public const float LeftEdge = -Backdrop.ScreenWidth / 2;
    public const float RoadMiddle = -3.4f;

    /// <summary>How wide the road is drawn, and its rim at either side.</summary>
    public const float RoadWidth = 1.15f;
    public const float RoadRim = 0.12f;

    private const float RoadSwing = 1;
    private const float HostLevel = -2.2f;
    private const float RoomForClouds = 2.2f;
    private const float RoomForHost = 3.2f;
    private const float RoomForQuest = 5;
    private const float RoomForMachine = 3.6f;
    private const float RoomBesideTheRoad = 0.25f;

    public MapLayout(Episode episode)
    {
        Episode = episode;
        var hasMachine = episode.CrystalPuzzle is not null;
        var spacing = episode.Games.Any(game => game.SubLevels > 0 || game.Config.HasStaticDifficulties()) ? 4.9f : 4.4f;
        List<Vector2> bends = [new(LeftEdge - 1, RoadMiddle - 0.5f)];
        var left = LeftEdge;
        foreach (var (area, config) in episode.Areas.Zip(episode.Config.Areas))
        {
            var games = area.Games.Where(game => game.Config.ShownOnMap).ToList();
            if (games.Count == 0 && Plots.Count > 0)
                continue;

            var backdrop = ShownOf(area);
            var x = left + (Plots.Count > 0 ? RoomForClouds : hasMachine ? 1 + RoomForMachine : 1.4f);
            var host = new Vector2(x + RoomForHost / 2, backdrop.BesideTheRoad(HostLevel, behind: true));
            if (Plots.Count > 0)
                bends.AddRange(new Vector2(left - 1.6f, RoadMiddle), new Vector2(left + 1.6f, RoadMiddle));

            x += RoomForHost + (hasMachine && area.Quest is not null ? RoomForQuest : 0);
            List<Stop> stops =
                [.. games.Select((game, index) => new Stop(game, new(x + (index + 0.5f) * spacing, LevelOf(index, backdrop))))];
            bends.AddRange(stops.Select(stop => stop.At));
            var right = Math.Max(x + games.Count * spacing + RoomForClouds, -LeftEdge);
            Plots.Add(new Plot(area, backdrop, config, left, right, host, stops));
            left = right;
        }

        Road = Spline.Through([.. bends, new Vector2(RightEdge + 1, RoadMiddle)]);
    }

    /// <summary>The areas that have games to show.</summary>
    public List<Plot> Plots { get; } = [];

    public Spline Road { get; }

    public Episode Episode { get; }

    public IEnumerable<Stop> Stops => Plots.SelectMany(plot => plot.Stops);
    public float RightEdge => Plots[^1].Right;

    /// <summary>Where the crystal machine stands, in the first area: behind its road, where one runs through it.</summary>
    public Vector2 MachineAt => new(LeftEdge + 2.6f, Plots.Count > 0 ? Plots[0].Backdrop.BesideTheRoad(-2.7f, behind: true) : -2.7f);

    /// <summary>How far along the road a place is, from 0 to 1.</summary>
    public float FractionAt(Vector2 place) => Road.Nearest(place.ToVector3()).Fraction;

    /// <summary>How the map shows an area's place.</summary>
    public static Backdrop ShownOf(Area area) => area.Backdrop.OnAMap ?? area.Backdrop;

    /// <summary>
    /// The height of a game's stop, by turns below and above the middle; where a road or a river runs across the area, the road that the
    /// child walks keeps in front of it, its rim clear of the near edge of the tarmac or the water.
    /// </summary>
    private static float LevelOf(int index, Backdrop backdrop)
    {
        var level = RoadMiddle + (index % 2 == 0 ? -RoadSwing : RoadSwing);
        return (backdrop.RoadEdges ?? backdrop.WaterEdges) is (_, var near)
            ? Math.Min(level, near - RoomBesideTheRoad - RoadWidth / 2 - RoadRim)
            : level;
    }

    /// <param name="Backdrop">How the map shows the area's place.</param>
    public sealed record Plot(
        Area Area, Backdrop Backdrop, AreaConfig Config, float Left, float Right, Vector2 HostAt, IReadOnlyList<Stop> Stops)
    {
        /// <summary>Where the road enters.</summary>
        public Vector2 Entrance => new(Left, RoadMiddle);

        public Vector2 QuestGiverAt => HostAt + new Vector2((RoomForHost + RoomForQuest) / 2, -0.1f);
    }

    /// <summary>A game, and the place on the road where its sign stands.</summary>
    public sealed record Stop(MiniGameScene Game, Vector2 At);
}
