namespace Korvani.Episodes.E9.GiggleGarden;

/// <summary>The garden's beds and the glows that show what a dragged friend would do there.</summary>
internal static class GiggleGardenArt
{
    /// <summary>A round bed of short grass, a little lighter than the meadow.</summary>
    public static readonly Sprite Bed = Sketch.Centered(nameof(Bed), 160, 160, pen => pen
        .Box(0, 6, 150, 146, 44, Palette.Green.Shade(2).WithAlpha(0.55f))
        .Box(0, 0, 150, 146, 44, Palette.Green.Pale(0.35f))
        .Box(0, -4, 128, 118, 36, Palette.Green.Pale(0.5f)));

    /// <summary>A soft ring round a bed.</summary>
    public static Sprite Ring(Color color) => Sketch.Centered($"{nameof(Ring)}{color}", 180, 180, pen => pen
        .Line(Paths.Box(0, 0, 156, 152, 46), color, 12));

    /// <summary>Small flowers that bloom round a bed whose friend laughs.</summary>
    public static readonly Sprite Blooms = Sketch.Centered(nameof(Blooms), 170, 170, pen => pen
        .At(-58, 52, bloom => Flower(bloom, Palette.Yellow))
        .At(60, 56, bloom => Flower(bloom, Palette.Pink))
        .At(-62, -50, bloom => Flower(bloom, Palette.Purple))
        .At(62, -54, bloom => Flower(bloom, Palette.Orange)));

    private static void Flower(Sketch pen, Color color)
    {
        foreach (var (x, y) in new[] { (0, -12), (12, 0), (0, 12), (-12, 0) })
            pen.Circle(x, y, 10, color);
        pen.Circle(0, 0, 8, Palette.Cream);
    }
}
