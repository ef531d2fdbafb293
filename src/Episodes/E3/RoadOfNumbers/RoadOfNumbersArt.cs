/*
 * Draws the road, its earth and the patch for mended holes as sprites, from two shared base
 * colours.
 */
using Korvani.Episodes.MiniGames.Holes;

namespace Korvani.Episodes.E3.RoadOfNumbers;

internal static class RoadOfNumbersArt
{
    public static readonly Color Earth = Color.Hex(0xC9905E);

    private static readonly Color Asphalt = Color.Hex(0x6E7190);

    /// <summary>One stretch of road, seen from the side: the asphalt, and the earth below it. The origin is on the road.</summary>
    public static Sprite Stretch { get; } = Sketch.Within("Road", -702, -40, 702, 570, pen =>
    {
        // Boxes are 1410 wide in a frame of 1404, so no side edge shows where stretches meet.
        pen.Gradient(Paths.Box(0, 290, 1410, 560), Earth, Earth.Shade(1.5f)).Box(0, 540, 1410, 70, 0, Earth.Shade(2))
            .Line("M-705 210q176 -36 352 0t352 0t352 0t352 0M-705 410q176 34 352 0t352 0t352 0t352 0", Earth.Shade(1.6f).WithAlpha(0.35f),
                20);
        // Scatters nine pebbles. The remainders keep their sign in C#, so they shift stones by up
        // to 40 sideways and put heights between 70 and 430; x = -480 lands at (-520, 250).
        for (var x = -640; x <= 640; x += 160)
            pen.At(x + (x / 160 % 2) * 40, 250 + (x / 160 % 3) * 90, 0.7f, 0, stone => stone.Pebble(Earth.Pale(0.3f), x + 700));
        pen.Stock("worm", -420, 330, 70).Stock("bone", 380, 470, 64).Stock("snail", 560, 160, 50);
        // Drawn last, so the asphalt covers the earth's upper edge.
        pen.Box(0, 30, 1410, 64, 0, Asphalt).Box(0, 2, 1410, 10, 0, Asphalt.Pale(0.35f));
    });

    /// <summary>Fresh asphalt over a mended hole.</summary>
    public static Sprite Patch { get; } = Sketch.Centered(nameof(Patch), 220, 90, pen => pen
        .Raised(Paths.Box(0, 16, 206, 50, 12), Asphalt.Shade(1.3f), 6)
        .Box(0, -4, 190, 8, 4, Asphalt.Pale(0.35f)));

    public static Sprite Thumbnail => HoleArt.Thumbnail(Stretch, Earth, upper: 3);
}
