using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.BodyCheck;

/// <summary>The doctor's tools that the stock lacks.</summary>
internal static class BodyCheckArt
{
    /// <summary>A wooden stick, as a doctor holds the tongue down with.</summary>
    public static Sprite Spatula { get; } = Sketch.Centered(nameof(Spatula), 260, 80, pen => pen
        .Solid(Paths.Box(0, 0, 240, 44, 22), Wood.Pale(0.3f))
        .Line("M-90 -6H70", Wood.Shade(1.2f), 4));

    /// <summary>A small reflex hammer with a soft red rubber head.</summary>
    public static Sprite ReflexHammer { get; } = Sketch.Centered(nameof(ReflexHammer), 240, 240,
        pen => pen.At(0, 10, 1, 30, hammer => hammer
        .Solid(Paths.Box(0, 40, 22, 170, 11), Stone.Pale(0.3f))
        .Solid(Paths.Polygon([new(-80, -62), new(80, -62), new(0, -18)], 18), Red)));

    /// <summary>A doctor's tray.</summary>
    public static Sprite Tray { get; } = PropArt.Tray(5, 7.4f, Teal.Pale(0.3f));
}
