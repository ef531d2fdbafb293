namespace Korvani.Episodes.MiniGames.NumberSlide.Riding;

public static class RideArt
{
    public static Sprite Signpost { get; } = Sketch.Standing(nameof(Signpost), 280, 250, pen => pen
        .Shadow(0, 0, 60).Box(0, -110, 24, 220, 8, Palette.Brown)
        .Raised("M-134 -180L-76 -236V-206H76V-236L134 -180L76 -124V-154H-76V-124Z", Palette.Orange));

    /// <summary>A little boat with a flag, seen from behind: the hull behind the rider.</summary>
    public static Sprite Boat { get; } = Sketch.Standing("Boat", 340, 300, pen => pen
        .Ellipse(0, -4, 166, 30, Palette.White.WithAlpha(0.55f))
        .Line("M112 -90V-284", Palette.Brown, 8).Fill("M114 -286L168 -262L114 -238Z", Palette.Red)
        .Fill("M-142 -76Q-110 -140 0 -156Q110 -140 142 -76Z", Palette.Wood)
        .Fill("M-120 -70Q-92 -124 0 -138Q92 -124 120 -70Z", Palette.Brown.Shade()));

    /// <summary>The boat's stern with a lifebuoy, in front of the rider.</summary>
    public static Sprite Stern { get; } = Sketch.Standing("Stern", 340, 300, pen => LifeBuoy(pen
        .Solid("M-142 -76H142Q134 4 70 4H-70Q-134 4 -142 -76Z", Palette.Wood, highlight: false)
        .Line("M-124 -34H124", Palette.Wood.Shade(2), 4).Line("M-142 -74H142", Palette.Red, 18), 0, -38, 28));

    /// <summary>
    /// A red ring with four white bands, drawn for the boat: the stock picture's grab line, a grey rope round it in a square, made a grey
    /// square of it at the size of the stern.
    /// </summary>
    private static Sketch LifeBuoy(Sketch pen, float x, float y, float radius)
    {
        var hole = radius * 0.5f;
        var ring = Paths.Circle(x, y, radius)
            + FormattableString.Invariant($"M{x - hole} {y}a{hole} {hole} 0 0 0 {2 * hole} 0a{hole} {hole} 0 0 0 {-2 * hole} 0Z");
        var band = radius * 0.42f;
        return pen.Raised(ring, Palette.Red, 4)
            .Clip(ring, inside => inside.At(x, y, 1, 45, bands => bands.Box(0, 0, band, radius * 2.2f, 0, Palette.White)
                .Box(0, 0, radius * 2.2f, band, 0, Palette.White)))
            .Line(FormattableString.Invariant(
                $"M{x - radius * 0.72f} {y - radius * 0.18f}A{radius * 0.74f} {radius * 0.74f} 0 0 1 {x - radius * 0.18f} ") +
                    FormattableString.Invariant($"{y - radius * 0.72f}"), Palette.White.WithAlpha(0.5f), radius * 0.14f);
    }

    /// <summary>A stock picture that stands on its shadow. The size is in units.</summary>
    public static Sprite Standing(string stock, float size) =>
        Sketch.Standing(stock, size * 100, size * 100, pen => pen.Stand(stock, 0, 0, size * 100));
}
