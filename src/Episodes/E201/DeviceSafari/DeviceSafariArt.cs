using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.DeviceSafari;

/// <summary>The magnifying glass, the dusk around it, and the goons. Sketches count y downwards; a unit is a hundred points.</summary>
internal static class DeviceSafariArt
{
    /// <summary>The glass's radius, in units.</summary>
    public const float LensRadius = 3;

    /// <summary>
    /// Everything but the glass lies in a soft dusk, more than a screen wide and high, which the glass stands below the middle of: a warm
    /// one, as of a room at lamplight, where the ink's dusk laid a cold lilac grey over the room that stood out among the warm scenes
    /// around it; and the dusk one screen high left a bright strip along the top of the picture.
    /// </summary>
    public static Sprite Dusk { get; } = Sketch.Centered(nameof(Dusk), 2400, 1600, pen => pen
        .Line(Paths.Circle(0, 0, 300 + 800), Orange.Shade(2).WithAlpha(0.22f), 1600)
        .Line(Paths.Circle(0, 0, 312), Brown.WithAlpha(0.2f), 24));

    /// <summary>The rim and handle of the magnifying glass, drawn round the clear middle.</summary>
    public static Sprite Glass { get; } = Sketch.Centered(nameof(Glass), 900, 900, pen => pen
        .At(0, 0, 1, 45, handle => handle.Raised(Paths.Box(0, 390, 70, 160, 30), Brown, 8).Box(0, 330, 90, 40, 14, Stone))
        .Line(Paths.Circle(0, 0, 312), Ink.WithAlpha(0.15f), 34)
        .Line(Paths.Circle(0, 0, 306), Orange, 26)
        .Line("M-190 -200 C-120 -260 -40 -280 30 -270", White.WithAlpha(0.7f), 12));

    /// <summary>A small, fluffy goon with a cheeky grin.</summary>
    public static Sprite Goon { get; } = Sketch.Standing(nameof(Goon), 180, 170, pen => pen
        .Shadow(0, -6, 70)
        .Solid(Paths.Fluff(0, -78, 76, 70, 11), Purple)
        .Circle(-26, -98, 20, White).Circle(26, -98, 20, White)
        .Circle(-22, -95, 10, Ink).Circle(30, -95, 10, Ink)
        .Line("M-30 -58 Q0 -34 30 -58", Ink, 8)
        .Circle(-52, -66, 10, Pink.WithAlpha(0.6f)).Circle(52, -66, 10, Pink.WithAlpha(0.6f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered("DeviceSafariThumbnail", 400, 400, pen => pen
        .Stock("television", 20, -40, 190)
        .Picture(Goon, -120, 150, 120)
        .At(60, 40, glass => glass.Picture(Glass, 0, 0, 300)));
}
