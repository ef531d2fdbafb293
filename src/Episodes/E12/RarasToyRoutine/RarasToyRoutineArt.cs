namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>Rara's low bench, and her bed with its blanket.</summary>
public static class RarasToyRoutineArt
{
    /// <summary>How far the mattress lies above the floor, in units: Rara lies on it.</summary>
    public const float MattressTop = 1.07f;

    /// <summary>A long wooden bench on four short legs, standing on the floor with a soft shadow.</summary>
    public static Sprite Bench { get; } = Sketch.Centered("RarasToyRoutineBench", 1000, 220, pen => pen
        .Ellipse(0, 96, 480, 16, Palette.Ink.WithAlpha(0.15f))
        .Box(-400, 40, 40, 120, 10, Palette.Wood.Shade(1.3f)).Box(400, 40, 40, 120, 10, Palette.Wood.Shade(1.3f))
        .Box(-140, 40, 36, 110, 10, Palette.Wood.Shade(1.45f)).Box(140, 40, 36, 110, 10, Palette.Wood.Shade(1.45f))
        .Box(0, -76, 980, 44, 14, Palette.Wood.Shade(1.15f))
        .Box(0, -86, 980, 40, 14, Palette.Wood)
        .Box(-200, -96, 520, 8, 4, Palette.White.WithAlpha(0.3f)));

    /// <summary>
    /// A wooden bed seen from the side, long enough for Rara to lie in: the tall headboard on the left with the pillow before it, the
    /// low footboard on the right, standing on the floor on a soft shadow. 4.8 units wide.
    /// </summary>
    public static Sprite Bed { get; } = Sketch.Standing("RarasToyRoutineBed", 480, 300, pen => pen
        .Shadow(0, 0, 250)
        .Box(-196, -14, 26, 30, 8, Palette.Brown.Shade(1.4f)).Box(196, -14, 26, 30, 8, Palette.Brown.Shade(1.4f))
        .Box(0, -44, 412, 40, 12, Palette.Brown.Shade(1.2f))
        .Solid(Paths.Box(-218, -150, 44, 300, 22), Palette.Brown).Solid(Paths.Box(218, -96, 44, 192, 22), Palette.Brown)
        .Box(0, -84, 396, 46, 16, Palette.Cream).Box(0, -66, 396, 10, 5, Palette.Cream.Shade(1.15f))
        .Solid(Paths.Box(-142, -126, 104, 44, 22), Palette.White));

    /// <summary>
    /// A puffy blanket over a sleeper who lies with her head to the left, its top turned down under her chin, and a few stars on it,
    /// standing on its lower edge. 2.2 units wide: it covers the bed from a sleeper's belly to the footboard.
    /// </summary>
    public static Sprite Blanket { get; } = Sketch.Within("RarasToyRoutineBlanket", -110, -290, 110, 0, pen => pen
        .Solid("M-104-4C-112-110-100-220-40-262C10-294 80-270 98-200C110-140 106-60 104-4Q0 6-104-4Z", Palette.Blue)
        .Line("M-92-14C-98-110-88-200-36-244", Palette.Blue.Pale(0.45f), 22)
        .Fill(Paths.Star(34, -190, 18), Palette.Cream).Fill(Paths.Star(60, -100, 14), Palette.Cream)
            .Fill(Paths.Star(-14, -60, 12), Palette.Cream));
}
