using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Korvani.Stagecraft.Scenery;

/// <summary>The depths of a backdrop, which a scroller can move at different speeds.</summary>
[Flags]
public enum Depths
{
    Sky = 1,
    Far = 2,
    Near = 4,
    All = Sky | Far | Near,
}

/// <summary>
/// A place to play in, one screen high and any number of screens wide. Things can stand anywhere below <see cref="FloorLevel"/>,
/// and the middle is kept calm. Vary one with <c>Backdrops.Meadow with { Seed = 3, Light = Light.Evening }</c>.
/// </summary>
public sealed record Backdrop(string Name, Action<Landscape> Sky, Action<Landscape> Far, Action<Landscape> Near)
{
    public const float ScreenWidth = 20;
    public const float FloorLevel = -2;

    /// <summary>Neighbouring screens overlap by this many pixels, so that no seam shows.</summary>
    private const float Overlap = 4;

    // The pictures of a backdrop's screens, each made once, so that the scenes that show it share its rasters, a picture painted ahead
    // (PaintAhead) is the one that its scene shows, and a scene built again (a map after each game) shows the pictures of its last
    // build, and their rasters if they are still kept, rather than new ones painted anew in its first frame. Keyed by the very
    // backdrop: a variant made with `with` is another backdrop, and equal ones made apart paint alike anyway.
    private static readonly ConditionalWeakTable<Backdrop, ConcurrentDictionary<(Depths, int, int), Sprite>> Strips = [];

    public int Seed { get; init; }

    public Light Light { get; init; } = Light.Day;

    /// <summary>The colour of walls, curtains and the like.</summary>
    public Color Accent { get; init; } = Palette.Teal;

    public Weather Weather { get; init; }

    /// <summary>Leaves out the big things that frame the picture at both sides, for a game that needs the room.</summary>
    public bool IsBare { get; init; }

    /// <summary>
    /// Whether the sky shows the sun or the moon of its time of day, as it does in a bare backdrop too: a game whose things stand up in
    /// the sky where it would shine leaves it out.
    /// </summary>
    public bool HasSunOrMoon { get; init; } = true;

    /// <summary>
    /// A place indoors, whose wall stands where a sky would: the light of the time of day falls on it as on the rest, where a sky
    /// brings its light with its own colours.
    /// </summary>
    public bool HasRoof { get; init; }

    /// <summary>
    /// How far above the stage's floor those who stand in the scene stand, where the floor would lie in water or on a road: by the river
    /// they stand lower, on its near bank, and on the road higher, on its far pavement, and never in the river or on the road.
    /// </summary>
    public float GroundShift { get; init; }

    /// <summary>
    /// Where the far and the near edge of a road that runs across the picture lie, in units from its middle: one who stands in the
    /// scene stands beyond either edge, on the grass behind the road or in front of it, and never between them, where cars drive.
    /// </summary>
    public (float Far, float Near)? RoadEdges { get; init; }

    /// <summary>Where one whose feet would be at <paramref name="y"/> stands: there, or beside the road where that lies on it.</summary>
    public float BesideTheRoad(float y, bool behind)
    {
        if (RoadEdges is not var (far, near) || y >= far + StandingRoom || y <= near - StandingRoom)
            return y;
        return behind ? far + StandingRoom : near - StandingRoom;
    }

    private const float StandingRoom = 0.25f;

    /// <summary>
    /// Where the far and the near edge of a river that runs across the picture lie, in units from its middle: between them is water, where
    /// no one stands or walks.
    /// </summary>
    public (float Far, float Near)? WaterEdges { get; init; }

    /// <summary>
    /// How a map shows the place, where the child's path winds across its ground from game to game: a road or a river that fills the
    /// ground lies farther back there, behind a verge or a bank to walk on. By default the map shows the place as it is.
    /// </summary>
    public Backdrop? OnAMap { get; init; }

    /// <summary>
    /// What a child calls the place, as it names the games played there: "Auf der Wiese", "On the meadow". A variant made with
    /// <c>with</c> is still the same place.
    /// </summary>
    public Line? Place { get; init; }

    /// <summary>Builds it with the first screen centred on the parent, and further screens to the right.</summary>
    public SceneObject Build(Transform? parent = null, int screens = 1) => SceneObject.Build(Name, parent, root =>
    {
        root.Add(new SortingGroup { SortingLayer = SortingLayers.Background });
        for (var screen = 0; screen < screens; screen++)
        {
            var tile = root.Child($"Screen {screen}", new Vector3(screen * ScreenWidth, 0, 0));
            tile.Add(new SpriteRenderer { Sprite = screens == 1 ? Whole : Strip(Depths.All, screen, screens) });
            Ambience.Add(tile, Weather);
        }
    });

    /// <summary>
    /// Paints the backdrop of one screen on another thread, at the size at which a scene shows it across the screen, for a scene that is
    /// about to open with it: while the program starts, the first screen's backdrop is painted beside the rest of the start.
    /// </summary>
    public void PaintAhead() => PaintAhead(Screen.Width);

    /// <summary>As <see cref="PaintAhead()"/>, for a screen so many pixels wide, before the app that shows it has begun.</summary>
    public void PaintAhead(int screenWidth) =>
        SceneRenderer.PaintAhead(Whole, new Vector2(screenWidth, screenWidth * Landscape.Height / Landscape.Width));

    private Sprite Whole => Strip();

    /// <summary>One screen of a strip whose last screen joins its first again, for scrollers: the same picture each
    /// time it is asked for.</summary>
    public Sprite Strip(Depths depths = Depths.All, int screen = 0, int screens = 1) =>
        Strips.GetValue(this, static _ => new()).GetOrAdd(
            (depths, screen, screens), static (strip, backdrop) => backdrop.Painted(strip.Item1, strip.Item2, strip.Item3), this);

    private Sprite Painted(Depths depths, int screen, int screens) =>
        Sketch.Centered(Name, Landscape.Width + (screens > 1 || depths != Depths.All ? Overlap : 0), Landscape.Height, sheet =>
            sheet.At(-Landscape.Width / 2, -Landscape.Height / 2, pen =>
            {
                if (depths.HasFlag(Depths.Sky) && !HasRoof)
                    Sky(new Landscape(pen, this, Depths.Sky, screen, screens));

                pen.Tinted(Light.Tint, lit =>
                {
                    if (depths.HasFlag(Depths.Sky) && HasRoof)
                        Sky(new Landscape(lit, this, Depths.Sky, screen, screens));
                    if (depths.HasFlag(Depths.Far))
                        Far(new Landscape(lit, this, Depths.Far, screen, screens));
                    if (depths.HasFlag(Depths.Near))
                        Near(new Landscape(lit, this, Depths.Near, screen, screens));
                });
            }));
}
