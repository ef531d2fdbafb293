namespace Korvani.Episodes.E9.GiggleGarden;

/// <summary>The garden's beds, and the flowers that bloom round a friend who laughs.</summary>
internal static class GiggleGardenArt
{
    /// <summary>A round bed of dug earth with a rim of grass, where a friend can stand.</summary>
    public static readonly Sprite Bed = Sketch.Centered(nameof(Bed), 160, 160, pen => pen
        .Box(0, 6, 150, 146, 48, Palette.Green.Shade(2).WithAlpha(0.5f))
        .Box(0, 0, 150, 146, 48, Palette.Green.Shade(1))
        .Box(0, 2, 124, 118, 40, Palette.Brown.Pale(0.3f))
        .Box(0, -6, 108, 96, 34, Palette.Brown.Pale(0.45f))
        .Ellipse(-30, 26, 12, 5, Palette.Brown.Shade(1).WithAlpha(0.5f))
        .Ellipse(28, -22, 10, 4, Palette.Brown.Shade(1).WithAlpha(0.5f)));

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
