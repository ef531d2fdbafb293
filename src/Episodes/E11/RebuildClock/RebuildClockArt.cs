namespace Korvani.Episodes.E11.RebuildClock;

/// <summary>The parts of Tinky's alarm clock that the face and hands do not cover: its opened housing, its bell and its feet.</summary>
public static class RebuildClockArt
{
    public static Sprite Housing { get; } = Sketch.Centered("RebuildClockHousing", 460, 460, pen => pen
        .Circle(0, 10, 215, Palette.Red.Shade(0.7f))
        .Circle(0, 0, 215, Palette.Red.Shade(0.85f))
        .Circle(0, 0, 170, Palette.Ink.WithAlpha(0.55f))
        .Circle(-60, -40, 18, Palette.Yellow.Shade(0.7f)).Circle(50, 50, 26, Palette.Yellow.Shade(0.7f))
            .Circle(70, -70, 12, Palette.Yellow.Shade(0.7f)));

    /// <summary>How far above the workbench's middle the top of its board lies.</summary>
    public const float BenchTop = 2.45f;

    /// <summary>How far below the workbench's middle the top of its shelf's board lies.</summary>
    public const float BenchShelf = -0.49f;

    /// <summary>
    /// The workbench on which the spare parts lie, 8.6 by 5 wide and high: its board on top, its shelf a little below its middle, and its
    /// legs reaching 2.45 down to the floor.
    /// </summary>
    public static Sprite Workbench { get; } = Sketch.Centered("RebuildClockWorkbench", 860, 500, pen => pen
        .Box(-370, 15, 34, 460, 8, Palette.Wood.Shade(1.3f)).Box(370, 15, 34, 460, 8, Palette.Wood.Shade(1.3f))
        .Box(0, 66, 800, 28, 8, Palette.Wood.Shade(0.6f)).Box(0, 60, 800, 22, 8, Palette.Wood)
        .Box(0, -220, 860, 50, 12, Palette.Wood.Shade(0.7f)).Box(0, -228, 860, 36, 12, Palette.Wood.Pale(0.15f))
        .Line("M-300 -228H-180M40 -228H260", Palette.Wood.Shade(0.4f), 4));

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
