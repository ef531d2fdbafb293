/*
 * Draws the hub's pictures from shapes and paths in code. Stump, Newcomer and Everyone are made
 * once and kept in static properties, while Poster and Face call Sketch for each episode or host
 * they are given.
 */
namespace Korvani.General.EpisodeUnlocker;

internal static class HubArt
{
    /// <summary>
    /// EpisodeGrid also uses this for its cells and row width. The paths in Poster are fixed
    /// numbers, 400 wide and 584 high, so they do not follow a change here.
    /// </summary>
    public static readonly Vector2 PosterSize = new(410, 600);

    public static Sprite Stump { get; } = Sketch.Centered(nameof(Stump), 300, 200, pen => pen
        .Shadow(0, 70, 150)
        .Solid("M-122 -50H122Q122 30 142 62Q100 92 0 92Q-100 92 -142 62Q-122 30 -122 -50Z", Palette.Brown, highlight: false)
        .Ellipse(0, -50, 122, 36, Palette.Wood.Pale(0.25f))
        .Line(Paths.Ellipse(0, -50, 84, 22), Palette.Wood, 5));

    /// <summary>A child who has yet to choose a look.</summary>
    public static Sprite Newcomer { get; } = Sketch.Centered(nameof(Newcomer), 240, 410, pen => pen
        .Line("M-26 90V182M26 90V182M-46 14L-88 92M46 14L88 92", Palette.Cream, 38).Box(0, 54, 112, 130, 36, Palette.Cream)
        .Circle(0, -96, 98, Palette.Cream).Text("?", 0, -96, 150, Palette.Orange));

    public static Sprite Everyone { get; } = Sketch.Centered(nameof(Everyone), 100, 100, pen =>
    {
        // Tiles of 34 on a spacing of 40 leave gaps of 6. Zip stops at the shorter side, so a
        // larger grid would need more colours.
        foreach (
            var (at, color) in Places.Grid(2, 2, default, new Vector2(40)).Zip([Palette.Red, Palette.Purple, Palette.Orange, Palette.Blue]))
            pen.Box(at.X, at.Y, 34, 34, 10, color);
    });

    /// <summary>A window on the place where the episode's host lives, in a frame of the episode's colour.</summary>
    public static Sprite Poster(EpisodeListing episode) => Sketch.Centered(nameof(Poster), PosterSize.X, PosterSize.Y, pen =>
    {
        // Serves as both outline and clip. The picture is drawn after the 14-wide line and covers
        // its inner half, leaving about 7 showing.
        const string window = "M-178 150V-104a178 178 0 0 1 356 0V150Z";
        var home = episode.Home;
        pen.Raised("M-200 250V-98a200 200 0 0 1 400 0V250q0 36 -36 36H-164q-36 0 -36 -36Z", episode.Color, 12)
            .At(0, 6, view => view.Line(window, Palette.Cream, 14).Clip(window, inside => inside.Picture(home.Strip(), 0, -66, 790)));
    });

    /// <summary>A host's face, to fit a round button.</summary>
    public static Sprite Face(Character host) => Sketch.Centered(host.Name, 132, 132, pen => pen
        .Clip(Paths.Circle(0, 0, 66), inside => inside.Picture(Puppet.Portrait(host.Skin), 0, 8, 200)));
}
