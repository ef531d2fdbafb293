using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.PhoneLine;

/// <summary>The junctions, the fixed cable's plugs, the phones, their holders and the switchboard. Sketches count y downwards; a unit
/// is a hundred points.</summary>
internal static class PhoneLineArt
{
    /// <summary>A junction's outer ring, drawn white so that the renderer's colour tints it.</summary>
    public static Sprite OuterRing { get; } = Sketch.Centered(nameof(OuterRing), 160, 160, pen => pen
        .Circle(0, 6, 72, Ink.WithAlpha(0.18f))
        .Circle(0, 0, 72, White));

    /// <summary>A junction's inner disc, tinted like the ring.</summary>
    public static Sprite InnerDisc { get; } = Sketch.Centered(nameof(InnerDisc), 120, 120, pen => pen
        .Circle(0, 0, 50, White)
        .Circle(-14, -16, 14, White.WithAlpha(0.7f)));

    /// <summary>The little receiver on every junction.</summary>
    public static Sprite Receiver { get; } = PropArt.Silhouette(Sprite.Stock("telephone-receiver"), White);

    /// <summary>A plug of the fixed cable, in the wall.</summary>
    public static Sprite Plug { get; } = Sketch.Centered(nameof(Plug), 140, 140, pen => pen
        .Raised(Paths.Box(0, 0, 120, 120, 26), Stone, 10)
        .Circle(-22, 0, 10, Ink.Pale(0.3f))
        .Circle(22, 0, 10, Ink.Pale(0.3f)));

    /// <summary>
    /// A little wooden shelf on the wall that a phone stands on, on two brackets, with the pale shape of the phone above it where it
    /// belongs. Drawn 2.6 units wide, so that a phone 2.2 units wide at its middle stands on the plank.
    /// </summary>
    public static Sprite Holder { get; } = Sketch.Centered(nameof(Holder), 300, 320, pen => pen
        .Picture(PropArt.Silhouette(Sprite.Stock("telephone"), Ink.WithAlpha(0.13f)), 0, -4, 250)
        .Box(0, 150, 250, 14, 7, Ink.WithAlpha(0.12f))
        .Fill("M-100 134H-64L-100 160Z", Wood.Shade(1.3f)).Fill("M100 134H64L100 160Z", Wood.Shade(1.3f))
        .Raised(Paths.Box(0, 126, 290, 22, 10), Wood.Pale(0.15f), 8));

    public static Sprite Phone { get; } = Sprite.Stock("telephone");

    /// <summary>
    /// The switchboard on the wall that the lines are strung across: a wooden frame round a pale board with rows of little holes.
    /// </summary>
    public static Sprite Board { get; } = Sketch.Centered(nameof(Board), 1340, 950, pen =>
    {
        pen.Raised(Paths.Box(0, 0, 1320, 930, 48), Wood, 12).Box(0, 0, 1260, 870, 36, Blue.Pale(0.82f));
        for (var row = 0; row < 13; row++)
        {
            for (var column = 0; column < 19; column++)
                pen.Circle(-540 + column * 60, -360 + row * 60, 7, Ink.WithAlpha(0.08f));
        }
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered("PhoneLineThumbnail", 400, 400, pen => pen
        .Line("M-150 120 C-60 -160 60 160 150 -120", Green, 22)
        .Line("M-150 -120 C-40 40 40 -40 150 120", Stone, 18)
        .Stock("telephone", -110, 110, 150)
        .Stock("telephone", 110, -110, 150));
}
