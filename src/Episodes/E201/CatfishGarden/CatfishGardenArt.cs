using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>The garden's beds, the message icons with the arrows of their patterns, and the catfish. Sketches count y downwards.</summary>
internal static class CatfishGardenArt
{
    public const float IconWidth = 1.45f;

    /// <summary>A bed of the garden: a patch of soil in a rim of grass, with a tuft or two.</summary>
    public static Sprite Bed { get; } = Sketch.Centered(nameof(Bed), 180, 180, pen => pen
        .Box(0, 7, 170, 166, 46, Green.Shade(2).WithAlpha(0.55f))
        .Box(0, 0, 170, 166, 46, Green.Pale(0.1f))
        .Box(0, 4, 136, 130, 38, Brown.Pale(0.2f))
        .Box(0, -2, 124, 114, 34, Brown.Pale(0.4f))
        .Line("M-40 30 L-44 16 M-34 30 L-34 14 M-28 30 L-24 17", Green, 5)
        .Line("M30 -20 L26 -32 M36 -20 L37 -34", Green, 5));

    /// <summary>What a bed shows under a friend who got a message: a glow with a little heart.</summary>
    public static Sprite Delivered { get; } = Sketch.Centered(nameof(Delivered), 190, 190, pen => pen
        .Line(Paths.Box(0, 0, 156, 152, 46), Yellow, 12)
        .Fill(Paths.Heart(58, -52, 18), Red));

    /// <summary>The way each pattern reaches: the directions its arrows point in.</summary>
    public static IReadOnlyList<(int X, int Y)> Directions(InfectionDirection pattern) => pattern switch
    {
        InfectionDirection.DiagonalNeighbours => [(-1, -1), (1, -1), (-1, 1), (1, 1)],
        InfectionDirection.OrthogonalNeighbours => [(0, -1), (0, 1), (-1, 0), (1, 0)],
        _ => [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)],
    };

    public static Color ColourOf(InfectionDirection pattern) => pattern switch
    {
        InfectionDirection.DiagonalNeighbours => Purple,
        InfectionDirection.OrthogonalNeighbours => Orange,
        _ => Blue,
    };

    public static string StockOf(InfectionDirection pattern) => pattern switch
    {
        InfectionDirection.DiagonalNeighbours => "speech-balloon",
        InfectionDirection.OrthogonalNeighbours => "movie-camera",
        _ => "framed-picture",
    };

    /// <summary>A message icon: its picture on a round tile, with an arrow for each way it passes the message on.</summary>
    public static Sprite Icon(InfectionDirection pattern) => Sketch.Centered($"CatfishIcon{pattern}", 180, 180, pen =>
    {
        var colour = ColourOf(pattern);
        pen.Raised(Paths.Circle(0, 0, 62), colour.Pale(0.2f), 8).Circle(0, 0, 50, Cream);
        foreach (var (x, y) in Directions(pattern))
            pen.At(x * 70, y * 70, 1, MathF.Atan2(y, x) * 180 / MathF.PI, arrow => arrow.Fill("M14 0 L-8 -12 L-8 12 Z", colour.Shade(1)));
        pen.Stock(StockOf(pattern), 0, 0, 70);
    });

    /// <summary>The small sign a caught catfish shows of the pattern that reached it.</summary>
    public static Sprite Badge(InfectionDirection pattern) => Sketch.Centered($"CatfishBadge{pattern}", 110, 110, pen => pen
        .Circle(0, 0, 48, Red)
        .Circle(0, 0, 40, Cream)
        .Stock(StockOf(pattern), 0, 0, 56));

    /// <summary>The catfish in its disguise: a fish holding a friendly cat mask in front of its face.</summary>
    public static Sprite Disguised { get; } = Sketch.Centered(nameof(Disguised), 170, 170, pen => pen
        .Shadow(0, 70, 60)
        .At(14, 8, 1, 0, fish => fish.Stock("fish", 0, 0, 120))
        .Stock("cat-face", -24, -6, 92));

    /// <summary>The catfish found out: the mask lowered, and a warning above it.</summary>
    public static Sprite Found { get; } = Sketch.Centered(nameof(Found), 170, 170, pen => pen
        .Shadow(0, 70, 60)
        .At(6, -2, 1, 0, fish => fish.Stock("fish", 0, 0, 120))
        .At(-40, 44, 0.8f, -35, mask => mask.Stock("cat-face", 0, 0, 80))
        .Stock("warning", 40, -58, 54));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Lime.Pale(0.4f))
        .Picture(Disguised, 60, 40, 220)
        .Picture(Icon(InfectionDirection.AllSurroundingNeighbours), -100, -90, 150));
}
