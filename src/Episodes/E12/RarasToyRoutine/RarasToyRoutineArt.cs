namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>Rara's low bench.</summary>
public static class RarasToyRoutineArt
{
    /// <summary>A long wooden bench on four short legs, standing on the floor with a soft shadow.</summary>
    public static Sprite Bench { get; } = Sketch.Centered("RarasToyRoutineBench", 1000, 220, pen => pen
        .Ellipse(0, 96, 480, 16, Palette.Ink.WithAlpha(0.15f))
        .Box(-400, 40, 40, 120, 10, Palette.Wood.Shade(1.3f)).Box(400, 40, 40, 120, 10, Palette.Wood.Shade(1.3f))
        .Box(-140, 40, 36, 110, 10, Palette.Wood.Shade(1.45f)).Box(140, 40, 36, 110, 10, Palette.Wood.Shade(1.45f))
        .Box(0, -76, 980, 44, 14, Palette.Wood.Shade(1.15f))
        .Box(0, -86, 980, 40, 14, Palette.Wood)
        .Box(-200, -96, 520, 8, 4, Palette.White.WithAlpha(0.3f)));
}
