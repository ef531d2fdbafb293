namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>The jetty over the sea, and the bucket that takes the catch.</summary>
internal static class FishingLettersArt
{
    /// <summary>Planks across the whole picture, on posts that stand in the water.</summary>
    public static Sprite Jetty { get; } = Sketch.Centered("FishingJetty", 2080, 150, pen =>
    {
        for (var x = -960; x <= 960; x += 240)
            pen.Solid(Paths.Box(x, 40, 34, 110, 8), Palette.Wood.Shade(2), highlight: false);
        pen.Fill(Paths.Box(0, 6, 2080, 70, 10), Palette.Wood.Shade());
        pen.Fill(Paths.Box(0, -4, 2080, 62, 10), Palette.Wood);
        for (var x = -1000; x <= 1000; x += 130)
            pen.Line(Paths.Segment(x, -34, x, 26), Palette.Wood.Shade(), 4);
    });

    /// <summary>A little raft of logs, bobbing beside the reef.</summary>
    public static Sprite Raft { get; } = Sketch.Centered("FishingRaft", 400, 110, pen =>
    {
        pen.Ellipse(0, 40, 200, 22, Palette.Water.Shade().WithAlpha(0.5f));
        for (var x = -150; x <= 150; x += 60)
            pen.Solid(Paths.Box(x, 0, 56, 80, 26), Palette.Wood);
        pen.Line("M-180 -14H180M-180 18H180", Palette.Brown, 8);
    });

    /// <summary>A tin bucket with a handle, the letter written on its front.</summary>
    public static Sprite Bucket { get; } = Sketch.Standing("FishingBucket", 220, 230, pen => pen
        .Shadow(0, 0, 90)
        .Line("M-80 -150Q0 -250 80 -150", Palette.Stone.Shade(), 10)
        .Solid("M-92 -160H92L72 0H-72Z", Palette.Teal)
        .Ellipse(0, -160, 92, 20, Palette.Teal.Shade(2))
        .Ellipse(0, -160, 80, 13, Palette.Ink.WithAlpha(0.45f))
        .Box(0, -80, 110, 100, 24, Palette.Cream));

    /// <summary>The glass tube beside the bucket, filled from below.</summary>
    public static Sprite Tube { get; } = Sketch.Centered("FishingTube", 70, 220, pen => pen
        .Fill(Paths.Box(0, 0, 60, 210, 30), Color.White.WithAlpha(0.6f))
        .Line(Paths.Box(0, 0, 60, 210, 30), Palette.Stone, 6));

    public static Sprite TubeFill { get; } = Sketch.Within("FishingTubeFill", -22, -196, 22, 0, pen => pen
        .Fill(Paths.Box(0, -98, 44, 196, 22), Palette.Yellow));
}
