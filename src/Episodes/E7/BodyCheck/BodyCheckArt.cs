using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.BodyCheck;

/// <summary>The doctor's tools that the stock lacks.</summary>
internal static class BodyCheckArt
{
    /// <summary>A small reflex hammer with a soft red rubber head.</summary>
    public static Sprite ReflexHammer { get; } = Sketch.Centered(nameof(ReflexHammer), 240, 240,
        pen => pen.At(0, 10, 1, 30, hammer => hammer
        .Solid(Paths.Box(0, 40, 22, 170, 11), Stone.Pale(0.3f))
        .Solid(Paths.Polygon([new(-80, -62), new(80, -62), new(0, -18)], 18), Red)));

    /// <summary>A doctor's tray.</summary>
    public static Sprite Tray { get; } = PropArt.Tray(5, 7.4f, Teal.Pale(0.3f));
}
