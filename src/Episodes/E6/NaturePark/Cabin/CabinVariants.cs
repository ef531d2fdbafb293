/*
 * Draws each cabin from one row of a table, so the variants share their shape and differ in wall,
 * roof and flower box. The map's icons use Count and Picture, and the record's index points into
 * the same table.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E6.NaturePark.Cabin;

/// <summary>The cabins that the child can build, in the order of the cabin buttons; the record keeps the index.</summary>
public static class CabinVariants
{
    /// <summary>
    /// Saved records hold an index into this list, so moving or removing a row would change the
    /// cabin that a child has already built.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(Color.Hex(0xC98A5B), Red, false),
        new(Color.Hex(0xE4B07A), Green, true),
        new(Color.Hex(0x9FC7E8), Blue.Shade(0.4f), false),
        new(Color.Hex(0xF4D67A), Purple, true),
        new(Color.Hex(0xE8A0A8), Teal.Shade(0.3f), true),
    ];

    private readonly record struct Look(Color Wall, Color Roof, bool HasFlowers);

    public static int Count => Looks.Length;

    /// <summary>A wooden cabin that stands on its origin, about 5 wide.</summary>
    public static Sprite Picture(int index)
    {
        var (wall, roof, hasFlowers) = Looks.ClampedAt(index);
        return Sketch.Standing($"Cabin {index}", 520, 470, pen =>
        {
            // Later shapes cover earlier ones: the chimney is drawn before the roof, which hides
            // its foot.
            pen.Shadow(0, 0, 250).Solid("M150 -360H205V-250H150Z", Stone)
                .Solid("M-210 -4V-230H210V-4Z", wall);
            // Six plank lines, from -200 down to -10 in steps of 38, drawn before door and windows
            // so that these cover them.
            for (var y = -200; y < 0; y += 38)
                pen.Line($"M-206 {y}H206", wall.Shade(0.5f).WithAlpha(0.6f), 5);
            pen.Solid("M-250 -220L0 -420L250 -220Z", roof)
                .Solid("M-44 -4V-124Q-44 -140 -28 -140H28Q44 -140 44 -124V-4Z", Brown.Shade(0.7f)).Circle(26, -66, 7, Yellow)
                .Solid("M98 -170H172V-100H98Z", Cream).Line("M135 -170V-100M98 -135H172", wall.Shade(0.8f), 7)
                .Solid("M-172 -170H-98V-100H-172Z", Cream).Line("M-135 -170V-100M-172 -135H-98", wall.Shade(0.8f), 7);
            if (!hasFlowers)
                return;

            pen.Solid("M-180 -96H-90V-76H-180Z", Brown);
            // The blossoms are centred at -104 with radius 11, so they reach to -93 and overlap
            // the box's upper edge at -96.
            foreach (var (x, color) in new[] { (-168f, Red), (-146f, Yellow), (-124f, Pink), (-102f, Red) })
                pen.Circle(x, -104, 11, color);
        });
    }
}
