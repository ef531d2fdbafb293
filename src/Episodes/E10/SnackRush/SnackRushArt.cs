namespace Korvani.Episodes.E10.SnackRush;

internal static class SnackRushArt
{
    private static readonly Color Wood = Color.Lerp(Palette.Brown, Palette.Orange, 0.3f);

    /// <summary>
    /// A low table, 620 by 380 points, under a red and white checked cloth whose top is seen from a little above and whose hem hangs
    /// over the front edge. Things stand on the top, between 150 points above the middle and 10 below it.
    /// </summary>
    public static Sprite Table { get; } = Sketch.Centered(nameof(Table), 640, 400, pen =>
    {
        var hem = string.Join(" ", Enumerable.Range(0, 6).Select(index => $"Q {250 - index * 100} 92 {200 - index * 100} 72"));
        var cloth = $"M -270 -150 L 270 -150 L 302 10 L 302 72 Q 276 92 250 72 {hem} L -302 72 L -302 10 Z";
        pen.Shadow(0, 186, 300)
            .Box(-245, 120, 30, 140, 8, Wood.Shade(1.5f)).Box(245, 120, 30, 140, 8, Wood.Shade(1.5f))
            .Box(0, 70, 620, 36, 10, Wood)
            .Solid(cloth, Palette.Cream).Clip(cloth, check =>
            {
                for (var column = -6; column <= 6; column += 2)
                    check.Fill($"M {column * 50 - 20} -150 L {column * 50 + 30} -150 L {column * 56 + 28} 100 L {column * 56 - 28} 100 Z",
                        Palette.Red.WithAlpha(0.42f));
                foreach (var (top, bottom) in (ReadOnlySpan<(int, int)>)[(-150, -118), (-86, -50), (-14, 10), (40, 100)])
                    check.Box(0, (top + bottom) / 2f, 640, bottom - top, 0, Palette.Red.WithAlpha(0.42f));
            });
    });
}
