namespace Korvani.Episodes.E11.WakeyWakey;

/// <summary>The sleepover's mats, and the morning sun that shines round a mat whose sleeper is awake.</summary>
internal static class WakeyWakeyArt
{
    /// <summary>A soft mattress with a striped blanket and a pillow at its head.</summary>
    public static readonly Sprite Mat = Sketch.Centered(nameof(Mat), 160, 160, pen => pen
        .Box(0, 7, 154, 148, 36, Palette.Ink.WithAlpha(0.2f))
        .Box(0, 0, 154, 148, 36, Palette.Orange.Pale(0.4f))
        .Box(0, 18, 140, 104, 28, Palette.Purple.Pale(0.15f))
        .Line("M-58 2H58M-58 32H58M-58 62H58", Palette.Purple.Pale(0.5f), 9)
        .Box(0, -46, 96, 34, 17, Palette.White)
        .Ellipse(-22, -52, 22, 6, Palette.Blue.Pale(0.8f)));

    /// <summary>The morning sun on a mat whose sleeper is awake: a warm glow with short rays.</summary>
    public static readonly Sprite Sunrays = Sketch.Centered(nameof(Sunrays), 180, 180, pen =>
    {
        pen.Box(0, 0, 150, 146, 36, Palette.Yellow.WithAlpha(0.45f));
        foreach (var (index, at) in Places.Ring(12, default, 84).Index())
        {
            var inner = at * 0.8f;
            pen.Line(FormattableString.Invariant($"M{inner.X} {-inner.Y}L{at.X} {-at.Y}"), index % 2 == 0 ? Palette.Yellow : Palette.Orange,
                10);
        }
    });
}
