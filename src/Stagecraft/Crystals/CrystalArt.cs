/*
 * Draws the crystal, its empty setting and its loose shards from one geometry, so that a shard
 * laid at its PlaceOf covers its own triangle in the setting. Corners give triangles, and their
 * middles serve both as the shards' centres and as their places.
 */
namespace Korvani.Stagecraft.Crystals;

/// <summary>Shards, and the crystal that six of them make.</summary>
public static class CrystalArt
{
    public const int Facets = 6;

    /// <summary>From the middle of the puzzle's crystal to a corner, in pixels.</summary>
    private const float Radius = 300;

    /// <summary>
    /// Indexed by facet, so it needs at least as many colours as there are facets. It stands above
    /// the sprites because static initialisers run from top to bottom.
    /// </summary>
    private static readonly Color[] FacetColors =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    /// <summary>One unit high.</summary>
    public static Sprite Shard { get; } = Sketch.Centered(nameof(Shard), 80, 110, pen => pen
        .Fill(Paths.Polygon([new(0, -54), new(37, -16), new(0, 54), new(-37, -16)], 8), Palette.White)
        .Fill("M0 -44L29 -15L0 42L-29 -15Z", Palette.Teal)
        .Fill("M0 -44L29 -15L0 42L7 -12Z", Palette.Teal.Shade())
        .Fill("M0 -44L7 -12L-29 -15Z", Palette.Teal.Pale(0.6f)));

    public static Sprite Crystal { get; } = Sketch.Centered(nameof(Crystal), 640, 640, pen =>
    {
        pen.Fill(Paths.Regular(0, 0, Radius + 18, Facets, 24), Palette.White);
        for (var facet = 0; facet < Facets; facet++)
            DrawFacet(pen, facet, Vector2.Zero);
    });

    /// <summary>The empty setting, which shows each shard's colour faintly.</summary>
    public static Sprite Setting { get; } = Sketch.Centered(nameof(Setting), 740, 760, pen =>
    {
        pen.Raised(Paths.Regular(0, 0, Radius + 62, Facets, 44), Palette.Yellow, 14)
            .Fill(Paths.Regular(0, 0, Radius + 22, Facets, 24), Palette.Cream);
        for (var facet = 0; facet < Facets; facet++)
            pen.Fill(Triangle(facet, Vector2.Zero, 0.9f), FacetColors[facet].Pale(0.58f));
    });

    /// <summary>Where a facet lies in the crystal, in units.</summary>
    public static Vector2 PlaceOf(int facet) => MiddleOf(facet) * new Vector2(0.01f, -0.01f);

    /// <summary>
    /// Shifting by the negated middle centres the triangle on its sprite. Its corners lie about 173
    /// pixels from there, within the 185 that half the canvas offers.
    /// </summary>
    public static Sprite Facet(int facet) => Sketch.Centered($"Facet {facet}", 370, 370, pen => DrawFacet(pen, facet, -MiddleOf(facet)));

    private static void DrawFacet(Sketch pen, int facet, Vector2 offset) => pen
        .Fill(Triangle(facet, offset, 1), FacetColors[facet].Shade())
        .Fill(Triangle(facet, offset, 0.84f), FacetColors[facet])
        .Fill(Triangle(facet, offset, 0.42f), FacetColors[facet].Pale(0.4f))
        .Fill(Paths.Sparkle(MiddleOf(facet).X + offset.X - 14, MiddleOf(facet).Y + offset.Y - 14, 22), Palette.White);

    /// <summary>
    /// Y points down here: corner 0 is (0, -300), the top, and the rest follow clockwise. Corner 6
    /// is the top again, which closes facet 5.
    /// </summary>
    private static Vector2 Corner(int index) =>
        Radius * new Vector2(MathF.Sin(index * MathF.Tau / Facets), -MathF.Cos(index * MathF.Tau / Facets));

    /// <summary>
    /// The triangle's centroid; its third corner is the origin and adds nothing. Facet 0 gives
    /// about (87, -150).
    /// </summary>
    private static Vector2 MiddleOf(int facet) => (Corner(facet) + Corner(facet + 1)) / 3;

    private static string Triangle(int facet, Vector2 offset, float size)
    {
        Vector2[] corners = [Vector2.Zero, Corner(facet), Corner(facet + 1)];
        // Shrinks towards the middle before shifting, so the offset never changes the shape.
        return Paths.Polygon([.. corners.Select(corner => Vector2.Lerp(MiddleOf(facet), corner, size) + offset)], 14);
    }
}
