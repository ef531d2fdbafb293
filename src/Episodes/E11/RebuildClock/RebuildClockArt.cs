namespace Korvani.Episodes.E11.RebuildClock;

/// <summary>The parts of Tinky's alarm clock that the face and hands do not cover: its opened housing, its bell and its feet.</summary>
public static class RebuildClockArt
{
    public static Sprite Housing { get; } = Sketch.Centered("RebuildClockHousing", 460, 460, pen => pen
        .Circle(0, 10, 215, Palette.Red.Shade(0.7f))
        .Circle(0, 0, 215, Palette.Red.Shade(0.85f))
        .Circle(0, 0, 170, Palette.Ink.WithAlpha(0.55f))
        .Circle(-60, -40, 18, Palette.Yellow.Shade(0.7f)).Circle(50, 50, 26, Palette.Yellow.Shade(0.7f)).Circle(70, -70, 12, Palette.Yellow.Shade(0.7f)));

    public static Sprite Bell { get; } = Sketch.Centered("RebuildClockBell", 260, 170, pen => pen
        .Box(0, 60, 40, 50, 8, Palette.Ink.WithAlpha(0.7f))
        .Fill("M-120 50Q-120 -75 0 -75Q120 -75 120 50Z", Palette.Yellow.Shade(0.85f))
        .Fill("M-112 42Q-112 -68 0 -68Q112 -68 112 42Z", Palette.Yellow)
        .Fill(Paths.Ellipse(-45, -30, 34, 14), Palette.White.WithAlpha(0.5f))
        .Circle(0, -80, 16, Palette.Yellow.Shade(0.7f)));

    public static Sprite Feet { get; } = Sketch.Centered("RebuildClockFeet", 420, 120, pen => pen
        .Fill("M-170 -50L-120 -50L-100 30L-190 30Z", Palette.Ink.WithAlpha(0.8f))
        .Fill("M120 -50L170 -50L190 30L100 30Z", Palette.Ink.WithAlpha(0.8f))
        .Box(-145, 40, 110, 30, 14, Palette.Red.Shade(0.7f)).Box(145, 40, 110, 30, 14, Palette.Red.Shade(0.7f)));
}
