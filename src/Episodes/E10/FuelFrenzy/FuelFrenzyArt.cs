namespace Korvani.Episodes.E10.FuelFrenzy;

internal static class FuelFrenzyArt
{
    private static readonly Color Steel = Color.Lerp(Palette.Blue, Palette.Cream, 0.55f);

    public static IReadOnlyList<Color> DropColours { get; } =
        [Palette.Blue, Palette.Green, Palette.Orange, Palette.Purple, Palette.Pink, Palette.Red];

    /// <summary>A round drop of fuel with a shine, 100 points wide.</summary>
    public static Sprite Drop(Color colour) => Sketch.Centered($"Drop{colour}", 110, 130, pen => pen
        .Solid("M 0 -60 C 20 -30 45 -5 45 20 A 45 45 0 1 1 -45 20 C -45 -5 -20 -30 0 -60 Z", colour)
        .Ellipse(-16, 14, 9, 15, Palette.Cream.WithAlpha(0.6f)));

    /// <summary>A cream box with a rim, 400 by 240 points, in which drops are counted.</summary>
    public static Sprite Box { get; } = Sketch.Centered(nameof(Box), 420, 260, pen => pen
        .Raised(Paths.Box(0, 0, 400, 240, 30), Palette.Cream, 8)
        .Line("M -180 -100 L 180 -100", Palette.Ink.WithAlpha(0.08f), 6));

    /// <summary>A round-ended steel tank on two feet, 460 by 300 points, with a filler cap on top and a window for what it holds.</summary>
    public static Sprite Tank { get; } = Sketch.Centered(nameof(Tank), 480, 330, pen => pen
        .Box(-150, 140, 30, 40, 6, Palette.Ink.Pale(0.4f)).Box(150, 140, 30, 40, 6, Palette.Ink.Pale(0.4f))
        .Raised(Paths.Box(0, 0, 460, 260, 110), Steel, 10)
        .Box(0, -140, 90, 30, 10, Palette.Red)
        .Box(0, 0, 380, 170, 70, Palette.Cream.WithAlpha(0.85f)));

    /// <summary>A red fuel can with a handle and spout, 200 by 240 points, with a cream label for its number.</summary>
    public static Sprite Can { get; } = Sketch.Centered(nameof(Can), 220, 260, pen => pen
        .Shadow(0, 118, 90)
        .Solid("M 40 -118 L 80 -118 L 96 -96 L 62 -80 Z", Palette.Red.Shade(1.4f))
        .Solid(Paths.Box(0, 10, 190, 220, 28), Palette.Red)
        .Box(-40, -90, 70, 22, 10, Palette.Red.Shade(1.6f))
        .Circle(0, 20, 62, Palette.Cream));
}
